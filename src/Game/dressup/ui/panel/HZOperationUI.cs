/*
 * Runs the dressing panel as a small state machine: Hidden, Opening, PartList, then Switching on
 * the way to OwnedList and back. ShowOperationUI and HideOperationUI drive the slides, and the
 * list methods accept a change only from a settled state. HZUIManager calls both and moves the
 * scene's bars in turn. Cancelled slides matter here, since their callbacks set the state and
 * switch the panel off.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The dressing panel: a list of parts, the owned items of one of them, and a tag that names what is worn.</summary>
public sealed partial class HZOperationUI : Component
{
    private const float SlideSeconds = 0.2f;
    private const string ToOwnedList = "ctclid";
    private const string ToPartList = "ctutlid";

    public enum State
    {
        /// <summary>
        /// Must stay first: as the enum's default it is the state a new panel starts in.
        /// </summary>
        Hidden,
        Opening,
        PartList,
        Switching,
        OwnedList,
    }

    public State curUIState { get; private set; }

    public HZClothingUnitType curUnitType { get; private set; }

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    private static HZUIManager UI => HuanZhuangManager.Current.uiManager;

    public bool IsCanShowOperationUI()
    {
        if (curUIState != State.Hidden)
        {
            Log.Error("换装操作界面状态异常 " + (int)curUIState);
        }

        return curUIState == State.Hidden;
    }

    public void ShowOperationUI(bool isMoment)
    {
        // HZUIManager has asked already, but its delayed call comes 0.2 seconds later, when the
        // state may have changed.
        if (!IsCanShowOperationUI())
        {
            return;
        }

        MyUIBackManager.hasHZOperationUI = true;
        curUIState = State.Opening;
        // The panel can be reopened while it is still sliding out. Without this, the end of that
        // slide would switch the reopened panel off.
        StopMoves();
        SetActive(true);
        leiXingCon.SetActive(true);
        tongLeiCon.SetActive(false);
        LeftCon.SetActive(false);
        (rightListRtf.X, LeftRtf.X, leiXingCon.Node.X) = (RightOutX, 0, 0);
        if (isMoment)
        {
            (rightListRtf.X, bottomRtf.Y, titleRtf.Y) = (RightInX, 0, 0);
            // Called directly, so the state is PartList on return and the caller can go straight
            // on to one part's list.
            ShowUnitTypeListEndCb();
        }
        else
        {
            bottomRtf.MoveY(0, SlideSeconds);
            titleRtf.MoveY(0, SlideSeconds);
            rightListRtf.MoveX(RightInX, SlideSeconds).Then(ShowUnitTypeListEndCb);
        }
    }

    /// <returns>Whether it was open, and is now closing.</returns>
    public bool HideOperationUI()
    {
        // False tells HZUIManager not to schedule the return of the bars.
        if (curUIState == State.Hidden)
        {
            Log.Error("关闭换装操作界面状态异常 " + (int)curUIState);
            return false;
        }

        // Hidden from the start of the slide, so BackLogic and a second hide are refused while the
        // panel is leaving.
        curUIState = State.Hidden;
        EndVisitFromDailyLook();
        Node.IgnoresPointer = true;
        StopMoves();
        bottomRtf.MoveY(-RowOutY, SlideSeconds);
        titleRtf.MoveY(RowOutY, SlideSeconds);
        LeftRtf.MoveX(0, SlideSeconds);
        rightListRtf.MoveX(RightOutX, SlideSeconds).Then(() =>
        {
            MyUIBackManager.hasHZOperationUI = false;
            SetActive(false);
        });
        return true;
    }

    /// <summary>
    /// Opening and Switching are left out, so the back key cannot interrupt a slide.
    /// </summary>
    public bool IsCanBack() => curUIState is State.PartList or State.OwnedList;

    public void BackCloseUI() => UI.HideOperationUI();

    public void BackLogic()
    {
        if (BackKey.WasPressed && Player.BothTutorialsEnded() && !MyUIBackManager.HasTopUI() && IsCanBack())
        {
            // Consumed before closing, so that the same press does not close something else as
            // well.
            BackKey.Consume();
            BackCloseUI();
        }
    }

    protected override void Step(float delta) => BackLogic();

    // A scene that ends under the open panel takes it away without hiding it.
    protected override void OnDestroy() => EndVisitFromDailyLook();

    // However the panel is left, only its confirm leads back to the daily look.
    private static void EndVisitFromDailyLook() => V2DressRewardPerDayMgr.Inst.pGoToYiGuiTag = 0;

    /// <summary>
    /// Both ways of opening end here, and this is where the panel takes touches again after a hide.
    /// </summary>
    private void ShowUnitTypeListEndCb() => (curUIState, Node.IgnoresPointer) = (State.PartList, false);

    private void StopMoves()
    {
        foreach (var part in (ReadOnlySpan<Node>)[rightListRtf, LeftRtf, bottomRtf, titleRtf])
        {
            part.KillTweens();
        }

        // The list swaps move nodes that are not in the array above, so they are stopped by name.
        Tween.KillNamed(ToOwnedList);
        Tween.KillNamed(ToPartList);
    }
}
