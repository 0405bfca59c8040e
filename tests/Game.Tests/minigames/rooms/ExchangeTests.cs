/*
 * Buys from the yarn shop and checks what is granted, what it costs and when an offer refuses. A
 * test opens the garden with a chosen yarn balance, taps BtnDuiHuan to enter the shop, presses an
 * offer by its index and closes the card that follows. Expected amounts and prices come from the
 * same table row through Offer, so changes to the table mostly carry through.
 */
using static Plumtail.Game.Tests.GardenRun;

namespace Plumtail.Game.Tests;

public sealed class ExchangeTests
{
    private static CJItemMiniExchange Offer(int index) => MyJsonConfigManager.Instance.GetMiniExchangeItemByIndex(index)!;

    [Fact]
    public void Each_currency_is_granted_once_for_its_price_down_to_the_last_yarn_ball()
    {
        using var game = Visit(Saves.AfterTutorials with { YarnBalls = 34_000, Tickets = 0 }).Tap("BtnDuiHuan");
        foreach (var index in new[] { 9, 10, 11, 12 })
        {
            // The starting 34,000 is exactly the sum of the four prices. An offer charged twice
            // would leave too little for a later one, so the final zero and the single grants
            // together rule that out.
            game.Hammer($"Offer{index}/OnBtnItemClick").Collect<MiniGetItemForm>();
        }

        var player = game.Wait(3).Player;
        Assert.Equal(Offer(9).ItemNum * player.GetHeartsPerMerge(), player.GetHeartCount());
        Assert.Equal((1, 1, 1, 0), (player.GetAwardCount(), player.GetAdSkipCount(), player.GetGoldAwardCount(), Yarn));
        Assert.Contains($"{player.GetHeartCount()}", game.TextsAt("HeartCounter"));
        game.Tap("Offer9/OnBtnItemClick").AssertTip("MiniItemMaoQiuNotEnough");
        Assert.False(game.IsShown(nameof(MiniGetItemForm)));
    }

    [Fact]
    public void A_late_coin_offer_pays_its_seconds_of_income_beyond_any_integer()
    {
        using var game = Visit(Saves.LateGame with { Coins = 0 }).Tap("BtnDuiHuan");
        // ItemNum counts seconds of income here. The sum is taken before the purchase, and the
        // range below allows for float rounding beneath it and for coins earned meanwhile above
        // it.
        var due = game.Player.GetSumCoinProduceRate(true) * Offer(8).ItemNum;
        game.Tap("Offer8/OnBtnItemClick").Collect<MiniGetItemForm>();
        Assert.True(due > long.MaxValue);
        Assert.InRange(game.Coins, due * 0.999f, due * 1.01f);
    }

    [Fact]
    public void A_coin_offer_worth_nothing_cannot_be_bought()
    {
        using var game = Visit(Saves.AfterTutorials with { YarnBalls = 9_000 }).Tap("BtnDuiHuan").Wait(1);
        Assert.NotNull(game.WhyUnreachable(game.Shown("Offer7/OnBtnItemClick").Single()));
        // Offer 9 is the control: it can be pressed with the same 9,000 yarn balls, so the refusal
        // of offer 7 is not a matter of price.
        Assert.Null(game.WhyUnreachable(game.Shown("Offer9/OnBtnItemClick").Single()));
    }

    [Fact]
    public void A_garment_is_sold_once_and_its_stars_can_raise_the_level()
    {
        using var game = Visit(Saves.AfterTutorials with { YarnBalls = 2_000, Stars = 11 }).Tap("BtnDuiHuan");
        game.Tap("Offer1/OnBtnItemClick").Collect<MiniGetClothForm>().WaitFor<UserLevelUpUI>();
        game.PressEscape().WaitUntil(() => !game.IsShown(nameof(UserLevelUpUI)));
        Assert.True(game.IsShown("Offer1/ImgGetTag"));
        Assert.Contains("Cocoa Eyes", game.TextsAt("Offer1"));

        game.Restart().Enter(MyScenesEnums.MiniGame).Tap("BtnDuiHuan").Wait(1);
        Assert.NotNull(game.WhyUnreachable(game.Shown("Offer1/OnBtnItemClick").Single()));
        Assert.Equal(2_000 - Offer(1).ItemPrice, Yarn);
        Assert.True(game.Player.HasClothingByID(Offer(1).ItemId));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void The_garments_names_stand_at_one_size(string language)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.MiniGame, new() { Language = language })
            .Tap("BtnDuiHuan").Wait(1);
        // Style.Size is the nominal size and ShownSize the one drawn. Size 27 singles out the
        // names, and the count below keeps a changed style from leaving an empty list that passes.
        var names = App.Current.Scenes.Current.Root.GetAll<MiniExchangeItem>().SelectMany(offer => offer.Node.GetAll<Label>())
            .Where(label => label.IsRunning && label.Style.Size == 27 && label.Text.Length > 0).ToList();
        Assert.True(names.Count >= 4, $"{names.Count} names");
        Assert.All(names, name => Assert.Equal(names[0].ShownSize, name.ShownSize, 0.01f));
    }
}
