/*
 * Checks the two lists of cats, the shop and the book, against the player's coins and best cat:
 * prices, buy buttons, names, and where a list stands when it opens. A test plays a save, opens a
 * list with its button and reads the row of a cat by its node name, such as Cat4, mostly through
 * Texts. Several tests change coins or the best cat afterwards, since the rows have to follow.
 */
namespace Plumtail.Game.Tests;

public sealed class CatListTests
{
    [Fact]
    public void The_price_shown_is_the_price_paid_as_it_rises_and_while_the_discount_runs()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 9_000 });
        game.Tap("TouchCatShop").WaitFor<HCCatShopUI>();
        Assert.Contains("3800", Texts(game, "Cat4"));

        game.Tap("Cat4/TouchBuyBut");
        // 9,000 - 3,800 = 5,200, with a little room for what changes while the game runs on.
        Assert.Equal(5_200, game.Coins, 5f);
        // The purchase has raised the price by 15 percent: 3,800 × 1.15 = 4,370.
        Assert.Contains("4370", Texts(game, "Cat4"));

        game.Tap("TouchButLookAd").WatchVideo().Wait(0.3f);
        // The discount takes 30 percent off the raised price: 4,370 × 0.7 = 3,059.
        Assert.Contains("3059", Texts(game, "Cat4"));
        var before = game.Coins;
        game.Tap("Cat4/TouchBuyBut");
        Assert.Equal(3_059, before - game.Coins, 10f);
    }

    [Fact]
    public void A_buy_button_wakes_when_the_coins_come_in()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var button = game.Tap("TouchCatShop").WaitFor<HCCatShopUI>().Shown("Cat4/TouchBuyBut").Single().Get<Button>()!;
        Assert.False(button.AcceptsClicks);

        // The first price of this cat is 3,800, so the amount suffices whatever the save held. The
        // shop stays open, and the button found earlier has to wake by itself.
        game.Player.AddCoin(3_800, true);
        game.Wait(0.3f);

        Assert.True(button.AcceptsClicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(50)]
    public void The_shop_opens_on_the_best_cat_for_sale(int maxCat)
    {
        // The huge sum keeps the price from being the reason why a button cannot be used.
        using var game = GameDriver.Play(Saves.AfterTutorials with { MaxCatLevel = maxCat, Coins = 1e30f });
        game.Tap("TouchCatShop").WaitFor<HCCatShopUI>();

        // Null means that nothing keeps a tap from the button, so the last cat for sale must have
        // been scrolled into view.
        Assert.Null(game.WhyUnreachable(game.Shown("TouchBuyBut").Last()));
    }

    [Theory]
    [InlineData("TouchCatShop", 1)]
    [InlineData("TouchCatShop", 12)]
    [InlineData("TouchCatShop", 20)]
    [InlineData("TouchCatShop", 50)]
    [InlineData("TouchCatLook", 20)]
    public void A_list_opens_with_no_row_cut_at_either_end(string button, int maxCat)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { MaxCatLevel = maxCat });
        game.Tap(button).Wait(0.5f);
        // Both the shop and the book are a CatListUI, so the open one is picked out.
        var list = game.All<CatListUI>().Single(dialog => dialog.IsOpen).Node.GetAll<ScrollView>().Single();

        // The offset is the upper edge of the visible part, and adding the list's height gives the
        // lower edge.
        Assert.False(list.CutsAnItemAt(list.Offset), $"a row is cut at the top, {list.Offset} down");
        Assert.False(list.CutsAnItemAt(list.Offset + list.Node.Size.Y), $"a row is cut at the bottom, {list.Offset} down");
    }

    [Theory]
    [InlineData("TouchCatShop")]
    [InlineData("TouchCatLook")]
    public void A_cat_is_nameless_until_it_has_been_met(string button)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        game.Tap(button).Wait(0.5f);
        Assert.Contains(game.Player.GetCatName(8), Texts(game, "Cat8"));
        Assert.DoesNotContain(game.Player.GetCatName(9), Texts(game, "Cat9"));

        // The best cat changes while the list is closed, so the second opening has to fill the row
        // anew.
        game.Tap("TouchCloseBut").Wait(0.5f).Player.SetHaveCatMaxLevel(9);
        game.Tap(button).Wait(0.5f);

        Assert.Contains(game.Player.GetCatName(9), Texts(game, "Cat9"));
        // Having been met gives cat 9 its name but does not yet put it up for sale.
        Assert.False(game.IsShown("Cat9/TouchBuyBut"));
    }

    [Theory]
    [InlineData(true, 1e9f)]
    [InlineData(false, 0f)]
    public void A_tap_on_a_cat_that_cannot_be_bought_says_why_at_once_with_the_error_sound(bool isBoardFull, float coins)
    {
        var audio = new RecordingAudioDevice();
        // Twelve cats fill the board while coins are plentiful; in the other case the board is
        // empty and the coins are 0. Each case thus has one reason only.
        var board = isBoardFull ? Saves.Cats([.. Enumerable.Repeat(1, 12)]) : [];
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = coins, Board = board }, options: new() { Audio = audio });
        game.Tap("TouchCatShop").WaitFor<HCCatShopUI>();

        // A button that is switched off still hears the tap. A full board has its own notice, over the shop.
        game.TapAt(Screen.RectOf(game.Shown("Cat4/TouchBuyBut").Single()).Center).Wait(0.5f);
        Assert.Contains("effects/error", audio.Started);
        Assert.Equal(0, game.Player.UserDatas.BuyCatCount);
        Assert.Equal(isBoardFull, game.IsOpen<HCCatTreeFullUI>());
        Assert.Equal(!isBoardFull, game.IsOpen<WordTipsUI>());
        if (isBoardFull)
        {
            // The notice has to lie above the shop, or its close button could not be reached;
            // closing it leaves the shop open.
            Assert.Null(game.WhyUnreachable(game.Shown("HCCatTreeFullUI/DialogFrame/TouchCloseBut").Single()));
            game.Tap("HCCatTreeFullUI/DialogFrame/TouchCloseBut").Wait(0.5f);
            Assert.True(game.IsOpen<HCCatShopUI>());
        }
        else
        {
            Assert.Equal([MyJsonConfigManager.Instance.GetTiShiYu("JinBiNotEnough")!], game.TextsIn(game.Find<WordTipsUI>()));
        }
    }

    [Fact]
    public void A_cat_met_while_the_book_is_open_shows_in_it_at_once()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(8, 8) });
        game.Tap("TouchCatLook").WaitFor<HCCatBookUI>();
        Assert.DoesNotContain(game.Player.GetCatName(9), Texts(game, "Cat9"));

        // Auto-merge joins the two 8s into the first 9 while the book is open, as no drag could be
        // made then.
        VideoBoost.AutoMerge.Start();
        // The notice of the new cat opens over the book and is confirmed before the book is read.
        game.Tap("HCCatUnlockUI/TouchConfirmBut").Wait(0.5f);

        Assert.True(game.IsOpen<HCCatBookUI>());
        Assert.Contains(game.Player.GetCatName(9), Texts(game, "Cat9"));
    }

    /// <summary>
    /// Expects exactly one row of that name on the screen, so a missing or doubled row fails here
    /// rather than giving an empty list.
    /// </summary>
    private static List<string> Texts(GameDriver game, string item) => game.TextsIn(game.Shown(item).Single());
}
