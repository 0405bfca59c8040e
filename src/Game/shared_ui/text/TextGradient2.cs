/*
 * Finds the lowest and highest vertex of the whole mesh, then colours each vertex by its height
 * between them, replacing its old colour and alpha.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>Colours a whole text from one colour at its top to another at its bottom.</summary>
public sealed class TextGradient2 : TextMeshEffect
{
    public Color topColor { get; init; } = Color.White;

    public Color bottomColor { get; init; } = Color.Black;

    protected override void Modify(TextMesh mesh)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
        {
            (bottom, top) = (MathF.Min(bottom, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        }

        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            // With vertices from 10 to 50, one at 20 gets 0.25, a quarter of the way to topColor.
            // A mesh without height gets bottomColor, not a division by zero.
            var height = top > bottom ? (mesh.Vertices[i].Position.Y - bottom) / (top - bottom) : 0;
            mesh.Vertices[i] = mesh.Vertices[i] with { Color = Color.Lerp(bottomColor, topColor, height) };
        }
    }
}
