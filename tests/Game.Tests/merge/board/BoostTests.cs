/*
 * Tests the three timed boosts of the merge board: faster boxes, automatic merging and double
 * coins. Each test starts its boost by tapping a button and watching a video, checks the effect,
 * then lets the time from the game's constants pass and checks that the effect has gone.
 */
namespace Plumtail.Game.Tests;

public class BoostTests
{
    /// <summary>
    /// Five frames a second keep the long waits cheap: ten seconds of play take 50 frames.
    /// </summary>
    private static readonly DriverOptions Coarse = new() { FramesPerSecond = 5 };

    private static CJSOGameConst Tuning => MyJsonConfigManager.Instance.gameConst;

    [Fact]
    public void Faster_boxes_quicken_the_countdown_across_a_restart_and_then_the_old_pace_returns()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials, options: Coarse);
        var usual = game.Board.GetCurMaxCreateMaoMiTime();
        game.Tap("TouchUpBaseCage").Tap("TouchFasterBoxes").WaitFor<HCCageUpgradeUI>().Tap("TouchButLookAd").WatchVideo().Wait(1);

        var before = game.Pieces.Count(piece => piece is not null);
        game.Wait(3 * Tuning.CatCreateSpeedUpNewTime);
        // Three short periods bring three pieces. Pieces are counted rather than cats, so a box
        // counts whether or not it has opened.
        Assert.Equal(before + 3, game.Pieces.Count(piece => piece is not null));
        Assert.Equal(Tuning.CatCreateSpeedUpNewTime, game.Restart().Enter().Board.GetCurMaxCreateMaoMiTime());

        // The time away equals the whole length of the boost, so it has run out by the time the
        // board is entered.
        game.Restart(TimeSpan.FromSeconds(Tuning.CatCreateSpeedUpTime)).Enter();
        Assert.Equal(usual, game.Board.GetCurMaxCreateMaoMiTime());
    }

    [Fact]
    public void Auto_merge_pairs_the_cats_up_until_it_runs_out()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(3, 3) }, options: Coarse);
        game.Tap("TouchBottomAutoHeChengBut").WatchVideo().Wait(0.5f);
        Assert.Equal([4, 0], game.CatLevels[..2]);

        // Five seconds before the end the boost is still at work, so no pair may be left waiting.
        game.Wait(Tuning.AutoCompoundTime - 5);
        Assert.Null(game.FindMerge());

        // The last five seconds pass, then three box periods in which nothing merges the
        // newcomers, so a pair must turn up.
        game.Wait(5 + (3 * game.Board.GetCurMaxCreateMaoMiTime()));
        Assert.NotNull(game.FindMerge());
    }

    [Fact]
    public void Double_coins_double_the_rate_on_the_bar_until_they_run_out()
    {
        // Twelve cats fill the board, so no new cat can arrive and change the rate during the
        // wait.
        var fullBoard = Saves.AfterTutorials with { Board = Saves.Cats([.. Enumerable.Repeat(1, 12)]) };
        using var game = GameDriver.Play(fullBoard, options: Coarse);
        var rate = MyGameMoneyManager.GetSumCoinProduceRate(true);
        List<string> Bar() => game.TextsIn(game.Find<GameMainTopUI>());

        game.Tap("TouchBottomDoubleGoldBut").WatchVideo().Wait(0.5f);
        Assert.Contains($"{rate * 2}/s", Bar());

        game.Wait(Tuning.DoubleGoldTime);
        Assert.Contains($"{rate}/s", Bar());
    }
}
