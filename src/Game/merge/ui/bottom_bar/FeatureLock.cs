namespace Plumtail.Game.Merge;

/// <summary>A padlock on the corner of a button, until a tutorial opens the feature.</summary>
public sealed class FeatureLock : Component
{
    private readonly Func<bool> isOpen;

    public FeatureLock(Func<bool> isOpen)
    {
        this.isOpen = isOpen;
        Node.At(Anchor.TopRight, -18, -16).Holding(Icon("lock", 50));
    }

    protected override void Step(float delta) => SetActive(!isOpen());
}
