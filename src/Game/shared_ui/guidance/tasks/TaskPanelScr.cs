/*
 * Keeps the task bar in step with the task chain by polling. Step compares what was last drawn
 * with the chain: a change of task or of the tutorial's state redraws it all through InitTask,
 * while an event of the current kind redraws only the numbers through ShowProgress. A tap opens
 * the reward dialog, and nothing is paid out here.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>The task (RenWu) bar: what to do next, how far along it is, and a call to collect once it is done.</summary>
public sealed partial class TaskPanelScr : Component
{
    private const float maxProgValue = 334;
    private const string DoneState = "RenWuUI_WanCheng";

    private TaskEventTypeEnum curTaskType;
    private string curTaskText = "";
    private int lastTaskIndex = -1;
    private int lastTaskID = -1;
    private bool lastTaskEnd;
    private bool lastTutorialEnd;

    private static TaskMananger Tasks => TaskMananger.Instance;

    public void TouchButTask() => MyUIStaticManager.OpenTaskRewardUI();

    public void InitTask()
    {
        lastTutorialEnd = MyGameDataManager.Instance.TutorialEnd();
        var task = lastTutorialEnd ? Tasks.CurWaitTask : null;
        taskContNode.SetActive(task is not null);
        if (task is null)
        {
            return;
        }

        lastTaskID = Tasks.CurWaitTaskID;
        // Set before ShowProgress runs, since that looks up the event count by this type.
        curTaskType = (TaskEventTypeEnum)task.RWLX;
        curTaskText = TaskWords.TitleFormat(task);
        taskContText.SetText(TaskWords.Fill(curTaskText, target: ShowProgress()));
    }

    protected override void OnFirstFrame() => InitTask();

    protected override void Step(float delta)
    {
        if (lastTutorialEnd != MyGameDataManager.Instance.TutorialEnd() || lastTaskID != Tasks.CurWaitTaskID)
        {
            InitTask();
        }
        else if (lastTaskIndex != Tasks.GetCheckTaskIndex(curTaskType))
        {
            // The target has not changed, so the text can stay.
            ShowProgress();
            counter.Bump();
        }
    }

    /// <returns>The task's target.</returns>
    private int ShowProgress()
    {
        lastTaskIndex = Tasks.GetCheckTaskIndex(curTaskType);
        var progress = Tasks.GetCurTaskProg(out _, out var maxValue, out var curValue);
        // At 3 of 10 the fill is 0.3 times 334, about 100 wide.
        taskProg.SizeDelta = taskProg.SizeDelta with { X = progress * maxProgValue };
        countText.SetText(NumToStringUtil.OutOf(curValue, maxValue));
        // The same comparison as in TrySettlementCurTask, so the bar calls for collecting just
        // when a payout would be accepted.
        lastTaskEnd = curValue >= maxValue;
        counter.SetActive(!lastTaskEnd);
        taskEndAni.SetActive(lastTaskEnd);
        if (lastTaskEnd)
        {
            taskEndAni.Play(DoneState);
        }

        return maxValue;
    }
}
