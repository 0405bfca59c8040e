using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>A frame as data: textured triangles in drawing order. The list is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(nint texture, Rect clip, params ReadOnlySpan<Vertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { Count = last.Count + triangles.Length };
        }
        else
        {
            batches.Add(new DrawBatch(texture, clip, vertices.Count, triangles.Length));
        }

        vertices.AddRange(triangles);
    }
}
