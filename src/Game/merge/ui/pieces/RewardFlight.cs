/*
 * Credits the player first and starts the flight last, so when the play scene or its counter can't
 * be found the reward is still paid and just the animation is dropped.
 */
namespace Plumtail.Game.Merge;

/// <summary>Pays a dialog's reward, and flies it from where it was shown to its counter.</summary>
internal static class RewardFlight
{
    public static void Pay(MoneyTypeEnum currency, float amount, Node from)
    {
        if (amount <= 0)
        {
            return;
        }

        var player = MyGameDataManager.Instance;
        var flights = PlayScene.Current?.Find<GameMainTopUI>()?.FlyMoneyCont;
        switch (currency)
        {
            case MoneyTypeEnum.Coin:
                player.AddCoin(amount, true);
                // AddCoin has already been given the full amount; the flight alone is rounded
                // down, so 12.7 is passed on as 12.7 and flies as 12.
                amount = MathF.Floor(amount);
                break;
            case MoneyTypeEnum.Heart:
                player.AddHeart(amount);
                break;
            case MoneyTypeEnum.Award:
                player.AddAward((int)amount);
                break;
            case MoneyTypeEnum.Star:
                player.AddStar((int)amount);
                // Stars fly to the counter of the head view instead of the top bar's.
                flights = PlayScene.Current?.Find<GameTopUserHeadUI>()?.FlyMoneyCont;
                break;
            default:
                // Other currencies are neither paid nor flown.
                return;
        }

        flights?.ShowFlyEffectCount(currency, Screen.PointOf(from), amount);
    }
}
