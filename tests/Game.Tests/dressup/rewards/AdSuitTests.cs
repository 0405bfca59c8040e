/*
 * Plays the offer that gives away a suit part by part for watched videos, from a save that already
 * stands at a chosen part. AtPart builds that save, Open starts it and waits for the panel, and
 * the tests then tap, restart or minimise the game. Results are read both from the button captions
 * on the screen and from the player's garments, hearts and coins, so a panel that disagrees with
 * the stored state fails.
 */
using static Plumtail.Game.Core.V2SaveDataDefine;

namespace Plumtail.Game.Tests;

public class AdSuitTests
{
    private const string Watch = "OnBtnAdWatchClick";
    private const string Countdown = "OnBtnNoAdClick";

    /// <summary>
    /// Asked for on each use and not kept, so a restart within a test cannot leave an earlier
    /// instance behind.
    /// </summary>
    private static V2AdSuitMgr Suit => V2AdSuitMgr.Inst;

    [Fact]
    public void Videos_win_a_part_and_both_the_count_and_the_rest_survive_a_restart()
    {
        using var game = Open(AtPart(3));
        var garment = Suit.GetSuitPartClothIdBySuitPartTag(3);
        // A video left early must not count, so the caption stays at 0 of the 2 that part 3 takes.
        game.Tap(Watch).LeaveVideo();
        Assert.Equal("(0/2)", Caption(game, Watch));

        game.Tap(Watch).WatchVideo().Restart().Enter().WaitFor<AdSuitUI>();
        Assert.Equal("(1/2)", Caption(game, Watch));
        Assert.False(game.Player.HasClothingByID(garment));

        game.Tap(Watch).WatchVideo();
        Assert.Equal("(2/2)", Caption(game, Watch));
        // Once the part is won the button is still drawn with its full count, but a tap must no
        // longer reach it.
        Assert.NotNull(game.WhyUnreachable(game.Shown(Watch).Single()));
        Assert.True(game.Player.HasClothingByID(garment));
        Assert.Equal(25 * game.Player.GetHeartsPerMerge(), game.Player.GetHeartCount());

        // The caption 03:1 covers 190 to 199 seconds. With 100 seconds away and 1 waited, the
        // whole rest comes to about five minutes, and time away counts towards it.
        game.Wait(1).Restart(away: TimeSpan.FromSeconds(100)).Enter().WaitFor<AdSuitUI>();
        Assert.False(game.IsShown(Watch));
        Assert.StartsWith("03:1", Caption(game, Countdown), StringComparison.Ordinal);

        // The two absences take 185 of the 190 to 199 seconds, which leaves 5 to 14 and so fits
        // the limit of 15.
        game.Minimise(TimeSpan.FromSeconds(95)).Minimise(TimeSpan.FromSeconds(90))
            .WaitUntil(() => game.IsShown(Watch), atMost: 15);
        Assert.Equal("(0/2)", Caption(game, Watch));
        Assert.Equal(4, Suit.GetCurShowSuitPartTag());
    }

    [Fact]
    public void The_last_part_ends_the_offer_for_good()
    {
        // Three videos are already counted for part 9, so a single one more wins it.
        using var game = Open(AtPart(9).WithKey(DS_ADSuitCurShowSuitPartVideoNum, 3));
        Assert.True(game.IsShown("TouchButAdSuit"));
        game.Tap(Watch).WatchVideo().Wait(1);
        Assert.True(game.IsShown("AdSuitAllWon"));
        Assert.False(game.IsShown(Watch) || game.IsShown(Countdown) || game.IsShown("TouchButAdSuit"));
        Assert.Equal(1, game.Player.GetGoldAwardCount());

        game.Restart().Enter().Wait(3);
        Assert.False(game.IsOpen<AdSuitUI>() || game.IsShown("TouchButAdSuit"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(30, false)]
    public void The_level_up_opens_only_for_a_level_gained_and_the_suit_keeps_its_turn(int playerLevel, bool gainsLevel)
    {
        using var game = Open(AtPart(1) with { Stars = 11, PlayerLevel = playerLevel });
        // The level-up waits for the cheer of the part won.
        game.Tap(Watch).WatchVideo().Wait(0.5f);
        Assert.False(game.IsOpen<UserLevelUpUI>());
        game.Wait(1.5f);
        Assert.Equal(gainsLevel, game.IsOpen<UserLevelUpUI>());
        if (gainsLevel)
        {
            // Closed first, because the checks below are about the suit's panel taking its turn
            // again and leaving on one press of the back key.
            game.Tap("UserLevelUpUI/TouchCloseNotLookAD").Wait(1);
        }

        Assert.Equal(UIViewTypeEnum.ADSuitUI, game.Find<HCUIManager>().curPopupUIType);
        game.PressEscape().Wait(1);
        Assert.Equal(UIViewTypeEnum.Non, game.Find<HCUIManager>().curPopupUIType);
    }

    [Fact]
    public void A_late_game_income_is_paid_without_overflowing()
    {
        using var game = Open(AtPart(1) with { MaxCatLevel = 40, Board = Saves.Cats(40) });
        var promised = game.Player.GetSumCoinProduceRate(true) * 90;
        // Guards the test itself: an income that fitted an int could not show an overflow.
        Assert.True(promised > int.MaxValue);
        game.Tap(Watch).WatchVideo();
        // The upper bound leaves room for coins from other sources, while a wrapped or clamped sum
        // falls below the lower one.
        Assert.InRange(game.Coins, promised, promised * 1.5f);
    }

    [Fact]
    public void The_offer_starts_when_the_first_tutorial_ends()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        Assert.False(Suit.IsOnOffer);
        game.Player.SetTutorialEnd(true);
        Assert.Equal((1, 1, 1), (Suit.GetV2AdSuitState(), Suit.GetCurShowSuitPartTag(), Suit.GetCurShouldWatchVideoNum()));
    }

    // The player's level is ahead of the stars, so that no level-up comes between.
    private static SaveSetup AtPart(int part) =>
        Saves.AfterTutorials.WithKey(DS_ADSuitState, 1).WithKey(DS_ADSuitCurShowSuitPartTag, part) with { PlayerLevel = 30 };

    private static GameDriver Open(SaveSetup save) => GameDriver.Play(save).WaitFor<AdSuitUI>();

    /// <summary>
    /// Both calls to Single are checks too: two buttons of that name, or a second text in one, fail
    /// the test.
    /// </summary>
    private static string Caption(GameDriver game, string button) => game.TextsIn(game.Shown(button).Single()).Single();
}
