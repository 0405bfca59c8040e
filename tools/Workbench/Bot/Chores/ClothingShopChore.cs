/*
 * Opens the clothing shop, goes once through its table and buys what passes CanBuy, choosing for
 * each garment its tab, its cell and then the button for its kind of price.
 */
namespace Plumtail.Workbench;

/// <summary>Buys the garments that it can pay for, in the order in which the shop offers them.</summary>
internal sealed class ClothingShopChore(Hand hand) : Chore(hand, Habits.VisitLength / 2)
{
    protected override bool IsWorthwhile => Tables.fuZhuangShangCheng.Rows.Any(CanBuy);

    protected override void Do()
    {
        Tap(nameof(HZMainBottomUI.TouchFuZhuangDian));
        // The filter runs as the loop advances, so each offer is judged after the purchases before
        // it. With 100 coins and two garments at 60, the second is passed over.
        foreach (var offer in Tables.fuZhuangShangCheng.Rows.Where(offer => CanBuy(offer) && (!offer.CostsVideo || Hand.WantsVideo())))
        {
            var part = (HZClothingUnitType)Tables.GetClothingItemByID(offer.FuZhuangID)!.BuJianLeiXing;
            Tap($"{nameof(HZClothingShopUI)}/Tab{part}/TouchItemCB");
            Tap($"{nameof(HZClothingShopUI)}/Cell{offer.FuZhuangID}/TouchItemCB");
            Tap(offer.CostsVideo ? nameof(HZClothingShopUI.TouchButADBuy)
                : offer.CostsGoldfish ? nameof(HZClothingShopUI.TouchButGoldFishBuy)
                : nameof(HZClothingShopUI.TouchButBuy));
        }

        Tap($"{nameof(HZClothingShopUI)}/{Close}");
    }

    private static bool CanBuy(CJItemFuZhuangShangCheng offer) => offer is { IsListed: true, IsOnSale: true, IsAffordable: true };
}
