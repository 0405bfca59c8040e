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

    /// <summary>
    /// Settles as the game goes to the background, and holds the balance there until it comes back: the real-time clock runs on
    /// meanwhile, and the time away is paid by the return's own rules, so no coin can be read that the return would take back.
    /// </summary>
    public static void OnLeaving()
    {
        SettlementMoney();
        Run.isAway = true;
    }

    /// <summary>
    /// Lets the balance grow again. A return that settled no absence (from a video or a purchase, during a tutorial, outside a
    /// play scene) pays its time away as a short absence would, up to the first minute and no more: the rest of a long one is
    /// only ever paid by the offline reward, which such a return does not offer.
    /// </summary>
    public static void OnBack()
    {
        var run = Run;
        if (run.isAway && run.isInit)
        {
            PayAtOnce(MillisAway());
        }

        run.isAway = false;
    }

    /// <summary>
    /// Starts from the balance settled on leaving, so that the time in the background is counted once. A wall clock set back
    /// meanwhile does not shorten the absence below the real time that passed.
    /// </summary>
    public static void GameResumeOfflineLogic()
    {
        if (Run.isInit)
        {
            var isLong = InitOfflineTime(RealMillisAway());
            PayAtOnce(isLong ? MillisPaidAtOnce : OffsetLastProduceTime);
            Run.isAway = false;
        }
    }

    /// <summary>
    /// Measures the time since the last settlement, and at least <paramref name="atLeastMillis"/>; true when it is long enough
    /// for the offline reward.
    /// </summary>
    public static bool InitOfflineTime(long atLeastMillis = 0)
    {
        var away = MillisAway(atLeastMillis);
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

    private static long RealMillisAway() => (long)((Time.RealTime - Run.lastCoinLogicTimeRTSS) * TimeUtil.MillisPerSecond);

    private static long MillisAway(long atLeastMillis)
    {
        var byWallClock = lastCoinLogicTimeDT > 0 ? TimeUtil.CurrentTimeMillis() - lastCoinLogicTimeDT : 0;
        return Math.Max(byWallClock, Math.Max(atLeastMillis, 0));
    }

    private static long MillisAway() => MillisAway(RealMillisAway());

    private static void PayAtOnce(long millis)
    {
        var wholeSeconds = Math.Min(millis, MillisPaidAtOnce) / TimeUtil.MillisPerSecond;
        RestartFrom(Balance.Add(lastCoinValue, GetAddCoinByTimeSpan(wholeSeconds)));
    }
}
