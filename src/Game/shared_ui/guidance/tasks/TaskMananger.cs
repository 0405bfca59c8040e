namespace Plumtail.Game.SharedUi;

/// <summary>
/// The task chain. After the first tutorial the player always has one task, taken in order from a table; this counts
/// what the player does towards it, pays it out and moves on to the next.
/// </summary>
public sealed partial class TaskMananger
{
    // Rows placed at or beyond this are parked: in the table, but not in the chain.
    private const int ParkedOrder = 1_000_000;

    private readonly Dictionary<TaskEventTypeEnum, int> taskChangeIndex = [];

    public static TaskMananger Instance => App.Current.Single<TaskMananger>();

    /// <summary>The current task; null when all are done.</summary>
    public CJItemYouXiYinDao? CurWaitTask { get; private set; }

    /// <summary>The current task's id; 0 when all are done, -1 before start-up.</summary>
    public int CurWaitTaskID { get; private set; } = -1;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public void InitData()
    {
        taskChangeIndex.Clear();
        TakeNextTask();
    }

    public int FindWaitTaskID(out CJItemYouXiYinDao? yxyd)
    {
        var tasks = MyJsonConfigManager.Instance.GetYouXiYinDaoList();
        var doneUpTo = tasks.FirstOrDefault(task => task.eid == Player.UserDatas.FinishTaskId)?.RWPX ?? -1;
        yxyd = tasks.Where(task => task.RWPX > doneUpTo && task.RWPX < ParkedOrder).MinBy(task => task.RWPX);
        return yxyd?.eid ?? 0;
    }

    public void TaskEvent(TaskEventTypeEnum type)
    {
        if (Player.TutorialEnd())
        {
            Count(type);
            NeedCheckTask(type);
        }
    }

    public void NeedCheckTask(TaskEventTypeEnum tp) => taskChangeIndex[tp] = GetCheckTaskIndex(tp) + 1;

    /// <summary>How many events of a type this run has seen. The task bar redraws when it changes.</summary>
    public int GetCheckTaskIndex(TaskEventTypeEnum tp) => taskChangeIndex.GetValueOrDefault(tp);

    /// <summary>Pays the current task out and takes the next one, if it is complete.</summary>
    public bool TrySettlementCurTask()
    {
        if (CurWaitTask is not { } task)
        {
            return false;
        }

        GetCurTaskProg(out _, out var maxValue, out var curValue);
        if (curValue < maxValue)
        {
            Log.Error($"task not finish: {CurWaitTaskID}");
            return false;
        }

        GrantRewards(task);
        Player.UserDatas.FinishTaskId = task.eid;
        TakeNextTask();
        ResetTaskCount();
        return true;
    }

    private static void GrantRewards(CJItemYouXiYinDao task)
    {
        GrantIfAny(task.JBSL, coins => Player.AddCoin(coins, true));
        GrantIfAny(task.AXSL, Player.AddHeart);
        GrantIfAny(task.MWSL, Player.AddStar);
        GrantIfAny(task.MFKSL, Player.AddAward);
        GrantIfAny(task.TGQSL, Player.AddAdSkip);
        GrantIfAny(task.JYSL, Player.AddGoldAward);
        GrantIfAny(task.YFID, garment => Player.AddClothingAndStar(garment, false));
    }

    private static void GrantIfAny<T>(T amount, Action<T> grant) where T : INumber<T>
    {
        if (amount > T.Zero)
        {
            grant(amount);
        }
    }

    private void TakeNextTask()
    {
        CurWaitTaskID = FindWaitTaskID(out var task);
        CurWaitTask = task;
    }
}
