/*
 * Plays currency flights over the top bars and checks what the counters show while icons are in
 * the air. The player's total changes at once, but a bar holds back what is still flying, so Grant
 * adds coins and launches a flight of the same amount. Icons that land or are dropped release
 * their share. The waits are chosen to fall before, during or after a flight, so they depend on
 * its timing.
 */
namespace Plumtail.Game.Tests;

public sealed class TopBarTests
{
    private static readonly SaveSetup Save = Saves.AfterTutorials with { Coins = 100, Hearts = 10, PlayerLevel = 1, Stars = 0 };

    /// <summary>
    /// The last two columns bound the icon count, since one amount may give different counts, such
    /// as 3 or 4 for 3.5. Half a unit gives no icon at all.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(3, 3, 3)]
    [InlineData(3.5f, 3, 4)]
    [InlineData(20, 5, 6)]
    [InlineData(21, 7, 9)]
    public void A_flight_has_as_many_icons_as_suit_its_amount_and_each_lands_once(float amount, int fewest, int most)
    {
        using var game = GameDriver.Play(Save);
        // Starting from -1 makes a callback that never comes fail, even where 0 icons are allowed.
        var (announced, landed) = (-1, 0);
        var flights = game.Find<PlaySceneUI>().Hud.AddChild(
            new FlyMoneyControl { FlyMoneyCb = (_, _, icons) => announced = icons, FlyEndCb = _ => landed++ });

        flights.ShowFlyEffectCount(MoneyTypeEnum.MaoQiu, Screen.Rect.Center, amount);
        game.Wait(1);

        Assert.InRange(announced, fewest, most);
        Assert.Equal(announced, landed);
        Assert.DoesNotContain(flights.Node.GetAll<FlyMoneyEffectUI>(), icon => icon.IsRunning);
    }

    [Fact]
    public void Coins_are_counted_in_as_their_icons_land_on_the_counter()
    {
        using var game = GameDriver.Play(Save);
        var bar = game.Find<GameMainTopUI>();
        var seen = new List<int>();

        Grant(game, 25);
        Assert.Equal("100", game.Wait(0.2f).Find<GameMainTopUI>().coinText.text);
        while (bar.FlyMoneyCont.IconsInFlight > 0)
        {
            seen.Add(int.Parse(game.Frame().Find<GameMainTopUI>().coinText.text));
        }

        // One sample was taken per frame until the last icon was down; neighbours may be equal,
        // but the count must not fall.
        Assert.Equal(seen.Order(), seen);
        Assert.Contains(seen, shown => shown is > 100 and < 125);
        Assert.Equal("125", game.Wait(0.2f).Find<GameMainTopUI>().coinText.text);
        var landed = bar.Node.Find("Icons")!.Children[0];
        Assert.True(Vector2.Distance(Screen.PointOf(landed), Screen.PointOf(bar.FlyMoneyCont.TarCoin!)) < 1);
    }

    [Fact]
    public void Icons_dropped_with_a_hidden_bar_hold_nothing_back()
    {
        using var game = GameDriver.Play(Save, MyScenesEnums.HuanZhuang);
        var bar = game.Find<GameMainTopUI>();
        Grant(game, 25);
        game.Wait(0.25f);

        // The icons are dropped in mid-flight and can no longer land, so their 25 coins have to be
        // released without a landing.
        bar.SetActive(false);
        game.Frame();
        bar.SetActive(true);

        Assert.Equal("125", game.Wait(2).Find<GameMainTopUI>().coinText.text);
    }

    [Fact]
    public void Spending_what_is_still_in_the_air_shows_zero_and_then_recovers()
    {
        using var game = GameDriver.Play(Save);
        var bar = game.Find<GameMainTopUI>();
        Grant(game, 500);
        game.Player.SubCoin(550);

        // The total is 100 + 500 - 550 = 50. With 500 still in the air the bar would come to -450,
        // which it shows as 0.
        game.Wait(0.15f);
        Assert.Equal("0", bar.coinText.text);
        game.Wait(2);
        Assert.Equal("50", bar.coinText.text);
    }

    [Fact]
    public void A_mint_reward_waits_a_second_and_is_counted_in_over_ten()
    {
        using var game = GameDriver.Play(Save);
        var (state, hearts) = (MyGameStateManager.Instance, game.Find<GameMainTopUI>().heartText);
        game.Player.AddHeart(1000);
        (state.isHasBoHeAward, state.boHeAwardHeart) = (true, 1000);

        game.Wait(0.8f);
        Assert.Equal("10", hearts.text);
        // Six seconds in, one has gone by in waiting and five of the ten in counting: 10 + 500 =
        // 510, with 25 allowed either way.
        game.Wait(5.2f);
        Assert.InRange(int.Parse(hearts.text), 485, 535);
        game.Wait(5.3f);
        Assert.Equal("1010", hearts.text);
    }

    [Fact]
    public void The_star_bar_counts_from_the_level_reached_and_waits_for_flying_stars()
    {
        using var game = GameDriver.Play(Save with { PlayerLevel = 2 });
        var head = game.Find<GameTopUserHeadUI>();
        var (from, to) = (StarsFor(2), StarsFor(3));
        // Three stars past the threshold of level 2, with two of them still flying, leave 1 on the
        // bar, and 3 once they have landed.
        game.Player.AddStar(from + 3);
        head.FlyMoneyCont.ShowFlyEffectCount(MoneyTypeEnum.Star, Screen.Rect.Center, 2);

        Assert.Equal(["Lv 2", $"1/{to - from}"], game.Wait(0.2f).TextsIn(head));
        Assert.Equal(["Lv 2", $"3/{to - from}"], game.Wait(2).TextsIn(head));

        static int StarsFor(int level) => MyJsonConfigManager.Instance.GetJSShengJiItem(level)!.YQXX;
    }

    [Fact]
    public void The_counters_rise_over_the_dialogs_for_a_dialogs_reward_but_not_for_the_boards()
    {
        using var game = GameDriver.Play(Save);
        var bar = game.Find<GameMainTopUI>();
        var counters = bar.coinText.Node.GetInParents<Canvas>()!;
        var dialogs = game.Find<PlaySceneUI>().Dialogs.Get<Canvas>()!;

        // ShowFlyEffectWorldPoint leaves the counters below the dialogs, whereas the
        // ShowFlyEffectCount in Grant lifts them until its flight is over.
        bar.FlyMoneyCont.ShowFlyEffectWorldPoint(MoneyTypeEnum.Heart, default, 2, 2);
        game.Frame();
        Assert.True(counters.Order < dialogs.Order);
        Grant(game, 25);
        game.Frame();
        Assert.True(counters.Order > dialogs.Order);
        game.Wait(3);
        Assert.True(counters.Order < dialogs.Order);
    }

    private static void Grant(GameDriver game, float coins)
    {
        game.Player.AddCoin(coins, true);
        game.Find<GameMainTopUI>().FlyMoneyCont.ShowFlyEffectCount(MoneyTypeEnum.Coin, Screen.Rect.Center, coins);
    }
}
