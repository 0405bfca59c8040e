/*
 * Holds the state of the jump game and saves the free plays and the best score whenever they
 * change. InitData has to run first, as it loads the saved values and the reward table. Starting,
 * restarting and game over change the state here and are then passed to the page, if one is
 * registered; without a page the scores and rewards are still kept.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The jump game's free plays, best score and state. It outlives the garden and its page.</summary>
public sealed partial class MiniGameJumpMgr
{
    /// <summary>
    /// A game goes from Waiting to Running to Over; a restart sets Running again, and showing the
    /// page sets Waiting.
    /// </summary>
    public const int Waiting = 0;
    public const int Running = 1;
    public const int Over = 2;

    public static MiniGameJumpMgr Inst => App.Current.Single<MiniGameJumpMgr>();

    public int m_nFreeMaxTimes { get; } = 3;

    public int m_nFreeTimes { get; private set; }

    public int m_nBestScore { get; private set; }

    public int m_nGameState { get; private set; }

    /// <summary>The page while it is shown.</summary>
    public MiniGameJump? pMiniGameJump { get; set; }

    private static V2SaveDataMgr Saved => V2SaveDataMgr.Inst;

    /// <summary>Loads the saved state, and pays a reward that was left uncollected.</summary>
    public void InitData()
    {
        // The full number of free plays is the fallback when none has been saved.
        m_nFreeTimes = Saved.GetIntSaveData(V2SaveDataDefine.DS_MiniGameJumpFreeTimes, m_nFreeMaxTimes);
        LoadShowRewardNum();
        // Must follow the load: before it the amounts are zero, so nothing would be paid and the
        // saved reward would be overwritten with zeros.
        DoGetReward();
        m_nBestScore = Saved.GetIntSaveData(V2SaveDataDefine.DS_MiniGameJumpBestScore, 0);
        pDataList = MyJsonConfigManager.Instance.miniJumpReward.MiniJumpRewardList;
        m_nMaxScoreItem = pDataList.MaxBy(row => row.MaxScore);
    }

    public int GetFreeMaxTimes() => m_nFreeMaxTimes;

    public int GetFreeTimes() => m_nFreeTimes;

    public int GetBestScore() => m_nBestScore;

    public int GetGameState() => m_nGameState;

    public void OnShowMiniGameJumpCall() => m_nGameState = Waiting;

    public void StartGameCall()
    {
        m_nGameState = Running;
        pMiniGameJump?.OnStartJumpGameCall();
    }

    public void OnRestartLoadShowCall()
    {
        m_nGameState = Running;
        pMiniGameJump?.OnRestartJumpGameCall();
    }

    public void OnTouchGameMainMapDownCall() => pMiniGameJump?.OnTouchGameMainMapDownCall();

    public void OnGameOverCall(int scoreNum)
    {
        m_nGameState = Over;
        // An equal score is no new best, and nothing is written.
        if (scoreNum > m_nBestScore)
        {
            m_nBestScore = scoreNum;
            SaveBestScore();
        }
        // The reward is set and saved before the page opens its reward form, so the form finds
        // this game's amounts and not the last one's.
        SetRewardFor(scoreNum);
        pMiniGameJump?.OnGameOverCall(scoreNum);
    }

    /// <summary>Takes one free play.</summary>
    public void OnDoFreeCall()
    {
        // The count isn't stopped at zero, so the caller must make sure that a free play is left.
        m_nFreeTimes--;
        SaveFreeTimes();
    }

    public void OnNewDayCall()
    {
        // Sets the count and doesn't add to it: with 2 plays left, a new day gives 3, not 5.
        m_nFreeTimes = m_nFreeMaxTimes;
        SaveFreeTimes();
    }

    public void SaveFreeTimes() => Saved.SetIntSaveData(V2SaveDataDefine.DS_MiniGameJumpFreeTimes, m_nFreeTimes);

    public void SaveBestScore() => Saved.SetIntSaveData(V2SaveDataDefine.DS_MiniGameJumpBestScore, m_nBestScore);
}
