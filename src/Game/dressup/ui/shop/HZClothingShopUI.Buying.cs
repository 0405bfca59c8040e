/*
 * Carries a purchase from the button press to ownership. The buy buttons go through BuyIfAble,
 * which hands the shown offer to the callback for hearts, goldfish or video; the callback takes
 * the currency, if there is one, and calls Grant. The two shortfall buttons buy nothing and lead
 * to another scene or to the payment guide.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZClothingShopUI
{
    public void TouchButBuy() => BuyIfAble(BuySuccessCb);

    public void TouchButGoldFishBuy() => BuyIfAble(GoldFishBuySuccessCb);

    public void TouchButNotEnough() => MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);

    public void TouchButGoldFishNotEnough() => MyUIStaticManager.OpenPaymentGuideUI(PaymentGuideUI.ForGarment);

    public void TouchButADBuy() => BuyIfAble(offer =>
    {
        CountVideoPress(StatisticsTypeEnums.ClickAdBuyClothing);
        RewardedVideo.Play(() => ADBuySuccessCb(offer), StatisticsTypeEnums.GetAdRewardBuyClothing);
    });

    /// <summary>
    /// Tests sale and price again at the press, because the buttons are refreshed only every 0.2
    /// seconds; an offer that fails is dropped silently.
    /// </summary>
    private void BuyIfAble(Action<CJItemFuZhuangShangCheng> buy)
    {
        if (shownOffer is null)
        {
            Log.Error("逻辑异常  " + curClothingID);
        }
        else if (shownOffer is { IsOnSale: true, IsAffordable: true })
        {
            buy(shownOffer);
        }
    }

    private void BuySuccessCb(CJItemFuZhuangShangCheng offer)
    {
        Player.SubHeart(offer.GouMaiHuoBiShuLiang);
        GarmentAftermath.LevelUpOrInterstitial(Grant(offer), GarmentAftermath.PurchasePlacement);
    }

    private void GoldFishBuySuccessCb(CJItemFuZhuangShangCheng offer)
    {
        Player.SubGoldAward(offer.GouMaiHuoBiShuLiang);
        GarmentAftermath.LevelUpOrInterstitial(Grant(offer), GarmentAftermath.PurchasePlacement);
    }

    private void ADBuySuccessCb(CJItemFuZhuangShangCheng offer)
    {
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.MaiYiFu, false);
        Grant(offer);
    }

    private bool Grant(CJItemFuZhuangShangCheng offer)
    {
        var isNew = GarmentAftermath.GrantBought(offer.FuZhuangID, flyMoneyCont, starFlyStartPosi);
        // Redraws the garment selected now, while the grant went to the offer captured at the
        // press, since a video's reward arrives later.
        ChangeCurShowClothing(curClothingID);
        tongLeiCon.UpdataUIData();
        unitCon.UpdataUIData();
        return isNew;
    }
}
