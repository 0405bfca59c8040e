namespace Plumtail.Game.MiniGames;

/// <summary>The jump game's free plays, best score and pending reward.</summary>
public sealed class MiniGameJumpMgr
{
    public static MiniGameJumpMgr Inst => App.Current.Single<MiniGameJumpMgr>();

    public void OnNewDayCall()
    {
        // TODO(minigames): refill the free plays.
    }
}
