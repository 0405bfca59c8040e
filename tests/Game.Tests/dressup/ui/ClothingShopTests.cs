/*
 * Tests the boutique: buying with hearts, goldfish or a video, trying garments on, the stars that
 * list and unlock them, and the ways in and out. Enter starts the shopper's save, and OpenOn picks
 * the first offer that fits a condition and opens the shop on it, so the tests follow the shop's
 * table and not fixed garment ids. The shop dresses a figure of its own, and several tests check
 * that the player's figure and saved clothes change only when they should.
 */
using static Plumtail.Game.Tests.FittingRoom;

namespace Plumtail.Game.Tests;

public sealed class ClothingShopTests
{
    /// <summary>
    /// Only two garments are owned and the balance is high, so that nearly any offer can be bought
    /// unless a test changes the save.
    /// </summary>
    private static readonly SaveSetup Shopper =
        Saves.MidGame with { Garments = [1, 4], Stars = 1_200, PlayerLevel = 50, Hearts = 50_000 };

    private static CJItemFuZhuangShangCheng[] Offers => MyJsonConfigManager.Instance.fuZhuangShangCheng.Rows;

    /// <summary>
    /// The price types are 2 for hearts, 4 for goldfish and 3 for a video. The last two numbers are
    /// 0 or 1 and multiply the price, so a currency that is not used must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(2, "TouchButBuy", 1, 0)]
    [InlineData(4, "TouchButGoldFishBuy", 0, 1)]
    [InlineData(3, "TouchButADBuy", 0, 0)]
    public void A_garment_is_paid_for_once_in_its_own_currency(int priceType, string button, int paysHearts, int paysFish)
    {
        using var game = Enter(Shopper);
        var offer = OpenOn(game, offer => offer.IsOnSale && offer.GouMaiHuoBiLeiXing == priceType);
        if (offer.CostsVideo)
        {
            game.Tap(button).LeaveVideo().Wait(0.5f);
            Assert.False(offer.IsOwned);
            game.Tap(button).WatchVideo();
        }
        else
        {
            // Many quick taps, which must charge the price only once.
            game.Hammer(button);
        }

        game.Wait(3);
        // A purchase also pays the garment's stars, and the shop's own display must show the new
        // total.
        var stars = Shopper.Stars + MyJsonConfigManager.Instance.GetClothingItemByID(offer.FuZhuangID)!.ShengWangJiangLi;
        Assert.True(offer.IsOwned);
        Assert.Equal(Shopper.Hearts - (paysHearts * offer.GouMaiHuoBiShuLiang), game.Player.GetHeartCount());
        Assert.Equal(Shopper.Goldfish - (paysFish * offer.GouMaiHuoBiShuLiang), game.Player.GetGoldAwardCount());
        Assert.Contains($"{stars}", game.TextsIn(game.Find<HZClothingShopUI>()));
        Assert.False(game.IsShown(button));
    }

    [Fact]
    public void The_cheer_after_a_purchase_shows_the_garment_that_was_bought()
    {
        using var game = Enter(Shopper);
        // Goes through every part, since a picture that falls back to the general dress icon might
        // do so for one kind of garment only.
        foreach (var part in HHSpineScr.GarmentParts.Cast<HZClothingUnitType>())
        {
            var offer = OpenOn(game, offer => offer is { IsOnSale: true, CostsHearts: true } && PartOf(offer) == part);
            game.Tap("TouchButBuy").Wait(0.2f);
            Assert.True(game.IsOpen<ImageTipsUI>(), $"{part}");
            // Only running images count, so a picture in a hidden part of the popup can neither
            // pass nor fail the test.
            var pictures = game.Find<ImageTipsUI>().Node.GetAll<Image>()
                .Where(image => image.IsRunning).Select(image => image.Picture).ToList();
            Assert.Contains(Icons.Garment(offer.FuZhuangID), pictures);
            Assert.DoesNotContain(Icons.Named("dress"), pictures);
            game.Wait(2);
            // The stars of the purchases add up from round to round and may reach a new level,
            // whose popup would lie over the shop.
            if (game.IsOpen<UserLevelUpUI>())
            {
                game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(1);
            }

            game.Find<HZClothingShopUI>().TouchCloseBut();
            game.Wait(1);
        }
    }

    [Fact]
    public void The_level_up_that_a_purchase_earns_waits_for_the_purchase_cheer()
    {
        using var game = Enter(Shopper);
        // Takes the first level still ahead and puts the player one level below it and one star
        // short, so a purchase worth a single star is enough to reach it.
        var next = MyJsonConfigManager.Instance.jSShengJi.Rows.First(row => row.YQXX > Shopper.Stars);
        (game.Player.UserDatas.UserLevel, game.Player.UserDatas.StarCount) = (next.eid - 1, next.YQXX - 1);
        OpenOn(game, offer => offer is { IsOnSale: true, CostsHearts: true });

        game.Tap("TouchButBuy").Wait(0.2f);
        Assert.True(game.IsOpen<ImageTipsUI>());
        Assert.False(game.IsOpen<UserLevelUpUI>());

        // The two waits fix the order: first the cheer has to go, then the level-up has at most
        // 0.2 seconds to follow.
        game.WaitUntil(() => !game.Find<ImageTipsUI>().Node.IsActiveInScene);
        game.WaitUntil(() => game.IsOpen<UserLevelUpUI>(), atMost: 0.2f);
        Assert.Equal(next.eid, game.Player.UserDatas.UserLevel);
    }

