namespace Plumtail.Workbench;

/// <summary>
/// Finds the words on the screen that crowd: a text that comes within a margin of the window's edge, or of another text
/// on the same line of the same screen part.
/// </summary>
public static class LabelRoom
{
    /// <summary>The least room around a text, in screen units: ten pixels in the smallest window.</summary>
    public const float Margin = 20;

    // A text fainter than this is fading in or out, and no one reads it; a plate at least this solid hides what is under it.
    private const float Faint = 0.05f;
    private const float Solid = 0.9f;

    public static IEnumerable<string> Faults()
    {
        var shown = Seeable();
        foreach (var seen in shown.Where(seen => !Moves(seen.Label.Node) && EdgeGap(seen.Ink) < Margin))
        {
            yield return $"\"{seen.Label.Text}\" is {EdgeGap(seen.Ink):0} from the window's edge at {seen.Label.Node.Path}";
        }

        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (a.Part == b.Part && a.IsUpright && b.IsUpright && Crowd(a.Ink, b.Ink) is { } how)
                {
                    yield return $"\"{a.Label.Text}\" and \"{b.Label.Text}\" {how} at {a.Label.Node.Path}";
                }
            }
        }
    }

    /// <summary>The texts that can be read on the screen now, each with where its letters are.</summary>
    public static IEnumerable<(Label Label, Rect Ink)> Shown() => Seeable().Select(seen => (seen.Label, seen.Ink));

    /// <summary>
    /// Whether a spot of a node, such as a button's middle, can be seen now: no solid plate but its own is drawn over it, and
    /// no page or window that takes the presses there.
    /// </summary>
    public static Func<Node, Vector2, bool> Sees()
    {
        var (labels, covers, drawn) = (new List<Seen>(), new List<(Rect Rect, int Order)>(), new Dictionary<Node, int>());
        foreach (var root in Screen.LayersBackToFront())
        {
            Walk(root, AlphaAbove(root), labels, covers, drawn);
        }

        return (node, spot) => drawn.TryGetValue(node, out var order)
            && !covers.Any(cover => cover.Order > order && cover.Rect.Contains(spot) && !IsWithin(cover.Order, node, drawn))
            && !(App.Current.Input.HitTest(spot) is { } top && !top.IsUnder(node) && !node.IsUnder(top)
                && drawn.GetValueOrDefault(top, -1) > order && top.GetInParents<UIViewBase>() is { } window && !node.IsUnder(window.Node));
    }

    // Whether the plate drawn at an order is the node's own or one of its parts'.
    private static bool IsWithin(int order, Node node, Dictionary<Node, int> drawn) =>
        node.SelfAndDescendants().Any(part => drawn.GetValueOrDefault(part, -1) == order);

    private static List<Seen> Seeable()
    {
        var (labels, covers, drawn) = (new List<Seen>(), new List<(Rect Rect, int Order)>(), new Dictionary<Node, int>());
        foreach (var root in Screen.LayersBackToFront())
        {
            Walk(root, AlphaAbove(root), labels, covers, drawn);
        }

        return [.. labels.Where(seen => !IsCovered(seen, covers, drawn))];
    }

    /// <summary>Goes down the tree in the order in which it is drawn, noting the texts and the plates that may hide them.</summary>
    private static void Walk(Node node, float alpha, List<Seen> labels, List<(Rect, int)> covers, Dictionary<Node, int> drawn)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
        {
            return;
        }

        var order = drawn[node] = drawn.Count;
        if (node.Graphic is Label label && alpha * label.Color.A >= Faint && InkOf(label) is { } ink)
        {
            labels.Add(new Seen(label, ink, PartOf(node), order, MathF.Abs(node.WorldMatrix.M12) < 1e-3f));
        }
        else if (node.Graphic is Plate { IsRunning: true } plate && alpha * plate.Color.A >= Solid)
        {
            covers.Add((Screen.RectOf(node), order));
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Get<Layer>() is null)
            {
                Walk(child, alpha, labels, covers, drawn);
            }
        }
    }

    /// <summary>
    /// Whether something drawn after a text hides it: a solid plate, or a page or a window that takes the presses there.
    /// </summary>
    private static bool IsCovered(Seen seen, List<(Rect Rect, int Order)> covers, Dictionary<Node, int> drawn)
    {
        var centre = seen.Ink.Center;
        return covers.Any(cover => cover.Order > seen.Order && cover.Rect.Contains(centre))
            || App.Current.Input.HitTest(centre) is { } top && !seen.Label.Node.IsUnder(top)
            && drawn.GetValueOrDefault(top, -1) > seen.Order;
    }

    /// <summary>
    /// Texts on one line need room between them. Lines one over the other may stand as close as a paragraph's, and a text
    /// that lies on another's line but is drawn over it is a badge or a tag that means to.
    /// </summary>
    private static string? Crowd(Rect a, Rect b)
    {
        var sharedHeight = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);
        var gap = MathF.Max(a.Min.X, b.Min.X) - MathF.Min(a.Max.X, b.Max.X);
        if (sharedHeight <= MathF.Min(a.Height, b.Height) / 2 || gap >= Margin)
        {
            return null;
        }

        return gap < 0 ? "lie on each other" : $"are {gap:0} apart";
    }

    /// <summary>Where the letters of a label are on the screen, within what clips them; null when none show.</summary>
    private static Rect? InkOf(Label label)
    {
        var node = label.Node;
        if (!label.IsRunning || label.Text.Length == 0 || label.Mesh.Vertices.Count == 0)
        {
            return null;
        }

        var local = label.Mesh.Vertices.Aggregate(
            new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)),
            (bounds, vertex) => new Rect(Vector2.Min(bounds.Min, vertex.Position), Vector2.Max(bounds.Max, vertex.Position)));
        var ink = Place(local, node.Rect, Screen.RectOf(node));
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren && (ink = ink.Intersect(Screen.RectOf(above))).IsEmpty)
            {
                return null;
            }
        }

        return ink.Overlaps(Screen.Rect) ? ink : null;
    }

    private static Rect Place(Rect local, Rect box, Rect onScreen)
    {
        var scale = new Vector2(onScreen.Width / MathF.Max(box.Width, 1e-3f), onScreen.Height / MathF.Max(box.Height, 1e-3f));
        return new Rect(onScreen.Min + ((local.Min - box.Min) * scale), onScreen.Min + ((local.Max - box.Min) * scale));
    }

    private static float EdgeGap(Rect ink) => MathF.Min(
        MathF.Min(ink.Min.X, Screen.Rect.Max.X - ink.Max.X), MathF.Min(ink.Min.Y, Screen.Rect.Max.Y - ink.Max.Y));

    // What scrolls is cut by its view as it goes, wherever that view ends. A wheel's cards stand still between turns, and
    // the words of one that reaches past the window's edge would be cut there.
    private static bool Moves(Node node) => node.GetInParents<ScrollView>() is not null;

    private static float AlphaAbove(Node node)
    {
        var alpha = 1f;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            alpha *= above.Alpha;
        }

        return alpha;
    }

    /// <summary>The part of the screen that a node belongs to: a dialog, or else a bar or a board of its layer.</summary>
    private static Node PartOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UIViewBase>() is not null || above.Get<MiniPopupForm>() is not null)
            {
                return above;
            }
        }

        while (node.Parent is { } parent && parent.Get<Layer>() is null)
        {
            node = parent;
        }

        return node;
    }

    private sealed record Seen(Label Label, Rect Ink, Node Part, int Order, bool IsUpright);
}
