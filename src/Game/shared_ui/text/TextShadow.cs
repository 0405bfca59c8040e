namespace Plumtail.Game.SharedUi;

/// <summary>Draws a tinted copy of a text behind it.</summary>
public class TextShadow : TextMeshEffect
{
    private readonly List<MeshVertex> triangles = [];

    public Color EffectColor { get; init; } = Color.Black.WithAlpha(0.5f);

    public Vector2 EffectDistance { get; init; } = new(1, -1);

    /// <summary>Whether the shadow fades with the text.</summary>
    public bool UseGraphicAlpha { get; init; } = true;

    /// <summary>Adds the effect to a list of vertices, three to a triangle.</summary>
    public virtual void ModifyVertices(List<MeshVertex> vertices) => CastShadow(vertices, 0, EffectDistance);

    protected sealed override void Modify(TextMesh mesh)
    {
        triangles.Clear();
        foreach (var index in mesh.Indices)
        {
            triangles.Add(mesh.Vertices[index]);
        }

        ModifyVertices(triangles);
        mesh.Clear();
        mesh.Vertices.AddRange(triangles);
        for (var i = 0; i < triangles.Count; i++)
        {
            mesh.Indices.Add(i);
        }
    }

    /// <summary>Copies the vertices from a place on to the end, and turns the originals into their shadow.</summary>
    protected void CastShadow(List<MeshVertex> vertices, int start, Vector2 offset)
    {
        for (int i = start, end = vertices.Count; i < end; i++)
        {
            var vertex = vertices[i];
            var color = UseGraphicAlpha ? EffectColor.WithAlpha(EffectColor.A * vertex.Color.A) : EffectColor;
            vertices.Add(vertex);
            vertices[i] = vertex with { Position = vertex.Position + offset, Color = color };
        }
    }
}
