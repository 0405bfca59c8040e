namespace Plumtail.Game.SharedUi;

/// <summary>
/// The walk through a tutorial's table, which both tutorials share. Points run in rising order and are grouped into steps; only
/// finished steps are saved, so a step that was left half done starts again.
/// </summary>
public abstract class TutorialProgress<TPoint> : ITutorialProgress<TPoint>
    where TPoint : CJItemTutorial
{
    protected const int None = -1;
    private const int FirstUnusedPointId = 1_000_000;

    private bool isInit;
    private TPoint? curTargetStepItem;

    public int CurRunningStepID { get; private set; } = None;

    public int CurRunningTutID { get; private set; } = None;

    public int PointStarts { get; private set; }

    /// <summary>The last finished point.</summary>
    public int CurOverTutID { get; private set; } = None;

    public abstract bool IsEnded { get; }

    public abstract TPoint[] Points { get; }

    protected abstract int LastFinishedStep { get; }

    protected static MyGameDataManager Player => MyGameDataManager.Instance;

    public void InitData()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        Load();
        CurOverTutID = Points.Where(point => point.stepID <= LastFinishedStep).Max(point => (int?)point.eid) ?? None;
    }

    /// <summary>The gate of a feature, which opens the moment the step that teaches it starts.</summary>
    public bool IsOverOrRunningStep(int stepID) => IsEnded || CurRunningStepID >= stepID || LastFinishedStep >= stepID;

    public TPoint? GetNextTutorialItemByOverIndex(int tutorialIndex) => FirstPointAfter(int.MinValue, tutorialIndex);

    /// <summary>
    /// The first point of a later step; a negative <paramref name="overTutorialId"/> sets no bound on the point.
    /// </summary>
    public TPoint? GetTutorialItemByStep(int lastTutorialStep, int overTutorialId) =>
        FirstPointAfter(lastTutorialStep, overTutorialId < 0 ? int.MinValue : overTutorialId);

    public virtual bool CheckTutorialPreCond(TPoint? tsi) =>
        tsi is not null
        && Player.GetHaveCatMaxLevel() >= tsi.pCMaxCatLevel
        && Player.TutCompoundCount >= tsi.pCCompoundCount
        && CountFreeRacks() >= tsi.pCFreeRacks;

    /// <summary>
    /// Starts the point that a scene opens on, if the player is ready for it. Given a scene, only a point of that scene: a
    /// step that is due elsewhere would open its features to a player who has yet to be shown them.
    /// </summary>
    public TPoint? CheckTutorialStepItem(int? scene = null) =>
        StartIfReady(GetTutorialItemByStep(LastFinishedStep, CurOverTutID) is { } point && (scene ?? point.scene) == point.scene
            ? point
            : null);

    /// <summary>Starts the next step, if the player has become ready for it. It is asked every frame between steps.</summary>
    public TPoint? CheckTargetStepPreCond()
    {
        curTargetStepItem ??= GetTutorialItemByStep(LastFinishedStep, None);
        return CheckTutorialPreCond(curTargetStepItem) ? StartIfReady(curTargetStepItem) : null;
    }

    /// <summary>Finishes the running point, and starts the next one if the player is ready for it.</summary>
    public TPoint? LastEndAndCheckTutorialItem()
    {
        if (IsEnded || CurRunningTutID <= 0)
        {
            return null;
        }

        CurOverTutID = CurRunningTutID;
        var step = CurRunningStepID;
        var next = GetNextTutorialItemByOverIndex(CurRunningTutID);
        CurRunningStepID = CurRunningTutID = None;
        curTargetStepItem = null;
        if (next is null)
        {
            RecordFinishedStep(step);
            RecordEnd();
            Player.TutorialEndLogic();
        }
        else if (next.stepID != step)
        {
            RecordFinishedStep(step);
            Player.TutCompoundCount = 0;
            OnStepFinished();
        }

        return StartIfReady(next);
    }

    protected virtual void Load()
    {
    }

    protected abstract void RecordFinishedStep(int step);

    protected abstract void RecordEnd();

    /// <summary>Between two steps, while neither is running.</summary>
    protected virtual void OnStepFinished()
    {
    }

    /// <summary>However the point has started: with a scene, by the poll, or straight after another.</summary>
    protected virtual void OnPointStarted(TPoint point) => TutorialSupplies.Provide(point);

    private static int CountFreeRacks()
    {
        var free = 0;
        for (var rack = 0; rack < Player.GetMaoJiaCount(); rack++)
        {
            Player.GetCatOrBox(rack, out _, out var level);
            free += level > 0 ? 0 : 1;
        }

        return free;
    }

    private TPoint? StartIfReady(TPoint? point)
    {
        var started = CheckTutorialPreCond(point) ? point : null;
        CurRunningStepID = started?.stepID ?? None;
        CurRunningTutID = started?.eid ?? None;
        if (started is not null)
        {
            PointStarts++;
            OnPointStarted(started);
        }

        return started;
    }

    private TPoint? FirstPointAfter(int step, int pointId)
    {
        TPoint? first = null;
        foreach (var point in Points)
        {
            if (point.stepID > step && point.eid > pointId && point.eid < (first?.eid ?? FirstUnusedPointId))
            {
                first = point;
            }
        }

        return first;
    }
}
