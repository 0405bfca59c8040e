namespace Plumtail.Game.Look;

/// <summary>The parlour's window: a pink frame with cat ears around a cream page, under a ribbon with the title.</summary>
public sealed class DialogFrame : Component
{
    /// <summary>Where the tallest windows stand, so that their ears leave the coin counter in view.</summary>
    public const float BelowCounters = -116;

    /// <param name="onClose">What the cross in the corner does; null for a window without one.</param>
    public DialogFrame(string title, float width, float height, Action? onClose, IEnumerable<IHasNode> content)
    {
        Node.Sized(width, height).Touchable().Holding(
            Art("ui/ears").At(Anchor.Top, 0, 78),
            Panel(Theme.Frame).Stretched(),
            Panel(Theme.Page).Stretched(28, 28, 28, 40),
            Whole(content).Named("Content"),
            Art("ui/ribbon").At(Anchor.Top, 0, -24).Holding(Title = Label(title, Theme.Title, 580).At(0, 28)));
        if (onClose is not null)
        {
            Node.AddChild(CloseButton(onClose).At(Anchor.TopRight, -30, 20));
        }
    }

    public TextUIHelp Title { get; }
}
