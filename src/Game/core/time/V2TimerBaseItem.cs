/*
 * Counts a run down by the seconds its host passes to DoTimeSecondPass, and makes the end call
 * when none are left. StartTimerRun must come first, since a timer that is not running ignores the
 * time passed. Removal is only marked here; the host drops a marked random timer on its next pass.
 */
namespace Plumtail.Game.Core;

/// <summary>A countdown in whole seconds, ticked by <see cref="V2TimerBaseObj"/>.</summary>
public class V2TimerBaseItem(V2TimerType type = V2TimerType.BaseTimerType) : Component
{
    /// <summary>The remaining seconds at which a run ends.</summary>
    protected const int m_nTimerEndTime = 0;

    private bool m_bShouldRemove;
    private Action? f_OnTimerRunEndCallFunc;

    public V2TimerType m_eTimerType => type;

    public string m_sTimerName { get; protected set; } = nameof(V2TimerBaseItem);

    public int m_nTimerId { get; protected set; }

    public bool m_bIsTimerRun { get; protected set; }

    /// <summary>The length of the current run.</summary>
    public int m_nTimerStartTime { get; protected set; }

    /// <summary>The seconds left.</summary>
    public int m_nTimerLastTime { get; protected set; }

    public bool IsRuning() => m_bIsTimerRun;

    public int GetLastTime() => m_nTimerLastTime;

    public bool IsShouldRemove() => m_bShouldRemove;

    public void SetShouldRemove()
    {
        // Without its callback, a timer waiting to be removed has nothing left to invoke.
        f_OnTimerRunEndCallFunc = null;
        m_bShouldRemove = true;
    }

    public void SetTimerRunEndCallFunc(Action? func) => f_OnTimerRunEndCallFunc = func;

    /// <summary>Loads whatever the timer has saved.</summary>
    public virtual void InitData()
    {
    }

    public virtual void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!m_bIsTimerRun)
        {
            return;
        }

        // With 3 seconds left and 5 passed this gives -2: the run ends once, and the excess is not
        // carried over.
        m_nTimerLastTime -= passTime;
        if (m_nTimerLastTime <= m_nTimerEndTime)
        {
            // Stopping comes first so that the end call may start a new run, which the other order
            // would stop at once.
            StopTimerRun();
            OnTimerRunEndCall();
        }
    }

    public virtual void StartTimerRun(int startTimeNum)
    {
        m_nTimerStartTime = startTimeNum;
        m_nTimerLastTime = startTimeNum;
        m_bIsTimerRun = true;
    }

    public virtual void StopTimerRun() => m_bIsTimerRun = false;

    public virtual void OnTimerRunEndCall() => f_OnTimerRunEndCallFunc?.Invoke();
}
