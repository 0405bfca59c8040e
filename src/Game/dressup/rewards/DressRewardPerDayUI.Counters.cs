/*
 * Keeps the four currency counters in step with the icons that fly to them. OnCreate gives the
 * flight control its callbacks and targets: AddFlyMoneyCount notes an amount in inFlight, and
 * MoneyFlyEnd marks an icon as landed. UIUdate passes each balance through inFlight before showing
 * it.
 */
namespace Plumtail.Game.DressUp;

// The popup's own counters, which rise as the flying icons land.
public sealed partial class DressRewardPerDayUI
{
    private const float CounterRefreshSeconds = 0.2f;

    public void AddFlyMoneyCount(MoneyTypeEnum type, float moneyCount, int flyCount) => inFlight.Add(type, moneyCount, flyCount);

    public void MoneyFlyEnd(MoneyTypeEnum type)
    {
        // Types other than these three hop the star counter, in line with OnCreate, which sends
        // award and skip-ad icons there too.
        var counter = type switch
        {
            MoneyTypeEnum.Coin => pCoinText,
            MoneyTypeEnum.Heart => pHeartText,
            MoneyTypeEnum.GoldFish => pGoldFishText,
            _ => pStarText,
        };
        counter.Hop();
        inFlight.Land(type);
    }

    protected override void OnCreate()
    {
        (flyMoneyCont.FlyMoneyCb, flyMoneyCont.FlyEndCb) = (AddFlyMoneyCount, MoneyFlyEnd);
        (flyMoneyCont.TarCoin, flyMoneyCont.TarHeart, flyMoneyCont.TarGoldFish) =
            (pCoinText.Target, pHeartText.Target, pGoldFishText.Target);
        flyMoneyCont.TarStar = flyMoneyCont.TarAward = flyMoneyCont.TarSkipAd = pStarText.Target;
        foreach (var card in pClothItems)
        {
            card.SetBtnClickCallFunc(OnItemBtnBuyClick, OnItemBtnAdClick, OnBtnItemGoToClick, flyMoneyCont);
        }
    }

    private IEnumerable<Wait> UIUdate()
    {
        // Has no end of its own; it reads the balances afresh on each pass, five times a second.
        while (true)
        {
            pCoinText.Show(inFlight.Shown(MoneyTypeEnum.Coin, Player.GetCoinCount()));
            pHeartText.Show(inFlight.Shown(MoneyTypeEnum.Heart, Player.GetHeartCount()));
            pGoldFishText.Show(inFlight.Shown(MoneyTypeEnum.GoldFish, Player.GetGoldAwardCount()));
            pStarText.Show(inFlight.Shown(MoneyTypeEnum.Star, Player.GetStarCount()));
            yield return Wait.Seconds(CounterRefreshSeconds);
        }
    }
}
