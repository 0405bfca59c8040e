namespace Plumtail.Game.Core;

// The values with keys of their own. They are in the store as soon as they are set.
public sealed partial class UserGameDataControl
{
    /// <summary>Goldfish.</summary>
    public int GoldAwardCount
    {
        get => isolatedData.goldAwardCountUnit.UnitValue;
        set => isolatedData.goldAwardCountUnit.UnitValue = value;
    }

    public int AdSkipCount
    {
        get => isolatedData.adSkipCountUnit.UnitValue;
        set => isolatedData.adSkipCountUnit.UnitValue = value;
    }

    /// <summary>Hearts that have been bought and not yet credited.</summary>
    public float RechargeHeartCountUnit
    {
        get => isolatedData.rechargeHeartCountUnit.UnitValue;
        set => isolatedData.rechargeHeartCountUnit.UnitValue = value;
    }

    /// <summary>The first purchase: 0 none, 1 made, 2 its bonus taken.</summary>
    public int FirstRecharge
    {
        get => isolatedData.firstRechargeUnit.UnitValue;
        set => isolatedData.firstRechargeUnit.UnitValue = value;
    }

    /// <summary>When the monthly pack was last bought.</summary>
    public string MoonPackTimeUnit
    {
        get => isolatedData.moonPackTimeUnit.UnitValue;
        set => isolatedData.moonPackTimeUnit.UnitValue = value;
    }

    /// <summary>When the gold draw was last paid for with a video.</summary>
    public string AdGoldAwardTimeUnit
    {
        get => isolatedData.adGoldAwardTimeUnit.UnitValue;
        set => isolatedData.adGoldAwardTimeUnit.UnitValue = value;
    }

    /// <summary>The coin balance at the last settlement.</summary>
    public float CoinNum
    {
        get => isolatedData.coinNumUnit.UnitValue;
        set
        {
            isolatedData.coinNumUnit.UnitValue = value;
            nextNeedSave = true;
        }
    }

    /// <summary>UTC milliseconds of the last settlement.</summary>
    public long CoinChangeTime
    {
        get => isolatedData.coinChangeTimeUnit.UnitValue;
        set
        {
            isolatedData.coinChangeTimeUnit.UnitValue = value;
            nextNeedSave = true;
        }
    }
}
