namespace Plumtail.Game.Core;

// The coins per second, cached because the balance is read far more often than the board changes.
public static partial class MyGameMoneyManager
{
    /// <summary>Pays the time so far at the old rate; the cats' rate is worked out again when it is next needed.</summary>
    public static void NeedReCheckMaoMiCoinRate()
    {
        SettlementMoney();
        Run.isNeedReCheckMaoMiCoinRate = true;
    }

    public static void NeedReCheckSuitCoinRate()
    {
        SettlementMoney();
        Run.isNeedReCheckSuitCoinRate = true;
    }

    /// <summary>The rate that the top bar shows and that unlocks racks.</summary>
    public static float GetSumCoinProduceRate(bool hasSuit)
    {
        var run = WithFreshRates();
        return ReportedRate(run.curMaoMiCoinProduceRate, hasSuit ? run.curSuitCoinProduceRate : 0);
    }

    public static void InitCoinProduceRate()
    {
        Run.curMaoMiCoinProduceRate = MyGameDataManager.Instance.GetMaoMiCoinProduceRate();
        Run.curSuitCoinProduceRate = MyGameDataManager.Instance.GetSuitCoinProduceRate();
    }

    internal static float ReportedRate(float catRate, float suitRate) =>
        (MyGameStateManager.Instance.isDoubleGold ? catRate * DoubleGoldFactor : catRate) + suitRate;

    private static State WithFreshRates()
    {
        var run = Run;
        if (run.isNeedReCheckMaoMiCoinRate)
        {
            run.isNeedReCheckMaoMiCoinRate = false;
            run.curMaoMiCoinProduceRate = MyGameDataManager.Instance.GetMaoMiCoinProduceRate();
        }

        if (run.isNeedReCheckSuitCoinRate)
        {
            run.isNeedReCheckSuitCoinRate = false;
            run.curSuitCoinProduceRate = MyGameDataManager.Instance.GetSuitCoinProduceRate();
        }

        return run;
    }
}
