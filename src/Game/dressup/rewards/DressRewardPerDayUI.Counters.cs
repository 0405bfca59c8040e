namespace Plumtail.Game.DressUp;

// The popup's own counters, which rise as the flying icons land.
public sealed partial class DressRewardPerDayUI
{
    private const float CounterRefreshSeconds = 0.2f;

    public void AddFlyMoneyCount(MoneyTypeEnum type, float moneyCount, int flyCount) => inFlight.Add(type, moneyCount, flyCount);

    public void MoneyFlyEnd(MoneyTypeEnum type)
    {
        var counter = type switch
        {
            MoneyTypeEnum.Coin => coins,
            MoneyTypeEnum.Heart => hearts,
            MoneyTypeEnum.GoldFish => goldfish,
            _ => stars,
        };
        counter.Hop();
        inFlight.Land(type);
    }

    protected override void OnCreate()
    {
        (flyMoneyCont.FlyMoneyCb, flyMoneyCont.FlyEndCb) = (AddFlyMoneyCount, MoneyFlyEnd);
        (flyMoneyCont.TarCoin, flyMoneyCont.TarHeart, flyMoneyCont.TarGoldFish) = (coins.Target, hearts.Target, goldfish.Target);
        flyMoneyCont.TarStar = flyMoneyCont.TarAward = flyMoneyCont.TarSkipAd = stars.Target;
        foreach (var card in pClothItems)
        {
            card.SetBtnClickCallFunc(OnItemBtnBuyClick, OnItemBtnAdClick, OnBtnItemGoToClick, flyMoneyCont);
        }
    }

    private IEnumerable<Wait> UIUdate()
    {
        while (true)
        {
            coins.Show(inFlight.Shown(MoneyTypeEnum.Coin, Player.GetCoinCount()));
            hearts.Show(inFlight.Shown(MoneyTypeEnum.Heart, Player.GetHeartCount()));
            goldfish.Show(inFlight.Shown(MoneyTypeEnum.GoldFish, Player.GetGoldAwardCount()));
            stars.Show(inFlight.Shown(MoneyTypeEnum.Star, Player.GetStarCount()));
            yield return Wait.Seconds(CounterRefreshSeconds);
        }
    }
}
