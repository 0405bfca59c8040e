namespace Plumtail.Game.Merge;

/// <summary>A padlock on the corner of a button, while its feature is shut.</summary>
public sealed class FeatureLock : Component
{
    public FeatureLock(Feature feature)
    {
        Feature = feature;
        Node.At(Anchor.TopRight, -18, -16).Holding(Icon("lock", 50));
    }

    public Feature Feature { get; }

    protected override void Step(float delta) => SetActive(!Unlocks.IsOpen(Feature));
}
