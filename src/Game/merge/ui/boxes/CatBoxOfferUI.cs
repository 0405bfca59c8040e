/*
 * Runs the two stages of a cat box dialog: the offer in defauNode and the prize in lookAdNode.
 * Each opening takes the cat's level from paramData and shows the stage that isLookADSuccess asks
 * for; a watched video leads through LookADSuccess to the second. Collecting sends the level back
 * to whoever opened the dialog. Subclasses must place both nodes and the three buttons in their
 * own layout.
 */
namespace Plumtail.Game.Merge;

/// <summary>A special box that holds a cat, and something better for a video. It answers with the cat's level.</summary>
public abstract class CatBoxOfferUI : UIADRewardBase
{
    protected readonly Node defauNode = Whole();
    protected readonly Node lookAdNode = Whole();
    protected readonly PillButton butAdv;
    protected readonly PillButton butOk;
    protected readonly PillButton butClose;
    protected int curCatLv;

    private readonly BoxOfferEvents events;

    protected CatBoxOfferUI(UIViewTypeEnum type, BoxOfferEvents events, string videoKey)
        : base(type)
    {
        this.events = events;
        butClose = QuietButton("BoxKeepCat", TouchCloseNotLookAD, 360);
        butAdv = VideoButton(videoKey, TouchLookAd, 410);
        butOk = PrimaryButton("Collect", TouchConfirmBut, 440);
    }

    public void TouchLookAd()
    {
        CountVideoPress(events.Press);
        AdvManager.Instance.CheckAndPlayAD(
            result =>
            {
                // Shown again before the result is settled, because a success goes on to
                // ShowStage, which hides it for the prize stage. In the reverse order the button
                // would stay beside the prize.
                butClose.SetActive(true);
                RewardedVideo.Settle(result, LookADSuccess, events.Reward);
            },
            isStarting => butClose.SetActive(!isStarting));
    }

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        ShowStage();
    }

    public override void TouchConfirmBut()
    {
        // Stops a second tap from answering the opener twice.
        if (HasBeenClosed())
        {
            return;
        }

        ExecuteTargetFun(UIViewMessageEnum.LookAD, curCatLv, null);
        TempInteractDisable();
        HideUI();
    }

    public override void TouchCloseNotLookAD()
    {
        base.TouchCloseNotLookAD();
        StatisticsManager.Instance.Event(events.Close);
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        // Must precede the rest of a subclass's UINeedShow, which reads the level to draw its cat.
        curCatLv = paramData;
        ShowStage();
        StatisticsManager.Instance.Event(events.Shown);
        TaskMananger.Instance.TaskEvent(events.Task);
    }

    private void ShowStage()
    {
        // The base class calls have to come before this, as it only mirrors isLookADSuccess.
        defauNode.SetActive(!isLookADSuccess);
        butClose.SetActive(!isLookADSuccess);
        butAdv.SetActive(!isLookADSuccess);
        lookAdNode.SetActive(isLookADSuccess);
        butOk.SetActive(isLookADSuccess);
    }
}
