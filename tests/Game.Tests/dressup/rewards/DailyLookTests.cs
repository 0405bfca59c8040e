/*
 * Tests the look of the day: a set of garments, one per part, that the player gets, wears and then
 * claims a reward for. Look writes the wanted garments into the save, OnDay sets the day of the
 * reward week, and Open enters the dressing scene and opens the panel. The tests follow the visit
 * from a card to the dressing panel and back, the change at midnight, and the drawing of new
 * looks. Targets reads back what the running game asks for, to compare with what was saved.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.Tests;

public class DailyLookTests
{
    private const string Claim = "OnBtnGetClick";
    private const int Earrings = 7; // For 180 hearts.
    private const int Bracelet = 8; // For a video.

    private static V2DressRewardPerDayMgr Daily => V2DressRewardPerDayMgr.Inst;

    [Fact]
    public void A_look_is_bought_worn_and_claimed_once_until_midnight_brings_the_next()
    {
        using var game = Open(Look((2, Earrings), (3, Bracelet), (9, 1)) with { Hearts = 200, Tickets = 0 });
        // The same card button acts by what the garment costs: card 2 takes 180 of the 200 hearts,
        // card 3 plays a video.
        game.Tap("Card2/OnBtnClick").Wait(2).Tap("Card3/OnBtnClick").WatchVideo().Wait(2);
        Assert.Equal(20, game.Player.GetHeartCount());
        // Owning is not wearing: both new pieces are in the wardrobe, but only garment 1 counts,
        // so the claim stays hidden.
        Assert.Contains("1/3", Texts(game));
        Assert.False(game.IsShown(Claim));

        // Now that the garments are owned, the same buttons lead to the dressing panel, and its
        // confirm leads back to the look for the next round.
        foreach (var (part, garment) in new[] { (2, Earrings), (3, Bracelet) })
        {
            game.Tap($"Card{part}/OnBtnClick").Wait(1).Tap($"Cell{garment}/TouchItemCB")
                .Tap("HZOperationUI/TouchButConfirm").Wait(1);
        }

        game.Tap(Claim).Wait(3);
        // The 20 hearts left over and 60 from the claim make 80, and the ticket count rises from 0
        // to 1.
        Assert.Equal((80, 1), ((int)game.Player.GetHeartCount(), game.Player.GetAwardCount()));
        Assert.Equal(["80"], game.TextsIn(game.Shown("DressRewardPerDayUI/HeartCounter").Single()));

        // Comes back 30 seconds short of the change of day, so that the claimed look must still be
        // there after the restart.
        var untilJustBeforeMidnight = TimeSpan.FromSeconds(Daily.GetV2DressRewardPerDayTimerLastTime() - 30);
        Open(game.Restart(untilJustBeforeMidnight).Enter(MyScenesEnums.HuanZhuang));
        Assert.Equal([Earrings, Bracelet, 1], Targets());
        Assert.True(game.IsShown("DailyLookClaimed"));
        Assert.False(game.IsShown(Claim));

        // Midnight passes with the panel open, which must swap the look and its cards without
        // being opened again.
        game.Wait(30);
        Assert.Equal(2, Daily.GetDressRewardPerDayItem()?.DayId);
        Assert.False(game.IsShown("DailyLookClaimed"));
        Assert.True(game.IsShown("Card8"));
    }

    [Fact]
    public void The_preview_wears_the_look_without_saving_it_and_the_panel_points_out_the_piece()
    {
        const int sailorDress = 14;
        using var game = Open(Look((9, sailorDress), (10, 1)) with { Garments = [1, sailorDress], SuitCats = [1] });
        var figures = FittingRoom.Figures;
        // Measured before any tap, to check later that the preview figure stands on this very
        // spot.
        var stand = Screen.PointOf(HuanZhuangManager.Current.uiManager.pSpinePos);

        game.Tap("Card9/OnBtnClick").Wait(1);
        Assert.Same(FittingRoom.Piece("suit01#skirt"), figures.hhxz.Showing("skirt"));
        // Garment 1 belongs to the look as well, under part 10, but coming from card 9 only the
        // dress is marked.
        Assert.Equal((true, false), (game.IsShown($"Cell{sailorDress}/FittingToday"), game.IsShown("Cell1/FittingToday")));

        game.Tap("HZOperationUI/TouchButConfirm").Wait(1);
        // The look's own figure wears the dress, while the count of 0/2 below shows that nothing
        // worn was changed.
        Assert.Same(FittingRoom.Piece("suit02#skirt"), figures.shopHhxz.Showing("skirt"));
        Assert.InRange(Vector2.Distance(stand, Screen.PointOf(figures.shopHhxz)), 0, 1);
        Assert.Single(figures.shopMmParent.Children, cat => cat.IsActiveInScene);
        Assert.Contains("0/2", Texts(game));
    }

    [Fact]
    public void Too_few_hearts_buy_nothing()
    {
        // One heart short of the 180 that the earrings cost.
        using var game = Open(Look((2, Earrings)) with { Hearts = 179 });
        game.Tap("Card2/OnBtnClick").WaitFor<WordTipsUI>();
        Assert.False(game.Player.HasClothingByID(Earrings));
        Assert.Equal(179, game.Player.GetHeartCount());
    }

    [Fact]
    public void A_video_that_runs_past_midnight_gives_the_garment_it_was_started_for()
    {
        using var game = Open(Look((3, Bracelet)));
        game.Tap("Card3/OnBtnClick");
        // Stands in for midnight: the card is given garment 0 while the video runs. The reward
        // must come from the garment noted at the tap, not from what the card holds when the video
        // ends.
        game.Shown("Card3").Single().Get<DressRewardPerDayClothItem>()!.InitData(3, 0);
        game.WatchVideo();
        Assert.True(game.Player.HasClothingByID(Bracelet));
    }

    [Fact]
    public void A_look_without_clothes_still_leads_to_the_dressing_panel_and_back()
    {
        using var game = Open(Look((8, 4)));
        game.Tap("OnBtnGoToClick").Wait(1).Tap("HZOperationUI/TouchButConfirm").Wait(1);
        Assert.True(game.IsOpen<DressRewardPerDayUI>());

        game.PressEscape().Wait(1);
        // The visit moves the camera and swaps the figures, so leaving must put both back and
        // leave the bar free to be tapped.
        Assert.Equal(Vector2.Zero, HuanZhuangManager.Current.cameraCont.Node.Position);
        Assert.True(HuanZhuangManager.Current.gameManager.hhxz.Node.IsActiveInScene);
        Assert.Null(game.WhyUnreachable(game.Shown("TouchHuanZhuang").Single()));
    }

    // Only the panel's confirm leads back to the look; a panel opened later from the bar is an ordinary one.
    [Theory]
    [InlineData("Escape")]
    [InlineData("HZOperationUI/TouchButToSuit")]
    public void Leaving_the_dressing_panel_in_any_way_ends_the_visit_from_the_look(string way)
    {
        using var game = Open(Look((9, 1)));
        game.Tap("OnBtnGoToClick").Wait(1).Tap("HZOperationUI/TabYiFu/TouchItemCB").Wait(1);
        Assert.True(game.IsShown("FittingToday"));
        (way == "Escape" ? game.PressEscape() : game.Tap(way)).Wait(1);
        // The way through the suits can leave the suit list and a suit page open, and each press
        // closes one. After the plain Escape there is nothing to close and the loop does not run.
        while (game.IsOpen<HZYiChuLieBiaoUI>() || game.IsOpen<HZWoDeYiChuUI>())
        {
            game.PressEscape().Wait(1);
        }

        // Opens the same panel from the bar. A visit that had not ended would show here as the
        // mark on the garment, or below as a confirm that opens the look.
        game.Tap("TouchHuanZhuang").Wait(1).Tap("HZOperationUI/TabYiFu/TouchItemCB").Wait(1);
        Assert.False(game.IsShown("FittingToday"));
        game.Tap("HZOperationUI/TouchButConfirm").Wait(1);

        Assert.False(game.IsOpen<DressRewardPerDayUI>());
        Assert.Null(game.WhyUnreachable(game.Shown("TouchHuanZhuang").Single()));
    }

    // The scene can end under the open panel: the player goes elsewhere, or comes back after a long absence.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_that_ends_with_the_panel_open_ends_the_visit_from_the_look(bool isLongAway)
    {
        using var game = Open(Look((9, 1)));
        game.Tap("OnBtnGoToClick").Wait(1);
        if (isLongAway)
        {
            // Eleven minutes away is enough for the game itself to go back to the merging scene,
            // so both branches meet at the wait below.
            game.Minimise(TimeSpan.FromMinutes(11));
        }
        else
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
        }

        game.WaitForScene(MyScenesEnums.HeCheng).Wait(1);
        MyScenesControl.ToNextScene(MyScenesEnums.HuanZhuang);
        game.WaitForScene(MyScenesEnums.HuanZhuang).Wait(1);
        game.Tap("TouchHuanZhuang").Wait(1).Tap("HZOperationUI/TabYiFu/TouchItemCB").Wait(1);
        Assert.False(game.IsShown("FittingToday"));
        game.Tap("HZOperationUI/TouchButConfirm").Wait(1);

        Assert.False(game.IsOpen<DressRewardPerDayUI>());
    }

    [Fact]
    public void A_look_of_nothing_at_all_is_done_as_it_stands_and_claimed_once()
    {
        using var game = Open(Look() with { Tickets = 0 });
        // With no garments asked for, 0 of 0 counts as complete, so the claim is open at once.
        Assert.Contains("0/0", Texts(game));
        Assert.DoesNotContain(Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount), part => game.IsShown($"Card{part}"));

        game.Tap(Claim).Wait(3);
        Assert.True(Daily.IsClaimed);
        Assert.True(game.IsShown("DailyLookClaimed"));
        Assert.Equal(Daily.GetDressRewardPerDayItem()!.RewardCardNum, game.Player.GetAwardCount());
    }

    [Theory]
    [InlineData(7, 1200)]
    [InlineData(99, 0)]
    public void The_claim_pays_a_late_game_income_whole_and_nothing_for_a_day_without_a_row(int day, float secondsOfIncome)
    {
        using var game = Open(OnDay(day) with { MaxCatLevel = 40, Board = Saves.Cats(40) });
        // The rate is read before the claim, so that the gain can be measured in seconds of income
        // whatever the cats earn.
        var (before, rate) = (game.Coins, game.Player.GetSumCoinProduceRate(true));
        game.Tap(Claim);
        // Day 7 pays 1200 seconds of income and day 99, which has no row, pays 0. The narrow lower
        // margin allows for float rounding, the wider upper one for coins that come in meanwhile.
        Assert.InRange((game.Coins - before) / rate, secondsOfIncome - 0.1f, secondsOfIncome + 5);
        Assert.True(Daily.IsClaimed);
    }

    /// <summary>
    /// Five days away from day 3 give day 4 and not 8, and day 7 wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 4)]
    [InlineData(7, 1, 1)]
    public void Any_absence_moves_the_week_on_by_one_day(int day, int daysAway, int expected)
    {
        using var game = GameDriver.Play(OnDay(day) with { Away = TimeSpan.FromDays(daysAway) });
        Assert.Equal(expected, Daily.GetDressRewardPerDayItem()?.DayId);
    }

    /// <summary>
    /// Garments 1 to 5 are owned from the start. Heart level 7 adds 6 and 9 to 12, and 250 stars
    /// add 33.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 1, 2, 3, 4, 5, 7, 8 })]
    [InlineData(7, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    [InlineData(0, 250, new[] { 1, 2, 3, 4, 5, 7, 8, 33 })]
    public void Looks_are_drawn_from_what_is_owned_or_easily_bought(int heartLevel, int stars, int[] expected)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { HeartLevel = heartLevel, Stars = stars, PlayerLevel = 30 });
        var drawn = new SortedSet<int>();
        // One look holds only some of the garments, so many draws are pooled. The comparison then
        // works both ways: a garment that never comes up fails it, and so does one that should
        // not.
        for (var i = 0; i < 60; i++)
        {
            Daily.RefreshNewDressSuit();
            drawn.UnionWith(Targets());
        }

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void The_tutorial_starts_the_week_with_owned_garments_only()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.DoubleGold });
        // While the second tutorial is still at this step, a new day must not draw a look; only
        // the tutorial's own call does.
        Daily.OnNewDayCall();
        Assert.Empty(Targets());

        Daily.OnV2DressPerDayTutorialStartCall();
        // Sorted, because Targets comes in the order of the parts and the draw may put any garment
        // first.
        Assert.Equal([1, 2, 3, 4, 5], Targets().Order());
        Assert.Equal(1, Daily.GetDressRewardPerDayItem()?.DayId);
    }

    /// <summary>
    /// In the order of the parts, without the parts that ask for nothing, whose id is 0.
    /// </summary>
    private static IEnumerable<int> Targets() =>
        Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount).Select(Daily.GetShouldDressPartId).Where(id => id > 0);

    /// <summary>
    /// Look without targets clears every part, so the look counts as done and can be claimed
    /// without dressing.
    /// </summary>
    private static SaveSetup OnDay(int day) => Look().WithKey(DS_DressRewardPerDayRewardDayId, day);

    /// <summary>
    /// Writes a key for every part, not just the given ones. Array.Find gives a default pair for a
    /// part that is not listed, so its id is 0 and the part asks for nothing: Look((2, 7)) stores 7
    /// under part 2 and 0 under the others. If a part is listed twice, the first one counts.
    /// </summary>
    private static SaveSetup Look(params (int Part, int Id)[] targets) =>
        Enumerable.Range(1, V2DressRewardPerDayMgr.PartCount).Aggregate(
            Saves.AfterTutorials.WithKey(DS_DressRewardPerDayState, 1) with { PlayerLevel = 30 },
            (save, part) => save.WithKey(DS_DressRewardPerDayDressPartId + part, Array.Find(targets, t => t.Part == part).Id));

    private static GameDriver Open(SaveSetup save) => Open(GameDriver.Play(save, MyScenesEnums.HuanZhuang));

    /// <summary>
    /// Kept apart from starting the game, so that a test can open the panel again after a restart.
    /// </summary>
    private static GameDriver Open(GameDriver game) =>
        game.Tap("TouchButDressRewardPerDay").WaitFor<DressRewardPerDayUI>().Wait(1);

    private static List<string> Texts(GameDriver game) => game.TextsIn(game.Find<DressRewardPerDayUI>());
}
