namespace Plumtail.Game.Core;

/// <summary>A currency, wherever one is passed as a value.</summary>
public enum MoneyTypeEnum
{
    Non = 0,
    Coin = 1,
    Heart = 2,
    Star = 3,

    /// <summary>Draw tickets.</summary>
    Award = 4,
    GoldFish = 5,

    /// <summary>Ad-skip tickets.</summary>
    SkipAd = 6,

    /// <summary>Yarn balls.</summary>
    MaoQiu = 7,
}
