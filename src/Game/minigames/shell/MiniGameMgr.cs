namespace Plumtail.Game.MiniGames;

/// <summary>Loads the state of the mini games at start-up, before the timers pay for the time away.</summary>
public sealed class MiniGameMgr
{
    private bool m_bIsInitData;

    public static MiniGameMgr Inst => App.Current.Single<MiniGameMgr>();

    public void InitData()
    {
        if (!m_bIsInitData)
        {
            MiniItemMaoQiuMgr.Inst.InitData();
            MiniGameRoomMgr.Inst.InitData();
            MiniGameJumpMgr.Inst.InitData();
            m_bIsInitData = true;
        }
    }
}
