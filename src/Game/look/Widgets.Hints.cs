namespace Plumtail.Game.Look;

public static partial class Widgets
{
    private const float DotSize = 38;

    /// <summary>A red dot for the top right corner of whatever holds it. More conditions can be added later.</summary>
    public static RedTipsItem RedDot(params IEnumerable<RedTipsBaseCond> conditions) =>
        Watching(new RedTipsItem(Icon("red-dot", DotSize)), conditions).At(Anchor.TopRight, -14, -14);

    /// <summary>A speech bubble above whatever holds it. Each line goes with a condition, the most important first.</summary>
    /// <param name="lean">How far the bubble sits to the right of its tail, for a button near the screen's edge.</param>
    public static RedTipsWordItem HintBubble(float lean, params (RedTipsBaseCond Condition, string Key)[] lines)
    {
        var (width, height) = (400f, 132f);
        RedTipsWordChild[] children = [.. lines.Select(line => new RedTipsWordChild(line.Condition.GetTipsType())
            .Holding(Label(line.Key, Theme.Body with { Size = 36 }, width - 50, 2)).Hidden())];
        var dot = Icon("red-dot", DotSize * 0.75f).At(Anchor.TopRight, -12, -12);
        var bubble = Group(
            Panel(Theme.Inked(Color.White, 44), width, height).At(lean, 28 + (height / 2)).Holding(children).Holding(dot),
            Art("ui/hint-tail").At(0, 20));
        return Watching(new RedTipsWordItem(bubble, dot, children), lines.Select(line => line.Condition)).At(Anchor.Top, 0, 4);
    }

    private static T Watching<T>(T item, IEnumerable<RedTipsBaseCond> conditions) where T : RedTipsItem
    {
        foreach (var condition in conditions)
        {
            item.AddCond(condition);
        }

        return item;
    }
}
