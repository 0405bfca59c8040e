/*
 * Shows the current task and lets the player collect it. UINeedShow and Step both lead to
 * ShowTask, which reads the chain, fills in the dialog and records the task id, kind and event
 * count that it drew. Step redraws an open dialog once the id or the count no longer matches.
 * Collecting goes from TouchConfirmBut to TrySettlementCurTask, which measures the task again
 * before it pays.
 */
using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>The current task in full: what to do, how, and what it pays. A finished task is collected here.</summary>
public sealed partial class TaskRewardUI : UIViewBase
{
    private int shownTaskID = -1;
    private int shownTaskIndex;
    private TaskEventTypeEnum shownTaskType;
    private bool wasReached;

    private static TaskMananger Tasks => TaskMananger.Instance;

    public override void TouchConfirmBut()
    {
        // The next task may be complete already, and must not be settled before the player has seen it.
        if (HasBeenClosed())
        {
            return;
        }

        base.TouchConfirmBut();
        // Settling can refuse, so the notice opens only when something was really paid.
        if (Tasks.TrySettlementCurTask())
        {
            MyUIStaticManager.OpenImageTipsUI(ImageTipsUI.RewardClaimed);
        }
    }

    /// <summary>
    /// A null task counts as zero throughout, which hides the garment and all the tiles.
    /// </summary>
    public void SetReward(CJItemYouXiYinDao? task)
    {
        ShowAmount(rewardNodeCoin, rewardCountCoin, task?.JBSL ?? 0);
        ShowAmount(rewardNodeHeart, rewardCountHeart, task?.AXSL ?? 0);
        ShowCount(rewardNodeStar, rewardCountStar, task?.MWSL ?? 0);
        ShowCount(rewardNodeAward, rewardCountAward, task?.MFKSL ?? 0);
        ShowCount(rewardNodeADSkip, rewardCountADSkip, task?.TGQSL ?? 0);
        ShowCount(rewardNodeGoldAward, rewardCountGoldAward, task?.JYSL ?? 0);
        ShowGarment(task?.YFID ?? 0);
        // Comes last, because the width of the row depends on which tiles are shown.
        FitRewards();
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        // Cleared before ShowTask, so that a task already finished counts as newly reached and the
        // cat cheers.
        wasReached = false;
        ShowTask();
    }

    // The task goes on behind the dialog, by auto-merge for one, and the dialog must not fall behind the bar.
    protected override void Step(float delta)
    {
        base.Step(delta);
        if (IsOpen && (shownTaskID != Tasks.CurWaitTaskID || shownTaskIndex != Tasks.GetCheckTaskIndex(shownTaskType)))
        {
            ShowTask();
        }
    }

    private void ShowTask()
    {
        // Recorded even when there is no task; otherwise Step would find a different id on every
        // frame and come back here.
        shownTaskID = Tasks.CurWaitTaskID;
        if (Tasks.CurWaitTask is not { } task)
        {
            Log.Error("task error");
            return;
        }

        shownTaskType = (TaskEventTypeEnum)task.RWLX;
        // The count is kept per kind, so shownTaskType has to be set first.
        shownTaskIndex = Tasks.GetCheckTaskIndex(shownTaskType);
        taskProg.Value = Tasks.GetCurTaskProg(out _, out var maxValue, out var curValue);
        taskContText.SetText(TaskWords.Fill(TaskWords.TitleFormat(task), maxValue));
        taskValueText.SetText(NumToStringUtil.OutOf(curValue, maxValue));
        taskDescText.SetText(TaskWords.Advice(task));
        runningNode.SetActive(curValue < maxValue);
        canRewardNode.SetActive(curValue >= maxValue);
        ShowGoal(task, isReached: curValue >= maxValue);
        SetReward(task);
    }

    private static void ShowAmount(Node node, TextUIHelp text, float amount)
    {
        node.SetActive(amount > 0);
        text.SetText(NumToStringUtil.GetFloatShowString(amount, 1));
    }

    private static void ShowCount(Node node, TextUIHelp text, int count)
    {
        node.SetActive(count > 0);
        text.SetText(count.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowGarment(int id)
    {
        // An id of 0 hides the tile and leaves its old texts and picture in place.
        rewardNodeClothing.SetActive(id > 0);
        if (id > 0)
        {
            rewardClothingType.SetText(WardrobeNames.OfGarment(id));
            rewardClothingName.SetText(WardrobeNames.OfSuitWith(id));
            // If the garment has no picture, the one already there stays.
            rewardClothingIcon.Picture = Icons.Garment(id) ?? rewardClothingIcon.Picture;
        }
    }
}
