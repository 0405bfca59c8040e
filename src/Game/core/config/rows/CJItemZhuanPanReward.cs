namespace Plumtail.Game.Core;

/// <summary>One cell of the heart wheel.</summary>
public sealed class CJItemZhuanPanReward
{
    public readonly int GeZiId;      // Cell, 1 to 6.
    public readonly int RewardType;  // 1 hearts, otherwise draw tickets.
    public readonly float RewardNum; // Tickets, or hearts in merges' worth.
    public readonly int SelRate;     // Chance out of 10000.
}
