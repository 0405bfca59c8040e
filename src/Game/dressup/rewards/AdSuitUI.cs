/*
 * Shows progress through the ad suit and reacts to the videos that move it on. Opening fills the
 * parts and the figure, then registers this popup with V2AdSuitMgr, and closing or destroying it
 * clears that reference. A tap plays a video whose success goes to the manager, not to this class.
 * OnWatchVideoGetClothCall handles a won part: it grants the garment, pays the row, blocks touches
 * and waits before moving on to the next part.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The ad suit's popup: the suit on the figure, its nine parts, and the videos that win the next one.</summary>
public sealed partial class AdSuitUI : UIViewBase
{
    private const float CelebrationSeconds = 0.8f;

    /// <summary>
    /// The pending step to the next part, or null when none has been started since the last clear.
    /// </summary>
    private Tween? pDelaySeq;

    private static V2AdSuitMgr Suit => V2AdSuitMgr.Inst;

    public void OnBtnAdWatchClick()
    {
        var part = Suit.GetCurShowSuitPartTag();
        // Past the last part, or with no table row, there is nothing to win, so no video is
        // started.
        if (GarmentOf(part) is null)
        {
            Log.Error("逻辑异常  " + part);
            return;
        }

        RewardedVideo.Play(Suit.OnWatchVideoSucCall, StatisticsTypeEnums.GetAdRewardBuyClothing);
    }

    /// <summary>The countdown on the button is the whole answer.</summary>
    public void OnBtnNoAdClick()
    {
    }

    public override void BackCloseUI() => TouchCancelBut();

    public void OnWatchVideoSucAddCountCall() => RefreshBtnShow();

    public void OnWatchVideoGetClothCall(int clothPartTag, int clothId, int shouldVideoNum)
    {
        foreach (var item in pPartItemArr)
        {
            item.RefreshGetShow();
        }

        // The reward row flies the stars, together with its currencies; a level that they earn is celebrated over this.
        GarmentAftermath.GrantBought(clothId, flights: null, Node);

        // The row still holds the part just won, because ShowNextPart reloads it only after the
        // wait.
        pAdSuitRewardNode.OnRewardGetCall();
        pPartItemArr[clothPartTag - 1].Bump();
        model.PlayAni(HHSpineScr.ShortSkirtAnimation);
        pImgStopTouch.SetActive(true);
        // The full count, such as (3/3), stays up through the celebration instead of the next
        // part's count.
        ShowVideoCount(shouldVideoNum, shouldVideoNum);
        // A win during an earlier wait restarts it, so the step to the next part runs once.
        ClearDelaySeq();
        pDelaySeq = this.Sequence().Wait(CelebrationSeconds).Then(ShowNextPart);
    }

    public void RefreshBtnShow()
    {
        var isAllWon = Suit.GetCurShowSuitPartTag() > V2AdSuitMgr.LastPart;
        var canWatch = Suit.GetAdCanWatchState() == 1;
        pTextAllGet.SetActive(isAllWon);
        watchHint.SetActive(!isAllWon && canWatch);
        restHint.SetActive(!isAllWon && !canWatch);
        pBtnAdWatch.SetActive(!isAllWon && canWatch);
        pBtnNoAd.SetActive(!isAllWon && !canWatch);
        ShowVideoCount(Suit.GetCurShowSuitPartVideoNum(), Suit.GetCurShouldWatchVideoNum());
        RefreshTimeShow(Suit.GetV2AdSuitTimerLastTime());
    }

    /// <summary>
    /// The time is in seconds: 125 gives 02:05. Minutes are not carried into hours, so 3725 gives
    /// 62:05.
    /// </summary>
    public void RefreshTimeShow(int lastTime) =>
        pTextTime.SetText(FormattableString.Invariant($"{lastTime / 60:D2}:{lastTime % 60:D2}"));

    public void OnV2AdSuitTimerUpdateCall(int lastTime) => RefreshTimeShow(lastTime);

    public void ClearDelaySeq()
    {
        pDelaySeq?.Kill();
        pDelaySeq = null;
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        for (var part = V2AdSuitMgr.FirstPart; part <= V2AdSuitMgr.LastPart; part++)
        {
            pPartItemArr[part - 1].InitData(part, Suit.GetSuitPartClothIdBySuitPartTag(part));
        }

        // The suit is read from the last part's garment. Without its row, the figure and name are
        // left as they were.
        if (GarmentOf(V2AdSuitMgr.LastPart) is { } clothes)
        {
            model.WearSuit(clothes.SuoShuTaoZhuang);
            suitName.SetText(WardrobeNames.OfSuit(clothes.SuoShuTaoZhuang));
        }

        ShowNextPart();
        Suit.pAdSuitUI = this;
    }

    protected override void UINeedHide()
    {
        Suit.pAdSuitUI = null;
        // Stops the delayed step from running on a hidden popup. The touch blocker may still be on
        // then, and the next opening clears it through ShowNextPart.
        ClearDelaySeq();
        base.UINeedHide();
    }

    protected override void OnDestroy()
    {
        Suit.pAdSuitUI = null;
        base.OnDestroy();
    }

    private static CJItemFuZhuang? GarmentOf(int part) =>
        MyJsonConfigManager.Instance.GetClothingItemByID(Suit.GetSuitPartClothIdBySuitPartTag(part));

    private void ShowNextPart()
    {
        pAdSuitRewardNode.InitData();
        RefreshBtnShow();
        pImgStopTouch.SetActive(false);
    }

    private void ShowVideoCount(int watched, int needed) =>
        pTextAdNum.SetText(FormattableString.Invariant($"({watched}/{needed})"));
}
