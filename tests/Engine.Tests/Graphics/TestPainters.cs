namespace Plumtail.Engine.Tests;

/// <summary>
/// Painters that a test drives. What a frame waits for is painted at once, on the frame's own thread, and what is ordered
/// ahead waits until the test lets it be painted: a frame then shows the same whatever the machine's speed, and whatever
/// other tests paint meanwhile. The budgets count work, not time, and none of them runs out.
/// </summary>
public sealed class TestPainters
{
    private readonly HeldPainters ahead = new();

    public RenderingPace Pace => new()
    {
        Patience = FrameBudget.Everything,
        Uploads = FrameBudget.Everything,
        QuickPainting = FrameBudget.Everything,
        Painters = new InlineScheduler(),
        PaintersAhead = ahead,
    };

    /// <summary>For a renderer that waits for everything: all is painted as soon as it is ordered.</summary>
    public static RenderingPace Patient { get; } = new() { Painters = new InlineScheduler(), PaintersAhead = new InlineScheduler() };

    /// <summary>
    /// A frame that waits for nothing, and paints only its first letter or plate itself: all else it shows once the test lets
    /// the workers paint it.
    /// </summary>
    public RenderingPace Impatient => Pace with { Patience = FrameBudget.Pieces(0), QuickPainting = FrameBudget.Pieces(1), Painters = ahead };

    /// <summary>How many paintings ordered ahead are waiting.</summary>
    public int Waiting => ahead.Waiting;

    /// <summary>Paints everything ordered ahead, as workers would between two frames.</summary>
    public void PaintAhead() => ahead.PaintAll();

    private sealed class InlineScheduler : TaskScheduler
    {
        protected override IEnumerable<Task> GetScheduledTasks() => [];

        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);
    }
}
