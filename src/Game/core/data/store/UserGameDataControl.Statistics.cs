/*
 * Exposes the statistics record in the same way as the main one, but with a flag of its own,
 * nextNeedStastiSave. Counting something here therefore rewrites only this record and leaves
 * newestProduceTime alone.
 */
namespace Plumtail.Game.Core;

// The statistics record.
public sealed partial class UserGameDataControl
{
    public int BuyCloCount { get => stastiDatas.buyCloCount; set => EditStatistics().buyCloCount = value; }
    public int MaxAward { get => stastiDatas.maxAward; set => EditStatistics().maxAward = value; }
    /// <summary>
    /// The title screen raises this with ++, which reads through the getter and stores through the
    /// setter: 0 becomes 1 and the record is marked.
    /// </summary>
    public int OpenGameCount { get => stastiDatas.openGameCount; set => EditStatistics().openGameCount = value; }
    public bool FirstToGame { get => stastiDatas.firstToGame; set => EditStatistics().firstToGame = value; }
    /// <summary>
    /// True means that the start button has not been handled yet; the title screen sets it to false
    /// before it reports the first-click events, so they are sent once.
    /// </summary>
    public bool FirstClickStart { get => stastiDatas.firstClickStart; set => EditStatistics().firstClickStart = value; }
    public long FirstEnterTime { get => stastiDatas.firstEnterTime; set => EditStatistics().firstEnterTime = value; }

    public int LastCheckRetentionDay
    {
        get => stastiDatas.lastCheckRetentionDay;
        set => EditStatistics().lastCheckRetentionDay = value;
    }

    public int SumLookADCount { get => stastiDatas.sumLookADCount; set => EditStatistics().sumLookADCount = value; }
    public int BuyCatCount { get => stastiDatas.buyCatCount; set => EditStatistics().buyCatCount = value; }
    public int UseClothing { get => stastiDatas.useClothing; set => EditStatistics().useClothing = value; }
    public int ClickOpeToSuit { get => stastiDatas.clickOpeToSuit; set => EditStatistics().clickOpeToSuit = value; }
    public int ClickShopToSuit { get => stastiDatas.clickShopToSuit; set => EditStatistics().clickShopToSuit = value; }
    public int ClickSuitToOpe { get => stastiDatas.clickSuitToOpe; set => EditStatistics().clickSuitToOpe = value; }
    public int SumGetAwardCount { get => stastiDatas.sumGetAwardCount; set => EditStatistics().sumGetAwardCount = value; }
    public int SumUseAwardCount { get => stastiDatas.sumUseAwardCount; set => EditStatistics().sumUseAwardCount = value; }
    public int ClickClothInfoGoTo { get => stastiDatas.clickClothInfoGoTo; set => EditStatistics().clickClothInfoGoTo = value; }

    /// <summary>
    /// Setters must come through here, since a direct write to stastiDatas would stay in memory
    /// until another setter marked the record.
    /// </summary>
    private UserStatisticsDataSerialize EditStatistics()
    {
        nextNeedStastiSave = true;
        return stastiDatas;
    }
}
