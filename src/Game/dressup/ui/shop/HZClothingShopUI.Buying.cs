namespace Plumtail.Game.DressUp;

public sealed partial class HZClothingShopUI
{
    private const string Interstitial = "butclothing";

    public void TouchButBuy() => BuyWith(price => Player.SubHeart(price));

    public void TouchButGoldFishBuy() => BuyWith(Player.SubGoldAward);

    public void TouchButNotEnough() => MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);

    public void TouchButGoldFishNotEnough() => MyUIStaticManager.OpenPaymentGuideUI(PaymentGuideUI.ForGarment);

    public void TouchButADBuy()
    {
        if (OfferToBuy() is { } offer)
        {
            CountVideoPress(StatisticsTypeEnums.ClickAdBuyClothing);
            RewardedVideo.Play(() => ADBuySuccessCb(offer), StatisticsTypeEnums.GetAdRewardBuyClothing);
        }
    }

    private CJItemFuZhuangShangCheng? OfferToBuy()
    {
        if (shownOffer is null)
        {
            Log.Error("逻辑异常  " + curClothingID);
        }

        return shownOffer is { IsOnSale: true, IsAffordable: true } ? shownOffer : null;
    }

    private void BuyWith(Action<int> pay)
    {
        if (OfferToBuy() is { } offer)
        {
            pay(offer.GouMaiHuoBiShuLiang);
            GarmentAftermath.LevelUpOrInterstitial(Grant(offer.FuZhuangID), Interstitial);
        }
    }

    private void ADBuySuccessCb(CJItemFuZhuangShangCheng offer)
    {
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.MaiYiFu, false);
        if (Grant(offer.FuZhuangID) && Player.CheckUserLevelUp(out var level))
        {
            Scene.uiManager.userLevelUpUI.OpenUI(level);
        }
    }

    /// <returns>Whether the garment is new to the player.</returns>
    private bool Grant(int clothingID)
    {
        var isNew = Player.AddClothingAndStar(clothingID, true);
        ChangeCurShowClothing(curClothingID);
        tongLeiCon.UpdataUIData();
        MyUIStaticManager.OpenImageTipsUI(ImageTipsUI.GarmentReceived);
        var reward = Tables.GetClothingItemByID(clothingID)?.ShengWangJiangLi ?? 0;
        flyMoneyCont.ShowFlyEffectCount(MoneyTypeEnum.Star, Screen.PointOf(starFlyStartPosi), reward);
        return isNew;
    }
}
