namespace Plumtail.Game.Core;

/// <summary>
/// Has the decorated rooms pay their yarn balls (MaoQiu) every minute, and for the minutes the player was away.
/// </summary>
public sealed class V2MiniRoomAddMaoQiuTimer() : V2DatedTimer(V2TimerType.V2MiniRoomAddMaoQiuTimer)
{
    public const int Period = 60;

    public override void InitData() => InitMiniRoomAddMaoQiuTimerData();

    /// <summary>The whole periods that are paid at start-up when the last one began at that local time.</summary>
    public static int PeriodsPaidAtStartUp(DateTime lastStart)
    {
        var secondsAway = (TimeUtil.LocalNow - lastStart).TotalSeconds;
        var tuning = MyJsonConfigManager.Instance.gameConst;
        return secondsAway < tuning.LiXianShouYiZuiXiaoShiChang
            ? 0
            : (int)(Math.Min(secondsAway, tuning.LiXianShouYiZuiDaShiChang) / Period);
    }

    /// <summary>A run is always one period long, whatever is asked for.</summary>
    public override void StartTimerRun(int startTimeNum) => base.StartTimerRun(Period);

    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (m_bIsTimerRun && isGameResume && passTime >= m_nTimerLastTime)
        {
            var (morePeriods, secondsGone) = Math.DivRem(passTime - m_nTimerLastTime, m_nCdTime);
            StartPartWay(m_nCdTime, secondsGone);
            MiniGameRoomMgr.Inst.OnTimerResumeCall(morePeriods + 1);
        }
        else
        {
            base.DoTimeSecondPass(passTime, isGameResume);
        }
    }

    public override void OnTimerRunEndCall()
    {
        MiniGameRoomMgr.Inst.OnTimerRunEndCall();
        StartTimerRun(Period);
    }

    private void InitMiniRoomAddMaoQiuTimerData()
    {
        if (m_pTimerStartDate is { } start && PeriodsPaidAtStartUp(start) is > 0 and var periods)
        {
            MiniGameRoomMgr.Inst.OnTimerInitCall(periods);
        }

        StartTimerRun(Period);
    }
}
