using System.Globalization;

namespace Plumtail.Game.DressUp;

/// <summary>
/// The blind-box lottery (MangHe ChouJiang): a fortune teller's tent, where a crystal ball (ShuiJingQiu) turns a ticket into
/// one garment, and a goldfish or the day's video into three.
/// </summary>
public sealed partial class MangHeChouJiangUI : UIViewBase, IRevealsWinnings
{
    private const float CountRefreshSeconds = 0.1f;

    private string? curServerTimeStr;
    private float sumTime;
    private (int Tickets, int Goldfish)? shownCounts;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    /// <summary>From a draw until the garments it won are shown.</summary>
    public bool IsRevealing { get; private set; }

    public override bool IsCanBack() => curCanvasGroup.Interactable && base.IsCanBack();

    public override void TouchCloseBut()
    {
        if (Player.GetAudioBG())
        {
            BackAudioManager.Instance?.StopCurAudio();
            BackAudioManager.Instance?.TryPlayBGAudio(true);
        }

        base.TouchCloseBut();
    }

    /// <summary>The day's video draw is spent by the press, however the video ends.</summary>
    public void TouchButADGoldMagic()
    {
        CountVideoPress(StatisticsTypeEnums.ClickADDayGoldAward);
        ChangeADGoldAwardState(false);
        SaveLookAdGoldAward();
        RewardedVideo.Play(() => GoldMagicLogic(true), StatisticsTypeEnums.GetAdDayGoldAward);
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        IsRevealing = false;
        base.UINeedShow();
        ResetUI();
        RestMagic();
        if (Player.GetAudioBG())
        {
            BackAudioManager.Instance?.PlayOtherAudio(0);
        }

        CheckServerTime();
    }

    protected override void Step(float delta)
    {
        base.Step(delta);
        sumTime += delta;
        if (sumTime > CountRefreshSeconds)
        {
            sumTime = 0;
            ResetUI();
        }
    }

    private void CheckServerTime()
    {
        var isOnOffer = Player.CheckAdGoldAwardTime(out var serverTime);
        curServerTimeStr = isOnOffer ? serverTime : null;
        ChangeADGoldAwardState(isOnOffer);
    }

    private void ChangeADGoldAwardState(bool isHasADGoldAward)
    {
        adGoldAwardButNode.SetActive(isHasADGoldAward);
        goldAwardButNode.SetActive(!isHasADGoldAward);
    }

    // The time of the press and not of the opening, or a draw taken just after midnight would be yesterday's.
    private void SaveLookAdGoldAward()
    {
        Player.UserDatas.AdGoldAwardTimeUnit = MyPlatformManager.Instance.GetCurServerTime(out var now)
            ? TimeUtil.GetTimeStringByFormat(now)
            : curServerTimeStr ?? "";
        App.Current.Store.Flush();
        RedTipsManager.Instance.NeedCheckRedTips(RedTipsTypeEnums.AdJinJiang, false);
    }

    private void ResetUI()
    {
        var counts = (Tickets: Player.GetAwardCount(), Goldfish: Player.GetGoldAwardCount());
        if (counts != shownCounts)
        {
            shownCounts = counts;
            awardCountText.SetText(counts.Tickets.ToString(CultureInfo.InvariantCulture));
            goldAwardCountText.SetText(counts.Goldfish.ToString(CultureInfo.InvariantCulture));
        }
    }
}
