namespace Plumtail.Game.Core;

/// <summary>One cat or piece of furniture for a room.</summary>
public sealed class CJItemMiniRoomDecorate
{
    public readonly int DecorateId;
    public readonly int DecorateType; // 1 a cat, otherwise furniture.
    public readonly int CatId;        // Cat level shown and needed.
    public readonly int MaoQiuSpeed;  // Yarn-ball production that it adds.
    public readonly int BuyType;      // 1 coins, 2 hearts, 3 videos.
    public readonly float BuyPrice;
}
