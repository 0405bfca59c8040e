namespace Plumtail.Game.Merge;

/// <summary>The cat book: an album of the cats that the player has met, and double coins for a video.</summary>
public sealed class HCCatBookUI()
    : CatListUI(UIViewTypeEnum.HCCatBook, "CatBook", Grid(3, 16), () => new HCCatBookItem(), VideoBoost.DoubleCoins)
{
    public void TouchReceive() => Log.Error("领取奖励");
}
