namespace Plumtail.Game.MiniGames;

/// <summary>Loads the state of the mini games at start-up.</summary>
public sealed class MiniGameMgr
{
    public static MiniGameMgr Inst => App.Current.Single<MiniGameMgr>();

    public void InitData()
    {
        // TODO(minigames): load the yarn balls, the exchange, the rooms and the jump game.
    }
}
