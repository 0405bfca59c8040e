namespace Plumtail.Game.DressUp;

/// <summary>The pictures that the dress-up scene's lists share.</summary>
public sealed class HZAssetHolder
{
    public DressIconAtlas dressIconAtlas { get; } = new();
}
