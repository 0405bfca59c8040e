namespace Plumtail.Game.Core;

/// <summary>One kind of pickup.</summary>
public sealed class CJItemMiniJumpItemReward
{
    public readonly int ItemTag;    // Unused.
    public readonly int RewardType; // 1 coins, 2 hearts; 3 and 4 are counted one by one.
    public readonly int Rate;       // Chance out of 1000.
    public readonly float MinRatio; // Smallest amount; coins in seconds of income, hearts in merges' worth.
    public readonly float MaxRatio; // Largest amount.
}
