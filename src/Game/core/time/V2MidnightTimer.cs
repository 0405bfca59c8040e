namespace Plumtail.Game.Core;

/// <summary>Counts down to local midnight, again and again, and announces a new day once however many have passed.</summary>
public abstract class V2MidnightTimer(V2TimerType type) : V2DatedTimer(type)
{
    public abstract void OnNewDayCall(int pastDay);

    public override void OnTimerRunEndCall() => AnnounceNewDayAndRestart();

    // The calendar decides, not the countdown: that can run out just before midnight, or an hour before it when the clocks go
    // back, and the day would then be announced twice.
    protected void AnnounceNewDayAndRestart()
    {
        var now = TimeUtil.LocalNow;
        var pastDay = TimeUtil.GetOffsetDay(m_pTimerStartDate ?? now, now);
        if (pastDay > 0)
        {
            OnNewDayCall(pastDay);
        }

        StartTimerRun((int)(TimeSpan.FromDays(1) - now.TimeOfDay).TotalSeconds + 1);
    }
}
