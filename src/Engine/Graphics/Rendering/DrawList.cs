using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>A frame as data: textured triangles in drawing order. The list is reused from frame to frame.</summary>
public sealed class DrawList
{
    // How far back a piece may look for a call with its texture and clip, past others that it does not touch.
    private const int MostCallsPassed = 24;

    // A call with more pieces than this whose bounds touch a piece is taken to touch it, rather than searched.
    private const int MostPiecesSearched = 24;

    // The window's clip is whole pixels and a triangle's edge may fall on a pixel's centre, so what touches counts as overlapping.
    private const float Touching = 1;

    // A few draw calls cost next to nothing, and a scene without a dialog seldom takes more.
    private const int FewCalls = 5;

    // The triangles of each addition, in order.
    private readonly List<(int Start, int Count)> pieces = [];

    // What gathering uses, kept from frame to frame: where each piece lies on the window within its clip, the calls so far, and
    // for each piece the next one in its call.
    private readonly List<Rect> reaches = [];
    private readonly List<Call> calls = [];
    private readonly List<int> nextInCall = [];
    private List<Vertex> vertices = [];
    private List<DrawBatch> batches = [];
    private List<Vertex> gathered = [];
    private List<DrawBatch> gatheredBatches = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
        pieces.Clear();
    }

    internal void Add(nint texture, Rect clip, params ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        pieces.Add((vertices.Count, triangles.Length));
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

    /// <summary>
    /// Moves each piece back to the earliest call with its texture and clip that it can reach without passing anything that it
    /// overlaps, so that a dialog whose pictures lie on two textures, a list of plates each with an icon and a label say, takes a
    /// call for each texture and not one for each picture. What overlaps keeps its order, so every pixel comes out as before.
    /// </summary>
    internal void Gather()
    {
        if (batches.Count <= FewCalls)
        {
            return;
        }

        calls.Clear();
        nextInCall.Clear();
        reaches.Clear();
        var (isMoved, batch) = (false, 0);
        for (var index = 0; index < pieces.Count; index++)
        {
            var (start, count) = pieces[index];
            while (batches[batch].Start + batches[batch].Count <= start)
            {
                batch++;
            }

            var reach = ReachOf(Vertices.Slice(start, count), batches[batch].Clip);
            reaches.Add(reach);
            nextInCall.Add(-1);
            var joined = FindCallFor(reach, batches[batch]);
            if (joined < 0)
            {
                calls.Add(new Call(batches[batch], index, index, reach, 1));
                continue;
            }

            isMoved |= joined < calls.Count - 1;
            var call = calls[joined];
            nextInCall[call.Last] = index;
            calls[joined] = call with { Last = index, Reach = call.Reach.Union(reach), Pieces = call.Pieces + 1 };
        }

        if (!isMoved)
        {
            return;
        }

        gathered.Clear();
        gatheredBatches.Clear();
        foreach (var call in calls)
        {
            var start = gathered.Count;
            for (var index = call.First; index >= 0; index = nextInCall[index])
            {
                gathered.AddRange(Vertices.Slice(pieces[index].Start, pieces[index].Count));
            }

            gatheredBatches.Add(call.Batch with { Start = start, Count = gathered.Count - start });
        }

        (vertices, gathered) = (gathered, vertices);
        (batches, gatheredBatches) = (gatheredBatches, batches);
        pieces.Clear();
    }

    private static Rect ReachOf(ReadOnlySpan<Vertex> triangles, Rect clip)
    {
        var (min, max) = (triangles[0].Position, triangles[0].Position);
        foreach (var corner in triangles[1..])
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        return new Rect(min, max).Intersect(clip).Grow(Touching);
    }

    /// <returns>The earliest of the last few calls that a piece can join, or -1 if it needs one of its own.</returns>
    private int FindCallFor(Rect reach, DrawBatch key)
    {
        var found = -1;
        for (var call = calls.Count - 1; call >= Math.Max(0, calls.Count - MostCallsPassed); call--)
        {
            if (calls[call].Batch.Texture == key.Texture && calls[call].Batch.Clip == key.Clip)
            {
                found = call;
            }

            if (Touches(calls[call], reach))
            {
                break;
            }
        }

        return found;
    }

    private bool Touches(Call call, Rect reach)
    {
        if (!call.Reach.Overlaps(reach))
        {
            return false;
        }

        if (call.Pieces > MostPiecesSearched)
        {
            return true;
        }

        for (var index = call.First; index >= 0; index = nextInCall[index])
        {
            if (reaches[index].Overlaps(reach))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A draw call being gathered: its texture and clip, its first and last pieces, and where they lie.</summary>
    private readonly record struct Call(DrawBatch Batch, int First, int Last, Rect Reach, int Pieces);
}
