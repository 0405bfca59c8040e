namespace Plumtail.Game.Merge;

// Double coins and auto-merge: a video each, but free during the lesson that introduces them.
public sealed partial class HeChengMainBottomUI
{
    private const int FirstAutoMergePoint = 1;
    private const int FirstDoubleGoldPoint = 11;

    private static V2TutorialMgr Lessons => V2TutorialMgr.Inst;

    public void TouchBottomDoubleGoldBut() => OfferBoost(VideoBoost.DoubleCoins, V2TutorialSteps.DoubleGold, "DoubleGoldLockTip");

    public void TouchBottomAutoHeChengBut() => OfferBoost(VideoBoost.AutoMerge, V2TutorialSteps.AutoMerge, "AutoLockTip");

    public void RefreshDoubleGoldShow() => doubleGoldBtn.ShowLocked(!Lessons.IsOverOrRunningStep(V2TutorialSteps.DoubleGold));

    public void RefreshAutoHeChengShow() => autoHeChengBtn.ShowLocked(!Lessons.IsOverOrRunningStep(V2TutorialSteps.AutoMerge));

    public void UpdateRemainTime()
    {
        var tuning = MyJsonConfigManager.Instance.gameConst;
        autoHeChengBtn.ShowRemaining(Player.GetRemainTimeAutoCompound(), tuning.AutoCompoundTime);
        doubleGoldBtn.ShowRemaining(Player.GetRemainTimeDoubleGold(), tuning.DoubleGoldTime);
    }

    public static void CheckADState() => RedTipsManager.Instance.HintAtUntriedBoosts();

    // A lesson that starts over must find its button ready to be pressed.
    private static void ForgetBoostOfRestartedLesson()
    {
        if (Lessons.IsV2TutorialEnd())
        {
            return;
        }

        if (Lessons is { nCurShowTutStep: V2TutorialSteps.AutoMerge, nCurShowTutId: <= FirstAutoMergePoint })
        {
            Player.UserDatas.LastAutoCompoundStartTime = 0;
        }
        else if (Lessons is { nCurShowTutStep: V2TutorialSteps.DoubleGold, nCurShowTutId: <= FirstDoubleGoldPoint })
        {
            Player.UserDatas.LastDoubleGoldStartTime = 0;
        }
    }

    private void OfferBoost(VideoBoost boost, int lesson, string lockedTip)
    {
        if (!PassesGate(Lessons.IsOverOrRunningStep(lesson), lockedTip))
        {
            return;
        }

        if (Lessons.nCurShowTutStep == lesson)
        {
            Start(boost);
        }
        else
        {
            StatisticsManager.Instance.Event(boost.Events.Press);
            RewardedVideo.Play(() => Start(boost), boost.Events.Reward);
        }
    }

    private void Start(VideoBoost boost)
    {
        boost.Start();
        UpdateRemainTime();
    }
}
