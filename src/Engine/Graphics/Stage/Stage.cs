using System.Runtime.InteropServices;

namespace Plumtail.Engine.Graphics;

/// <summary>The layers that show, back to front, and what lies under a point of the screen.</summary>
internal sealed class Stage
{
    private readonly List<Layer> layers = [];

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

    public Node? HitTest(Vector2 screenPoint) => HitTest(screenPoint, passed: null);

    // Under a cover that lets presses through, the hit is found again as if the cover were not there.
    private Node? HitTest(Vector2 screenPoint, Node? passed)
    {
        var hit = TopmostAt(screenPoint, passed);
        var cover = hit;
        while (cover is { LetsThrough: null })
        {
            cover = cover.Parent;
        }

        if (cover?.LetsThrough is not { } rule || cover == passed)
        {
            return hit;
        }

        return HitTest(screenPoint, cover) is { } under && rule(under) ? under : hit;
    }

    private Node? TopmostAt(Vector2 screenPoint, Node? passed)
    {
        var sorted = SortedLayers();
        for (var i = sorted.Length - 1; i >= 0; i--)
        {
            var root = sorted[i].Node;
            if (!IsPassedAbove(root, passed) && Matrix3x2.Invert((root.Parent?.WorldMatrix ?? Matrix3x2.Identity) * sorted[i].View, out var inverse)
                && HitTest(root, root.Parent?.Rect ?? default, Vector2.Transform(screenPoint, inverse), passed) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    // A layer inside a node that the pointer passes through takes no press either.
    private static bool IsPassedAbove(Node root, Node? passed)
    {
        for (var above = root.Parent; above is not null; above = above.Parent)
        {
            if (above.IgnoresPointer || above == passed)
            {
                return true;
            }
        }

        return false;
    }

    private static Node? HitTest(Node node, Rect parentRect, Vector2 parentPoint, Node? passed)
    {
        if (node.IgnoresPointer || node == passed || !Matrix3x2.Invert(node.MatrixIn(parentRect), out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(parentPoint, inverse);
        var rect = node.RectIn(parentRect);
        if (!node.ClipsChildren || rect.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i] is { IsActive: true, Layer: null } child && HitTest(child, rect, point, passed) is { } hit)
                {
                    return hit;
                }
            }
        }

        return node.TakesPointer && rect.Contains(point) ? node : null;
    }
}