    [Fact]
    public void Trying_on_saves_nothing_and_closing_restores_the_figure_and_the_camera()
    {
        using var game = Enter(Shopper);
        game.Tap("TouchFuZhuangDian").Wait(1).Tap("HZClothingShopUI/TabYiFu").Wait(1);
        // The shop's figure wears the new suit, and the hair at the back gives way to it. The
        // player's own figure is checked after the shop has closed.
        Assert.Same(Piece("suit02#skirt"), Figures.shopHhxz.Showing("skirt"));
        Assert.Null(Figures.shopHhxz.Showing("hair-back"));
        // The home view has a size of 9.6, and anything smaller is a close-up.
        Assert.True(Camera.Main!.OrthographicSize < 9.6f);

        // The back key comes before the try-on that this tab has put off.
        game.Find<HZClothingShopUI>().ChangeToClothingList(HZClothingUnitType.Xie, -1);
        game.PressEscape().Wait(1);
        Assert.True(Figures.hhxz.Node.IsActiveInScene);
        Assert.Same(Piece("suit01#skirt"), Figures.hhxz.Showing("skirt"));
        // The stored garment is checked too, because the figure alone could look right while the
        // try-on had been saved.
        Assert.Equal(1, game.Player.GetClothingID((int)HZClothingUnitType.YiFu));
        Assert.Equal(9.6f, Camera.Main.OrthographicSize, 0.001f);

        // The next close-up starts from home, not with a jump to the last one.
        game.Tap("TouchFuZhuangDian");
        Assert.InRange(Camera.Main.OrthographicSize, 9, 9.61f);
    }

