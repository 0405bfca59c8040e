/*
 * Handles taps on the two boost buttons and keeps their padlocks and countdowns current. A tap
 * goes to OfferBoost, which checks the lesson's feature and then starts the boost at once or after
 * a video; Start redraws the countdowns. RefreshLessonLocks also calls the refreshes here, and
 * forgets a restarted lesson's boost before it reads the remaining times.
 */
namespace Plumtail.Game.Merge;

// Double coins and auto-merge: a video each, but free during the lesson that introduces them.
public sealed partial class HeChengMainBottomUI
{
    private const int FirstAutoMergePoint = 1;
    private const int FirstDoubleGoldPoint = 11;

    private static V2TutorialMgr Lessons => V2TutorialMgr.Inst;

    public void TouchBottomDoubleGoldBut() => OfferBoost(doubleGoldBtn.Boost);

    public void TouchBottomAutoHeChengBut() => OfferBoost(autoHeChengBtn.Boost);

    public void RefreshDoubleGoldShow() => doubleGoldBtn.ShowLock();

    public void RefreshAutoHeChengShow() => autoHeChengBtn.ShowLock();

    public void UpdateRemainTime()
    {
        autoHeChengBtn.ShowRemaining();
        doubleGoldBtn.ShowRemaining();
    }

    public static void CheckADState() => RedTipsManager.Instance.HintAtUntriedBoosts();

    // A lesson that starts over must find its button ready to be pressed.
    private static void ForgetBoostOfRestartedLesson()
    {
        if (Lessons.IsV2TutorialEnd())
        {
            return;
        }

        // The start time is cleared only up to the lesson's first point: auto-merge at 1 is reset,
        // at 2 it is left running; double coins likewise at 11 and 12.
        if (Lessons is { nCurShowTutStep: V2TutorialSteps.AutoMerge, nCurShowTutId: <= FirstAutoMergePoint })
        {
            Player.UserDatas.LastAutoCompoundStartTime = 0;
        }
        else if (Lessons is { nCurShowTutStep: V2TutorialSteps.DoubleGold, nCurShowTutId: <= FirstDoubleGoldPoint })
        {
            Player.UserDatas.LastDoubleGoldStartTime = 0;
        }
    }

    private void OfferBoost(VideoBoost boost)
    {
        // A boost without a lesson skips the feature check.
        if (boost.Lesson is { } lesson && !Unlocks.Allows(lesson.Feature))
        {
            return;
        }

        if (boost.IsFree)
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
        // Redrawn now, since the countdown in Step may be up to a second away.
        UpdateRemainTime();
    }
}
