namespace Plumtail.Game.SharedUi;

/// <summary>
/// The first tutorial, which leads a new player over the merge board and through dress-up, and the gates that keep the rest of
/// the game closed meanwhile.
/// </summary>
public sealed class TutorialMananger : TutorialProgress<CJItemTutorial>
{
    /// <summary>The racks of the two cages that a new game starts with.</summary>
    public const int firstBoxIndex = 3;
    public const int secondBoxIndex = 4;

    // The points of the table that the rules know by their ids.
    public const int OpenFirstBoxPoint = 51;
    public const int OpenSecondBoxPoint = 52;
    public const int FirstMergePoint = 53;
    public const int LastPointWithoutNewBoxes = 54;
    public const int LeaveDressingPanelPoint = 105;
    public const int LeaveDressingPanelAgainPoint = 614;

    private const int CatLevelOfFirstHint = 2;

    public static TutorialMananger Instance => App.Current.Single<TutorialMananger>();

    public override bool IsEnded => Player.TutorialEnd();

    public override CJItemTutorial[] Points => MyJsonConfigManager.Instance.GetTutorialList();

    protected override int LastFinishedStep => Player.TutorialOverStep();

    public bool TutorialEnd() => IsEnded;

    public int TutorialOverStep() => LastFinishedStep;

    public void SetTutorialOverStep(int tutor)
    {
        Player.SetTutorialOverStep(tutor);
        StatisticsManager.Instance.Event(StatisticsTypeEnums.TutorialStep, tutor);
    }

    public void SetTutorialEnd(bool tutor)
    {
        MyGameTempStaticData.tutorialEndTime = (float)Time.SinceStart;
        Player.SetTutorialEnd(tutor);
    }

    public void TryTutorialSaveUserData() => Player.SaveData();

    /// <summary>Nothing is saved while a step runs, so that it can be replayed from the state before it.</summary>
    public bool TutorialLockUserData() => !IsEnded && CurRunningStepID > 0;

    public bool IsCanShowOfflineReward() => IsEnded;

    public bool IsFastCreateMaoMiTime() => !IsEnded;

    /// <summary>Boxes also wait during the cat shop's lesson, which needs its free rack.</summary>
    public bool IsCanAddCreateMaoMiTime() =>
        IsEnded || (CurOverTutID > LastPointWithoutNewBoxes && CurRunningStepID != TutorialSteps.CatShop);

    public bool IsTutorialFirstBox(int index) => index == firstBoxIndex;

    public bool IsTutorialSecondBox(int index) => index == secondBoxIndex;

    public bool IsCanOpenFirstBox() => CurRunningTutID == OpenFirstBoxPoint;

    public bool IsCanOpenSecondBox() => CurRunningTutID == OpenSecondBoxPoint;

    public bool IsCanHeChengCat() => CurRunningStepID == TutorialSteps.Merging && CurRunningTutID == FirstMergePoint;

    public bool IsCanMoveSpr() => IsCanHeChengCat();

    public bool isTutorTouchHuanZhuangOperationBG() =>
        !IsEnded && CurRunningTutID is LeaveDressingPanelPoint or LeaveDressingPanelAgainPoint;

    /// <summary>The hint strip keeps the player company between the first step and the second.</summary>
    public bool IsShowTutorialTips() => !IsEnded && CurRunningTutID < 0 && LastFinishedStep == TutorialSteps.Merging;

    public int GetTutorialTipsIndex() => Player.GetHaveCatMaxLevel() - CatLevelOfFirstHint;

    protected override void RecordFinishedStep(int step) => SetTutorialOverStep(step);

    protected override void RecordEnd() => SetTutorialEnd(true);

    protected override void OnStepFinished() => TryTutorialSaveUserData();
}
