namespace Plumtail.Game.Look;

public static partial class Widgets
{
    private const float DotSize = 38;

    /// <summary>A red dot for the top right corner of whatever holds it. More conditions can be added later.</summary>
    public static RedTipsItem RedDot(params IEnumerable<RedTipsBaseCond> conditions) =>
        Watching(new RedTipsItem(Icon("red-dot", DotSize)), conditions).At(Anchor.TopRight, -14, -14);

    /// <summary>A speech bubble above whatever holds it. Each line goes with a condition, the most important first.</summary>
    /// <param name="lean">How far the bubble sits to the right of its tail, for a button near the screen's edge.</param>
    public static RedTipsWordItem HintBubble(float lean, params (RedTipsBaseCond Condition, string Key)[] lines) =>
        Speech(new Vector2(400, 132), lean, upwards: 1, lines, key => Label(key, Theme.Body with { Size = 36 }, 350, 2))
            .At(Anchor.Top, 0, 4);

    /// <summary>
    /// A bubble of one line that floats clear of a row of buttons, joined to the button that holds it by a trail of puffs
    /// that comes to it through a gap beside the row, for a button that has others above, beside and below it.
    /// </summary>
    /// <param name="at">Where the bubble's middle is, from the middle of whatever holds it.</param>
    /// <param name="puffs">The trail, from the bubble to the button: where each puff is and how wide.</param>
    public static RedTipsWordItem HintCloud(
        Vector2 at, IReadOnlyList<(Vector2 At, float Size)> puffs, params (RedTipsBaseCond Condition, string Key)[] lines)
    {
        RedTipsWordChild[] children =
        [
            .. lines.Select(line =>
                new RedTipsWordChild(line.Condition.GetTipsType()).Holding(Label(line.Key, Theme.Body with { Size = 26 }, 370)).Hidden()),
        ];
        var dot = Icon("red-dot", DotSize * 0.75f).At(Anchor.TopRight, -10, 10);
        var bubble = Group(
        [
            .. puffs.Select(puff => Panel(Theme.Inked(Color.White, puff.Size / 2), puff.Size, puff.Size).At(puff.At.X, puff.At.Y)),
            Panel(Theme.Inked(Color.White, 15), 400, 30).At(at.X, at.Y).Holding(children).Holding(dot),
        ]);
        return Watching(new RedTipsWordItem(bubble, dot, children), lines.Select(line => line.Condition));
    }

    private static RedTipsWordItem Speech(
        Vector2 size, float lean, float upwards, (RedTipsBaseCond Condition, string Key)[] lines, Func<string, IHasNode> write)
    {
        RedTipsWordChild[] children =
            [.. lines.Select(line => new RedTipsWordChild(line.Condition.GetTipsType()).Holding(write(line.Key)).Hidden())];
        var dot = Icon("red-dot", DotSize * 0.75f).At(Anchor.TopRight, -12, -12 * upwards);
        var bubble = Group(
            Panel(Theme.Inked(Color.White, 44), size.X, size.Y).At(lean, upwards * (28 + (size.Y / 2)))
                .Holding(children).Holding(dot),
            Art("ui/hint-tail").Scaled(1, upwards).At(0, upwards * 20));
        return Watching(new RedTipsWordItem(bubble, dot, children), lines.Select(line => line.Condition));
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
