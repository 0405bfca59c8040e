namespace Plumtail.Game.Core;

/// <summary>The base of the dialogs whose reward grows with a rewarded video.</summary>
public abstract class UIADRewardBase(UIViewTypeEnum type) : UIViewBase(type)
{
    protected bool isLookADSuccess;

    public override void BackCloseUI()
    {
        if (isLookADSuccess)
        {
            TouchConfirmBut();
        }
        else
        {
            TouchCloseNotLookAD();
        }
    }

    /// <summary>Closes without the video's bonus.</summary>
    public virtual void TouchCloseNotLookAD() => TouchCloseBut();

    /// <summary>Closes when no video was on offer.</summary>
    public virtual void TouchCloseNotHaveAD()
    {
        TouchCloseBut();
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickNotHaveAD);
    }

    public virtual void LookADSuccess() => isLookADSuccess = true;

    protected override void UINeedShow()
    {
        isLookADSuccess = false;
        isNeedBack = true;
        base.UINeedShow();
    }

    /// <summary>
    /// What the video button does: it counts the press, plays the video and ends in <see cref="LookADSuccess"/>.
    /// </summary>
    protected void PlayRewardVideo(StatisticsTypeEnums pressEvent, StatisticsTypeEnums rewardEvent)
    {
        CountVideoPress(pressEvent);
        RewardedVideo.Play(LookADSuccess, rewardEvent);
    }

    /// <summary>Shows the set of buttons that fits whether a video can be had.</summary>
    protected static void OfferVideo(Node butNodeHasAD, Node butNodeNoAD)
    {
        var hasVideo = AdvManager.HasVideo(AdvManager.MainPlacement);
        butNodeHasAD.SetActive(hasVideo);
        butNodeNoAD.SetActive(!hasVideo);
    }
}
