namespace Plumtail.Game.Merge;

// The buttons that lead somewhere. One that its tutorial has not reached yet answers with a tip.
public sealed partial class HeChengMainBottomUI
{
    public void TouchUpBaseCage()
    {
        if (PassesGate(AreUpgradesOpen()))
        {
            ui.upgradeUI.OpenUI();
        }
    }

    public void TouchUpHeart() => Open(UIViewTypeEnum.HCCatUpgrade, AreUpgradesOpen());

    public void TouchCatShop()
    {
        if (PassesGate(IsCatShopOpen()))
        {
            ui.catShopUI.OpenUIHandler(Node);
        }
    }

    public void TouchCatLook() => ui.catBookUI.OpenUIHandler(Node);

    public void TouchButBlindBox() => Open(UIViewTypeEnum.MangHeChouJiang, IsLotteryOpen());

    public void TouchButStore() => Open(UIViewTypeEnum.PaymentStore, IsTutorialOver());

    public void TouchButFirstRecharge() => Open(UIViewTypeEnum.PaymentFirst, IsTutorialOver());

    public void TouchSignInDaily() => Open(UIViewTypeEnum.SignInDaily, IsTutorialOver());

    /// <summary>Nothing lies behind the ad-payment button, so the bar does not show one.</summary>
    public void TouchButADPayment() => PassesGate(IsTutorialOver());

    public void TouchButAdSuit() => ui.adSuitUI.OpenUI();

    public void TouchBottomMidBut()
    {
        if (PassesGate(IsDressUpOpen()))
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        }
    }

    public void TouchBottomMiniGameBut()
    {
        if (IsGardenOpen())
        {
            MyScenesControl.ToNextScene(MyScenesEnums.MiniGame);
        }
        else
        {
            ui.wordTipsUI.OpenLessonGateTip(V2TutorialSteps.JumpGame, "CatGardenLockTip");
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

    private static bool IsDressUpOpen() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.DressUp);

    private static bool IsCatShopOpen() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.CatShop);

    private static bool AreUpgradesOpen() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.Upgrades);

    private static bool IsLotteryOpen() => TutorialMananger.Instance.IsOverOrRunningStep(TutorialSteps.LotteryAndWardrobe);

    private static bool IsTutorialOver() => TutorialMananger.Instance.TutorialEnd();

    private static bool IsGardenOpen() => Lessons.IsOverOrRunningStep(V2TutorialSteps.JumpGame);

    private bool PassesGate(bool isOpen)
    {
        if (!isOpen)
        {
            ui.wordTipsUI.OpenUIWithString("WeiKaiFang");
        }

        return isOpen;
    }

    private void Open(UIViewTypeEnum dialog, bool isOpen)
    {
        if (PassesGate(isOpen))
        {
            ui.Find(dialog)?.OpenUI();
        }
    }
}
