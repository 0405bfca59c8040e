namespace Plumtail.Game.Core;

/// <summary>Tells the timers when the game leaves and returns, and flushes their features' values before it goes.</summary>
public sealed class V2BaseObj : Component
{
    private bool m_bIsInitObj;

    public V2BaseObj InitObj()
    {
        if (!m_bIsInitObj)
        {
            m_bIsInitObj = true;
            InintTimerBaseConstuc();
        }

        return this;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            V2TimerMgr.Inst.OnGamePause();
            V2SaveDataMgr.Inst.SaveDataToDisk();
        }
        else
        {
            V2TimerMgr.Inst.OnGameResume();
        }
    }

    protected override void OnQuit() => V2SaveDataMgr.Inst.SaveDataToDisk();

    private void InintTimerBaseConstuc() => V2TimerMgr.Inst.InintBaseConstuc(Node);
}
