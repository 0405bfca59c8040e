/*
 * Checks that damaged save data, a moved clock or a sudden end costs the player as little as
 * possible. Most tests put rubbish under chosen keys of a prepared save, let the game load and
 * save it, and look at what is left. SavedAfterAVisit does that round trip and supplies both the
 * sound result and the damaged ones to compare with it.
 */
namespace Plumtail.Game.Tests;

public class SaveSafetyTests
{
    private static readonly SaveSetup Player = Saves.MidGame with { Board = Saves.Cats(8, 2, 1) };

    [Fact]
    public void An_unreadable_record_is_kept_aside_before_a_new_one_replaces_it()
    {
        // The text breaks off inside a field name, like a write that was cut short.
        const string damaged = """{"userLevel":40,"hasSp""";
        using var run = new CoreRun(Player.WithKey("userGameData", damaged));

        Assert.Equal(damaged, run.Disk.KeptAside["userGameData"]);
        Assert.Equal(1, run.Data.UserLevel);
        Assert.Single(run.TakeErrors());
    }

    [Theory]
    [InlineData("%%rubbish{")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("-9223372036854775808")]
    [InlineData(-1e300)]
    [InlineData(-7)]
    public void Rubbish_under_any_one_key_costs_the_player_nothing_else(object rubbish)
    {
        // The sound save makes the same visit as the damaged ones, so whatever a visit changes by
        // itself cancels out in the comparison.
        var sound = SavedAfterAVisit(Player);
        foreach (var key in sound.Keys.Concat(["uisolated_mptu", "uisolated_agatu", "userRedTipsData", "LanguageType"]))
        {
            var saved = SavedAfterAVisit(Player.WithKey(key, rubbish));

            // A new statistics record starts the login days again, and those are counted in the main record.
            var differing = sound.Keys.Where(other => other != key && !sound[other].Equals(saved[other]));
            // Damaged statistics excuse a difference in userGameData alone; for the other keys the
            // dress targets are excused instead. A key missing from the damaged result also fails,
            // because the lookup above throws.
            Assert.Empty(key == "userStastiData" ? differing.Except(["userGameData"]) : differing.Where(NotRedrawn));
        }

        // The day's dress targets are drawn from what the player owns, so they follow a damaged key.
        static bool NotRedrawn(string key) => !key.StartsWith("DS_DressRewardPerDay", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(-24 * 400, 1)]
    [InlineData(24 * 365 * 80, 1)]
    [InlineData(0, -11)]
    [InlineData(1, 14)]
    public void Another_clock_or_time_zone_leaves_the_balance_sound(int hoursMoved, int zone)
    {
        // The amount of 1,000 is the floor for the later checks: time running backwards must not
        // take coins away.
        using var run = new CoreRun(Player with { Coins = 1_000 }).PressStart();
        run.Player.DoubleGoldStart();

        foreach (var leave in new Action[] { () => run.Minimise(1), () => run.Restart().PressStart() })
        {
            // ToOffset keeps the instant and changes just the local reading, so the row (0, -11)
            // is a pure change of zone. The clock moves once per pass, so the first row ends 800
            // days back.
            run.Clock.Now = run.Clock.Now.AddHours(hoursMoved).ToOffset(TimeSpan.FromHours(zone));
            leave();
            run.Play(2);

            Assert.InRange(run.Coins, 1_000, float.MaxValue);
            Assert.InRange(MyGameStateManager.Instance.OffsetLastProduceTime, 0, long.MaxValue);
            // The double gold survives a change of zone alone. Moving the clock ends it, whether
            // backwards or by a single hour forwards.
            Assert.Equal(hoursMoved == 0, run.Player.GetRemainTimeDoubleGold() >= 0);
        }
    }

    [Theory]
    [InlineData("%%rubbish{")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Every_scene_opens_with_rubbish_under_all_the_single_values(object rubbish)
    {
        // Keys beginning with "user" are left out, so the main record stays sound and the level
        // can be checked at the end.
        var keys = SavedAfterAVisit(Saves.MidGame).Keys
            .Concat(typeof(V2SaveDataDefine).GetFields().Select(field => field.Name))
            .Concat(["uisolated_mptu", "uisolated_agatu", "uisolated_rhcu", "uisolated_fre", "LanguageType"])
            .Where(key => !key.StartsWith("user", StringComparison.Ordinal));
        // Each step of the fold returns a save with one more spoiled key, so the game starts with
        // all of them spoiled together.
        using var game = GameDriver.Play(keys.Aggregate(Saves.MidGame, (save, key) => save.WithKey(key, rubbish))).Wait(2);

        foreach (var scene in new[] { MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame })
        {
            MyScenesControl.ToNextScene(scene);
            game.WaitForScene(scene).Wait(1);
        }

        Assert.InRange(game.Coins, 0, float.MaxValue);
        Assert.InRange(game.Player.UserDatas.UserLevel, Saves.MidGame.PlayerLevel, int.MaxValue);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    [InlineData("tick")]
    public void A_change_reaches_the_disk_on(string occasion)
    {
        using var run = new CoreRun(Saves.AfterTutorials).PressStart();
        run.Player.AddHeart(25);

        // A "tick" is 0.15 seconds of play with neither a pause nor a quit, so saving has to
        // happen within that time.
        Action happen = occasion switch { "quit" => run.App.Quit, "pause" => run.App.Pause, _ => () => run.Play(0.15) };
        happen();

        // The hearts are read from the run that Crash() returns, not from the one that still has
        // them in memory. The prepared save must start with none for 25 to match.
        Assert.Equal(25, run.Crash().Player.GetHeartCount());
    }

    /// <summary>
    /// Loads the save, presses start, saves again and returns the stored values. Load errors are
    /// accepted if they name a JsonException; a sound save passes with none, since Assert.All
    /// accepts an empty list.
    /// </summary>
    private static IReadOnlyDictionary<string, object> SavedAfterAVisit(SaveSetup save)
    {
        using var run = new CoreRun(save);
        Assert.All(run.TakeErrors(), error => Assert.Contains("JsonException", error));
        run.PressStart().Player.SaveData();
        Assert.InRange(run.Coins, 0, float.MaxValue);
        return run.Disk.Load();
    }
}
