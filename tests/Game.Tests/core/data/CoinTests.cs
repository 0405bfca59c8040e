/*
 * Checks that income is paid once, at the right rate and without loss, whether the game runs, is
 * minimised, is closed or crashes. Most tests start from OneKitten, which has 1,000 coins and
 * earns 2 a second, so an expected balance is 1,000 plus twice the seconds paid. After a gap up to
 * 60 seconds are paid at once, and OffsetLastProduceTime keeps the milliseconds used for the
 * offline reward. CoreRun drives the logic alone, while GameDriver plays the game with its frames
 * and buttons.
 */
namespace Plumtail.Game.Tests;

public class CoinTests
{
    private const float Tolerance = 0.01f;

    // Two coins a second.
    private static readonly SaveSetup OneKitten = Saves.AfterTutorials with { Coins = 1_000, Board = Saves.Cats(1) };

    /// <summary>
    /// Whole seconds are paid, up to 60. Below six minutes away the value left over is the time
    /// away itself, at most 60,000; from 360 seconds on it is the time beyond the paid minute, so
    /// 360 gives 300,000 and 600 gives 540,000. A clock that went backwards counts as no time.
    /// </summary>
    [Theory]
    [InlineData(-500, 0, 0)]
    [InlineData(20.9, 20, 20_900)]
    [InlineData(359, 60, 60_000)]
    [InlineData(360, 60, 300_000)]
    [InlineData(600, 60, 540_000)]
    public void Up_to_a_minute_of_the_time_closed_is_paid_at_once(double secondsAway, int secondsPaid, long millisLeftOver)
    {
        using var run = new CoreRun(OneKitten with { Away = TimeSpan.FromSeconds(secondsAway) }).PressStart();

        Assert.Equal(1_000 + (2 * secondsPaid), run.Coins);
        Assert.Equal(millisLeftOver, MyGameStateManager.Instance.OffsetLastProduceTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_paid_before_the_start_button_lose_neither_the_balance_nor_the_time_away(bool closedAtTheTitle)
    {
        using var run = new CoreRun(OneKitten with { Away = TimeSpan.FromHours(1) });

        run.Player.AddCoin(300, isRealAdd: true);
        // Emptying a rack that holds nothing still touches the board, and that must not use up the
        // hour away before the start button has settled it.
        run.Player.SetCatOrBox(1, -1, -1);
        if (closedAtTheTitle)
        {
            run.Restart();
        }

        // The 120 are the minute paid at once. The other 59 minutes remain for the offline reward,
        // which makes 3,540,000 milliseconds.
        Assert.Equal(1_000 + 300 + 120, run.PressStart().Coins);
        Assert.Equal(3_540_000, MyGameStateManager.Instance.OffsetLastProduceTime);
    }

    [Fact]
    public void The_balance_of_the_earlier_save_format_is_moved_over_once()
    {
        // The old field holds the 500. After a second start the balance must still be 500; moving
        // it over again would show as 1,000.
        using var run = new CoreRun(Saves.Fresh with { EditRecord = record => record.coinCount = 500 });

        Assert.Equal(500, run.PressStart().Coins);
        Assert.Equal(500, run.Restart().PressStart().Coins);
    }

    [Fact]
    public void Each_stretch_of_time_is_paid_at_the_rate_of_its_own_board()
    {
        using var run = new CoreRun(OneKitten).PressStart();

        run.Play(30);
        run.Player.SetCatOrBox(1, (int)HeChengSpriteTypeEnum.Cat, 2);
        run.Player.SetCatOrBox(2, (int)HeChengSpriteTypeEnum.BaseCage, 8);
        // Only the clock moves here, so the board change that follows has to settle these three
        // seconds at the old rate before the new one applies.
        run.Clock.Advance(3);
        run.Player.SetCatOrBox(0, -1, -1);
        run.Play(10);

        // The rate is 2, then 7 with the level 2 cat, then 5 once the kitten is gone; the cage
        // adds nothing.
        Assert.Equal(1_000 + (30 * 2) + (3 * 7) + (10 * 5), run.Coins, Tolerance);
    }

    [Fact]
    public void Only_the_cats_that_the_board_shows_earn_and_a_piece_beyond_it_earns_once_the_board_grows()
    {
        const HeChengSpriteTypeEnum Cat = HeChengSpriteTypeEnum.Cat;
        // Two pieces claim rack 0, and only the first of them counts. The cat on rack 40 lies
        // beyond the 12 racks for now.
        SprData[] board = [.. Saves.Cats(1), Saves.Piece(0, Cat, 8), Saves.Piece(40, Cat, 8)];
        using var run = new CoreRun(OneKitten with { Racks = 12, Board = board }).PressStart();

        run.Play(10);
        Assert.Equal(2, MyGameMoneyManager.GetSumCoinProduceRate(true));
        Assert.Equal(1_000 + (10 * 2), run.Coins, Tolerance);

        // Racks count from 0, so 41 is the smallest number that includes rack 40. Its cat adds
        // 1,000 to the rate from this moment and nothing for the time before.
        run.Player.SetMaoJiaCount(41);
        run.Play(10);
        Assert.Equal(1_002, run.Player.GetSumCoinProduceRate(false));
        Assert.Equal(1_000 + (10 * 2) + (10 * 1_002), run.Coins, Tolerance);
    }

    /// <summary>
    /// The board has a fixed upper limit: even with 43 racks saved, rack 42 does not exist.
    /// Trusting the saved number would let the hidden cat earn and count as the highest one.
    /// </summary>
    [Theory]
    [InlineData(100, 45)]
    [InlineData(43, 42)]
    public void A_cat_on_a_rack_that_the_board_does_not_have_earns_nothing_whatever_the_saved_rack_count(int racks, int rack)
    {
        SprData[] board = [.. Saves.Cats(1), Saves.Piece(rack, HeChengSpriteTypeEnum.Cat, 8)];
        using var run = new CoreRun(OneKitten with { Racks = racks, Board = board }).PressStart();

        Assert.Equal(2, run.Player.GetSumCoinProduceRate(false));
        Assert.Equal(1, run.Player.GetHighestCatOnBoard());
    }

    [Fact]
    public void Double_gold_doubles_the_cats_reported_rate_and_not_the_balance()
    {
        using var run = new CoreRun(OneKitten with { SuitCats = [1] }).PressStart();
        var suitRate = MyJsonConfigManager.Instance.GetTaoZhuangItemByID(1)!.TaoZhuangJiNeng;

        MyGameStateManager.Instance.isDoubleGold = true;
        run.Play(4);

        // The cats' rate of 2 is reported as 4 and the suit's rate is added without doubling. The
        // balance below grows by the plain rates, so the reported rate cannot be used to work out
        // coins.
        Assert.Equal(4 + suitRate, MyGameMoneyManager.GetSumCoinProduceRate(true));
        Assert.Equal(4, run.Player.GetSumCoinProduceRate(false));
        Assert.Equal(1_000 + (4 * (2 + suitRate)), run.Coins, Tolerance);
    }

    [Fact]
    public void A_crash_loses_no_income_because_the_balance_is_settled_every_minute()
    {
        using var run = new CoreRun(OneKitten).PressStart();

        run.Play(200);

        // At 2 a second, 200 seconds make 1,400. What was earned after the last settlement is paid
        // on the next start as time away, and the lower bound leaves room for one second lost to
        // rounding.
        Assert.InRange(run.Crash().PressStart().Coins, 1_398, 1_400.1);
    }

    [Fact]
    public void The_balance_stays_between_nothing_and_the_largest_number()
    {
        using var run = new CoreRun(OneKitten).PressStart();

        run.Player.AddCoin(float.NaN, isRealAdd: true);
        run.Player.AddCoin(500, isRealAdd: false);
        run.Player.SubCoin(1_200);
        // The logged balance of 1000 shows that neither the NaN nor the 500 that was no real gain
        // had changed it. Spending 1,200 of it then empties the balance and does not take it below
        // 0.
        Assert.Equal(["金币数异常 1000   1200"], run.TakeErrors());
        Assert.Equal(0, run.Coins);
        Assert.False(run.Player.IsEnoughCoin(-1));

        run.Player.AddCoin(float.PositiveInfinity, isRealAdd: true);
        // Infinity is cut to the largest float, and the income of the 30 seconds closed must not
        // push it back over.
        Assert.Equal(float.MaxValue, run.Restart(30).PressStart().Coins);
    }

    /// <summary>
    /// A short absence is paid in full and offers nothing. After an hour one minute is paid and the
    /// rest is offered; the dressing scene is left for that, while the mini game stays open.
    /// </summary>
    [Theory]
    [InlineData(MyScenesEnums.HuanZhuang, 30, 30, false, false)]
    [InlineData(MyScenesEnums.HuanZhuang, 3_600, 60, true, true)]
    [InlineData(MyScenesEnums.MiniGame, 3_600, 60, true, false)]
    public void Coming_back_pays_the_time_away_once(MyScenesEnums scene, int away, int secondsPaid, bool offers, bool leavesScene)
    {
        using var run = new CoreRun(OneKitten).PressStart(scene);
        // Cleared first, so that the value checked below can come only from the return.
        MyGameStateManager.Instance.IsCanShowOfflineReward = false;

        run.Minimise(away);

        Assert.Equal(1_000 + (2 * secondsPaid), run.Coins);
        Assert.Equal(offers, MyGameStateManager.Instance.IsCanShowOfflineReward);
        Assert.Equal(leavesScene, run.App.Scenes.IsLoading);
    }

    [Fact]
    public void Coming_back_after_the_clock_was_set_back_keeps_the_coins_shown_and_pays_the_real_time_away()
    {
        using var game = GameDriver.Play(OneKitten).Wait(30);
        var (shown, second) = (game.Coins, game.Player.GetSumCoinProduceRate(true));

        game.Clock.Now -= TimeSpan.FromHours(1);
        game.Minimise(TimeSpan.FromSeconds(1));

        // At least the one second really spent away must be paid. The upper bound allows one more
        // for the frames around the return.
        Assert.InRange(game.Coins, shown + second, shown + (2 * second));
    }

    // A card pauses the game while the real-time clock runs on, so the balance that can be read under it must be one that the
    // return pays at least: after a short card with the clock set back, and after a card that outlasts the minute paid at once.
    [Theory]
    [InlineData(8, -1_434)]
    [InlineData(150, 0)]
    public void The_return_from_a_card_pays_no_less_than_the_balance_read_under_it(float secondsOnCard, int clockMove)
    {
        // With a count of 1 the first request already brings up the card.
        var settings = """{ "remoteConfig": { "lookadcount": { "draw": 1 } } }""";
        using var game = GameDriver.Play(OneKitten, options: new() { Desktop = new() { Settings = settings } }).Wait(50);
        AdvManager.Instance.CheckShowInterstitial("draw");
        var underCard = game.Frame().Wait(secondsOnCard).Coins;
        // The return may add at most one minute of income to the balance read under the card.
        var minute = game.Player.GetSumCoinProduceRate(true) * 60;
        Assert.True(game.App.IsInterrupted);

        // Moves the wall clock only; the time spent on the card has already passed.
        game.Clock.Now += TimeSpan.FromSeconds(clockMove);
        game.Tap("BreakCard/Accept").WaitUntil(() => !game.App.IsInterrupted);

        Assert.InRange(game.Coins, underCard, underCard + minute);
    }

    /// <summary>
    /// The first two are set up through the waiting flags, the third through the save and the last
    /// through the scene that is open when the game is left.
    /// </summary>
    public enum Leaving
    {
        BehindVideo,
        BehindPurchase,
        InSecondTutorial,
        WhileLoading,
    }

    // Such a return settles no absence and offers no offline reward, so the first minute is all that it may pay.
    [Theory]
    [InlineData(Leaving.BehindVideo, 5, 5)]
    [InlineData(Leaving.BehindVideo, 18_000, 60)]
    [InlineData(Leaving.BehindPurchase, 18_000, 60)]
    [InlineData(Leaving.InSecondTutorial, 42, 42)]
    [InlineData(Leaving.InSecondTutorial, 18_000, 60)]
    [InlineData(Leaving.WhileLoading, 18_000, 60)]
    public void A_return_that_settles_no_absence_pays_no_more_than_its_first_minute(Leaving how, int away, int secondsPaid)
    {
        var save = how == Leaving.InSecondTutorial ? OneKitten with { SecondTutorialStep = 0 } : OneKitten;
        using var run = new CoreRun(save).PressStart(how == Leaving.WhileLoading ? MyScenesEnums.Loading : MyScenesEnums.HeCheng);
        var state = MyGameStateManager.Instance;
        state.IsCanShowOfflineReward = false;
        state.IsWaitAD = how == Leaving.BehindVideo;
        state.IsWaitPayment = how == Leaving.BehindPurchase;

        run.Minimise(away);

        Assert.Equal(1_000 + (2 * secondsPaid), run.Coins);
        // The return has to clear the waiting flags itself, or the next real absence would be
        // taken for a video or purchase too.
        Assert.Equal((false, false, false), (state.IsWaitAD, state.IsWaitPayment, state.IsCanShowOfflineReward));
        // Ten more seconds bring just 20 coins, so the hours that were not paid are not made up
        // for later.
        run.Play(10);
        Assert.Equal(1_000 + (2 * (secondsPaid + 10)), run.Coins, Tolerance);
    }

    [Fact]
    public void Coming_back_from_a_video_is_no_absence_but_the_next_return_is()
    {
        using var run = new CoreRun(OneKitten).PressStart();
        // The flag excuses one return. The first minimising uses it up, and the second, equally
        // long, counts as an absence and leaves the scene.
        MyGameStateManager.Instance.IsWaitAD = true;

        run.Minimise(1_000);
        Assert.False(run.App.Scenes.IsLoading);

        run.Minimise(1_000);
        Assert.True(run.App.Scenes.IsLoading);
    }

    [Fact]
    public void A_reward_sized_by_a_late_board_outgrows_64_bits_and_survives_a_restart()
    {
        using var run = new CoreRun(Saves.AfterTutorials with { Board = Saves.Cats(50) });

        var coins = ScaledReward.Coins(600);
        V2SaveDataMgr.Inst.SetWideSaveData("reward", coins);
        run.Restart();

        // The reward of 6e19 is above the largest unsigned 64-bit number, about 1.8e19. The
        // comparison is loose because the rate is a float, but the saved value must come back
        // exactly.
        Assert.Equal(6e19, (double)coins, 1e14);
        Assert.Equal(coins, V2SaveDataMgr.Inst.GetWideSaveData("reward"));
        Assert.InRange(ScaledReward.Between(coins, coins * 2), coins, coins * 2);
        // A result too large even for 128 bits stops at the maximum and does not wrap round to a
        // negative reward.
        Assert.Equal(Int128.MaxValue, ScaledReward.Coins(1e30f));
    }

    [Fact]
    public void Scaled_hearts_are_cut_to_whole_ones_and_are_none_without_a_row()
    {
        using var run = new CoreRun(Saves.AfterTutorials with { HeartLevel = 1 });
        var perMerge = MyJsonConfigManager.Instance.GetHeChengShengJiItem(1)!.ShengJiHouAiXin;

        // The integer division rounds down: if a merge gave 5 hearts, 1.5 merges would give 7. The
        // variant for whole merges cuts 1.5 to 1 first and would give 5.
        Assert.Equal(perMerge * 3 / 2, (int)ScaledReward.Hearts(1.5f));
        Assert.Equal(perMerge, (int)ScaledReward.HeartsForWholeMerges(1.5f));

        run.Data.BuildHeartLevel = 9_999;
        Assert.Equal(0, (int)ScaledReward.Hearts(10));
    }
}
