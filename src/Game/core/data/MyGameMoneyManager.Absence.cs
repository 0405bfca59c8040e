namespace Plumtail.Game.Core;

// The time that the game was closed or in the background. Up to a minute of it is paid at once; the rest of a long absence is
// left for the offline reward, and the rest of a short one is not paid.
public static partial class MyGameMoneyManager
{
    public const string mgmmDataV2Key = "mgmmDataV2Key";
    private const long MillisPaidAtOnce = 60_000;

    /// <summary>The milliseconds of the last absence that are left for the offline reward.</summary>
    public static long OffsetLastProduceTime => MyGameStateManager.Instance.OffsetLastProduceTime;

    private static long lastCoinLogicTimeDT
    {
        get => Saved.CoinChangeTime;
        set => Saved.CoinChangeTime = value;
    }

    /// <summary>Opens the economy for this run, when the player presses the start button.</summary>
    public static void InitMoney()
    {
        var run = Run;
        if (run.isInit)
        {
            return;
        }

        run.isInit = true;
        CheckMoneyDataVer();
        run.moneyChanged = true;
        run.waitAutoTime = maxWaitAutoTime;
        InitCoinProduceRate();
        InitOfflineTime();
        PayAtOnce(OffsetLastProduceTime);
    }

    public static void NoteBalanceOnLeaving() => Run.balanceOnLeaving = GetSumCoin();

    /// <summary>
    /// Starts from the saved balance, not the live one, so that the time in the background is counted once. The player still
    /// never comes back to less than they left, whatever the clock says.
    /// </summary>
    public static void GameResumeOfflineLogic()
    {
        if (Run.isInit)
        {
            var isLong = InitOfflineTime();
            PayAtOnce(isLong ? MillisPaidAtOnce : OffsetLastProduceTime);
            lastCoinValue = MathF.Max(lastCoinValue, Run.balanceOnLeaving);
        }
    }

    /// <summary>Measures the time since the last settlement; true when it is long enough for the offline reward.</summary>
    public static bool InitOfflineTime()
    {
        var away = lastCoinLogicTimeDT > 0 ? Math.Max(TimeUtil.CurrentTimeMillis() - lastCoinLogicTimeDT, 0) : 0;
        long shortestRewarded = MyJsonConfigManager.Instance.gameConst.LiXianShouYiZuiXiaoShiChang;
        var isLong = away >= (shortestRewarded * TimeUtil.MillisPerSecond) + MillisPaidAtOnce;
        MyGameStateManager.Instance.OffsetLastProduceTime = isLong ? away - MillisPaidAtOnce : Math.Min(away, MillisPaidAtOnce);
        return isLong;
    }

    /// <summary>Moves the balance of the earlier save format into its own key, once.</summary>
    public static void CheckMoneyDataVer()
    {
        var store = App.Current.Store;
        if (!store.HasKey(mgmmDataV2Key))
        {
            lastCoinValue = Balance.Add(lastCoinValue, Saved.CoinCount);
            store.SetInt(mgmmDataV2Key, 1);
        }
    }

    private static void PayAtOnce(long millis)
    {
        var wholeSeconds = Math.Min(millis, MillisPaidAtOnce) / TimeUtil.MillisPerSecond;
        RestartFrom(Balance.Add(lastCoinValue, GetAddCoinByTimeSpan(wholeSeconds)));
    }
}
