namespace Plumtail.Game.Core;

/// <summary>What one day of the daily dress reward pays.</summary>
public sealed class CJItemDressRewardPerDay
{
    public readonly int DayId;             // 1 to 7.
    public readonly float RewardGoldRate;  // Coins, in seconds of income.
    public readonly float RewardHeartRate; // Hearts, in merges' worth.
    public readonly int RewardGoldFishNum;
    public readonly int RewardCardNum;     // Draw tickets.
    public readonly int RewardSkipAdNum;
}
