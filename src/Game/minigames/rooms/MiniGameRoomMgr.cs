namespace Plumtail.Game.MiniGames;

/// <summary>The decorated rooms and the yarn balls (MaoQiu) that they make.</summary>
public sealed class MiniGameRoomMgr
{
    public static MiniGameRoomMgr Inst => App.Current.Single<MiniGameRoomMgr>();

    public void SetV2MiniRoomAddMaoQiuTimer(V2MiniRoomAddMaoQiuTimer pTimer)
    {
        // TODO(minigames): keep the timer.
    }

    public void OnTimerInitCall(int addTimeNum)
    {
        // TODO(minigames): pay the minutes that the game was closed.
    }

    public void OnTimerResumeCall(int addTimeNum)
    {
        // TODO(minigames): pay the minutes in the background.
    }

    public void OnTimerRunEndCall()
    {
        // TODO(minigames): pay one minute.
    }

    public void OnUserLvUpCall()
    {
        // TODO(minigames): unlock the rooms whose level is reached.
    }
}
