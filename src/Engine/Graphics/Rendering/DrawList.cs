using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>A frame as data: textured triangles in drawing order. The list is reused from frame to frame.</summary>
public sealed class DrawList
{
    // How far back a run of triangles may look for an earlier one with its texture, past others that it does not touch.
    private const int MostRunsPassed = 32;

    // The window's clip is whole pixels and a triangle's edge may fall on a pixel's centre, so what touches counts as overlapping.
    private const float Touching = 1;

    private List<Vertex> vertices = [];
    private List<DrawBatch> batches = [];

    // Where each batch's triangles lie on the window, within its clip.
    private List<Rect> reaches = [];

    // What gathering uses, kept from frame to frame: the draw calls so far, and for each batch the call that it joins and the
    // next batch in that call.
    private List<Vertex> gathered = [];
    private List<DrawBatch> gatheredBatches = [];
    private List<Rect> gatheredReaches = [];
    private readonly List<(int First, int Last)> calls = [];
    private readonly List<int> nextInCall = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        reaches.Clear();
    }

    internal void Add(nint texture, Rect clip, params ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        var (min, max) = (triangles[0].Position, triangles[0].Position);
        foreach (var corner in triangles[1..])
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        var reach = new Rect(min, max).Intersect(clip);
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { Count = last.Count + triangles.Length };
            reaches[^1] = reaches[^1].Union(reach);
        }
        else
        {
            batches.Add(new DrawBatch(texture, clip, vertices.Count, triangles.Length));
            reaches.Add(reach);
        }

        vertices.AddRange(triangles);
    }

    /// <summary>
    /// Moves each batch back into an earlier one with the same texture and clip, where none of the triangles drawn between
    /// them touches it, so that a dialog whose pictures lie on two pages is not drawn in a call per picture. Triangles that
    /// overlap keep their order, so every pixel comes out as before.
    /// </summary>
    internal void Gather()
    {
        calls.Clear();
        nextInCall.Clear();
        for (var batch = 0; batch < batches.Count; batch++)
        {
            nextInCall.Add(-1);
            var joined = FindCallFor(batch);
            if (joined < 0)
            {
                calls.Add((batch, batch));
                continue;
            }

            nextInCall[calls[joined].Last] = batch;
            calls[joined] = calls[joined] with { Last = batch };
        }

        if (calls.Count == batches.Count)
        {
            return;
        }

        gathered.Clear();
        gatheredBatches.Clear();
        gatheredReaches.Clear();
        for (var call = 0; call < calls.Count; call++)
        {
            var (start, first) = (gathered.Count, calls[call].First);
            var reach = reaches[first];
            for (var batch = first; batch >= 0; batch = nextInCall[batch])
            {
                gathered.AddRange(Vertices.Slice(batches[batch].Start, batches[batch].Count));
                reach = reach.Union(reaches[batch]);
            }

            gatheredBatches.Add(batches[first] with { Start = start, Count = gathered.Count - start });
            gatheredReaches.Add(reach);
        }

        (vertices, gathered) = (gathered, vertices);
        (reaches, gatheredReaches) = (gatheredReaches, reaches);
        (batches, gatheredBatches) = (gatheredBatches, batches);
    }

    /// <returns>The call, among the last few, that a batch can join, or -1 if it needs one of its own.</returns>
    private int FindCallFor(int batch)
    {
        var (key, reach) = (batches[batch], reaches[batch].Grow(Touching));
        for (var call = calls.Count - 1; call >= Math.Max(0, calls.Count - MostRunsPassed); call--)
        {
            var first = batches[calls[call].First];
            if (first.Texture == key.Texture && first.Clip == key.Clip)
            {
                return call;
            }

            for (var passed = calls[call].First; passed >= 0; passed = nextInCall[passed])
            {
                if (reaches[passed].Overlaps(reach))
                {
                    return -1;
                }
            }
        }

        return -1;
    }
}
