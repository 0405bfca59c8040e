/*
 * Keeps the second tutorial's progress as two saved integers, the last finished step and an end
 * state, while the base class picks, starts and finishes the points. InitData has to run first,
 * since it calls Load and then derives the last finished point from the loaded step. The running
 * point is not saved, so a step cut short starts over.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The second tutorial, which opens the features that the first one leaves locked, one step at a time.</summary>
public sealed class V2TutorialMgr : TutorialProgress<CJItemV2Tutorial>
{
    private const int Ended = 1;
    public const int FirstDailyDressPoint = 21;

    public static V2TutorialMgr Inst => App.Current.Single<V2TutorialMgr>();

    public int m_nIsAllTurotialEndState { get; private set; }

    public int m_nLastEndTurotialStep { get; private set; }

    public int m_nJustOverShowTutID => CurOverTutID;

    public int nCurShowTutStep => CurRunningStepID;

    public int nCurShowTutId => CurRunningTutID;

    public override bool IsEnded => m_nIsAllTurotialEndState >= Ended;

    public override CJItemV2Tutorial[] Points => MyJsonConfigManager.Instance.GetV2TutorialList();

    protected override int LastFinishedStep => m_nLastEndTurotialStep;

    public bool IsV2TutorialEnd() => IsEnded;

    public bool IsCanShowOfflineReward() => m_nIsAllTurotialEndState == Ended;

    /// <summary>
    /// Adds the player level to the base conditions: with a pCRoleLv of 5, a player at level 4
    /// keeps waiting. A null point already fails in the base call.
    /// </summary>
    public override bool CheckTutorialPreCond(CJItemV2Tutorial? tsi) =>
        base.CheckTutorialPreCond(tsi) && Player.UserDatas.UserLevel >= tsi?.pCRoleLv;

    public void SaveLastEndTurotialStep() =>
        V2SaveDataMgr.Inst.SetIntSaveData(V2SaveDataDefine.DS_V2LastEndTurotialStep, m_nLastEndTurotialStep);

    public void SaveAllV2TurotialEndState() =>
        V2SaveDataMgr.Inst.SetIntSaveData(V2SaveDataDefine.DS_V2AllTutorialEndState, m_nIsAllTurotialEndState);

    public void OnAllV2TutorialEndCall()
    {
        MyGameTempStaticData.v2TutorialEndTime = (float)Time.SinceStart;
        m_nIsAllTurotialEndState = Ended;
        SaveAllV2TurotialEndState();
    }

    protected override void Load()
    {
        m_nIsAllTurotialEndState = V2SaveDataMgr.Inst.GetIntSaveData(V2SaveDataDefine.DS_V2AllTutorialEndState, 0);
        m_nLastEndTurotialStep = V2SaveDataMgr.Inst.GetIntSaveData(V2SaveDataDefine.DS_V2LastEndTurotialStep, 0);
    }

    protected override void RecordFinishedStep(int step)
    {
        // The field is set before the save, which reads it, and the base class searches for the
        // next step from this value.
        m_nLastEndTurotialStep = step;
        SaveLastEndTurotialStep();
    }

    protected override void RecordEnd() => OnAllV2TutorialEndCall();

    protected override void OnPointStarted(CJItemV2Tutorial point)
    {
        // Supplies come first, so that what reacts to the start below finds the player's balances
        // already made up.
        base.OnPointStarted(point);
        if (point.eid == FirstDailyDressPoint)
        {
            V2DressRewardPerDayMgr.Inst.OnV2DressPerDayTutorialStartCall();
        }

        (PlayScene.Current as HCUIManager)?.mainBottomUI.RefreshLessonLocks();
    }
}
