namespace Plumtail.Game.Core;

// What the cats (MaoMi) and the suit cats earn each second, and the ticks that keep the coin displays in step with it.
public sealed partial class MyGameDataManager
{
    private const int CoinBonusSkill = 1;
    private const float SuitTickSeconds = 1;

    private float suitAddCoin = -1;
    private float curBuildCatCoinTime;
    private float curBuildSuitCoinTime;
    private float buildCatCoinMaxTime = -1;

    /// <summary>
    /// What the cats that the board shows earn: those on the racks in use, one to a rack. A saved piece beyond them waits for
    /// the board to grow, and earns nothing meanwhile.
    /// </summary>
    public float GetMaoMiCoinProduceRate()
    {
        var rate = 0f;
        foreach (var rack in userDatas.HasSprs)
        {
            if (IsShownCat(rack))
            {
                rate += Tables.GetHeChengMaoItemByID(rack.sl)?.MiaoJinBi ?? 0;
            }
        }

        return rate;
    }

    public float GetSuitCoinProduceRate()
    {
        if (suitAddCoin < 0)
        {
            CheckSuitAddData();
        }

        return suitAddCoin;
    }

    public void CheckSuitAddData()
    {
        suitAddCoin = 0;
        foreach (var suitCat in userDatas.HasSuitCatID)
        {
            // A suit cat has its suit's id.
            if (Tables.GetTaoZhuangItemByID(suitCat) is { JiNengLeiXing: CoinBonusSkill, TaoZhuangJiNeng: > 0 } suit)
            {
                suitAddCoin += suit.TaoZhuangJiNeng;
            }
        }
    }

    /// <summary>The rate that rewards are sized by, worked out from the board as it is now.</summary>
    public float GetSumCoinProduceRate(bool hasSuit) =>
        MyGameMoneyManager.ReportedRate(GetMaoMiCoinProduceRate(), hasSuit ? GetSuitCoinProduceRate() : 0);

    public void ResetCoinAddData()
    {
        curBuildCatCoinTime = 0;
        curBuildSuitCoinTime = 0;
        buildCatCoinMaxTime = Tuning.JinBiShengChan;
    }

    /// <summary>Refreshes the coin counter and the upgrade dots as income comes in. The balance grows without it.</summary>
    public void CoinAddUpdate(float dt, bool addCatCoin)
    {
        if (buildCatCoinMaxTime <= 0)
        {
            return;
        }

        curBuildCatCoinTime += dt;
        curBuildSuitCoinTime += dt;
        if (addCatCoin && curBuildCatCoinTime >= buildCatCoinMaxTime)
        {
            AnnounceIncome(ref curBuildCatCoinTime, GetSumCoinProduceRate(false));
        }

        if (curBuildSuitCoinTime >= SuitTickSeconds)
        {
            AnnounceIncome(ref curBuildSuitCoinTime, GetSuitCoinProduceRate());
        }
    }

    public void UpdateProduceTime() => userDatas.NewestProduceTime = TimeUtil.CurrentTimeMillis();

    /// <summary>Has no effect: the time away is measured by <see cref="MyGameMoneyManager.InitOfflineTime"/>.</summary>
    public void CheckOffsetProduceTime()
    {
    }

    private void AnnounceIncome(ref float elapsed, float rate)
    {
        var seconds = MathF.Min(elapsed, Tuning.LiXianShouYiZuiDaShiChang);
        elapsed = 0;
        if (rate > 0)
        {
            AddCoin(seconds * rate, isRealAdd: false);
        }
    }
}
