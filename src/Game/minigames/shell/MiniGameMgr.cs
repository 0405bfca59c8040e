namespace Plumtail.Game.MiniGames;

/// <summary>Loads the state of the mini games at start-up.</summary>
public sealed class MiniGameMgr
{
    public static MiniGameMgr Inst => App.Current.Single<MiniGameMgr>();

    public void InitData()
    {
        MiniItemMaoQiuMgr.Inst.InitData();

        // TODO(minigames): load the exchange and the rooms.
        MiniGameJumpMgr.Inst.InitData();
    }
}
