using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>The layers that show, back to front, and what lies under a point of the screen.</summary>
internal sealed class Stage
{
    private readonly List<Layer> layers = [];

    // Kept between hit tests, which come with every move of the pointer, so that they allocate nothing.
    private readonly List<Node> hits = [];
    private readonly List<(Node Hit, Node Cover)> covers = [];
    private bool isAskingCover;

    public void Add(Layer layer) => layers.Add(layer);

    public void Remove(Layer layer) => layers.Remove(layer);

    public void FitCanvases(Vector2 size)
    {
        foreach (var layer in layers)
        {
            (layer as Canvas)?.Node.Size = size;
        }
    }

    // An insertion sort: stable, and next to free on a list that is nearly in order from the frame before.
    public ReadOnlySpan<Layer> SortedLayers()
    {
        for (var i = 1; i < layers.Count; i++)
        {
            for (var j = i; j > 0 && (layers[j].Rank, layers[j].Order).CompareTo((layers[j - 1].Rank, layers[j - 1].Order)) < 0; j--)
            {
                (layers[j], layers[j - 1]) = (layers[j - 1], layers[j]);
            }
        }

        return CollectionsMarshal.AsSpan(layers);
    }

    /// <summary>
    /// What a press at this point lands on. The nodes under the point are met front to back, each once: a cover asks its
    /// rule of what the press would reach beneath it, and takes the press itself where the rule refuses.
    /// </summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        if (isAskingCover)
        {
            // A rule that looked for what lies under a point would start the walk again from the top.
            Log.Error("A cover's rule hit-tested the stage; it is answered with nothing.");
            return null;
        }

        hits.Clear();
        covers.Clear();
        CollectHits(screenPoint);
        try
        {
            isAskingCover = true;
            return Resolve();
        }
        finally
        {
            isAskingCover = false;
            hits.Clear();
            covers.Clear();
        }
    }

    // The press goes down to the first hit that is in no cover met before it; then the covers that it passed answer, the
    // lowest first. One that refuses what came up to it gives its own hit instead, which the covers above it are asked of.
    private Node? Resolve()
    {
        Node? reached = null;
        foreach (var hit in hits)
        {
            if (IsUnderACover(hit))
            {
                continue;
            }

            if (CoverOf(hit) is not { } cover)
            {
                reached = hit;
                break;
            }

            covers.Add((hit, cover));
        }

        for (var i = covers.Count - 1; i >= 0; i--)
        {
            var (hit, cover) = covers[i];
            reached = reached is not null && cover.LetsThrough!(reached) ? reached : hit;
        }

        return reached;
    }

    private bool IsUnderACover(Node node)
    {
        foreach (var (_, cover) in covers)
        {
            if (node.IsUnder(cover))
            {
                return true;
            }
        }

        return false;
    }

    private static Node? CoverOf(Node hit)
    {
        var cover = hit;
        while (cover is { LetsThrough: null })
        {
            cover = cover.Parent;
        }

        return cover;
    }

    // Every node that would take a press at the point, front to back: the layers from the top, and in each the children
    // before their parent, the last child first.
    private void CollectHits(Vector2 screenPoint)
    {
        var sorted = SortedLayers();
        for (var i = sorted.Length - 1; i >= 0; i--)
        {
            var root = sorted[i].Node;
            if (!IsIgnoredAbove(root) && Matrix3x2.Invert((root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * sorted[i].View, out var inverse))
            {
                CollectHits(root, root.Parent?.Rect ?? default, Vector2.Transform(screenPoint, inverse));
            }
        }
    }

    // A layer inside a node that the pointer passes through takes no press either.
    private static bool IsIgnoredAbove(Node root)
    {
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            if (above.IgnoresPointer)
            {
                return true;
            }
        }

        return false;
    }

    private void CollectHits(Node node, Rect parentRect, Vector2 parentPoint)
    {
        if (node.IgnoresPointer || !Matrix3x2.Invert(node.MatrixIn(parentRect), out var inverse))
        {
            return;
        }

        var point = Vector2.Transform(parentPoint, inverse);
        var rect = node.RectIn(parentRect);
        if (!node.ClipsChildren || rect.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i] is { IsActive: true, Layer: null } child)
                {
                    CollectHits(child, rect, point);
                }
            }
        }

        if (node.TakesPointer && rect.Contains(point))
        {
            hits.Add(node);
        }
    }
}
