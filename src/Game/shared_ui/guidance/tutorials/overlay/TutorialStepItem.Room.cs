namespace Plumtail.Game.SharedUi;

// What lies beside the target, which the guide and her paw leave in sight: the words and buttons of the window or bar
// that the target is on, and the currency bar when no window is open.
public partial class TutorialStepItem
{
    private const float LookEverySeconds = 0.25f;

    private readonly List<Rect> words = [], buttons = [], ownWords = [];
    private double lookedAt = double.NegativeInfinity;

    // The title of the window around the target, which the guide leaves as clear as the target itself.
    private Rect title;

    private void LookAround(Node target)
    {
        if (Time.SinceStart - lookedAt < LookEverySeconds)
        {
            return;
        }

        lookedAt = Time.SinceStart;
        words.Clear();
        buttons.Clear();
        ownWords.Clear();
        var window = target.GetInParents<UIViewBase>()?.Node;
        title = FrameAround(target) is { } frame ? Screen.RectOf(frame.Title.Node) : default;
        var part = window ?? target;
        while (part.Parent is { } above && above.Get<Layer>() is null)
        {
            part = above;
        }

        Gather(part, target, Screen.Rect);
        if (window is null && PlayScene.Current?.Find<GameMainTopUI>() is { Node.IsActiveInScene: true } bar && !bar.Node.IsUnder(part))
        {
            Gather(bar.Node, target, Screen.Rect);
        }
    }

    private void Gather(Node node, Node target, Rect clip)
    {
        if (!node.IsActive || node.Alpha <= 0)
        {
            return;
        }

        var rect = Screen.RectOf(node);
        var isOwn = node.IsUnder(target);
        if (node.Graphic is Label { IsRunning: true } label && label.Text.Length > 0 && InkOf(label, rect).Intersect(clip) is { IsEmpty: false } ink)
        {
            (isOwn ? ownWords : words).Add(ink);
        }
        else if (!isOwn && node.Get<Button>() is { AcceptsClicks: true } && IsDrawn(node) && rect.Intersect(clip) is { IsEmpty: false } pressed)
        {
            buttons.Add(pressed);
        }

        clip = node.ClipsChildren ? clip.Intersect(rect) : clip;
        foreach (var child in node.Children)
        {
            Gather(child, target, clip);
        }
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

    private static float Covered(Rect over, List<Rect> under)
    {
        var area = 0f;
        foreach (var rect in under)
        {
            area += AreaOf(over.Intersect(rect));
        }

        return area;
    }

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
