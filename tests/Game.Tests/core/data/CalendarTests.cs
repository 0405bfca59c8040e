/*
 * Checks what counts as a new day for logins, the sign-in, the monthly pack and the daily video
 * draw. Each test starts a CoreRun from a prepared save, moves time on by restarting or
 * minimising, and reads the player's data and the static day flags. The dates decide and not the
 * hours between them, so several cases sit just before or after midnight.
 */
namespace Plumtail.Game.Tests;

public class CalendarTests
{
    private const int Day = 86_400;

    [Fact]
    public void A_login_day_is_counted_once_for_each_date_played_on()
    {
        // Reads the data and the static flags afresh at each call, so the same function serves
        // before and after the restart.
        using var run = new CoreRun(save: null).PressStart();
        (int, int, bool, bool) Today() => (
            run.Data.LoginDayNum,
            run.Player.GetDayFromFirstLogin(),
            MyGameTempStaticData.isFirstDay,
            MyGameTempStaticData.todayFirstLogin);
        Assert.Equal((1, 1, true, true), Today());
        // Serves as a marker: the count must outlive a restart on the same date and go back to 0
        // when the date changes.
        run.Data.FlyCoinCount = 3;

        run.Restart(3_600).PressStart();
        Assert.Equal((1, 1, true, false), Today());
        Assert.Equal(3, run.Data.FlyCoinCount);

        // Three days on, the login count rises only by one, to 2, because the days between were
        // not played, while the count of days since the first login reaches 4.
        run.Minimise(3 * Day);
        Assert.Equal((2, 4, false, true), Today());
        Assert.Equal(0, run.Data.FlyCoinCount);
    }

    [Fact]
    public void The_sign_in_stays_for_the_rest_of_its_last_day()
    {
        var signedUp = Saves.AfterTutorials with
        {
            DaysPlayed = 30,
            EditRecord = save => (save.signDayNum, save.lastSignDate) = (28, 30),
        };
        using var run = new CoreRun(signedUp);
        Assert.Equal((true, true), (run.Player.IsSignToday(), run.Player.HasTodaySignData()));

        // One day later both answers turn false, although the 28 signed days in the save are the
        // same.
        run.Restart(Day);
        Assert.Equal((false, false), (run.Player.IsSignToday(), run.Player.HasTodaySignData()));
    }

    /// <summary>
    /// The run takes place on 2 March 2026. A pack bought late on 1 February is 29 dates old and
    /// has 1 day left; one from 31 January is 30 dates old and has none. A date in the future is
    /// held at 30, and the month 13 cannot be read and gives -1.
    /// </summary>
    [Theory]
    [InlineData("20260302080000", 30)]
    [InlineData("20260201235900", 1)]
    [InlineData("20260131235900", 0)]
    [InlineData("20270101000000", 30)]
    [InlineData("20261399000000", -1)]
    public void The_monthly_pack_runs_for_thirty_calendar_days(string bought, int daysLeft)
    {
        using var run = new CoreRun(Saves.AfterTutorials.WithKey("uisolated_mptu", bought)).PressStart();

        Assert.Equal(daysLeft, MyGameTempStaticData.moonPackRewardDay);
        Assert.Equal(daysLeft > 0, MyGameTempStaticData.isHasMoonPackRewardToday);
    }

    [Fact]
    public void An_unreadable_first_server_day_starts_the_count_again()
    {
        const string record = """{"dayNum":40,"firstTime":"soon","receiveMoonPack":1}""";
        using var run = new CoreRun(Saves.AfterTutorials.WithKey("userServerDayData", record)).PressStart();
        // The unreadable time is replaced by the present one, while the mark of the received pack
        // stays for now. The next day the count is 1 and not 41, and the mark is cleared.
        Assert.Equal(("20260302090000", 1), (run.Data.FirstTime, run.Data.ReceiveMoonPack));

        run.Minimise(Day);
        Assert.Equal((1, 0), (run.Data.ServerDayNum, run.Data.ReceiveMoonPack));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("20260301235900", true)]
    [InlineData("20260302000000", false)]
    public void The_video_gold_draw_comes_once_a_server_day(string lastDraw, bool isDue)
    {
        using var run = new CoreRun(Saves.AfterTutorials.WithKey("uisolated_agatu", lastDraw));
        // Until the server has reported its time, the draw is refused whatever the save says.
        Assert.False(run.Player.CheckAdGoldAwardTime(out _));

        MyPlatformManager.Instance.UpdateServerTimeCB("20260302000100");

        // The draw of 23:59 the evening before allows a new one two minutes later, while one at
        // midnight of the same date does not. The stamp is filled in only when the draw is due.
        Assert.Equal((isDue, isDue ? "20260302000100" : ""), (run.Player.CheckAdGoldAwardTime(out var stamp), stamp));
    }
}
