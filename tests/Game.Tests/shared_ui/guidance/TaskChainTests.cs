/*
 * Checks the chain of tasks on a CoreRun without a screen, using the small table in Chain in place
 * of the game's own. Merges are reported straight to the task manager as events, and Progress
 * reads back how far the current task has come. Start loads the table before the game starts, so
 * the first task is already chosen from it.
 */
namespace Plumtail.Game.Tests;

public sealed class TaskChainTests
{
    // In the chain: three merges in all, two more, cat level 10, garment 9. Task 4 shares a place and task 6 is parked.
    private const string Chain = """
        eid,RWPX,RWLX,RWFL,RWSL,JBSL,AXSL,MWSL,MFKSL,TGQSL,JYSL,YFID,WZID
        2,20,1,0,2,0,0,0,0,0,0,0,
        1,10,1,1,3,100,20,3,2,4,5,9,
        3,30,2,0,10,0,0,0,0,0,0,0,
        4,30,3,0,1,0,0,0,0,0,0,0,
        5,40,15,0,9,0,0,0,0,0,0,0,
        6,1000000,1,0,1,0,0,0,0,0,0,0,
        """;

    private static TaskMananger Tasks => TaskMananger.Instance;

    [Fact]
    public void A_task_pays_each_reward_once_and_only_when_it_is_complete()
    {
        using var run = Start(Saves.AfterTutorials);
        Merge(2);
        Assert.False(Tasks.TrySettlementCurTask());
        Assert.Equal(["task not finish: 1"], run.TakeErrors());

        // Seven merges in all against a target of three: the count stops at 3, and the surplus
        // must not pass to the next task, which starts at 0 of 2.
        Merge(5);
        Assert.Equal((3, 3), Progress());
        Assert.True(Tasks.TrySettlementCurTask());

        var player = run.Player;
        // The rewards differ in amount, so a mix-up between these columns would show.
        Assert.Equal((100, 20), (run.Coins, player.GetHeartCount()));
        Assert.Equal((3, 4, 5), (player.GetAwardCount(), player.GetAdSkipCount(), player.GetGoldAwardCount()));
        Assert.True(player.HasClothingByID(9));
        Assert.Equal((2, (0, 2)), (Tasks.CurWaitTaskID, Progress()));
    }

    [Fact]
    public void The_task_and_its_count_survive_a_restart()
    {
        using var run = Start(Saves.AfterTutorials with { LastFinishedTask = 1 });
        Merge(1);

        run.Restart();

        Assert.Equal((2, (1, 2)), (Tasks.CurWaitTaskID, Progress()));
    }

    /// <summary>
    /// After task 2 comes the cat level, 8 of 10, read from the save. After 3 comes task 5, where 9
    /// names the garment and the target shown is 1. After 5 nothing is left, and everything reads
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 8, 10)]
    [InlineData(3, 5, 0, 1)]
    [InlineData(5, 0, 0, 0)]
    public void The_chain_follows_the_order_column_and_reads_the_players_state(int finished, int next, int current, int target)
    {
        using var run = Start(Saves.AfterTutorials with { LastFinishedTask = finished });

        Assert.Equal((next, (current, target)), (Tasks.CurWaitTaskID, Progress()));
    }

    [Fact]
    public void Nothing_counts_during_the_first_tutorial()
    {
        using var run = Start(Saves.Fresh);

        Merge(3);

        Assert.Equal((0, 3), Progress());
    }

    private static CoreRun Start(SaveSetup save) =>
        new CoreRun(save, tables => tables.youXiYinDao.Load("tasks", Chain)).PressStart();

    private static void Merge(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tasks.TaskEvent(TaskEventTypeEnum.CatCompound);
        }
    }

    private static (int Current, int Target) Progress()
    {
        // The method hands out the target before the current count; the tuple turns them round so
        // that they read as "1 of 2".
        Tasks.GetCurTaskProg(out _, out var target, out var current);
        return (current, target);
    }
}
