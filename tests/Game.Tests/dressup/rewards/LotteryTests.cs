/*
 * Tests the lottery tent: the ticket draw, the gold draw paid in goldfish, and the gold draw that
 * a video gives once a day. Open starts a save and hands it to OpenIn, which opens the tent in
 * whatever scene is running, so tests can also use it after a restart. Most checks compare the
 * reward popup with the player's balance, to catch a prize that is paid twice, not at all, or on
 * the wrong day.
 */
namespace Plumtail.Game.Tests;

public sealed class LotteryTests
{
    [Fact]
    public void The_first_draw_completes_the_first_suit_and_costs_one_ticket_however_fast_the_taps_come()
    {
        using var game = Open(Saves.AfterTutorials with { Garments = [1, 2, 3, 4], Stars = 0, Tickets = 3 });

        // The quick taps may start only one draw, and the back key pressed during it must neither
        // lose the prize nor close the tent, which is checked next.
        game.Hammer("TouchButMagic").PressEscape().WaitFor<GetClothesUI>();

        Assert.True(game.IsOpen<MangHeChouJiangUI>());
        Assert.True(game.Player.HasClothingByID(5));
        Assert.Equal(2, game.Player.GetAwardCount());
        // The save starts with no stars, so the total equals the gain that the popup announces.
        Assert.Contains($"+{game.Player.GetStarCount()}", game.TextsIn(game.Find<GetClothesUI>()));
    }

    [Fact]
    public void A_duplicate_pays_its_hearts_once()
    {
        // With garments 1 to 212 all owned, whatever is drawn is a duplicate.
        using var game = Open(Saves.AfterTutorials with { Garments = [.. Enumerable.Range(1, 212)] });

        game.Tap("TouchButMagic").WaitFor<GetClothesUI>();
        // The hearts are already in the balance while the popup is open, so the button tapped next
        // must not add them again.
        var hearts = game.Player.GetHeartCount();
        Assert.Contains($"{hearts}", game.TextsIn(game.Find<GetClothesUI>()));
        game.Tap("TouchButMaiChu").Wait(0.5f);

        Assert.True(hearts > 0);
        Assert.Equal((hearts, 8), (game.Player.GetHeartCount(), game.Player.GetStarCount()));
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    public void A_gold_draw_gives_the_first_missing_gold_garment_and_its_stars_raise_the_level(MyScenesEnums scene)
    {
        // Garment 187 is owned, so 188 is the first one missing and 189 must wait for a later
        // draw. One of the two goldfish is spent.
        using var game = Open(Saves.AfterTutorials with { Goldfish = 2, Garments = [5, 187] }, scene);
        // A video left early must give no draw; otherwise 188 would already be gone before the
        // paid one.
        game.Tap("TouchButADGoldMagic").LeaveVideo();

        game.Tap("TouchButGoldMagic").WaitFor<GetClothesUI>();
        Assert.Equal(3, game.All<GetClothesItem>().Count(card => card.IsRunning));
        game.Tap("GetClothesUI/TouchConfirmBut").WaitFor<UserLevelUpUI>();

        Assert.Equal((true, false), (game.Player.HasClothingByID(188), game.Player.HasClothingByID(189)));
        Assert.Equal(1, game.Player.GetGoldAwardCount());
    }

    [Fact]
    public void The_video_draw_is_free_once_a_day()
    {
        using var game = Open(Saves.MidGame);

        game.Tap("TouchButADGoldMagic").WatchVideo().WaitFor<GetClothesUI>();
        Assert.True(game.Player.HasClothingByID(187));
        Assert.Equal(Saves.MidGame.Goldfish, game.Player.GetGoldAwardCount());

        // The same day after a restart: the used draw must have been saved, not just hidden on the
        // open panel.
        Assert.False(OpenIn(game.Restart().Enter()).IsShown("TouchButADGoldMagic"));
        Assert.True(OpenIn(game.Restart(TimeSpan.FromDays(1)).Enter()).IsShown("TouchButADGoldMagic"));
    }

    [Fact]
    public void The_video_draw_taken_just_after_midnight_is_the_new_days()
    {
        var beforeMidnight = new DriverOptions { Now = new(2026, 3, 2, 23, 59, 40, TimeSpan.FromHours(1)) };
        using var game = OpenIn(GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang, beforeMidnight));

        // The tent opens before midnight and the tap comes after it. Were the day taken from the
        // opening, the draw would count as yesterday's and be on offer again after the restart.
        // Leaving the video early does not bring the offer back.
        game.Wait(30).Tap("TouchButADGoldMagic").LeaveVideo();

        Assert.False(OpenIn(game.Restart().Enter(MyScenesEnums.HuanZhuang)).IsShown("TouchButADGoldMagic"));
    }

