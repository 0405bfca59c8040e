namespace Plumtail.Game.Merge;

// The buttons that lead somewhere. One whose feature is still shut answers with all that it waits for.
public sealed partial class HeChengMainBottomUI
{
    public void TouchUpBaseCage()
    {
        if (Unlocks.Allows(Feature.Upgrades))
        {
            ui.upgradeUI.OpenUI();
        }
    }

    public void TouchUpHeart() => Open(UIViewTypeEnum.HCCatUpgrade, Feature.Upgrades);

    public void TouchCatShop()
    {
        if (Unlocks.Allows(Feature.CatShop))
        {
            ui.catShopUI.OpenUIHandler(Node);
        }
    }

    public void TouchCatLook() => ui.catBookUI.OpenUIHandler(Node);

    public void TouchButBlindBox() => Open(UIViewTypeEnum.MangHeChouJiang, Feature.Lottery);

    public void TouchButStore() => Open(UIViewTypeEnum.PaymentStore, Feature.Store);

    public void TouchButFirstRecharge() => Open(UIViewTypeEnum.PaymentFirst, Feature.FirstPurchase);

    public void TouchSignInDaily() => Open(UIViewTypeEnum.SignInDaily, Feature.SignIn);

    /// <summary>Nothing lies behind the ad-payment button, so the bar does not show one.</summary>
    public void TouchButADPayment() => Unlocks.Allows(Feature.Store);

    public void TouchButAdSuit() => ui.adSuitUI.OpenUI();

    public void TouchBottomMidBut()
    {
        if (Unlocks.Allows(Feature.DressUp))
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        }
    }

    public void TouchBottomMiniGameBut()
    {
        if (Unlocks.Allows(Feature.Garden))
        {
            MyScenesControl.ToNextScene(MyScenesEnums.MiniGame);
        }
    }

    /// <summary>For a button that should click and lead nowhere.</summary>
    public void TouchUIButton()
    {
    }

    /// <summary>A developer's way to the ad payment, which has nothing to open either.</summary>
    public void EdiOpenADPayment()
    {
    }

    private void Open(UIViewTypeEnum dialog, Feature feature)
    {
        if (Unlocks.Allows(feature))
        {
            ui.Find(dialog)?.OpenUI();
        }
    }
}
