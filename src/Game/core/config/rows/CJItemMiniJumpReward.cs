namespace Plumtail.Game.Core;

/// <summary>What a jump score within one band pays.</summary>
public sealed class CJItemMiniJumpReward
{
    public readonly int RewardTag; // Unused.
    public readonly int MinScore;  // Exclusive.
    public readonly int MaxScore;  // Inclusive; the top band also takes every higher score.
    public readonly float Coins;   // In seconds of income.
    public readonly float Heart;   // In merges' worth.
    public readonly int GoldFish;
    public readonly int Award;     // Draw tickets.
    public readonly int SkipAd;
    public readonly int MaoQiu;    // Yarn balls.
}
