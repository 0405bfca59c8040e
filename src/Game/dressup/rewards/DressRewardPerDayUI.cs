/*
 * Runs the popup from showing to closing. UINeedShow calls RefreshDataShow, which reads today's
 * garment ids, moves the camera, fills the cards and reward, and starts ChangeClothing to dress
 * the preview figure. It then registers the view with Daily, which holds it until it is hidden or
 * destroyed. Progress is worked out from clothIdArr and what the player wears, so the ids must be
 * loaded before any progress refresh.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The daily dress popup: today's look on the preview figure and on cards, and the reward for wearing it.</summary>
public sealed partial class DressRewardPerDayUI : UIViewBase
{
    public const float ViewScale = 0.835f;

    private const float CameraSeconds = 0.1f;
    private const float DressingSeconds = 0.6f;

    /// <summary>
    /// ViewCentre is derived from this point and ViewScale: -1.15 + 1.377 and 7.07 - 8.467 give
    /// about (0.23, -1.40).
    /// </summary>
    private static readonly Vector2 ViewPoint = new(-1.15f, 7.07f);

    /// <summary>
    /// Garment ids by part, with part 1 at index 0; an id of 0 or less means that the look has
    /// nothing for that part.
    /// </summary>
    private int[] clothIdArr = [];

    /// <summary>Where the camera stands in the daily view.</summary>
    public static Vector2 ViewCentre => ViewPoint - (ViewPoint / ViewScale);

    private static V2DressRewardPerDayMgr Daily => V2DressRewardPerDayMgr.Inst;

    private static HuanZhuangManager Room => HuanZhuangManager.Current;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void OnNewDayCall() => RefreshDataShow();

    public void RefreshDataShow()
    {
        // Comes first, because the cards, the progress and the dressing routine below all read
        // this array.
        clothIdArr = [.. Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount).Select(Daily.GetShouldDressPartId)];
        Room.cameraCont.ChangeTargetShowInfo(ViewPoint.X, ViewPoint.Y, ViewScale, CameraSeconds);
        RefreshCards();
        pRewardNode.InitData(flyMoneyCont, SuitReward.For(Daily.GetDressRewardPerDayItem()));
        RefreshProAndBtnGetShow();
        RefreshTimeShow(Daily.GetV2DressRewardPerDayTimerLastTime());
        StartRoutine(ChangeClothing(clothIdArr));
    }

    public void RefreshProAndBtnGetShow()
    {
        var targets = clothIdArr.Count(id => id > 0);
        // A claimed look counts as fully worn, whatever the player has on now.
        var worn = Daily.IsClaimed
            ? targets
            : clothIdArr.Where((id, index) => id > 0 && Player.GetClothingID(index + 1) == id).Count();
        pTextPro.SetText(FormattableString.Invariant($"{worn}/{targets}"));
        if (Daily.IsClaimed)
        {
            ShowBar(clothIdArr.Length, clothIdArr.Length);
        }
        else
        {
            ShowBar(worn, targets);
        }

        // Just one of these three is seen: a claimed look has worn equal to targets, which rules
        // out both buttons, and an unclaimed one is either short of its targets or complete.
        pTextHaveGet.SetActive(Daily.IsClaimed);
        pBtnNoGet.SetActive(worn < targets);
        pObjGet.SetActive(!Daily.IsClaimed && worn == targets);
    }

    /// <summary>
    /// Takes seconds: 3725 gives 3725 / 3600 = 1, 125 / 60 = 2 and 5 left over, shown as 01:02:05.
    /// </summary>
    public void RefreshTimeShow(int lastTime) =>
        pTextTime.SetText(FormattableString.Invariant($"{lastTime / 3600:D2}:{lastTime % 3600 / 60:D2}:{lastTime % 60:D2}"));

    public void OnBtnGetClick()
    {
        var reward = pRewardNode.Reward;
        Daily.OnRewardGetCall(reward.Coins, reward.Hearts, reward.Goldfish, reward.Tickets, reward.SkipTickets);
        pRewardNode.OnRewardGetCall();
        // Follows the claim, so that the buttons are chosen from the state that Daily holds after
        // it.
        RefreshProAndBtnGetShow();
        Room.gameManager.shopHhxz.PlayAni(HHSpineScr.ShortSkirtAnimation);
    }

    public void OnBtnNoGetClickCall() => MyUIStaticManager.OpenWordTipsUI("DressTip");

    public void OnBtnCloseClick()
    {
        Room.uiManager.OnDressRewardPerDayHideCall();
        Room.gameManager.OnDressRewardPerDayHideCall();
        Room.cameraCont.ResetState();
        TouchCloseBut();
    }

    public override void BackCloseUI() => OnBtnCloseClick();

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        RefreshDataShow();
        StartRoutine(UIUdate());
        Daily.pDressRewardPerDayUI = this;
        Room.uiManager.OnDressRewardPerDayShowCall();
        Room.gameManager.OnDressRewardPerDayShowCall();
        pImgStopTouch.SetActive(true);
    }

    protected override void UINeedHide()
    {
        Daily.pDressRewardPerDayUI = null;
        base.UINeedHide();
    }

    protected override void OnDestroy()
    {
        Daily.pDressRewardPerDayUI = null;
        base.OnDestroy();
    }

    // The figure is placed by a point of the screen, so the camera must have arrived first.
    private IEnumerable<Wait> ChangeClothing(int[] look)
    {
        // Waits at least one frame, even when the camera is already at rest.
        do
        {
            yield return Wait.NextFrame;
        }
        while (Room.cameraCont.isScaling && Room.cameraCont.curChangeState != HZCameraControl.Finished);

        // The popup may have been closed while the camera moved; the figure is then left as it is,
        // but the touch stopper is still released below.
        if (IsOpen)
        {
            Room.gameManager.DressRewardPerDayChangeClothing(look);
            Room.gameManager.shopHhxz.PlayAni(HHSpineScr.ShortSkirtAnimation);
        }

        yield return Wait.Seconds(DressingSeconds);
        pImgStopTouch.SetActive(false);
    }
}
