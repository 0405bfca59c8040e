namespace Plumtail.Game.Merge;

/// <summary>The cat shop: cats for coins, dearer with every purchase, and a discount for a video.</summary>
public sealed class HCCatShopUI()
    : CatListUI(UIViewTypeEnum.HCCatShop, "CatShop", Column(18), () => new HCCatShopItem(), VideoBoost.Discount)
{
    private const float RefreshSeconds = 0.1f;

    private float waitLogicTime;

    protected override void UINeedShow()
    {
        base.UINeedShow();
        if (itemList.OfType<HCCatShopItem>().LastOrDefault(item => item.isCanBuy) is { } best)
        {
            curScrollRect?.ScrollTo(best);
            curScrollRect?.SnapToWholeItem();
        }
    }

    // Coins come in and the discount runs out while the shop is open.
    protected override void Step(float delta)
    {
        base.Step(delta);
        waitLogicTime += delta;
        if (waitLogicTime > RefreshSeconds)
        {
            waitLogicTime = 0;
            foreach (var item in itemList)
            {
                item.UpdataItemData(0);
            }
        }
    }
}