    // Today's text is the driver's, at noon; any other stored text that is not a time of today leaves the draw on offer.
    [Theory]
    [InlineData("20260302110000", false)]
    [InlineData("20260301235959", true)]
    [InlineData("not a time", true)]
    [InlineData("20261340000000", true)]
    public void The_video_draw_is_taken_away_only_by_a_readable_time_of_today(string stored, bool isOnOffer)
    {
        // The stored text runs from year to second: 20260302110000 is an hour before this noon,
        // 20260301235959 is the last second of the day before, and 20261340000000 has a month 13
        // and so cannot be read.
        var noon = new DriverOptions { Now = new(2026, 3, 2, 12, 0, 0, TimeSpan.FromHours(1)) };
        var save = Saves.AfterTutorials.WithKey("uisolated_agatu", stored);
        using var game = OpenIn(GameDriver.Play(save, MyScenesEnums.HuanZhuang, noon));

        Assert.Equal(isOnOffer, game.IsShown("TouchButADGoldMagic"));
        // The button and the player's own check must agree, whichever way the stored text is read.
        Assert.Equal(isOnOffer, game.Player.CheckAdGoldAwardTime(out _));
    }

    [Fact]
    public void With_empty_pockets_or_a_video_left_early_nothing_is_drawn()
    {
        using var game = Open(Saves.AfterTutorials with { Tickets = 0 });

        game.Tap("TouchButMagic").WaitFor<WordTipsUI>();
        game.Tap("TouchButADGoldMagic").LeaveVideo().Tap("TouchButGoldMagic").WaitFor<PaymentGuideUI>();

        // The five garments that this save starts with.
        Assert.Equal(5, game.Player.GetAllHasClothingCount());
    }

    [Fact]
    public void The_tent_has_its_own_music_until_it_is_left()
    {
        var device = new RecordingAudioDevice();
        using var game = GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang, new() { Audio = device });
        // Fails on two tracks at once as well as on silence, so each call also proves that the
        // earlier music has gone.
        string Music() => Assert.Single(device.Audible, clip => clip.StartsWith("music/", StringComparison.Ordinal));

        game.Tap("TouchButBlindBox").Wait(3);
        Assert.Equal("music/lottery-starlight", Music());

        game.PressEscape().Wait(3);
        Assert.StartsWith("music/boutique", Music(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_reward_popup_refuses_two_garments()
    {
        // The error must be announced before the call that raises it.
        using var game = Open(Saves.AfterTutorials).ExpectError("GetClothesUI List error3");

        MyUIStaticManager.OpenGetClothesUIList([1, 2], [true, true], null);

        Assert.False(game.Frame().IsShown(nameof(GetClothesUI)));
    }

    private static GameDriver Open(SaveSetup save, MyScenesEnums scene = MyScenesEnums.HuanZhuang) =>
        OpenIn(GameDriver.Play(save, scene));

    private static GameDriver OpenIn(GameDriver game)
    {
        // Opened by a direct call and not by a tap, so it works the same in both scenes.
        game.Wait(0.5f).Find<MangHeChouJiangUI>().OpenUI();
        return game.WaitFor<MangHeChouJiangUI>();
    }
}
