namespace Plumtail.Game.DressUp;

/// <summary>A row with a tile for each currency of a reward, from which the icons fly when it is paid.</summary>
public abstract class SuitRewardRow : Component
{
    protected const float TileSize = 176;

    private static readonly IReadOnlyList<MoneyTypeEnum> Currencies =
        [MoneyTypeEnum.Coin, MoneyTypeEnum.Heart, MoneyTypeEnum.GoldFish, MoneyTypeEnum.Award, MoneyTypeEnum.SkipAd];

    private readonly RewardTile[] tiles = [.. Currencies.Select(currency => new RewardTile(currency, TileSize))];

    /// <param name="pitch">From the middle of one tile to the middle of the next.</param>
    protected SuitRewardRow(float pitch) => Node.Holding(Tiles = Row(pitch - TileSize, tiles).Named(nameof(Tiles)));

    public SuitReward Reward { get; private set; }

    protected Node Tiles { get; }

    protected void Show(SuitReward reward)
    {
        Reward = reward;
        foreach (var (tile, currency) in tiles.Zip(Currencies))
        {
            tile.SetActive(AmountOf(currency) > 0);
            tile.Amount.SetText("x" + NumToStringUtil.GetFloatShowString(AmountOf(currency), 1));
        }
    }

    protected void Fly(FlyMoneyControl? flights)
    {
        foreach (var (tile, currency) in tiles.Zip(Currencies))
        {
            if (AmountOf(currency) > 0)
            {
                flights?.ShowFlyEffectCount(currency, Screen.PointOf(tile), AmountOf(currency));
                tile.Bump(1.12f);
            }
        }
    }

    private float AmountOf(MoneyTypeEnum currency) => currency switch
    {
        MoneyTypeEnum.Coin => (float)Reward.Coins,
        MoneyTypeEnum.Heart => (float)Reward.Hearts,
        MoneyTypeEnum.GoldFish => Reward.Goldfish,
        MoneyTypeEnum.Award => Reward.Tickets,
        _ => Reward.SkipTickets,
    };
}
