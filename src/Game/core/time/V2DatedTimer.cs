using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>
/// A timer that saves the local date on which its run began, so that it can tell what happened while the game was closed.
/// </summary>
public abstract class V2DatedTimer(V2TimerType type) : V2TimerBaseItem(type)
{
    public const string DateFormat = "yyyy-MM-dd-HH-mm-ss";
    private const string NoDate = "0";

    private string dateKey = "";

    protected int m_nCdTime => m_nTimerStartTime;

    protected DateTime? m_pTimerStartDate { get; private set; }

    public static string DateKey(string name, int timerId) =>
        FormattableString.Invariant($"{V2SaveDataDefine.DS_TimerDataDate}_{name}_{timerId}");

    public void InitTimerData(string pName, int timerId)
    {
        m_sTimerName = pName;
        m_nTimerId = timerId;
        dateKey = DateKey(pName, timerId);
        Clear();

        var saved = V2SaveDataMgr.Inst.GetStringSaveData(dateKey, NoDate);
        var isDate = DateTime.TryParseExact(saved, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start);
        m_pTimerStartDate = isDate ? start : null;
        InitData();
    }

    public override void DoTimeSecondPass(int passTime, bool isGameResume)
    {
        if (!m_bIsTimerRun)
        {
            return;
        }

        if (passTime >= m_nTimerLastTime)
        {
            OnTimerRunEndCall();
        }
        else
        {
            m_nTimerLastTime -= passTime;
            OnCountedDown(m_nTimerLastTime);
        }
    }

    public override void StartTimerRun(int startTimeNum) => StartPartWay(startTimeNum, secondsGone: 0);

    public override void StopTimerRun()
    {
        Clear();
        SaveTimerData();
    }

    public void SaveTimerData()
    {
        var date = m_pTimerStartDate?.ToString(DateFormat, CultureInfo.InvariantCulture);
        V2SaveDataMgr.Inst.SetStringSaveData(dateKey, date ?? NoDate);
    }

    protected virtual void OnCountedDown(int secondsLeft)
    {
    }

    /// <summary>Joins a run that began some seconds ago.</summary>
    protected void StartPartWay(int length, double secondsGone)
    {
        base.StartTimerRun(length);
        m_nTimerLastTime = (int)(length - secondsGone);
        m_pTimerStartDate = TimeUtil.LocalNow - TimeSpan.FromSeconds(secondsGone);
        SaveTimerData();
    }

    /// <summary>Goes on with the run whose start date was loaded, leaving that date as it is.</summary>
    protected void Continue(int length, int secondsLeft)
    {
        base.StartTimerRun(length);
        m_nTimerLastTime = secondsLeft;
    }

    private void Clear()
    {
        m_bIsTimerRun = false;
        m_nTimerStartTime = 0;
        m_nTimerLastTime = 0;
        m_pTimerStartDate = null;
    }
}