    [Fact]
    public void The_buy_button_follows_the_balance()
    {
        using var game = Enter(Shopper with { Hearts = 0 });
        var offer = OpenOn(game, offer => offer is { IsOnSale: true, CostsHearts: true });
        Assert.True(game.IsShown("TouchButNotEnough"));
        // Adds exactly the price, so the purchase must go through at equality and end with 0
        // hearts.
        game.Player.AddHeart(offer.GouMaiHuoBiShuLiang);
        game.Wait(0.3f).Tap("TouchButBuy");
        Assert.Equal((true, 0), (offer.IsOwned, game.Player.GetHeartCount()));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50_000, false)]
    public void A_player_who_cannot_afford_the_first_garment_is_shown_a_free_one(int hearts, bool picksVideo)
    {
        using var game = Enter(Shopper with { Hearts = hearts });
        // No garment is named here: the shop makes its own choice when the tab is opened, and that
        // choice depends on the balance.
        game.Tap("TouchFuZhuangDian").Wait(1).Tap("HZClothingShopUI/TabXie").Wait(0.5f);
        var picked = game.Find<HZClothingShopUI>().curClothingID;
        Assert.Equal(picksVideo, Offers.Single(offer => offer.FuZhuangID == picked).CostsVideo);
    }

    [Fact]
    public void A_garment_beyond_the_stars_cannot_be_bought_and_joins_the_list_when_they_rise()
    {
        using var game = Enter(Shopper);
        // The list does not show this offer yet, so it can only be reached by opening the shop on
        // its id.
        var offer = OpenOn(game, offer => offer is { IsListed: false, CostsHearts: true });
        Assert.False(game.IsShown("TouchButBuy") || game.IsShown("Cell" + offer.FuZhuangID));
        Assert.True(game.IsShown("BoutiqueMoreToCome"));

        // Adds just the stars needed for the garment to be listed. Unlocking it takes more, so it
        // now has a cell but still no buy button.
        game.Player.AddStar(offer.ZhanShiXuYaoMingWang - Shopper.Stars);
        // The pause lets the list take up the new garment, and the drag then scrolls to its cell,
        // which may lie outside the view.
        game.Wait(1.2f).Drag(new Vector2(950, 400), new Vector2(950, 1400)).Wait(1).Tap("Cell" + offer.FuZhuangID).Wait(0.3f);
        Assert.True(game.IsShown("BoutiqueNeedsStars"));
        Assert.False(game.IsShown("TouchButBuy"));
    }

    [Fact]
    public void A_garment_locked_by_stars_says_how_many_it_needs_and_never_that_it_is_free()
    {
        using var game = Enter(Saves.AfterTutorials);
        var offer = OpenOn(game, offer => offer is { IsListed: true, IsLocked: true, CostsVideo: true });
        // Fetched once and read again after the stars rise, so this same cell must change its text
        // while the list is open.
        var cell = game.Shown("Cell" + offer.FuZhuangID).Single();
        Assert.Contains($"{offer.JieSuoXuYaoMingWang}", game.TextsIn(cell));
        Assert.DoesNotContain("Free", game.TextsIn(cell));

        // Adds the whole threshold to the stars already there, so it is reached whatever the save
        // starts with.
        game.Player.AddStar(offer.JieSuoXuYaoMingWang);
        game.Wait(1.5f);
        Assert.Contains("Free", game.TextsIn(cell));
        Assert.DoesNotContain($"{offer.JieSuoXuYaoMingWang}", game.TextsIn(cell));
    }

    [Fact]
    public void The_name_tag_leads_to_the_suit_and_the_way_back_ends_in_the_fitting_room()
    {
        using var game = Enter(Shopper);
        game.Tap("TouchFuZhuangDian").Wait(1).Tap("TouchButToYiChu").WaitFor<HZWoDeYiChuUI>();
        // The first press goes from the suit page to the suit list. The second must end in the
        // fitting room with the player's own figure, not back in the shop.
        game.PressEscape().WaitFor<HZYiChuLieBiaoUI>().PressEscape().Wait(0.5f);
        Assert.Equal((true, false), (Figures.hhxz.Node.IsActiveInScene, Figures.shopItem.IsActive));
        game.Tap("TouchHuanZhuang");
    }

    [Fact]
    public void A_garment_bought_and_then_worn_from_its_suit_page_shows_on_the_figure()
    {
        using var game = Enter(Shopper);
        game.Tap("TouchFuZhuangDian").Wait(1).Tap("HZClothingShopUI/TabYiFu").Wait(0.5f).Tap("TouchButBuy").Wait(3);
        // Noted while the shop is still open, to find the same garment's tile on the suit page.
        var bought = game.Find<HZClothingShopUI>().curClothingID;

        game.Tap("TouchButToYiChu").WaitFor<HZWoDeYiChuUI>();
        game.Tap(game.All<HZWDYCClothingItem>().First(tile => tile.curItemID == bought)).Tap("TouchButGoTo").Wait(0.5f);

        // Checked on the player's own figure, which the shop had replaced with its own during the
        // visit.
        Assert.Same(Piece("suit02#skirt"), Figures.hhxz.Showing("skirt"));
    }

    /// <summary>
    /// An offer holds only the garment's id, so its part has to come from the garment table.
    /// </summary>
    private static HZClothingUnitType PartOf(CJItemFuZhuangShangCheng offer) =>
        (HZClothingUnitType)MyJsonConfigManager.Instance.GetClothingItemByID(offer.FuZhuangID)!.BuJianLeiXing;

    /// <summary>
    /// Fails at once if no row fits, so a change to the table cannot turn a test into one that
    /// checks nothing. The row is returned so that the test can read the price and the star limits
    /// from it.
    /// </summary>
    private static CJItemFuZhuangShangCheng OpenOn(GameDriver game, Func<CJItemFuZhuangShangCheng, bool> fits)
    {
        var offer = Offers.First(fits);
        HuanZhuangManager.Current.uiManager.bottomUI.OpenFuZhuangDian(offer.FuZhuangID);
        game.Wait(1);
        return offer;
    }

    [Fact]
    public void The_row_of_tabs_fades_at_each_end_that_has_tabs_beyond_it()
    {
        using var game = Enter(Shopper);
        game.Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>().Wait(1);
        var row = game.Find<HZShopUnitTypeControl>();
        var tabs = row.Node.GetAll<HZShopUnitTypeItem>().Select(tab => tab.Node).ToList();
        // The fades are found by node name, and their alpha tells how strongly they show.
        float Shown(string fade) => row.Node.GetAll<Image>().Single(image => image.Node.Name == fade).Node.Alpha;
        foreach (var part in new[] { HZClothingUnitType.TouFa, HZClothingUnitType.ShouLian, HZClothingUnitType.Eye })
        {
            game.Find<HZClothingShopUI>().ChangeToClothingList(part, -1);
            game.Wait(1);
            var rects = tabs.Select(Screen.RectOf).ToList();
            // A tab is cut when its left edge lies before 0 or its right edge beyond the screen's.
            var (cutAtStart, cutAtEnd) = (rects.Any(rect => rect.Min.X < 0), rects.Any(rect => rect.Max.X > Screen.Rect.Max.X));
            // If the whole row fitted on the screen, neither fade would be put to the test.
            Assert.True(cutAtStart || cutAtEnd, $"{part}");
            Assert.Equal((cutAtStart, cutAtEnd), (Shown("StartFade") > 0.9f, Shown("EndFade") > 0.9f));
            // Together with the line above this rules out a half-shown fade: an alpha of 0.5 fails
            // there at an end with tabs beyond it, and here at an end without.
            Assert.Equal((!cutAtStart, !cutAtEnd), (Shown("StartFade") < 0.1f, Shown("EndFade") < 0.1f));
        }
    }
}
