/*
 * Rebuilds the mesh letter by letter from a copy of its vertices, giving each letter one quad, or
 * two that meet at the middle colour. The vertices must come in fours, clockwise from the top
 * left, and their own colours are replaced.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>Gives each letter of a text its own gradient of two or three colours.</summary>
public sealed class TextGradient3 : TextMeshEffect
{
    /// <summary>
    /// Holds the old vertices while the mesh is cleared and refilled, and is reused from one call
    /// to the next.
    /// </summary>
    private readonly List<MeshVertex> iVertices = [];

    public TextGradient3Type m_GradientType { get; init; }

    public Color m_TopColor { get; init; } = Color.White;

    public Color m_MiddleColor { get; init; } = Color.White;

    public Color m_BottomColor { get; init; } = Color.Black;

    /// <summary>Where the middle colour lies, from 0 at a letter's top to 1 at its bottom.</summary>
    public float m_ColorOffset { get; init; } = 0.5f;

    protected override void Modify(TextMesh mesh)
    {
        iVertices.Clear();
        iVertices.AddRange(mesh.Vertices);
        mesh.Clear();
        for (var i = 0; i + 3 < iVertices.Count; i += 4)
        {
            var (topLeft, topRight) = (iVertices[i], iVertices[i + 1]);
            var (bottomRight, bottomLeft) = (iVertices[i + 2], iVertices[i + 3]);
            var k = mesh.Vertices.Count;
            mesh.Vertices.AddRange(topLeft with { Color = m_TopColor }, topRight with { Color = m_TopColor });
            // Vertices k + 2 and k + 3 are the letter's bottom right and left with two colours,
            // but the middle right and left with three. These two triangles serve both cases.
            mesh.AddTriangle(k, k + 1, k + 2);
            mesh.AddTriangle(k + 2, k + 3, k);
            if (m_GradientType == TextGradient3Type.ThreeColor)
            {
                mesh.Vertices.AddRange(Middle(topRight, bottomRight), Middle(topLeft, bottomLeft));
                mesh.AddTriangle(k + 3, k + 2, k + 4);
                mesh.AddTriangle(k + 4, k + 5, k + 3);
            }

            mesh.Vertices.AddRange(bottomRight with { Color = m_BottomColor }, bottomLeft with { Color = m_BottomColor });
        }
    }

    /// <summary>
    /// Position and texture coordinate move by the same share, so the letter's picture is not
    /// distorted. Between a top at 40 and a bottom at 0, an offset of 0.25 puts the middle at 30.
    /// </summary>
    private MeshVertex Middle(MeshVertex top, MeshVertex bottom) => bottom with
    {
        Position = Vector2.Lerp(top.Position, bottom.Position, m_ColorOffset),
        Uv = Vector2.Lerp(top.Uv, bottom.Uv, m_ColorOffset),
        Color = m_MiddleColor,
    };
}
