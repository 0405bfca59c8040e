/*
 * Taps the task panel's button once when the current task's progress has reached 1, its threshold
 * for collecting.
 */
namespace Plumtail.Workbench;

/// <summary>Collects a finished task.</summary>
internal sealed class TaskChore(Hand hand) : Chore(hand, TimeSpan.Zero)
{
    protected override bool IsWorthwhile => TaskMananger.Instance.GetCurTaskProg(out _, out _, out _) >= 1;

    protected override void Do() => Tap(nameof(TaskPanelScr.TouchButTask));
}
