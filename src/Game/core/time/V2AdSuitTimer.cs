namespace Plumtail.Game.Core;

/// <summary>The wait between two parts of the ad suit. It is idle until that feature starts it.</summary>
public sealed class V2AdSuitTimer() : V2DatedTimer(V2TimerType.V2AdSuitTimer)
{
    public override void InitData() => InitAdSuitTimerData();

    public override void OnTimerRunEndCall()
    {
        StopTimerRun();
        V2AdSuitMgr.Inst.OnV2AdSuitTimerEndCall();
    }

    protected override void OnCountedDown(int secondsLeft) => V2AdSuitMgr.Inst.OnV2AdSuitTimerUpdateCall(secondsLeft);

    private void InitAdSuitTimerData()
    {
        if (m_pTimerStartDate is not { } start)
        {
            return;
        }

        var cooldown = V2AdSuitMgr.Inst.GetWatchAdDisTime();
        var elapsed = (TimeUtil.LocalNow - start).TotalSeconds;
        if (elapsed <= 0)
        {
            // The clock has been set back.
            StartTimerRun(cooldown);
        }
        else if (elapsed >= cooldown)
        {
            OnTimerRunEndCall();
        }
        else
        {
            Continue(cooldown, (int)(cooldown - elapsed));
        }
    }
}
