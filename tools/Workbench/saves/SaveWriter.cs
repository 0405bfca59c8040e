/*
 * Turns a SaveSetup into the keys and JSON records that the game reads at its start. Write sets
 * the order: the main record, the tasks, the single values, the history of a returning player, and
 * last the raw keys, after which the store is flushed. Later writes replace earlier ones under the
 * same key, which is how a test can override anything above. Times are taken from the moment the
 * game was left, not from now.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Workbench;

/// <summary>Writes a <see cref="SaveSetup"/> as the game would have left it, before any app runs.</summary>
internal static class SaveWriter
{
    private const int AdSuitFinished = 2;

    public static void Write(SaveSetup save, KeyValueStore store, DateTimeOffset left)
    {
        var game = MainRecord(save, left);
        // Runs after the record is filled and before it is serialized, so an edit here wins over
        // the setup's properties.
        save.EditRecord?.Invoke(game);
        WriteRecord(store, UserGameDataControl.dataKey_Game, game, SaveJson.Default.UserGameDataSerialize);
        var tasks = new UserTaskDataSerialize { finishTaskId = save.LastFinishedTask };
        WriteRecord(store, UserGameDataControl.dataKey_Task, tasks, SaveJson.Default.UserTaskDataSerialize);
        WriteSingleValues(save, store);
        // A new player has no history: at 0 days these keys are not written, and MainRecord leaves
        // its two times at 0.
        if (save.DaysPlayed > 0)
        {
            WriteHistory(save, store, left);
        }

        // An integer given for DS_ADSuitState, for example, replaces the 0 or 2 that
        // WriteSingleValues has just stored.
        foreach (var (key, value) in save.Keys)
        {
            WriteRaw(store, key, value);
        }

        store.Flush();
    }

    /// <summary>
    /// Builds new lists and new rack entries instead of sharing the setup's, so that EditRecord can
    /// change the record without changing a save that other tests start from. The tutorial counts
    /// as ended from the VideoBoosts step on.
    /// </summary>
    private static UserGameDataSerialize MainRecord(SaveSetup save, DateTimeOffset left) => new()
    {
        tutorialStep = save.TutorialStep,
        tutorialEnd = save.TutorialStep >= TutorialSteps.VideoBoosts,
        hasSprs = [.. save.Board.Select(rack => new SprData { ind = rack.ind, st = rack.st, sl = rack.sl })],
        haveCatMaxLevel = save.MaxCatLevel,
        buildCatBoxLevel = save.CatBoxLevel,
        buildHeartLevel = save.HeartLevel,
        userLevel = save.PlayerLevel,
        heartCount = save.Hearts,
        starCount = save.Stars,
        awardCount = save.Tickets,
        haveMaoJiaCount = save.Racks,
        newestProduceTime = save.DaysPlayed > 0 ? left.ToUnixTimeMilliseconds() : 0,
        newestBoxTime = save.DaysPlayed > 0 ? left.ToUnixTimeMilliseconds() : 0,
        wearCoh = [.. save.Worn.Select(worn => new CohData { par = (int)worn.Part, cID = worn.Id })],
        hasCohID = [.. save.Garments],
        hasSuitCatID = [.. save.SuitCats],
        loginDayNum = save.DaysPlayed,
        clickTimeLevel = save.TapTimeLevel,
    };

    /// <summary>
    /// Stores the values that live under keys of their own, outside the JSON records. The end of
    /// the second tutorial is derived from its step, so the two cannot disagree unless a raw key
    /// changes one. The jump coins are an Int128, too wide for SetInt, and go through WriteWide.
    /// </summary>
    private static void WriteSingleValues(SaveSetup save, KeyValueStore store)
    {
        store.SetFloat("uisolated_cnu", save.Coins);
        store.SetInt("uisolated_gac", save.Goldfish);
        store.SetInt("uisolated_asc", save.SkipTickets);
        store.SetInt(UserGameDataControl.dataKey_PingJia, save.HasRated ? 1 : 0);
        store.SetInt(DS_MiniItemMaoQiuCount, save.YarnBalls);
        store.SetInt(DS_V2LastEndTurotialStep, save.SecondTutorialStep);
        store.SetInt(DS_V2AllTutorialEndState, save.SecondTutorialStep >= V2TutorialSteps.Rooms ? 1 : 0);
        store.SetInt(DS_ADSuitState, save.AdSuitFinished ? AdSuitFinished : 0);
        V2SaveDataMgr.WriteWide(store, DS_MiniGameJumpShowRewardCoinsNum, save.PendingJumpCoins);
    }

    private static void WriteHistory(SaveSetup save, KeyValueStore store, DateTimeOffset left)
    {
        // The first and the last day both count: 3 days played puts the first start 2 days before
        // the game was left, and 1 day puts it on that same day.
        var firstStart = left.DateTime.AddDays(1 - save.DaysPlayed);
        // The first start is counted from the epoch by the clock reading, with the offset dropped,
        // whereas ToUnixTimeMilliseconds takes the offset into account. The retention day starts
        // from 0, so it is 2 after 3 days played.
        var statistics = new UserStatisticsDataSerialize
        {
            openGameCount = save.DaysPlayed,
            firstToGame = false,
            firstClickStart = false,
            firstEnterTime = (long)(firstStart - DateTime.UnixEpoch).TotalMilliseconds,
            lastCheckRetentionDay = save.DaysPlayed - 1,
        };
        var day = new UserDayDataSeriallize { dayNum = save.DaysPlayed };
        var serverDay = new UserServerDayDataSer
        {
            dayNum = save.DaysPlayed - 1,
            firstTime = TimeUtil.GetTimeStringByFormat(firstStart),
        };

        WriteRecord(store, UserGameDataControl.dataKey_Stasti, statistics, SaveJson.Default.UserStatisticsDataSerialize);
        WriteRecord(store, UserGameDataControl.dataKey_Day, day, SaveJson.Default.UserDayDataSeriallize);
        WriteRecord(store, UserGameDataControl.dataKey_ServerDay, serverDay, SaveJson.Default.UserServerDayDataSer);
        store.SetInt(MyGameMoneyManager.mgmmDataV2Key, 1);
        store.SetString("uisolated_chtu", left.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));

        // The date is the one at the offset of the time of leaving. All three timers get it, so a
        // save left a day ago carries yesterday's date in each.
        var date = left.ToString(V2DatedTimer.DateFormat, CultureInfo.InvariantCulture);
        store.SetString(Saves.TimerKey(V2TimerType.V2DressRewardPerDayTimer), date);
        store.SetString(Saves.TimerKey(V2TimerType.V2MiniRoomAddMaoQiuTimer), date);
        store.SetString(Saves.TimerKey(V2TimerType.V2NewDayTimer), date);
    }

    /// <summary>
    /// Takes the type's JSON description from SaveJson, so serializing follows the options set
    /// there and not the serializer's defaults.
    /// </summary>
    private static void WriteRecord<T>(KeyValueStore store, string key, T record, JsonTypeInfo<T> format) =>
        store.SetString(key, JsonSerializer.Serialize(record, format));

    private static void WriteRaw(KeyValueStore store, string key, object value)
    {
        // The type of the value decides how it is stored, so "7" stays text while 7 becomes a
        // long. Convert is needed because a boxed int cannot be unboxed as a long. Anything else
        // is stored as a double, and a value that cannot be converted throws.
        switch (value)
        {
            case string text:
                store.SetString(key, text);
                break;
            case int or long:
                store.SetLong(key, Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            default:
                store.SetDouble(key, Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
