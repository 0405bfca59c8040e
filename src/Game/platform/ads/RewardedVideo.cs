namespace Plumtail.Game.Platform;

/// <summary>What every video button of the game does: play a video or spend a ticket, grant, then keep the books.</summary>
public static class RewardedVideo
{
    /// <param name="grant">Gives the reward. It does not run if the video is left early.</param>
    /// <param name="rewardEvent">The analytics event of this reward, if it has one.</param>
    public static void Play(Action grant, StatisticsTypeEnums rewardEvent = StatisticsTypeEnums.Non) =>
        AdvManager.Instance.CheckAndPlayAD(result => Settle(result, grant, rewardEvent));

    /// <summary>The second half of <see cref="Play"/>, for a caller that also has to hear of a failed video.</summary>
    public static void Settle(int result, Action grant, StatisticsTypeEnums rewardEvent = StatisticsTypeEnums.Non)
    {
        if (result == AdvManager.VideoNotLoaded)
        {
            MyUIStaticManager.OpenWordTipsUI("JiaZaiShiBai");
        }
        else if (result == AdvManager.VideoRewarded)
        {
            grant();
            KeepBooks(rewardEvent);
        }
    }

    private static void KeepBooks(StatisticsTypeEnums rewardEvent)
    {
        var statistics = StatisticsManager.Instance;
        statistics.Event(rewardEvent);
        statistics.Event(StatisticsTypeEnums.SumLookAd, ++MyGameDataManager.Instance.UserDatas.SumLookADCount);
        if (MyGameTempStaticData.isFirstDay)
        {
            statistics.Event(StatisticsTypeEnums.FirstDayLookAD);
        }
    }
}
