/*
 * Loads five records once, then tracks edits with one flag for each. Setters in the other parts
 * raise a flag; TrySave or SaveData passes them all to WriteChanges, where WriteIfChanged clears
 * each raised flag, writes its record and asks for a flush. Values in isolatedData bypass the
 * records, though the two coin setters also ask for the flush.
 */
using System.Text.Json.Serialization.Metadata;

namespace Plumtail.Game.Core;

/// <summary>
/// The player's saved progress. It reads the records at start-up, hands their fields out as properties, remembers which record
/// a setter touched, and writes only those back.
/// </summary>
public sealed partial class UserGameDataControl
{
    /// <summary>
    /// Saved progress is found by these keys, so changing one makes existing players start that
    /// record without their data.
    /// </summary>
    public const string dataKey_Game = "userGameData";
    public const string dataKey_Stasti = "userStastiData";
    public const string dataKey_Task = "userTaskData";
    public const string dataKey_Day = "userDayData";
    public const string dataKey_ServerDay = "userServerDayData";
    public const string dataKey_PingJia = "userToAppraise";

    private bool isAppraised;
    private bool isInit;
    /// <summary>
    /// Blank records stand in until InitData replaces them, so anything set before that is lost.
    /// </summary>
    private UserGameDataSerialize userDatas = new();
    private UserStatisticsDataSerialize stastiDatas = new();
    private UserDayDataSeriallize dayDatas = new();
    private UserServerDayDataSer serverDayDatas = new();
    private UserIsolatedData isolatedData = new();
    private UserTaskDataSerialize taskDatas = new();
    private bool nextNeedDataSave;
    private bool nextNeedStastiSave;
    private bool nextNeedTaskSave;
    private bool nextNeedDaySave;
    private bool nextNeedServerDaySave;
    /// <summary>
    /// Means that the store holds something to flush, not that a record changed. CoinNum and
    /// CoinChangeTime raise it directly, and then TrySave flushes without writing a record.
    /// </summary>
    private bool nextNeedSave;

    public void InitData()
    {
        // A second load would replace the records in memory and drop edits not yet written.
        if (isInit)
        {
            return;
        }

        isInit = true;
        userDatas = SaveRecords.Read(dataKey_Game, SaveJson.Default.UserGameDataSerialize);
        stastiDatas = SaveRecords.Read(dataKey_Stasti, SaveJson.Default.UserStatisticsDataSerialize);
        taskDatas = SaveRecords.Read(dataKey_Task, SaveJson.Default.UserTaskDataSerialize);
        dayDatas = SaveRecords.Read(dataKey_Day, SaveJson.Default.UserDayDataSeriallize);
        serverDayDatas = SaveRecords.Read(dataKey_ServerDay, SaveJson.Default.UserServerDayDataSer);
        isAppraised = App.Current.Store.GetInt(dataKey_PingJia, 0) == 1;
        isolatedData = new UserIsolatedData();
    }

    public void NeedSaveUserData() => nextNeedDataSave = true;

    /// <summary>Writes the records that changed and flushes once; with no change it does nothing.</summary>
    public void TrySave()
    {
        if (nextNeedDataSave)
        {
            // Stamped before the write so that the saved record carries it. As it depends on the
            // flag, it tells when TrySave last wrote a changed main record, not when it was last
            // called.
            userDatas.newestProduceTime = TimeUtil.CurrentTimeMillis();
        }

        WriteChanges();
    }

    /// <summary>Writes every record now and flushes.</summary>
    public void SaveData()
    {
        // Marking all five also guarantees the flush, because each write asks for it. No time is
        // stamped here.
        nextNeedDataSave = nextNeedStastiSave = nextNeedTaskSave = nextNeedDaySave = nextNeedServerDaySave = true;
        WriteChanges();
    }

    public bool GetIsAppraised() => isAppraised;

    /// <summary>A rating cannot be taken back: false does nothing.</summary>
    public void SetIsAppraised(bool value)
    {
        if (value)
        {
            isAppraised = true;
            App.Current.Store.SetInt(dataKey_PingJia, 1);
        }
    }

    private void WriteChanges()
    {
        WriteIfChanged(ref nextNeedDataSave, dataKey_Game, userDatas, SaveJson.Default.UserGameDataSerialize);
        WriteIfChanged(ref nextNeedStastiSave, dataKey_Stasti, stastiDatas, SaveJson.Default.UserStatisticsDataSerialize);
        WriteIfChanged(ref nextNeedTaskSave, dataKey_Task, taskDatas, SaveJson.Default.UserTaskDataSerialize);
        WriteIfChanged(ref nextNeedDaySave, dataKey_Day, dayDatas, SaveJson.Default.UserDayDataSeriallize);
        WriteIfChanged(ref nextNeedServerDaySave, dataKey_ServerDay, serverDayDatas, SaveJson.Default.UserServerDayDataSer);
        // Checked after the five writes so that they share one flush: three changed records mean
        // three writes and one flush.
        if (nextNeedSave)
        {
            nextNeedSave = false;
            App.Current.Store.Flush();
        }
    }

    /// <summary>
    /// The flag is passed by reference so that clearing it here clears the field itself.
    /// </summary>
    private void WriteIfChanged<T>(ref bool changed, string key, T record, JsonTypeInfo<T> format)
    {
        if (changed)
        {
            changed = false;
            SaveRecords.Write(key, record, format);
            nextNeedSave = true;
        }
    }
}
