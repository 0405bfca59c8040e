namespace Plumtail.Game.Core;

// The four video boosts. Only their start times are saved, so they run on while the game is closed.
// A remaining time is in milliseconds, and -1 when the boost is not running.
public sealed partial class MyGameDataManager
{
    // A start further in the future than this share of the duration means that the clock has been set back.
    private const float LongestBelievableRemainder = 1.1f;

    public void DoubleGoldStart() => userDatas.LastDoubleGoldStartTime = TimeUtil.CurrentTimeMillis();

    public void AutoCompoundStart() => userDatas.LastAutoCompoundStartTime = TimeUtil.CurrentTimeMillis();

    public void CatCreateSpeedUpStart() => userDatas.LastCatCreateStartTime = TimeUtil.CurrentTimeMillis();

    public void BuyCatDiscountStart() => userDatas.LastBuyCatDiscountStartTime = TimeUtil.CurrentTimeMillis();

    public int GetRemainTimeDoubleGold() =>
        V2TutorialMgr.Inst.IsOverOrRunningStep(V2TutorialSteps.DoubleGold)
            ? RemainingBoost(userDatas.LastDoubleGoldStartTime, Tuning.DoubleGoldTime)
            : -1;

    public int GetRemainTimeAutoCompound() =>
        V2TutorialMgr.Inst.IsOverOrRunningStep(V2TutorialSteps.AutoMerge)
            ? RemainingBoost(userDatas.LastAutoCompoundStartTime, Tuning.AutoCompoundTime)
            : -1;

    public int GetRemainTimeCatCreateSpeedUp() => RemainingBoost(userDatas.LastCatCreateStartTime, Tuning.CatCreateSpeedUpTime);

    public int GetRemainTimeBuyCatDiscount() => RemainingBoost(userDatas.LastBuyCatDiscountStartTime, Tuning.BuyCatDiscountTime);

    private static int RemainingBoost(long start, int seconds)
    {
        var duration = seconds * TimeUtil.MillisPerSecond;
        var remaining = start + duration - TimeUtil.CurrentTimeMillis();
        if (start <= 0 || remaining < 0 || remaining > duration * LongestBelievableRemainder)
        {
            return -1;
        }

        return (int)Math.Min(remaining, duration);
    }
}
