namespace Plumtail.Game.SharedUi;

/// <summary>
/// What both tutorials lay over a scene: one point at a time, and a lock on everything that the point does not ask for. This
/// file has the way from point to point.
/// </summary>
public abstract partial class TutorialOverlay(ITutorialProgress<CJItemTutorial> progress) : Component, ITutorialMessageHandler
{
    public const int MergeScene = 1;
    public const int DressUpScene = 2;
    public const int GardenScene = 3;

    private const int None = -1;

    private readonly List<TutorialStepItem> stepList = [];
    private readonly Spotlight spotlight = new();
    private readonly TouchLock lockTouch = new();
    private readonly Node pointParent = Whole();
    private int curSceneType = None;
    private int curButEventIndex = None;
    private Action<int>? curButEventCb;
    private bool curForceLockTouch;

    /// <summary>The point on show, from before its delay.</summary>
    public TutorialStepItem? Current { get; private set; }

    /// <summary>Whether the tutorial's turn has come and not yet gone.</summary>
    protected virtual bool IsDue => !progress.IsEnded;

    /// <summary>Lays the overlay out for the points of one scene.</summary>
    public void SetSceneType(int scene)
    {
        curSceneType = scene;
        stepList.AddRange(progress.Points.Where(point => point.scene == scene).Select(CreateItem));
        Node.Stretched().Holding(spotlight, lockTouch, pointParent.Holding(stepList));
    }

    public bool IsLockTouch() => lockTouch.Node.IsActive;

    public bool IsForceLockTouch() => curForceLockTouch;

    /// <summary>
    /// The point is waiting out its delay and nothing of it shows yet. Meanwhile the cats on the board can still be
    /// picked up, as nothing tells the player otherwise; but not before a point that is played on the board itself.
    /// </summary>
    public bool IsLeadingIn => Current is { HasAppeared: false, Point.Kind: not PointKind.SceneAction } && !IsAside;

    public void SetCurTutorialButEvent(int index, Action<int>? cb) => (curButEventIndex, curButEventCb) = (index, cb);

    public void SceneStartCheckTutorial()
    {
        Show(IsDue ? progress.CheckTutorialStepItem(curSceneType) : null);
        SetActive(IsDue);
    }

    public void ToNextTutorial() => Show(progress.LastEndAndCheckTutorialItem());

    /// <summary>Shows one point and hides the others; -1 hides them all.</summary>
    public void HideTutorialStep(int showItemID)
    {
        Current = stepList.Find(item => item.tutorIndex == showItemID);
        curForceLockTouch = Current is not null;
        foreach (var item in stepList)
        {
            item.SetItemVisible(item == Current);
        }

        if (showItemID > 0)
        {
            OnPointShown(showItemID, isFound: Current is not null);
        }

        StartWatching();
    }

    public void TouchTutorialPoint(int tutorIndex)
    {
        if (Current is { Point.Kind: PointKind.Remark } || TryPressButton(tutorIndex))
        {
            ToNextTutorial();
        }
    }

    public void ItemTutorialPoint(int tutorIndex) => TouchTutorialPoint(tutorIndex);

    public void ItemRealShow(int tutorIndex) => curForceLockTouch = false;

    protected abstract TutorialStepItem CreateItem(CJItemTutorial point);

    protected virtual void OnPointShown(int point, bool isFound)
    {
    }

    protected override void OnFirstFrame() => SceneStartCheckTutorial();

    // Every step begins in the merge scene, at a moment when no dialog is open.
    protected override void Step(float delta)
    {
        if (IsDue && progress.CurRunningStepID <= 0
            && PlayScene.Current is HCUIManager parlour && !parlour.IsHaveUIShow()
            && progress.CheckTargetStepPreCond() is { } first)
        {
            HideTutorialStep(first.eid);
        }
    }

    protected override void OnDestroy() => SetCurTutorialButEvent(None, null);

    private void Show(CJItemTutorial? point) => HideTutorialStep(point?.scene == curSceneType ? point.eid : None);

    private bool TryPressButton(int tutorIndex)
    {
        if (tutorIndex != curButEventIndex)
        {
            return false;
        }

        if (curButEventCb is not { } press)
        {
            Log.Info("教程点击事件为空");
            return false;
        }

        SetCurTutorialButEvent(None, null);
        press(tutorIndex);
        return true;
    }
}
