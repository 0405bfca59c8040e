using static System.FormattableString;

namespace Plumtail.Game.Core;

/// <summary>
/// The coin balance, which grows all the time. It is the value saved at the last settlement plus what the cats have earned on
/// the real-time clock since; it is settled every minute and before anything changes it or the rate.
/// </summary>
public static partial class MyGameMoneyManager
{
    public const float maxWaitAutoTime = 60;
    private const float DoubleGoldFactor = 2;

    /// <summary>Tells the top bar to read the balance again; the top bar clears it.</summary>
    public static ref bool moneyChanged => ref Run.moneyChanged;

    private static State Run => App.Current.Single<State>();

    private static UserGameDataControl Saved => MyGameDataManager.Instance.UserDatas;

    // The saved value itself and no copy of it, so that coins paid before InitMoney land on the player's real balance.
    private static float lastCoinValue
    {
        get => Balance.Clamp(Saved.CoinNum);
        set => Saved.CoinNum = value;
    }

    public static float GetSumCoin() => GetSumCoinByRTSS(Time.RealTime);

    /// <summary>The balance at a reading of the real time since start-up; in the background, the balance on leaving.</summary>
    public static float GetSumCoinByRTSS(double rtss) => Run is { isInit: true, isAway: false }
        ? Balance.Add(lastCoinValue, GetAddCoinByTimeSpan((float)(rtss - Run.lastCoinLogicTimeRTSS)))
        : lastCoinValue;

    /// <summary>What is earned in that many seconds. Double gold does not enter: it doubles rewards, not the balance.</summary>
    public static float GetAddCoinByTimeSpan(float spanSeconde)
    {
        if (spanSeconde <= 0)
        {
            return 0;
        }

        var run = WithFreshRates();
        return (MathF.Max(run.curMaoMiCoinProduceRate, 0) * spanSeconde) + (run.curSuitCoinProduceRate * spanSeconde);
    }

    /// <summary>
    /// Writes the earnings down. Before InitMoney it does nothing, which keeps the time away for InitMoney to pay, and in the
    /// background neither, which keeps the time since leaving for the return to pay.
    /// </summary>
    public static void SettlementMoney()
    {
        if (Run is { isInit: true, isAway: false })
        {
            RestartFrom(GetSumCoin());
        }
    }

    public static bool IsEnoughCoin(float needCoin) => needCoin <= GetSumCoin();

    public static void AddCoin(float coin)
    {
        SettlementMoney();
        lastCoinValue = Balance.Add(lastCoinValue, coin);
    }

    public static void SubCoin(float coin)
    {
        SettlementMoney();
        if (coin > lastCoinValue)
        {
            Log.Error(Invariant($"金币数异常 {lastCoinValue}   {coin}"));
        }

        lastCoinValue = Balance.Add(lastCoinValue, -coin);
    }

    public static void ResetStartCountDown() => Run.waitAutoTime = 0;

    public static void AutoSaveCountDown(float dt)
    {
        var run = Run;
        if (!run.isInit)
        {
            return;
        }

        run.waitAutoTime += dt;
        if (run.waitAutoTime >= maxWaitAutoTime)
        {
            run.waitAutoTime = 0;
            SettlementMoney();
        }
    }

    private static void RestartFrom(float balance)
    {
        lastCoinValue = balance;
        Run.lastCoinLogicTimeRTSS = Time.RealTime;
        lastCoinLogicTimeDT = TimeUtil.CurrentTimeMillis();
    }

    private sealed class State
    {
        public float curMaoMiCoinProduceRate;
        public float curSuitCoinProduceRate;
        public double lastCoinLogicTimeRTSS = -1;
        public bool moneyChanged;
        public bool isInit;
        public float waitAutoTime;
        public bool isAway;
        public bool isNeedReCheckMaoMiCoinRate;
        public bool isNeedReCheckSuitCoinRate;
    }
}
