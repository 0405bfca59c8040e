/*
 * Tests the wardrobe from its list of categories through the wheel of suit cards to the tiles,
 * gifts and dialogs reached from there. Most tests call OpenList, which starts the dressing scene
 * and waits for the list, then tap a category to bring up the wheel. CentreSuit, Tiles and Boxes
 * turn what is on the screen into ids and states that can be compared. Tests that need the game's
 * tables first, or another way in, start the driver themselves.
 */
namespace Plumtail.Game.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void The_wardrobe_opens_on_the_waiting_cat_and_unlocking_it_raises_the_coin_rate()
    {
        using var game = OpenList(Saves.MidGame).Tap("WardrobeCategory1").WaitFor<HZWoDeYiChuUI>();
        // Read before the unlocking, as the value that the new rate has to exceed.
        var rate = game.Player.GetSumCoinProduceRate(true);
        Assert.Equal(3, CentreSuit(game));

        game.Tap("TouchButUnlock").Hammer("TouchButGetSuitCat").Wait(1.5f);

        Assert.True(game.Player.GetSumCoinProduceRate(true) > rate);
        // An unlock button may still be shown, but none that is shown may be within reach of a
        // tap.
        Assert.DoesNotContain(game.Shown("TouchButUnlock"), button => game.WhyUnreachable(button) is null);
        // The restart comes first, so both answers are read from the saved game: cat 3 was kept,
        // and cat 4 was not handed out with it.
        Assert.Equal((true, false), (game.Restart().Player.HasSuitCatByID(3), game.Player.HasSuitCatByID(4)));
    }

    [Fact]
    public void A_waiting_card_shows_its_unlock_button_below_the_feet_and_its_count_above_the_heads()
    {
        using var game = OpenList(Saves.MidGame).Tap("WardrobeCategory1").WaitFor<HZWoDeYiChuUI>().Wait(1);
        var card = game.All<HZWDYCTaoZhuangItem>().Single(card => card.curSuitID == CentreSuit(game)).Node;
        var figure = card.GetAll<HHSpineScr>().Single().Node;
        // The card holds two skeletons, one within the dressed figure and one for the cat, so the
        // cat is the one not under the figure.
        var cat = card.GetAll<Skeleton>().Single(skeleton => !skeleton.Node.IsUnder(figure)).Node;
        var (soles, ears) = (Screen.PointOf(figure).Y, Screen.PointOf(figure.Children[0]).Y);
        var button = Screen.RectOf(game.Shown("TouchButUnlock").Single(node => node.IsUnder(card)));
        var count = Screen.RectOf(card.GetAll<Label>().Single(label => label.IsRunning && label.Text == "9/9").Node);

        // Y grows upwards, so Max.Y is the button's top edge. It is held against the lower pair of
        // feet: with soles at 500 and the cat at 480, the button may reach 480.
        Assert.True(button.Max.Y <= MathF.Min(soles, Screen.PointOf(cat).Y), $"the button reaches {button.Max.Y}, the feet stand at {soles}");
        Assert.True(count.Min.Y >= ears, $"the count reaches down to {count.Min.Y}, the ears up to {ears}");
    }

    [Fact]
    public void The_wheel_wraps_round_its_category_and_the_tray_follows()
    {
        using var game = OpenList(Saves.AfterTutorials).Tap("WardrobeCategory2").WaitFor<HZWoDeYiChuUI>();

        game.Drag(new Vector2(440, 1200), new Vector2(640, 1200)).Wait(1);
        // Dragging right steps back from the opening card, so suit 8 comes in from the other end
        // of the category.
        Assert.Equal(8, CentreSuit(game));
        Assert.Contains("Mint Sundae", game.TextsIn(game.Find<HZWDYCClothingControl>()));

        game.Tap("TouchNext").Wait(1).PressEscape().Tap("WardrobeCategory3").WaitFor<HZWoDeYiChuUI>();
        // With 9 in the centre, its neighbours are 10 on one side and, round the end, 12 on the
        // other. The ids are sorted because their order in the scene is not what is tested.
        Assert.Equal([9, 10, 12], game.All<HZWDYCTaoZhuangItem>().Select(card => card.curSuitID).Order());
    }

    [Fact]
    public void Wearing_a_suit_changes_only_what_is_owned_of_it()
    {
        // Of the suit worn below, only garment 40 is owned. So hair goes from 4 to 40, while the
        // dress and the cat both stay at 1.
        var save = Saves.AfterTutorials with
        {
            Garments = [1, 2, 3, 4, 5, 40],
            SuitCats = [1],
            Worn = [(HZClothingUnitType.YiFu, 1), (HZClothingUnitType.TouFa, 4), (HZClothingUnitType.Mao, 1)],
        };
        using var game = OpenList(save).Tap("WardrobeCategory2").Tap("TouchToChangeSuit").Wait(1);

        Assert.False(game.IsShown(nameof(HZWoDeYiChuUI)) || game.IsShown(nameof(HZYiChuLieBiaoUI)));
        Assert.Equal([1, 40, 1], save.Worn.Select(worn => game.Player.GetClothingID((int)worn.Part)));
    }

    [Fact]
    public void A_collection_gift_pays_once_and_counts_towards_the_next()
    {
        using var game = OpenList(Saves.MidGame with { Garments = [.. Enumerable.Range(1, 17)], Stars = 0 });
        game.Tap("TouchButWLQ").WaitFor<WordTipsUI>();

        // The button is pressed repeatedly, yet the award index may rise only to 1.
        game.Hammer("TouchButReceive").Tap("GetClothesUI/TouchConfirmBut").Wait(0.5f);
        Assert.Equal(1, game.Player.GetCollectionAwardIndex());
        // The states show how far each gift is: 1 is taken, 2 is ready to take and 3 is not yet
        // reached. Taking the first gift leaves the second ready.
        Assert.Equal([(1, 1), (2, 2), (3, 3), (4, 3), (5, 3)], Boxes(game));

        game.Tap("TouchButReceive").Tap("GetClothesUI/TouchConfirmBut").Wait(0.5f);
        // The track has moved on by one box, so the gift just taken stands first and box 6 has
        // come in at the end.
        Assert.Equal([(2, 1), (3, 3), (4, 3), (5, 3), (6, 3)], Boxes(game));
        Assert.True(game.Player.HasClothingByID(43) && game.Player.HasClothingByID(44));
        // The 17 garments of the save and the gifts 43 and 44 make 19, so gifts count in the
        // collection too.
        Assert.Contains("19", game.TextsIn(game.Find<HZYiChuLieBiaoUI>()));
    }

    [Theory]
    [InlineData(2, 960)]
    [InlineData(3, 960)]
    [InlineData(4, 960)]
    [InlineData(5, 960)]
    [InlineData(6, 960)]
    [InlineData(4, 1100)]
    [InlineData(6, 1100)]
    public void The_list_reopens_on_a_whole_card_with_the_first_waiting_cat_whole_in_view(int category, int height)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { SuitCats = [1] }, MyScenesEnums.HuanZhuang, new() { Window = new(540, height) });
        var tables = MyJsonConfigManager.Instance;
        // Owning all garments of the category's first suit, but not its cat, is what makes that
        // cat a waiting one.
        tables.GetClothingIDListBySuitId(tables.GetTaoZhuangIDByTypeAndIndex(category, 0)).ForEach(id => game.Player.AddClothingAndStar(id, false));
        // Whether the added stars reach a new level depends on the category's garments, so the
        // dialog is closed only if it came up.
        if (game.Wait(0.2f).IsOpen<UserLevelUpUI>())
        {
            // The garments' stars earn a level.
            game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(1);
        }

        // The list is opened, closed and opened again because the position it takes on reopening
        // is what is tested.
        game.Tap("TouchWoDeYiGui").WaitFor<HZYiChuLieBiaoUI>().Tap("TouchCloseBut").Wait(0.5f).Tap("TouchWoDeYiGui").Wait(0.5f);
        var list = game.Find<HZYiChuLieBiaoUI>().Node.GetAll<ScrollView>().Single(view => view.Content.GetAll<YiChuLieBiaoItem>().Any());

        Assert.False(list.CutsAnItemAt(list.Offset), $"a card is cut at the top, {list.Offset} down");
        var row = Screen.RectOf(game.Shown(WardrobeLook.NameKey(category)).First());
        // A rectangle equals its intersection with the list only if it lies wholly inside: a row
        // from 100 to 200 in a list that starts at 150 would shrink to 150 to 200 and fail.
        Assert.Equal(row, row.Intersect(Screen.RectOf(list.Node)));
    }

    [Fact]
    public void The_gift_track_stops_short_of_its_card_edges()
    {
        const float Margin = 24;
        using var game = OpenList(Saves.MidGame).Wait(0.5f);
        var track = game.Find<HZWDYCCollectedControl>().Node;
        var window = track.Parent!;
        // Climbs to the nearest ancestor that clips its children, since that one decides how much
        // of the track can be seen. The loop relies on there being one, and on its having a
        // parent, which serves as the card.
        while (!window.ClipsChildren)
        {
            window = window.Parent!;
        }

        var (seen, card) = (Screen.RectOf(window), Screen.RectOf(window.Parent!));
        // Bars are cut to the visible window, and those scrolled wholly out of it are dropped, as
        // an empty rectangle has no edges to measure.
        var bars = track.GetAll<Plate>().Where(bar => bar.IsRunning).Select(bar => Screen.RectOf(bar.Node).Intersect(seen)).Where(bar => !bar.IsEmpty);

        // Only one bound matters in each check; the other is the bar's own opposite edge. On a
        // card from 0 to 500 the bars must keep within 24 to 476.
        Assert.All(bars, bar => Assert.InRange(bar.Min.X, card.Min.X + Margin, bar.Max.X));
        Assert.All(bars, bar => Assert.InRange(bar.Max.X, bar.Min.X, card.Max.X - Margin));
    }

    [Fact]
    public void The_track_stands_still_for_its_last_gift()
    {
        // Eleven gifts are already taken, which leaves the twelfth to take.
        using var game = OpenList(Saves.LateGame with { EditRecord = record => record.collectionAwardIndex = 11 });

        game.Tap("TouchButReceive").Tap("TouchButMaiChu").Wait(0.5f);

        // Box 12 is now taken as well, and box 11 still stands before it: with no further gift to
        // bring in, the track does not move.
        Assert.Equal([(11, 1), (12, 1)], Boxes(game));
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, UIViewTypeEnum.MangHeChouJiang)]
    [InlineData(5, UIViewTypeEnum.HZClothingShop)]
    [InlineData(10, UIViewTypeEnum.PaymentStore)]
    public void A_missing_garment_leads_to_its_source_if_there_is_a_way(int source, UIViewTypeEnum? destination)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang);
        var garment = MyJsonConfigManager.Instance.fuZhuang.Rows.First(row => row.LY == source && row.eid > 5);
        // Opens the wardrobe directly at the garment's suit, without passing through the list.
        game.Find<HZMainBottomUI>().OpenYiChu(-1, garment.SuoShuTaoZhuang);

        game.WaitFor<HZWoDeYiChuUI>().Tap(Tiles(game).First(tile => tile.curItemID == garment.eid)).WaitFor<ClothingInfoUI>();

        // A source without a destination, such as 3, must show no button at all.
        Assert.Equal(destination is not null, game.IsShown("TouchButGoTo"));
        if (destination is not null)
        {
            game.Tap("TouchButGoTo").Wait(0.5f);
            // The destination has to be the only open dialog, so the garment's info and the
            // wardrobe must both have closed on the way.
            Assert.Equal(destination, Assert.Single(game.All<UIViewBase>(), dialog => dialog.IsOpen).UIType);
        }
    }

    [Fact]
    public void An_owned_suit_cat_is_taken_along_from_its_info()
    {
        using var game = OpenList(Saves.AfterTutorials with { SuitCats = [1] }).Tap("WardrobeCategory1").WaitFor<HZWoDeYiChuUI>();

        // The suit's cat has the last tile, after the garments.
        game.Tap(Tiles(game).Last()).Tap("TouchButGoTo").Wait(0.5f);

        Assert.Equal(1, game.Player.GetClothingID((int)HZClothingUnitType.Mao));
        Assert.False(MyUIBackManager.HasTopUI());
    }

    [Fact]
    public void A_garment_that_comes_with_a_cat_leads_back_to_the_board()
    {
        using var game = OpenList(Saves.AfterTutorials with { Garments = [1] }).Tap("WardrobeCategory1").WaitFor<HZWoDeYiChuUI>();

        game.Tap(Tiles(game).First(tile => tile.curItemID == 2)).Tap("TouchButGoTo").WaitForScene(MyScenesEnums.HeCheng);

        // The trip to the board is also recorded in the player's data.
        Assert.Equal(1, game.Player.UserDatas.ClickClothInfoGoTo);
    }

    [Fact]
    public void The_list_opens_on_a_waiting_cat_and_the_back_key_takes_its_banner_away_with_the_wardrobe()
    {
        const string settings = """{ "remoteConfig": { "lookbanner": { "bn66": 1 } } }""";
        // Garments 204 to 212, nine in a row, complete a suit whose cat is still to be unlocked.
        var save = Saves.AfterTutorials with { Garments = [.. Enumerable.Range(204, 9)] };
        using var game = OpenList(save, new() { Desktop = new() { Settings = settings } });
        var banner = game.Find<BannerStrip>().Node.Children[0];

        game.Tap("WardrobeCategory6").WaitFor<HZWoDeYiChuUI>().Tap("TouchButUnlock").Wait(1);
        Assert.True(banner.IsActiveInScene);

        game.PressEscape().Wait(1);
        // Leaving by the back key must hide the banner without granting the cat, which would
        // otherwise count as unlocked.
        Assert.False(banner.IsActiveInScene || game.Player.HasSuitCatByID(24));
    }

    [Fact]
    public void Every_suit_has_its_three_models()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang);
        var tables = MyJsonConfigManager.Instance;
        string[] templates =
        [
            .. tables.taoZhuang.Rows.Select(suit => SuitTemplates.PicturePath(suit.TaoZhuangTuBiao)),
            .. tables.taoZhuangMao.Rows.Select(cat => SuitTemplates.CatPath(cat.TuBiaoMing)),
            .. tables.taoZhuangMao.Rows.Select(cat => SuitTemplates.CompanionPath(cat.SpineMing)),
        ];

        // A null from Instantiate marks a path with no model behind it.
        Assert.DoesNotContain(templates, path => game.App.Scenes.Instantiate(path) is null);
    }

    private static GameDriver OpenList(SaveSetup save, DriverOptions? options = null) =>
        GameDriver.Play(save, MyScenesEnums.HuanZhuang, options).Tap("TouchWoDeYiGui").WaitFor<HZYiChuLieBiaoUI>();

    /// <summary>
    /// The centre card is the one within one unit of the middle of the screen. Single throws while
    /// the wheel is between two cards, so call this only once it has come to rest.
    /// </summary>
    private static int CentreSuit(GameDriver game) =>
        game.All<HZWDYCTaoZhuangItem>().Single(card => MathF.Abs(Screen.PointOf(card).X - (Screen.Width / 2)) < 1).curSuitID;

    private static IEnumerable<HZWDYCClothingItem> Tiles(GameDriver game) =>
        game.All<HZWDYCClothingItem>().Where(tile => tile.IsRunning);

    /// <summary>
    /// Boxes come in the order of the scene and are not sorted, so the comparisons also check their
    /// order on the track.
    /// </summary>
    private static IEnumerable<(int Id, int State)> Boxes(GameDriver game) =>
        game.All<HZWDYCCollectedBoxItem>().Where(box => box.IsRunning).Select(box => (box.curBoxID, box.curState));
}
