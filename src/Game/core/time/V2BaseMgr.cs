namespace Plumtail.Game.Core;

/// <summary>
/// Builds the object that carries the one-second timers through every scene, and starts the features they drive.
/// </summary>
public sealed class V2BaseMgr
{
    private bool m_bIsInitData;

    public static V2BaseMgr Inst => App.Current.Single<V2BaseMgr>();

    public V2BaseObj? m_pBaseObj { get; private set; }

    public void InintBaseConstuc()
    {
        if (m_bIsInitData)
        {
            return;
        }

        m_bIsInitData = true;
        m_pBaseObj = new Node("GameBaseNoDestoryObj").Add(new V2BaseObj()).InitObj();
        App.Current.Scenes.KeepAcrossScenes(m_pBaseObj);
    }

    /// <summary>The timers come last, because their catch-up acts on what the managers have loaded.</summary>
    public void InitData()
    {
        V2AdSuitMgr.Inst.InitData();
        V2DressRewardPerDayMgr.Inst.InitData();
        V2TimerMgr.Inst.InitData();
    }
}
