/*
 * Raises the player's level as soon as the dialog shows, but pays the reward only when a button is
 * pressed or a video has been watched. UINeedShow takes the target level from paramData, drops a
 * request for a level already reached, fills the tiles, locks the buttons and applies the level.
 * Each way of collecting ends in Claim, which multiplies the amounts in curRewardItem, pays them
 * and hides the dialog.
 */
using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>
/// Celebrates a new player level: it applies the level, and pays its reward once, or three times after a video. The play
/// scene opens it for the level that a gain of stars has earned.
/// </summary>
public sealed partial class UserLevelUpUI : UIADRewardBase
{
    private const int VideoFactor = 3;
    private const string FireworksEvent = "BoSpineTeXiao";
    private const string ButtonsEvent = "CanTouchBut";

    /// <summary>
    /// The entry whose amounts Claim pays. It is null when the target level has no entry, and then
    /// Claim pays nothing but still closes the dialog.
    /// </summary>
    private CJItemJSShengJi? curRewardItem;
    private int targetLevel = -1;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void TouchButNormal()
    {
        TempInteractDisable();
        Claim(1);
    }

    /// <summary>
    /// The reward is not paid here but in LookADSuccess, so a video that does not succeed leaves it
    /// unclaimed.
    /// </summary>
    public void TouchLookAd() =>
        PlayRewardVideo(StatisticsTypeEnums.ClickAdUserLevelUp, StatisticsTypeEnums.GetAdRewardUserLevelUp);

    public override void TouchCloseNotLookAD()
    {
        TouchButNormal();
        StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickNormalUserLevelUp);
    }

    public override void LookADSuccess()
    {
        base.LookADSuccess();
        Claim(VideoFactor);
    }

    public override void TouchConfirmBut() => HideUI();

    /// <summary>
    /// Receives the event names that the constructor placed on the opening animation. Names that
    /// are not handled here go on to the base.
    /// </summary>
    public override void FuncMessageCB(string par)
    {
        switch (par)
        {
            case FireworksEvent: spi.Play("happy", loop: false).Queue("idle"); break;
            case ButtonsEvent: butCanvasGroup.Interactable = true; break;
            default: base.FuncMessageCB(par); break;
        }
    }

    protected override void UINeedShow()
    {
        targetLevel = paramData;
        // The level is applied on showing, so a repeated request for the same level also stops
        // here. It returns before ShowReward, which leaves the curRewardItem of an open dialog as
        // it was.
        if (Player.UserDatas.UserLevel >= targetLevel)
        {
            // A stale request; while the dialog is up for the real one, that one must still be paid.
            if (!IsOpen)
            {
                HideUI();
            }

            return;
        }

        base.UINeedShow();
        ShowReward();
        // Locked until the opening animation sends ButtonsEvent, so that a tap cannot claim the
        // reward while the dialog is still popping in.
        butCanvasGroup.Interactable = false;
        if (!isOpenTemp)
        {
            ApplyLevel();
        }

        OfferVideo(butNodeHasAD, butNodeNoAD);
    }

    private void ShowReward()
    {
        curRewardItem = MyJsonConfigManager.Instance.GetJSShengJiItem(targetLevel);
        if (curRewardItem is not { } reward)
        {
            return;
        }

        // Claim tests the same amounts against zero, so the tiles on show are the currencies that
        // will be paid. They show the single amount, even when a video would triple it.
        heartNode.SetActive(reward.AXJiangLi > 0);
        coinNode.SetActive(reward.JBJiangLi > 0);
        awardNode.SetActive(reward.JQjiangLi > 0);
        coinCountText.SetText(NumToStringUtil.GetFloatShowString(reward.JBJiangLi, 1));
        heartCountText.SetText(NumToStringUtil.GetFloatShowString(reward.AXJiangLi, 1));
        awardCountText.SetText(reward.JQjiangLi.ToString(CultureInfo.InvariantCulture));
        userLevel.SetSplitText(targetLevel);
    }

    private void ApplyLevel()
    {
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JueSeShengJi);
        // Stored before the calls below, so that whatever they trigger finds the new level already
        // in place.
        Player.UserDatas.UserLevel = targetLevel;
        StatisticsManager.Instance.Event(StatisticsTypeEnums.UserLevel, targetLevel);
        TaskMananger.Instance.TaskEvent(TaskEventTypeEnum.UserLevelUp);
        MiniGameRoomMgr.Inst.OnUserLvUpCall();
        RedTipsManager.Instance.HintAtUntriedBoosts();
    }

    /// <summary>
    /// With an entry of 50 coins, a factor of 1 pays 50 and VideoFactor pays 150. A dialog that has
    /// already closed pays nothing, which stops a late second call from paying again.
    /// </summary>
    private void Claim(int factor)
    {
        if (HasBeenClosed())
        {
            return;
        }

        if (curRewardItem is { JBJiangLi: > 0 })
        {
            Player.AddCoin(curRewardItem.JBJiangLi * factor, true);
        }

        if (curRewardItem is { AXJiangLi: > 0 })
        {
            Player.AddHeart(curRewardItem.AXJiangLi * factor);
        }

        if (curRewardItem is { JQjiangLi: > 0 })
        {
            Player.AddAward(curRewardItem.JQjiangLi * factor);
        }

        MyUIStaticManager.OpenImageTipsUI(ImageTipsUI.RewardClaimed);
        HideUI();
    }
}
