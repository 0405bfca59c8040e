/*
 * Plays the daily sign-in through its dialog: one gift a day, weeks of seven days, 28 days in all.
 * A test begins with a number of days already signed, opens the dialog with Open, signs, and moves
 * to another day by restarting the game with a time shift. Cells and LitPaws sum up what the
 * dialog shows. The dialog has to be opened again after each restart before they can be read.
 */
namespace Plumtail.Game.Tests;

public sealed class SignInTests
{
    private const string SignButton = "SignInDailyUI/TouchButSignin";

    [Fact]
    public void A_day_pays_once_whichever_buttons_are_pressed_and_stays_signed_after_a_restart()
    {
        using var game = Open(GameDriver.Play(Saves.AfterTutorials));
        Assert.Equal("1000000", Cells(game));

        game.Hammer("Day1/But");
        // These two calls go past the buttons, so the rule of one gift a day must hold in the
        // methods themselves and not only in what can be tapped.
        game.Find<SignInDailyUI>().TouchButSignin();
        game.Find<SignInDailyUI>().SignInDay(1);
        Assert.False(game.Wait(2).Find<HeChengMainBottomUI>().signRedTips.curVisible);

        Open(game.Restart().Enter());
        // Paid once, and day two still reads 0 instead of 1, because it falls due only tomorrow.
        Assert.Equal((20_000, "2000000", 1), (game.Coins, Cells(game), LitPaws(game)));
        Assert.False(game.IsShown(SignButton) || game.IsShown("SignInDailyUI/But"));
        Assert.True(game.IsShown("Day2/SignInTomorrow"));
    }

    [Fact]
    public void Skipped_days_only_put_the_next_gift_off()
    {
        using var game = Open(GameDriver.Play(Signed(days: 2))).Tap(SignButton);

        Open(game.Restart(TimeSpan.FromDays(4)).Enter());
        // Three days are signed and the fourth is due, although four calendar days went by. The
        // count follows the signatures, not the calendar.
        Assert.Equal("2221000", Cells(game));
        game.Tap(SignButton);

        Assert.Equal((4, 3), (game.Player.UserDatas.SignDayNum, game.Player.GetAwardCount()));
        Assert.True(game.Player.HasClothingByID(71));
    }

