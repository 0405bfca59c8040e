namespace Plumtail.Game.Core;

/// <summary>One part of the video suit, and what comes with it.</summary>
public sealed class CJItemAdSuit
{
    public readonly int SuitPartType;      // Part tag, 1 to 9.
    public readonly int SuitPartId;        // Garment.
    public readonly int AdCount;           // Videos needed.
    public readonly float RewardGoldRate;  // Coins, in seconds of income.
    public readonly float RewardHeartRate; // Hearts, in merges' worth.
    public readonly int RewardGoldFishNum;
}
