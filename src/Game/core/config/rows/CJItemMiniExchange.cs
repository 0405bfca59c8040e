namespace Plumtail.Game.Core;

/// <summary>One offer of the exchange shop.</summary>
public sealed class CJItemMiniExchange
{
    public readonly int ItemIndex;   // Place in the shop.
    public readonly int ItemType;    // 1 garment, 2 coins, 3 hearts, 4 goldfish, 5 draw tickets, 6 ad-skip tickets.
    public readonly int ItemId;      // The garment.
    public readonly int ItemNum;     // Amount; coins in seconds of income, hearts in merges' worth.
    public readonly int ItemNumShow; // 1 shows the amount.
    public readonly int ItemPrice;   // Yarn balls.
}
