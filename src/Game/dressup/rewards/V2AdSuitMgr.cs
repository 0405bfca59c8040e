namespace Plumtail.Game.DressUp;

/// <summary>The suit that is earned part by part for watching videos.</summary>
public sealed class V2AdSuitMgr
{
    public static V2AdSuitMgr Inst => App.Current.Single<V2AdSuitMgr>();

    /// <summary>The seconds to wait between two parts.</summary>
    public int pWatchAdDisTime { get; } = 300;

    public V2AdSuitTimer? m_pV2AdSuitTimer { get; set; }

    /// <summary>1 when the next video may be watched.</summary>
    public int pAdCanWatchState { get; set; }

    public bool IsOnOffer => GetV2AdSuitState() == 1;

    public int GetV2AdSuitState() => V2SaveDataMgr.Inst.GetIntSaveData(V2SaveDataDefine.DS_ADSuitState, 0);

    public void InitData()
    {
        // TODO(dressup): load the parts and the saved state.
    }

    public void OnTutorialEndCall()
    {
        // TODO(dressup): start the feature.
    }

    public void OnV2AdSuitTimerUpdateCall(int lastTime)
    {
        // TODO(dressup): show the wait in the open popup.
    }

    public void OnV2AdSuitTimerEndCall()
    {
        // TODO(dressup): allow videos again.
    }
}
