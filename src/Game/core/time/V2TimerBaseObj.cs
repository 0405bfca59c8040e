namespace Plumtail.Game.Core;

/// <summary>
/// The timers' host. It turns fixed steps into whole seconds, hands the time in the background over in one piece, and every
/// few seconds flushes the values that the timers' features have changed.
/// </summary>
public sealed class V2TimerBaseObj(Action<float> f_OnTimerResumeCallFunc) : Component
{
    public const int TimerId = 1001;
    private const int TicksBetweenFlushes = 3;

    private readonly List<V2TimerBaseItem> m_pStaticTimerItemArr = [];
    private readonly List<V2TimerBaseItem> m_pRandomTimerItemArr = [];
    private bool m_bIsInitObj;
    private bool m_bIsTimerStart;
    private float m_fPassTimeNum;
    private double? m_fPauseTime;
    private int m_nSaveDataTimeNum;

    public int m_nStaticTimerItemNum => m_pStaticTimerItemArr.Count;

    public int m_nRandomTimerItemNum => m_pRandomTimerItemArr.Count;

    /// <summary>
    /// Registers the four timers that last the whole run. Each first catches up on the time the game was closed.
    /// </summary>
    public void InitData()
    {
        if (m_bIsInitObj)
        {
            return;
        }

        m_bIsInitObj = true;
        V2AdSuitMgr.Inst.SetV2AdSuitTimer(Register(new V2AdSuitTimer()));

        var dailyDress = new V2DressRewardPerDayTimer();
        V2DressRewardPerDayMgr.Inst.SetV2DressRewardPerDayTimer(dailyDress);
        Register(dailyDress);

        var yarn = new V2MiniRoomAddMaoQiuTimer();
        MiniGameRoomMgr.Inst.SetV2MiniRoomAddMaoQiuTimer(yarn);
        Register(yarn);

        Register(new V2NewDayTimer());
    }

    public void SetTimeStartState(bool shouldStart)
    {
        if (m_bIsTimerStart != shouldStart)
        {
            m_bIsTimerStart = shouldStart;
            m_fPassTimeNum = 0;
        }
    }

    /// <summary>Adds a timer that ticks until it is removed again.</summary>
    public void AddRandomTimer(V2TimerBaseItem pTimer) => m_pRandomTimerItemArr.Add(Node.AddChild(pTimer));

    /// <summary>Stops the timer now; it is destroyed at the next tick, so this is safe from within one.</summary>
    public void RemoveRandomTimer(V2TimerBaseItem pTimer)
    {
        pTimer.StopTimerRun();
        pTimer.SetShouldRemove();
    }

    public void OnGamePause() => m_fPauseTime = Time.RealTime;

    public void OnGameResume()
    {
        if (m_fPauseTime is not { } pausedAt)
        {
            return;
        }

        m_fPauseTime = null;
        var away = Time.RealTime - pausedAt + m_fPassTimeNum;
        f_OnTimerResumeCallFunc((float)away);
        m_fPassTimeNum = (float)(away % 1);
        DoTimeSecondPass((int)away, isGameResume: true);
    }

    public void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        foreach (var timer in m_pStaticTimerItemArr)
        {
            timer.DoTimeSecondPass(passTime, isGameResume);
        }

        for (var i = m_pRandomTimerItemArr.Count - 1; i >= 0; i--)
        {
            var timer = m_pRandomTimerItemArr[i];
            if (timer.IsShouldRemove())
            {
                m_pRandomTimerItemArr.RemoveAt(i);
                timer.Node.Destroy();
            }
            else
            {
                timer.DoTimeSecondPass(passTime, isGameResume);
            }
        }
    }

    protected override void FixedStep(float delta)
    {
        if (!m_bIsTimerStart)
        {
            return;
        }

        m_fPassTimeNum += delta;
        while (m_fPassTimeNum >= 1)
        {
            m_fPassTimeNum--;
            DoTimeSecondPass(1, isGameResume: false);
            if (++m_nSaveDataTimeNum >= TicksBetweenFlushes)
            {
                m_nSaveDataTimeNum = 0;
                V2SaveDataMgr.Inst.SaveDataToDisk();
            }
        }
    }

    private T Register<T>(T timer)
        where T : V2DatedTimer
    {
        timer.InitTimerData(timer.m_eTimerType.ToString(), TimerId);
        m_pStaticTimerItemArr.Add(Node.AddChild(timer));
        return timer;
    }
}
