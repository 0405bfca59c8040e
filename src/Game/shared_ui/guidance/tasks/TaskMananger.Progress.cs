/*
 * Counts what the player does and measures it against the current task. TaskEvent calls Count,
 * which raises two saved counters for an action, one for the current task and one for the whole
 * game. GetCurTaskProg asks Measure for the value that fits the task, and the bar, the dialog and
 * TrySettlementCurTask all go by its result. After a payout ResetTaskCount clears the first set of
 * counters for the next task.
 */
namespace Plumtail.Game.SharedUi;

// Some kinds of task count an action, since the task began or over the whole game; the others read the player's state.
public sealed partial class TaskMananger
{
    /// <summary>The current task's progress from 0 to 1. It is complete when the current value reaches the maximum.</summary>
    public float GetCurTaskProg(out int minValue, out int maxValue, out int curValue)
    {
        (minValue, maxValue, curValue) = (0, 0, 0);
        // With no task all three values stay 0, so the current one equals the maximum. Callers
        // have to check CurWaitTask before they read that as complete.
        if (CurWaitTask is not { } task)
        {
            return 0;
        }

        var type = (TaskEventTypeEnum)task.RWLX;
        // For these two kinds RWSL is the id of the thing to own and not an amount, so the target
        // is 1.
        maxValue = type is TaskEventTypeEnum.GetSuitCat or TaskEventTypeEnum.GetClothing ? 1 : task.RWSL;
        // Capped so that the bar cannot overfill: 8 measured against a target of 5 gives 5, and a
        // progress of 1.
        curValue = Math.Min(Measure(type, task), maxValue);
        // Returning here also keeps a zero out of the division below, where 0 by 0 in floats would
        // give NaN.
        if (maxValue <= 0)
        {
            Log.Error($"task RWSL error : {maxValue}");
            return 0;
        }

        return (float)curValue / maxValue;
    }

    /// <summary>
    /// The TaskSum counters are left alone, because tasks with a nonzero RWFL are measured by those
    /// totals.
    /// </summary>
    public void ResetTaskCount()
    {
        var data = Player.UserDatas;
        data.TaskCatCompound = data.TaskBuyCat = data.TaskClickCageBuild = data.TaskCommonDraw = 0;
        data.TaskOpenTreasureBox = data.TaskOpenAiXinZhuanPan = data.TaskOpenMaoBoHe = 0;
        data.TaskBuyClothing = data.TaskUseClothing = 0;
    }

    private static int Measure(TaskEventTypeEnum type, CJItemYouXiYinDao task)
    {
        var data = Player.UserDatas;
        // With 2 merges since the task began and 30 in all, a target of 5 stands at 2 of 5 if
        // fresh and at 5 of 5 if not. Kinds that read the player's state ignore this, and an
        // unknown kind measures 0.
        var isFresh = task.RWFL == 0;
        return type switch
        {
            TaskEventTypeEnum.CatCompound => isFresh ? data.TaskCatCompound : data.TaskSumCatCompound,
            TaskEventTypeEnum.BuyCat => isFresh ? data.TaskBuyCat : data.TaskSumBuyCat,
            TaskEventTypeEnum.ClickCageBuild => isFresh ? data.TaskClickCageBuild : data.TaskSumClickCageBuild,
            TaskEventTypeEnum.CommonDraw => isFresh ? data.TaskCommonDraw : data.TaskSumCommonDraw,
            TaskEventTypeEnum.OpenTreasureBox => isFresh ? data.TaskOpenTreasureBox : data.TaskSumOpenTreasureBox,
            TaskEventTypeEnum.OpenAiXinZhuanPan => isFresh ? data.TaskOpenAiXinZhuanPan : data.TaskSumOpenAiXinZhuanPan,
            TaskEventTypeEnum.OpenMaoBoHe => isFresh ? data.TaskOpenMaoBoHe : data.TaskSumOpenMaoBoHe,
            TaskEventTypeEnum.BuyClothing => isFresh ? data.TaskBuyClothing : data.TaskSumBuyClothing,
            TaskEventTypeEnum.UseClothing => isFresh ? data.TaskUseClothing : data.TaskSumUseClothing,
            TaskEventTypeEnum.CatLevelUnlock => Player.GetHaveCatMaxLevel(),
            TaskEventTypeEnum.UserLevelUp => data.UserLevel,
            TaskEventTypeEnum.UpGradeHeartLevel => Player.GetBuildHeartLevel(),
            TaskEventTypeEnum.UpGradeCatLevel => Player.GetBuildCatBoxLevel(),
            TaskEventTypeEnum.GetSuitCat => Player.HasSuitCatByID(task.RWSL) ? 1 : 0,
            TaskEventTypeEnum.GetClothing => Player.HasClothingByID(task.RWSL) ? 1 : 0,
            _ => 0,
        };
    }

    private static void Count(TaskEventTypeEnum type)
    {
        var data = Player.UserDatas;
        // The tuples are thrown away; only their increments matter. Kinds read from the player's
        // state fall to the default and change nothing here, but TaskEvent still marks them
        // through NeedCheckTask, so the displays redraw.
        _ = type switch
        {
            TaskEventTypeEnum.CatCompound => (data.TaskCatCompound++, data.TaskSumCatCompound++),
            TaskEventTypeEnum.BuyCat => (data.TaskBuyCat++, data.TaskSumBuyCat++),
            TaskEventTypeEnum.ClickCageBuild => (data.TaskClickCageBuild++, data.TaskSumClickCageBuild++),
            TaskEventTypeEnum.CommonDraw => (data.TaskCommonDraw++, data.TaskSumCommonDraw++),
            TaskEventTypeEnum.OpenTreasureBox => (data.TaskOpenTreasureBox++, data.TaskSumOpenTreasureBox++),
            TaskEventTypeEnum.OpenAiXinZhuanPan => (data.TaskOpenAiXinZhuanPan++, data.TaskSumOpenAiXinZhuanPan++),
            TaskEventTypeEnum.OpenMaoBoHe => (data.TaskOpenMaoBoHe++, data.TaskSumOpenMaoBoHe++),
            TaskEventTypeEnum.BuyClothing => (data.TaskBuyClothing++, data.TaskSumBuyClothing++),
            TaskEventTypeEnum.UseClothing => (data.TaskUseClothing++, data.TaskSumUseClothing++),
            _ => default,
        };
    }
}
