namespace Plumtail.Engine.Text;

/// <summary>The triangles of a label. It starts as one quad to a glyph: top left, top right, bottom right, bottom left.</summary>
public sealed class TextMesh
{
    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>Three places in <see cref="Vertices"/> to a triangle.</summary>
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);
}
