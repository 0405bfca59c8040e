namespace Plumtail.Engine.Graphics;

/// <summary>
/// What a graphic wrote to the draw list last time, and under what: drawn again from the same place, with the same pixels and
/// the same shape, it is copied instead of being worked out anew.
/// </summary>
internal sealed class VertexRecord
{
    private Vertex[] vertices = [];
    private (nint Texture, int Count)[] runs = [];
    private int vertexCount;
    private int runCount;
    private (Matrix3x2 Matrix, Rect Clip, float Alpha, float RestScale, Atlas? Atlas, long Version, int Shape)? key;

    /// <summary>Whether it holds what the painter would draw now for a shape.</summary>
    public bool Matches(Painter painter, int shape) => key == painter.KeyFor(shape);

    public void Forget() => key = null;

    /// <summary>Keeps the vertices from a mark to the end of the list, and the textures that they use.</summary>
    public void Keep(Painter painter, DrawList list, int from, int shape)
    {
        var drawn = list.Vertices[from..];
        if (vertices.Length < drawn.Length)
        {
            vertices = new Vertex[drawn.Length];
        }

        drawn.CopyTo(vertices);
        vertexCount = drawn.Length;
        runCount = 0;
        foreach (var batch in list.Batches)
        {
            var (start, end) = (Math.Max(batch.Start, from), batch.Start + batch.Count);
            if (end > start)
            {
                if (runCount == runs.Length)
                {
                    Array.Resize(ref runs, Math.Max(2, runs.Length * 2));
                }

                runs[runCount++] = (batch.Texture, end - start);
            }
        }

        key = painter.KeyFor(shape);
    }

    public void Replay(Painter painter)
    {
        var start = 0;
        for (var i = 0; i < runCount; i++)
        {
            painter.Append(runs[i].Texture, vertices.AsSpan(start, runs[i].Count));
            start += runs[i].Count;
        }
    }
}
