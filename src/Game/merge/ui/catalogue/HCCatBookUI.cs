namespace Plumtail.Game.Merge;

/// <summary>The cat book: an album of the cats that the player has met, and double coins for a video.</summary>
public sealed class HCCatBookUI()
    : CatListUI(UIViewTypeEnum.HCCatBook, "CatBook", Grid(3, 16), () => new HCCatBookItem(), VideoBoost.DoubleCoins)
{
    private int shownMaxCat;

    public void TouchReceive() => Log.Error("领取奖励");

    protected override void UINeedShow()
    {
        shownMaxCat = MyGameDataManager.Instance.GetHaveCatMaxLevel();
        base.UINeedShow();
    }

    // Auto-merge goes on behind the book, and a cat met there belongs in it at once.
    protected override void Step(float delta)
    {
        base.Step(delta);
        if (shownMaxCat != MyGameDataManager.Instance.GetHaveCatMaxLevel())
        {
            shownMaxCat = MyGameDataManager.Instance.GetHaveCatMaxLevel();
            UpdataUIData();
        }
    }
}
