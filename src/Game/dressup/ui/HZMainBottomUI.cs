/*
 * Turns presses on the main buttons into opened dialogs, behind a feature gate where one applies.
 * The Open methods return the gate's answer, so that a caller such as the dressing panel can tell
 * whether to go on. Dialogs opened with this component's Node as their result target report to
 * CloseUI, which brings back the figure and bars that opening them put away.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The dress-up scene's buttons: what each opens, from which tutorial step on, and what follows its closing.</summary>
public sealed partial class HZMainBottomUI : Component, IUIMessageHandler
{
    /// <summary>
    /// Looked up at each use, because the root has not yet assigned its uiManager while this
    /// component is being constructed.
    /// </summary>
    private static HZUIManager UI => HuanZhuangManager.Current.uiManager;

    private static HZGameManager Figures => HuanZhuangManager.Current.gameManager;

    public void TouchHuanZhuang()
    {
        if (Unlocks.Allows(Feature.DressUp))
        {
            UI.ShowOperationUI();
        }
    }

    public void TouchFuZhuangDian() => OpenFuZhuangDian(0);

    public void TouchWoDeYiGui() => OpenYiChuLieBiao(0);

    public void TouchButBlindBox() => OpenChouJiang();

    public void TouchButStore() => OpenPaymentStore();

    public void TouchBottomMidBut() => MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);

    /// <summary>
    /// No gate is asked here; RefreshButDressRewardPerDayShow hides the button itself until its
    /// tutorial step.
    /// </summary>
    public void TouchButDressRewardPerDay() => UI.OpenWithPreview(UIViewTypeEnum.DressRewardPerDayUI, 0, Node);

    public void TouchSignInDaily()
    {
        if (Unlocks.Allows(Feature.SignIn))
        {
            UI.Find(UIViewTypeEnum.SignInDaily)?.OpenUI();
        }
    }

    /// <summary>The offer to remove advertisements is the merge scene's; here only its gate answers.</summary>
    public void TouchButADPayment() => Unlocks.Allows(Feature.Store);

    public void EdiOpenADPayment()
    {
    }

    /// <summary>Opens the clothing shop, on a garment or with 0 on the hair.</summary>
    public bool OpenFuZhuangDian(int cloth)
    {
        if (!Unlocks.Allows(Feature.ClothingShop))
        {
            return false;
        }

        // Unlike OpenIf, this also swaps in the preview figure and hides the bars, which CloseUI
        // has to undo.
        UI.OpenWithPreview(UIViewTypeEnum.HZClothingShop, cloth, Node);
        return true;
    }

    /// <summary>
    /// Both numbers go on to the page as they come: the dressing panel's call with -1 and suit 12
    /// arrives as param -1 and param2 12.
    /// </summary>
    public bool OpenYiChu(int typeID, int suitID) => OpenWardrobe(UIViewTypeEnum.HZWoDeYiChu, typeID, suitID);

    public bool OpenYiChuLieBiao(int typeID) => OpenWardrobe(UIViewTypeEnum.HZYiChuLieBiao, typeID, -1);

    public bool OpenChouJiang() => OpenIf(Unlocks.Allows(Feature.Lottery), UIViewTypeEnum.MangHeChouJiang);

    public bool OpenPaymentStore() => OpenIf(Unlocks.Allows(Feature.Store), UIViewTypeEnum.PaymentStore);

    void IUIMessageHandler.CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj)
    {
        // Other messages may come from the same dialogs, but the scene is restored for this one
        // alone.
        if (closeType != UIViewMessageEnum.XXBut)
        {
            return;
        }

        switch (uiType)
        {
            case UIViewTypeEnum.HZClothingShop or UIViewTypeEnum.DressRewardPerDayUI:
                Figures.HideShopHuaHua();
                UI.ShowMainTopUI();
                break;
            case UIViewTypeEnum.HZWoDeYiChu:
                // Closing a suit's page leads back to the list, which hides the main figure again.
                // The figure returns when the list itself is closed.
                OpenYiChuLieBiao(0);
                AdvManager.Instance.CheckShowInterstitial("closeyc");
                break;
            case UIViewTypeEnum.HZYiChuLieBiao or UIViewTypeEnum.MangHeChouJiang or UIViewTypeEnum.PaymentStore:
                Figures.ShowMainHuaHua(0);
                break;
        }
    }

    private bool OpenWardrobe(UIViewTypeEnum page, int typeID, int suitID)
    {
        var isOpened = OpenIf(Unlocks.Allows(Feature.Wardrobe), page, typeID, suitID);
        // Behind a closed gate the figure must stay, as no dialog opens whose closing would bring
        // it back.
        if (isOpened)
        {
            Figures.HideMainHuaHua();
        }

        return isOpened;
    }

    private bool OpenIf(bool isUnlocked, UIViewTypeEnum dialog, int param = 0, int param2 = -1)
    {
        if (isUnlocked)
        {
            UI.Find(dialog)?.OpenUIHandler(param, param2, Node);
        }

        // This is the gate's answer; a dialog that Find does not return leaves it unchanged.
        return isUnlocked;
    }
}
