/*
 * Turns a final score into a pending reward, stores it, and pays it later. OnGameOverCall leads to
 * SetRewardFor, which picks a score band from the table and replaces the six amounts through
 * OnShowRewardCall, which also saves them. DoGetReward pays the amounts and sets them to zero.
 * InitData loads what was saved and pays it at once, so a reward left from an earlier run is
 * settled before a new one can replace it.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.MiniGames;

// A game's reward is saved the moment the game ends, so that closing the window over the result form loses nothing.
public sealed partial class MiniGameJumpMgr
{
    private CJItemMiniJumpReward[] pDataList = [];
    /// <summary>
    /// The band with the highest MaxScore; null before InitData, or when the table is empty.
    /// </summary>
    private CJItemMiniJumpReward? m_nMaxScoreItem;
    /// <summary>
    /// Coins and hearts are scaled before they are stored, and are kept and saved as 128-bit
    /// numbers; the other four are plain ints.
    /// </summary>
    private Int128 m_nShowRewardCoinsNum;
    private Int128 m_nShowRewardHeartNum;
    private int m_nShowRewardGoldFishNum;
    private int m_nShowRewardAwardNum;
    private int m_nShowRewardSkipAdNum;
    private int m_nShowRewardMaoQiuNum;

    /// <summary>All six amounts of the pending reward, in the order in which they are shown and paid.</summary>
    public GardenPrize[] PendingReward =>
    [
        new(MoneyTypeEnum.Coin, GetShowRewardCoinsNum()),
        new(MoneyTypeEnum.Heart, GetShowRewardHeartNum()),
        new(MoneyTypeEnum.GoldFish, GetShowRewardGoldFishNum()),
        new(MoneyTypeEnum.Award, GetShowRewardAwardNum()),
        new(MoneyTypeEnum.SkipAd, GetShowRewardSkipAdNum()),
        new(MoneyTypeEnum.MaoQiu, GetShowRewardMaoQiuNum()),
    ];

    public Int128 GetShowRewardCoinsNum() => m_nShowRewardCoinsNum;

    public Int128 GetShowRewardHeartNum() => m_nShowRewardHeartNum;

    public int GetShowRewardGoldFishNum() => m_nShowRewardGoldFishNum;

    public int GetShowRewardAwardNum() => m_nShowRewardAwardNum;

    public int GetShowRewardSkipAdNum() => m_nShowRewardSkipAdNum;

    public int GetShowRewardMaoQiuNum() => m_nShowRewardMaoQiuNum;

    /// <summary>Pays the pending reward and clears it.</summary>
    public void DoGetReward()
    {
        // PendingReward builds a new array from the fields, so the loop pays the amounts as they
        // stood when it began.
        foreach (var prize in PendingReward)
        {
            prize.Pay();
        }
        // Zeroes the fields and the saved copy, so that neither a second call nor the next start
        // pays the same reward again.
        OnShowRewardGetCall();
    }

    /// <summary>Replaces the pending reward.</summary>
    public void OnShowRewardCall(Int128 coinsNum, Int128 heartNum, int goldFishNum, int awardNum, int skipAdNum, int maoQiuNum)
    {
        (m_nShowRewardCoinsNum, m_nShowRewardHeartNum, m_nShowRewardGoldFishNum) = (coinsNum, heartNum, goldFishNum);
        (m_nShowRewardAwardNum, m_nShowRewardSkipAdNum, m_nShowRewardMaoQiuNum) = (awardNum, skipAdNum, maoQiuNum);
        SaveShowRewardNum();
    }

    public void OnShowRewardGetCall() => OnShowRewardCall(0, 0, 0, 0, 0, 0);

    public void SaveShowRewardNum()
    {
        Saved.SetWideSaveData(DS_MiniGameJumpShowRewardCoinsNum, m_nShowRewardCoinsNum);
        Saved.SetWideSaveData(DS_MiniGameJumpShowRewardHeartNum, m_nShowRewardHeartNum);
        Saved.SetIntSaveData(DS_MiniGameJumpShowRewardGoldFishNum, m_nShowRewardGoldFishNum);
        Saved.SetIntSaveData(DS_MiniGameJumpShowRewardAwardNum, m_nShowRewardAwardNum);
        Saved.SetIntSaveData(DS_MiniGameJumpShowRewardSkipAdNum, m_nShowRewardSkipAdNum);
        Saved.SetIntSaveData(DS_MiniGameJumpShowRewardMaoQiuNum, m_nShowRewardMaoQiuNum);
    }

    /// <summary>
    /// Fills the fields without saving. It must run before anything calls SaveShowRewardNum, which
    /// would overwrite the stored reward with the fields' zeros.
    /// </summary>
    private void LoadShowRewardNum()
    {
        m_nShowRewardCoinsNum = Saved.GetWideSaveData(DS_MiniGameJumpShowRewardCoinsNum);
        m_nShowRewardHeartNum = Saved.GetWideSaveData(DS_MiniGameJumpShowRewardHeartNum);
        m_nShowRewardGoldFishNum = Saved.GetIntSaveData(DS_MiniGameJumpShowRewardGoldFishNum, 0);
        m_nShowRewardAwardNum = Saved.GetIntSaveData(DS_MiniGameJumpShowRewardAwardNum, 0);
        m_nShowRewardSkipAdNum = Saved.GetIntSaveData(DS_MiniGameJumpShowRewardSkipAdNum, 0);
        m_nShowRewardMaoQiuNum = Saved.GetIntSaveData(DS_MiniGameJumpShowRewardMaoQiuNum, 0);
    }

    private void SetRewardFor(int score)
    {
        // Scores at or above the top band's MaxScore get the top band, so there is no upper limit.
        // Below that, MinScore is excluded and MaxScore included: a band from 10 to 20 takes 11 to
        // 20, and 10 belongs to the band that ends there. Without a top band the comparison with
        // null is false, and the search decides.
        var band = score >= m_nMaxScoreItem?.MaxScore
            ? m_nMaxScoreItem
            : Array.Find(pDataList, row => row.MinScore < score && score <= row.MaxScore);
        // A score of zero or less, or one that falls between bands, clears the pending reward
        // instead of leaving the last game's in place.
        if (score <= 0 || band is null)
        {
            OnShowRewardGetCall();
            return;
        }
        OnShowRewardCall(
            ScaledReward.Coins(band.Coins), ScaledReward.Hearts(band.Heart), band.GoldFish, band.Award, band.SkipAd, band.MaoQiu);
    }
}
