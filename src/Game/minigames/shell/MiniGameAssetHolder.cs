namespace Plumtail.Game.MiniGames;

/// <summary>The pictures that the garden looks up while it runs.</summary>
public sealed class MiniGameAssetHolder
{
    /// <summary>The icon of a garment by its id; null if it has none.</summary>
    public Func<int, Picture?> dressIconAtlas { get; } = Icons.Garment;
}
