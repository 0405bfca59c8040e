namespace Plumtail.Game.Look;

/// <summary>The movements that many screens share.</summary>
public static class StockAnimations
{
    public const string OpenedEvent = "DaKaiEnd";
    public const string ClosedEvent = "GuanBiEnd";
    public const string GainState = "HuoDeHuoBi";
    public const float OpenSeconds = 0.32f;
    public const float CloseSeconds = 0.16f;

    /// <summary>A dialog fades in while its panel pops, and then stays for so long.</summary>
    public static Clip PopIn(Node whole, Node panel, float hold = 0) => new Clip(OpenSeconds + hold)
        .Alpha(whole, (0, 0), (0.12f, 1, Ease.OutQuad))
        .Scale(panel, (0, 0.78f), (OpenSeconds, 1, Ease.OutBack))
        .Event(OpenSeconds + hold, OpenedEvent);

    public static Clip PopOut(Node whole, Node panel) => new Clip(CloseSeconds)
        .Alpha(whole, (0, 1), (CloseSeconds, 0, Ease.InQuad))
        .Scale(panel, (0, 1), (CloseSeconds, 0.88f, Ease.InQuad))
        .Event(CloseSeconds, ClosedEvent);

    /// <summary>A full-screen page fades in while its content rises into place.</summary>
    public static Clip RiseIn(Node whole, Node content, float hold = 0) => new Clip(OpenSeconds + hold)
        .Alpha(whole, (0, 0), (0.18f, 1, Ease.OutQuad))
        .Y(content, (0, -70), (OpenSeconds, 0, Ease.OutCubic))
        .Event(OpenSeconds + hold, OpenedEvent);

    public static Clip FadeOut(Node whole) =>
        new Clip(CloseSeconds).Alpha(whole, (0, 1), (CloseSeconds, 0)).Event(CloseSeconds, ClosedEvent);

    /// <summary>The animator of a counter's icon, which hops in <see cref="GainState"/>.</summary>
    public static Animator Gaining(Node icon) =>
        new Animator().State(GainState, new Clip(0.22f).Scale(icon, (0, 1.1f), (0.06f, 1.3f), (0.22f, 1)));

    /// <summary>A quick swell and back, for a counter or an icon that has just changed.</summary>
    public static void Bump(this IHasNode item, float swell = 1.2f)
    {
        item.KillTweens();
        item.Sequence().Append(item.ScaleTo(swell, 0.07f)).Append(item.ScaleTo(1, 0.16f));
    }

    extension<T>(T item) where T : IHasNode
    {
        /// <summary>Floats up and down around where it has been placed.</summary>
        public T Bobbing(float height = 12, float seconds = 2)
        {
            var y = item.Node.Y;
            return item.Looping(new Clip(seconds, loops: true).Y(item.Node, (0, y), (seconds / 2, y + height), (seconds, y)));
        }

        public T Pulsing(float swell = 1.06f, float seconds = 1.3f)
        {
            var rest = item.Node.Scale.X;
            return item.Looping(
                new Clip(seconds, loops: true).Scale(item.Node, (0, rest), (seconds / 2, rest * swell), (seconds, rest)));
        }

        public T Swaying(float degrees = 4, float seconds = 2.6f) => item.Looping(
            new Clip(seconds, loops: true).Rotation(item.Node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        public T Spinning(float secondsPerTurn) =>
            item.Looping(new Clip(secondsPerTurn, loops: true).Rotation(item.Node, (0, 0), (secondsPerTurn, -360, Ease.Linear)));

        private T Looping(Clip clip) => item.With(Animator.Playing(clip));
    }
}
