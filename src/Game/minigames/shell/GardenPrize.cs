namespace Plumtail.Game.MiniGames;

/// <summary>An amount of one currency won in the jump game or bought in the exchange shop.</summary>
public readonly record struct GardenPrize(MoneyTypeEnum Currency, Int128 Amount)
{
    public bool IsEmpty => Amount <= 0;

    public void Pay()
    {
        if (IsEmpty)
        {
            return;
        }
        var player = MyGameDataManager.Instance;
        switch (Currency)
        {
            case MoneyTypeEnum.Coin: player.AddCoin((float)Amount, true); break;
            case MoneyTypeEnum.Heart: player.AddHeart((float)Amount); break;
            case MoneyTypeEnum.GoldFish: player.AddGoldAward((int)Amount); break;
            case MoneyTypeEnum.Award: player.AddAward((int)Amount); break;
            case MoneyTypeEnum.SkipAd: player.AddAdSkip((int)Amount); break;
            case MoneyTypeEnum.MaoQiu: MiniItemMaoQiuMgr.Inst.AddMiniItemMaoQiuCount((int)Amount, 0); break;
        }
    }

    /// <summary>Sends icons of the prize flying to the top bar. It pays nothing.</summary>
    public void FlyFrom(Node source)
    {
        if (!IsEmpty)
        {
            MiniGameUIMgr.Inst.pFlyMoneyCont.ShowFlyEffectCount(Currency, Screen.PointOf(source), (float)Amount);
        }
    }
}
