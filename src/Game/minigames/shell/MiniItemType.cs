/*
 * Numbers the garden's goods and maps them to currencies. Coins to YarnBalls must stay an unbroken
 * run, because MiniGameScene builds its icons over that range and MiniGameUIMgr finds them by
 * their distance from Coins.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The goods of the garden, numbered as in the exchange table.</summary>
public static class MiniItemType
{
    public const int Garment = 1;
    public const int Coins = 2;
    public const int Hearts = 3;
    public const int Goldfish = 4;
    public const int DrawTickets = 5;
    public const int SkipTickets = 6;
    public const int YarnBalls = 7;

    /// <summary>
    /// A garment is no currency, so it falls through to Non, as does an unknown number.
    /// </summary>
    public static MoneyTypeEnum CurrencyOf(int itemType) => itemType switch
    {
        Coins => MoneyTypeEnum.Coin,
        Hearts => MoneyTypeEnum.Heart,
        Goldfish => MoneyTypeEnum.GoldFish,
        DrawTickets => MoneyTypeEnum.Award,
        SkipTickets => MoneyTypeEnum.SkipAd,
        YarnBalls => MoneyTypeEnum.MaoQiu,
        _ => MoneyTypeEnum.Non,
    };
}
