namespace Plumtail.Game.SharedUi;

// What the screen shows under the overlay, which the guide and her paw leave in sight: every word, button, rack and cat of
// whatever is in view, be it a window, a bar or the board, and not what a window or a solid plate drawn over it hides.
public partial class TutorialStepItem
{
    private const float LookEverySeconds = 0.25f;

    // A text or a picture fainter than this is fading in or out; a plate at least this solid hides what is under it.
    private const float Faint = 0.05f;
    private const float Solid = 0.9f;

    // The body of a cat who stands on her paws at her pivot, in her own units.
    private static readonly Rect CatFigure = new(new Vector2(-100, 20), new Vector2(100, 260));

    private readonly List<Rect> words = [], things = [], ownWords = [];
    private readonly List<Seen> seen = [];
    private readonly List<(Node Node, Rect Rect, int Order)> covers = [];
    private readonly Dictionary<Node, int> drawn = [];
    private double lookedAt = double.NegativeInfinity;

    // How often a look has found the screen changed, and what it found last.
    private int looks;
    private (Rect[] Words, Rect[] OwnWords, Rect[] Things, Rect Title) lastSeen = ([], [], [], default);

    // The title of the window around the target, which the guide leaves as clear as the target itself.
    private Rect title;

    private enum Kind
    {
        Words,
        OwnWords,
        Thing,
    }

    private void LookAround(Node target)
    {
        if (Time.SinceStart - lookedAt < LookEverySeconds)
        {
            return;
        }

        lookedAt = Time.SinceStart;
        words.Clear();
        things.Clear();
        ownWords.Clear();
        seen.Clear();
        covers.Clear();
        drawn.Clear();
        title = FrameAround(target) is { } frame ? Screen.RectOf(frame.Title.Node) : default;
        var overlay = Node.GetInParents<TutorialOverlay>()?.Node ?? Node;
        var wasIgnoring = overlay.IgnoresPointer;
        overlay.IgnoresPointer = true;
        foreach (var root in Screen.LayersBackToFront())
        {
            Gather(root, target, overlay, AlphaAbove(root), Screen.Rect);
        }

        // A thing within what is pointed at, as the cat on a rack, is part of it; its words are not.
        var pointedAt = dragTarget is null ? Screen.RectOf(target) : Screen.RectOf(target).Union(Screen.RectOf(dragTarget));
        foreach (var one in seen.Where(one => !IsHidden(one) && !(one.Kind == Kind.Thing && pointedAt.Contains(one.Rect.Center))))
        {
            (one.Kind switch { Kind.Words => words, Kind.OwnWords => ownWords, _ => things }).Add(one.Rect);
        }

        overlay.IgnoresPointer = wasIgnoring;
        if (!words.SequenceEqual(lastSeen.Words) || !ownWords.SequenceEqual(lastSeen.OwnWords) || !things.SequenceEqual(lastSeen.Things)
            || title != lastSeen.Title)
        {
            lastSeen = ([.. words], [.. ownWords], [.. things], title);
            looks++;
        }
    }

    private void Gather(Node node, Node target, Node overlay, float alpha, Rect clip)
    {
        alpha *= node.Alpha;
        if (node == overlay || alpha <= 0 || node.Scale.X * node.Scale.Y == 0)
        {
            return;
        }

        var order = drawn[node] = drawn.Count;
        var rect = Screen.RectOf(node);
        var isOwn = node.IsUnder(target);
        if (node.Graphic is Label { IsRunning: true } label && label.Text.Length > 0 && alpha * label.Color.A >= Faint)
        {
            Note(InkOf(label, rect), isOwn ? Kind.OwnWords : Kind.Words);
        }
        else if (node.Graphic is Plate { IsRunning: true } plate && alpha * plate.Color.A >= Solid)
        {
            covers.Add((node, rect, order));
        }

        if (!isOwn && !target.IsUnder(node) && IsNeeded(node, alpha) is { } thing)
        {
            Note(thing, Kind.Thing);
        }

        clip = node.ClipsChildren ? clip.Intersect(rect) : clip;
        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Get<Layer>() is null)
            {
                Gather(child, target, overlay, alpha, clip);
            }
        }

        void Note(Rect where, Kind kind)
        {
            if (where.Intersect(clip) is { IsEmpty: false } shown)
            {
                seen.Add(new Seen(node, shown, kind, order));
            }
        }
    }

    // A button that the player may press, a rack where cats sit and land, and a cat, such as a suit cat being shown.
    private static Rect? IsNeeded(Node node, float alpha)
    {
        if (node.Get<Button>() is { AcceptsClicks: true } && IsDrawn(node))
        {
            return Screen.RectOf(node);
        }

        if (node.Get<Merge.HCMaoJiaScr>() is { } rack && node.Name == Merge.HCMaoJiaScr.NameOf(rack.mjIndex))
        {
            return Screen.RectOf(node);
        }

        return node.Graphic is Skeleton && alpha >= Faint ? Screen.RectOf(node, CatFigure) : null;
    }

    // Hidden by a solid plate drawn after it, not its own, or by a window or a page that takes the presses there.
    private bool IsHidden(Seen one)
    {
        var centre = one.Rect.Center;
        return covers.Any(cover => cover.Order > one.Order && cover.Rect.Contains(centre) && !cover.Node.IsUnder(one.Node))
            || App.Current.Input.HitTest(centre) is { } top && !one.Node.IsUnder(top) && drawn.GetValueOrDefault(top, -1) > one.Order
            && top.GetInParents<UIViewBase>() is { } window && !one.Node.IsUnder(window.Node);
    }

    private static float AlphaAbove(Node node)
    {
        var alpha = 1f;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            alpha *= above.Alpha;
        }

        return alpha;
    }

    private static DialogFrame? FrameAround(Node node) => node.Get<DialogFrame>() ?? (node.Parent is { } above ? FrameAround(above) : null);

    // Where a label's letters are, which may take much less than its box.
    private static Rect InkOf(Label label, Rect box)
    {
        var vertices = label.Mesh.Vertices;
        if (vertices.Count == 0)
        {
            return box;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        var local = label.Node.Rect;
        var scale = box.Size / Vector2.Max(local.Size, new Vector2(1e-3f));
        return new Rect(box.Min + ((min - local.Min) * scale), box.Min + ((max - local.Min) * scale));
    }

    // A button that stretches under the others, to take a tap anywhere, is no control to keep in sight.
    private static bool IsDrawn(Node node) =>
        (node.Graphic is not null || node.Children.Count > 0) && AreaOf(Screen.RectOf(node)) < AreaOf(Screen.Rect) / 4;

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private sealed record Seen(Node Node, Rect Rect, Kind Kind, int Order);
}
