/*
 * Runs both tutorial managers on two small scripted tables and checks how progress is saved, gated
 * and resumed. CoreRun loads the tables and starts the game; the tests then alternate between
 * ending points and asking for the next. Ending a step's last point yields null when the next step
 * still has something to wait for, and CheckTargetStepPreCond opens that step once its conditions
 * hold. What the managers answer after Restart or Crash shows what the save kept.
 */
namespace Plumtail.Game.Tests;

public class TutorialProgressTests
{
    private const string Extras = "pCFreeRacks,target,dragTo,guideAt,pawAt,needCoins,needHearts,needTickets,needGarments";

    /// <summary>
    /// Point 52 is listed ahead of 51, so taking the rows as they come would fail the tests. Point
    /// 101 wants a level-3 cat and one merge.
    /// </summary>
    private const string FirstScript = $$"""
        eid,stepID,pCMaxCatLevel,pCCompoundCount,scene,handAni,blockingOperation,delay,{{Extras}}
        52,1,0,0,1,0,0,0,,,,,,,,,
        51,1,0,0,1,0,0,0,,,,,,,,,
        101,2,3,1,1,0,0,0,,,,,,,,,
        102,2,0,0,2,0,0,0,,,,,,,,,
        """;

    private const string SecondScript = $$"""
        eid,stepID,pCMaxCatLevel,pCRoleLv,pCCompoundCount,scene,handAni,blockingOperation,delay,{{Extras}}
        1,1,0,0,0,1,0,0,0,,,,,,,,,
        11,2,0,4,0,1,0,0,0,,,,,,,,,
        """;

    private static TutorialMananger First => TutorialMananger.Instance;

    private static V2TutorialMgr Second => V2TutorialMgr.Inst;

    [Fact]
    public void Leaving_inside_a_step_saves_nothing_of_it_and_replays_it()
    {
        using var run = Start(Saves.Fresh);
        Assert.Equal(51, First.CheckTutorialStepItem()?.eid);
        run.Player.AddHeart(5);
        Assert.Equal(52, First.LastEndAndCheckTutorialItem()?.eid);
        // Even an explicit save in mid-step must leave out the five hearts and point 51, so the
        // restart finds 0 hearts and begins the step again.
        run.Player.SaveData();
        run.Play(1);
        run.Minimise(1);

        run.Restart();

        Assert.Equal(0, run.Player.GetHeartCount());
        Assert.Equal(51, First.CheckTutorialStepItem()?.eid);
    }

    [Fact]
    public void A_finished_step_is_saved_and_the_next_waits_for_the_player()
    {
        using var run = Start(Saves.Fresh);
        First.CheckTargetStepPreCond();
        run.Player.AddCompoundCount();
        run.Player.SetHaveCatMaxLevel(3);
        First.LastEndAndCheckTutorialItem();

        Assert.Null(First.LastEndAndCheckTutorialItem());
        // The level-3 cat satisfies point 101, but the merge was made before step 1 ended and no
        // longer counts; the one after the crash does.
        Assert.Null(First.CheckTargetStepPreCond());
        Assert.Equal((true, false), (First.IsShowTutorialTips(), First.IsOverOrRunningStep(2)));

        run.Crash().Player.AddCompoundCount();
        Assert.Equal(52, First.CurOverTutID);
        Assert.Equal(101, First.CheckTargetStepPreCond()?.eid);
        Assert.Equal((false, true), (First.IsShowTutorialTips(), First.IsOverOrRunningStep(2)));

        First.LastEndAndCheckTutorialItem();
        Assert.Null(First.LastEndAndCheckTutorialItem());
        run.Crash();
        // Step 7 is in no row of the script, yet it counts as over once the whole tutorial has
        // ended.
        Assert.True(First.TutorialEnd() && First.IsOverOrRunningStep(7));
    }

    [Fact]
    public void The_second_tutorial_waits_for_the_player_level_and_its_end_allows_the_rating()
    {
        using var run = Start(Saves.AfterTutorials with { SecondTutorialStep = 0, HasRated = false });
        Assert.Equal(1, Second.CheckTutorialStepItem()?.eid);
        Assert.Null(Second.LastEndAndCheckTutorialItem());

        run.Restart();
        Assert.Null(Second.CheckTargetStepPreCond());
        run.Data.UserLevel = 4;
        Assert.Equal(11, Second.CheckTargetStepPreCond()?.eid);
        Assert.Equal((true, false), (Second.IsOverOrRunningStep(2), run.Player.CanShowPingJia()));

        Second.LastEndAndCheckTutorialItem();
        Assert.True(run.Crash().Player.CanShowPingJia());
    }

    private static CoreRun Start(SaveSetup save) =>
        new CoreRun(save, tables =>
        {
            tables.tutorial.Load("first", FirstScript);
            tables.v2Tutorial.Load("second", SecondScript);
        }).PressStart();
}
