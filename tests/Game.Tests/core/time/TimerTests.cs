/*
 * Checks that the timers keep real time through play, background, restarts and changes of the
 * clock. The tests move a CoreRun's time and then ask the timers what is left, whether they ended
 * or what they announced. The runs begin at nine in the morning local time, on which the expected
 * midnight countdowns rest.
 */
namespace Plumtail.Game.Tests;

public class TimerTests
{
    private const int Hour = 3_600;

    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the current host.
    /// </summary>
    private static V2TimerBaseObj Host => V2TimerMgr.Inst.GetTimerBaseObj()!;

    /// <summary>
    /// Of 300 seconds, 120.4 later leaves 179.6, shown as 179. A clock set back must not lengthen
    /// the wait beyond the full 300.
    /// </summary>
    [Theory]
    [InlineData(120.4, 179)]
    [InlineData(300, 0)]
    [InlineData(-5_000, 300)]
    public void The_ad_suit_cooldown_goes_on_across_a_restart(double secondsLater, int secondsLeft)
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        Timer<V2AdSuitTimer>().StartTimerRun(300);

        run.Restart(secondsLater);

        Assert.Equal(secondsLeft, Timer<V2AdSuitTimer>().GetLastTime());
        Assert.Equal(secondsLeft > 0 ? 0 : 1, V2AdSuitMgr.Inst.pAdCanWatchState);
    }

    [Fact]
    public void A_timer_date_that_cannot_be_read_counts_as_none()
    {
        using var run = new CoreRun(Saves.AfterTutorials.WithKey(Saves.TimerKey(V2TimerType.V2AdSuitTimer), "02.03.2026"));

        Assert.False(Timer<V2AdSuitTimer>().IsRuning());
    }

    [Fact]
    public void Play_and_time_in_the_background_count_down_with_no_fraction_lost()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        var cooldown = Timer<V2AdSuitTimer>();
        cooldown.StartTimerRun(300);

        run.Play(3.7);
        Assert.NotEqual("0", run.Disk.Load()[Saves.TimerKey(V2TimerType.V2AdSuitTimer)]);
        run.Minimise(125.6);
        // 3.7 + 125.6 = 129.3 seconds, so 129 have passed; dropping the fractions first would give
        // 128. The 0.3 left over joins the next 0.8 to complete second 130.
        Assert.Equal(300 - 129, cooldown.GetLastTime());
        run.Play(0.8);
        Assert.Equal(300 - 130, cooldown.GetLastTime());

        run.Minimise(Hour);
        Assert.False(cooldown.IsRuning());
    }

    /// <summary>
    /// The last starts are earlier the same day, the evening before, two years ago and a week
    /// ahead. A gap of many days still counts once, and a date in the future not at all.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02-00-00-01", 0)]
    [InlineData("2026-03-01-23-50-00", 1)]
    [InlineData("2024-02-27-12-00-00", 1)]
    [InlineData("2026-03-09-12-00-00", 0)]
    public void Start_up_announces_one_new_day_however_many_have_passed(string lastStart, int announced)
    {
        using var run = new CoreRun(Saves.AfterTutorials.WithKey(V2DatedTimer.DateKey("Test", 1), lastStart));

        var timer = CountingTimer.Start();

        // From nine o'clock to midnight is 15 hours, and one second more puts the end safely
        // inside the new day.
        Assert.Equal((announced, (15 * Hour) + 1), (timer.Days, timer.GetLastTime()));
    }

    [Fact]
    public void A_countdown_that_ends_before_midnight_does_not_announce_the_day_twice()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        var timer = CountingTimer.Start();

        // The clocks go back by an hour, as at the end of summer time.
        run.Clock.Now = run.Clock.Now.ToOffset(TimeSpan.Zero);
        // The local time is now 08:00, so the old countdown ends at 23:00:01, still on the same
        // day. The next absence leads to 23:59:58, and six seconds of play cross midnight.
        run.Minimise((15 * Hour) + 1);
        Assert.Equal(0, timer.Days);

        run.Minimise(Hour - 3);
        run.Play(6);
        Assert.Equal(1, timer.Days);
    }

    /// <summary>
    /// Below five minutes nothing is paid, then whole minutes are: 3,659 seconds give 60. Thirty
    /// hours are capped at 120, and a negative absence gives 0.
    /// </summary>
    [Theory]
    [InlineData(-Hour, 0)]
    [InlineData(299, 0)]
    [InlineData(300, 5)]
    [InlineData(Hour + 59, 60)]
    [InlineData(30 * Hour, 120)]
    public void Yarn_is_paid_for_the_real_time_away_between_the_minimum_and_the_maximum(int secondsAway, int minutes)
    {
        using var run = new CoreRun(Saves.AfterTutorials);

        Assert.Equal(minutes, V2MiniRoomAddMaoQiuTimer.PeriodsPaidAtStartUp(TimeUtil.LocalNow.AddSeconds(-secondsAway)));
    }

    [Fact]
    public void The_yarn_period_keeps_its_beat_across_the_background()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        run.Play(100.5);

        run.Minimise(150);

        // 100.5 + 150 = 250.5 seconds are four periods of 60 and 10.5 more, which leaves 49.5,
        // shown as 50. A period begun afresh on return would show 60.
        Assert.Equal(50, Timer<V2MiniRoomAddMaoQiuTimer>().GetLastTime());
    }

    [Fact]
    public void A_removed_timer_never_ends_and_is_destroyed_at_the_next_tick()
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        var ended = new List<V2TimerBaseItem>();
        V2TimerBaseItem kept = new(), removed = new();
        foreach (var timer in new[] { kept, removed })
        {
            timer.SetTimerRunEndCallFunc(() => ended.Add(timer));
            timer.StartTimerRun(2);
            Host.AddRandomTimer(timer);
        }

        V2TimerMgr.Inst.RemoveRandomTimer(removed);
        // Five seconds outlast both two-second timers, so the removed one would have reported its
        // end if it still ran.
        run.Play(5);

        Assert.Equal([kept], ended);
        Assert.True(removed.IsDestroyed);
    }

    /// <summary>
    /// Single() also fails when a timer exists twice, so a duplicate cannot pass unnoticed.
    /// </summary>
    private static T Timer<T>() => Host.Node.GetAll<T>().Single();

    /// <summary>
    /// A midnight timer that counts its announcements. Start() sets its key from "Test" and 1
    /// before adding it to the host; the start-up test stores its date under that same key.
    /// </summary>
    private sealed class CountingTimer() : V2MidnightTimer(V2TimerType.BaseTimerType)
    {
        public int Days { get; private set; }

        public static CountingTimer Start()
        {
            var timer = new CountingTimer();
            timer.InitTimerData("Test", 1);
            Host.AddRandomTimer(timer);
            return timer;
        }

        public override void InitData() => AnnounceNewDayAndRestart();

        public override void OnNewDayCall(int pastDay) => Days++;
    }
}