    [Fact]
    public void The_week_turns_on_the_day_after_its_seventh_is_signed()
    {
        // A level above the first, so that the seventh day's garment earns no new one.
        using var game = Open(GameDriver.Play(Signed(days: 6) with { PlayerLevel = 2 })).Tap(SignButton);

        // On the same day the finished week must still be shown; the new one begins only after the
        // restart a day later.
        Open(game.Tap("SignInDailyUI/TouchCloseBut").Wait(1));
        Assert.Equal(("2222222", 7), (Cells(game), LitPaws(game)));

        Open(game.Restart(TimeSpan.FromDays(1)).Enter());
        Assert.Equal(("1000000", 0), (Cells(game), LitPaws(game)));
        Assert.Contains("Week 2", game.TextsIn(game.Find<SignInBanner>()));
        Assert.Equal(4, game.Tap("Day1/But").Player.GetAwardCount());
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    public void The_seventh_day_raises_every_cat_from_either_room(MyScenesEnums scene)
    {
        using var game = Open(GameDriver.Play(Signed(days: 6) with { Board = Saves.Cats(3, 5) }, scene));
        var rate = game.Player.GetSumCoinProduceRate(true);

        game.Tap(SignButton).Wait(1);

        // The income must rise at once, in the fitting room as well, where the cats are not on
        // screen.
        Assert.True(MyGameMoneyManager.GetSumCoinProduceRate(true) > rate);
        // Levels 3 and 5 have each gone up by one, and the restart shows that this was saved.
        Assert.Equal([4, 6], game.Restart().Enter().CatLevels[..2]);
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    public void A_cat_made_new_by_the_seventh_day_is_the_highest_reached_and_greeted_once_from_either_room(MyScenesEnums scene)
    {
        // The cat of level 8 becomes the first of level 9; the other only reaches 6, which is
        // nothing new.
        using var game = Open(GameDriver.Play(Signed(days: 6) with { PlayerLevel = 2, Board = Saves.Cats(8, 5) }, scene));

        game.Tap(SignButton).Wait(1);
        Assert.Equal(9, game.Player.GetHaveCatMaxLevel());
        // The greeting belongs to the merge scene, so from the fitting room the test has to close
        // the dialog and go there first.
        if (scene != MyScenesEnums.HeCheng)
        {
            game.Tap("SignInDailyUI/TouchCloseBut").Wait(1);
            MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
            game.WaitForScene(MyScenesEnums.HeCheng);
        }

        Assert.Contains(game.Player.GetCatName(9), game.WaitFor<HCCatUnlockUI>().TextsIn(game.Find<HCCatUnlockUI>()));
        game.Tap("HCCatUnlockUI/TouchConfirmBut").Wait(1);
        Assert.Equal(9, game.Restart().Enter().Wait(2).Player.GetHaveCatMaxLevel());
        // The restart would bring the greeting back if it had not been recorded as given.
        Assert.False(game.IsOpen<HCCatUnlockUI>());
    }

    [Fact]
    public void All_28_days_give_both_suits_and_then_the_button_goes()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { PlayerLevel = 20 });
        for (var day = 1; day <= 28; day++)
        {
            // One signature, then a restart on the following day, so that each round finds exactly
            // one gift due.
            Open(game).Tap(SignButton).Restart(TimeSpan.FromDays(1)).Enter();
        }

        var garments = ((int[])[9, 12]).SelectMany(MyJsonConfigManager.Instance.GetClothingIDListBySuitId);
        Assert.All(garments, id => Assert.True(game.Player.HasClothingByID(id)));
        Assert.Equal(58_900, game.Player.GetHeartCount());
        Assert.Equal((9, 12), (game.Player.GetGoldAwardCount(), game.Player.GetAdSkipCount()));
        Assert.False(game.IsShown("TouchSignInDaily"));
    }

    [Fact]
    public void A_scene_left_open_past_the_last_day_shows_the_finished_week_and_offers_no_more()
    {
        // Thirty seconds before midnight: the wait of 31 below carries the open scene into the
        // next day without a restart.
        var nearMidnight = new DriverOptions { Now = new(2026, 3, 2, 23, 59, 30, TimeSpan.FromHours(1)) };
        using var game = Open(GameDriver.Play(Signed(days: 27) with { PlayerLevel = 20 }, options: nearMidnight));
        game.Tap(SignButton).Tap("SignInDailyUI/TouchCloseBut").Wait(31);

        // Called directly on the new day, when all 28 are signed. The count must stay at 28, and
        // the day must not be marked as signed.
        Open(game).Find<SignInDailyUI>().TouchButSignin();
        Assert.Equal(("2222222", 28), (Cells(game), game.Player.UserDatas.SignDayNum));
        Assert.False(game.Player.IsSignToday());
    }

    /// <summary>
    /// Sets only the count of signed days, and the next gift is then due on the day the game
    /// starts.
    /// </summary>
    private static SaveSetup Signed(int days) => Saves.AfterTutorials with { EditRecord = record => record.signDayNum = days };

    private static GameDriver Open(GameDriver game) => game.Tap("TouchSignInDaily").WaitFor<SignInDailyUI>();

    /// <summary>A digit a day: 0 still to come, 1 due, 2 signed.</summary>
    private static string Cells(GameDriver game) => string.Concat(game.All<SignInDailyItem>().Select(item => item.curState));

    /// <summary>
    /// A point counts 1 when lit and 0 when not, so the sum is the number of lit points.
    /// </summary>
    private static int LitPaws(GameDriver game) => game.All<SignInDailyPathPoint>().Sum(point => point.curState);
}
