/*
 * Switches the dress-up scene between its main view and the views with a preview figure.
 * OpenWithPreview opens the dialog, shows the figure and hides the bars, and ShowMainTopUI later
 * brings the bars back. The daily popup has its own pair of calls, which also switch the two
 * backgrounds.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The dress-up scene's interface: it holds the dialogs, and moves the bars aside for the dressing panel.</summary>
public sealed partial class HZUIManager : PlaySceneUI, IUIMessageHandler
{
    /// <summary>Opens the shop or the daily dress popup, with the preview figure in place of the main one.</summary>
    public void OpenWithPreview(UIViewTypeEnum dialog, int param, Node resultTarget)
    {
        Find(dialog)?.OpenUIHandler(param, -1, resultTarget);
        // The daily popup asks for figure place 1, and the shop for 0.
        HuanZhuangManager.Current.gameManager.ShowShopHuaHua(dialog == UIViewTypeEnum.DressRewardPerDayUI ? 1 : 0);
        HideMainTopUI();
    }

    public void HideMainTopUI()
    {
        SetTopBarsShown(false);
        bottomUI.hideTopButtons();
    }

    public void ShowMainTopUI()
    {
        SetTopBarsShown(true);
        bottomUI.showTopButtons();
    }

    public void OnDressRewardPerDayShowCall()
    {
        pBgImage1.SetActive(true);
        pBgImage2.SetActive(true);
        bottomUI.SetActive(false);
    }

    public void OnDressRewardPerDayHideCall()
    {
        pBgImage1.SetActive(false);
        pBgImage2.SetActive(false);
        // The component and its three groups are switched separately, so this call turns both on
        // again; the component alone could come back with its groups still hidden.
        bottomUI.OnDressRewardPerDayHideCall();
        SetTopBarsShown(true);
    }

    void IUIMessageHandler.CloseUI(UIViewTypeEnum uiType, UIViewMessageEnum closeType, int param, object? parObj)
    {
        if (closeType == UIViewMessageEnum.OpenUserInfo)
        {
            userInfoUI.OpenUI();
        }
    }

    protected override void OnFirstFrame() => MyScenesControl.CurSceneReadyForUI = true;

    protected override void LateStep(float delta)
    {
        // Without a registered root the room counts as covered, so the pelmet is hidden.
        var isCovered = HuanZhuangManager.Instance?.gameManager.IsRoomCovered ?? true;
        // Being active and being covered should differ. When they are equal the pelmet is in the
        // wrong state, and only then is it switched.
        if (valanceBeyond.IsActive == isCovered)
        {
            valanceBeyond.SetActive(!isCovered);
        }
    }

    private void SetTopBarsShown(bool isShown)
    {
        mainTopUI.SetActive(isShown);
        userHeadTopUI.SetActive(isShown);
    }
}
