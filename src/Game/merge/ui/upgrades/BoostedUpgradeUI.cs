namespace Plumtail.Game.Merge;

/// <summary>A dialog with one upgrade card for coins, over one boost for a video.</summary>
public abstract class BoostedUpgradeUI : UIViewBase
{
    /// <param name="makePanel">Makes the card, given the handler of its button.</param>
    /// <param name="banner">The picture over the card, 880 by 300.</param>
    protected BoostedUpgradeUI(
        UIViewTypeEnum type, string title, Func<Action, UpgradePanel> makePanel, VideoBoost boost, Node banner)
        : base(type) =>
        Dialog(title, size: (990, 1210), onClose: TouchCloseBut,
            Column(24, banner, Card = makePanel(TouchButUpgrade), Boost = new BoostStrip(boost, TouchButLookAd)).At(0, -32));

    protected UpgradePanel Card { get; }

    protected BoostStrip Boost { get; }

    public void TouchButUpgrade() => Card.OnBtnLvUpClick();

    public void TouchButLookAd() => Boost.PlayVideo(CountVideoPress);

    public bool UpdateRemainTime() => Boost.UpdateRemainTime();

    protected static void Watch(RedTipsItem dot, RedTipsBaseCond condition)
    {
        dot.ResetItem();
        dot.AddCond(condition);
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        Card.OnUIShowCall();
    }

    protected override void UINeedHide()
    {
        Card.OnUIHideCall();
        base.UINeedHide();
    }
}
