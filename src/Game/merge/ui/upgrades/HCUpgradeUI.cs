namespace Plumtail.Game.Merge;

/// <summary>The upgrade dialog, with a card each for the cat box, the time between boxes and the hearts of a merge.</summary>
public sealed class HCUpgradeUI : UIViewBase
{
    private readonly HCClickTimeUpgradeUI pHCClickTimeUpgradeUI = new();
    private readonly HCBoxUpgradeUI pHCBoxUpgradeUI = new();
    private readonly HCHeartUpgradeUI pHCHeartUpgradeUI = new();

    public HCUpgradeUI()
        : base(UIViewTypeEnum.Non) =>
        Dialog("Upgrade", size: (990, 1580), onClose: TouchCloseBut,
            Column(22, pHCBoxUpgradeUI, pHCClickTimeUpgradeUI, pHCHeartUpgradeUI).At(0, -28)).At(0, DialogFrame.BelowCounters);

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();

        // The base leaves a dialog without a type out of the back lists, and the back key would offer to leave the game.
        MyUIBackManager.PushUI(UIType, isNeedBack);
        pHCClickTimeUpgradeUI.OnUIShowCall();
        pHCBoxUpgradeUI.OnUIShowCall();
        pHCHeartUpgradeUI.OnUIShowCall();
    }

    protected override void UINeedHide()
    {
        pHCClickTimeUpgradeUI.OnUIHideCall();
        pHCBoxUpgradeUI.OnUIHideCall();
        pHCHeartUpgradeUI.OnUIHideCall();
        base.UINeedHide();
    }

    protected override void UIRealHide()
    {
        MyUIBackManager.RemoveUI(UIType);
        base.UIRealHide();
    }
}
