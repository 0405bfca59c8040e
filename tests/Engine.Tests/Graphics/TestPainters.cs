namespace Plumtail.Engine.Tests;

/// <summary>
/// Painters that a test drives. What a frame waits for is painted at once, on the frame's own thread, and what is ordered
/// ahead waits until the test lets it be painted: a frame then shows the same whatever the machine's speed, and whatever
/// other tests paint meanwhile. No budget of the frame's runs out: what a frame waits for is done before it waits, so its
/// patience only bounds how long a fault, a frame waiting for what was ordered ahead, takes to show.
/// </summary>
public sealed class TestPainters
{
    private readonly HeldScheduler ahead = new();

    public RenderingPace Pace => new()
    {
        Patience = TimeSpan.FromSeconds(1),
        Uploads = TimeSpan.FromDays(1),
        QuickPainting = TimeSpan.FromDays(1),
        Painters = new InlineScheduler(),
        PaintersAhead = ahead,
    };

    /// <summary>For a renderer that waits for everything: all is painted as soon as it is ordered.</summary>
    public static RenderingPace Patient { get; } = new() { Painters = new InlineScheduler(), PaintersAhead = new InlineScheduler() };

    /// <summary>
    /// A frame that waits for nothing, and paints only its first letter or plate itself: all else it shows once the test lets
    /// the workers paint it.
    /// </summary>
    public RenderingPace Impatient => Pace with { Patience = TimeSpan.Zero, QuickPainting = TimeSpan.FromTicks(1), Painters = ahead };

    /// <summary>How many paintings ordered ahead are waiting.</summary>
    public int Waiting => ahead.Count;

    /// <summary>Paints everything ordered ahead, as workers would between two frames.</summary>
    public void PaintAhead() => ahead.RunAll();

    private sealed class InlineScheduler : TaskScheduler
    {
        protected override IEnumerable<Task> GetScheduledTasks() => [];

        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);
    }

    private sealed class HeldScheduler : TaskScheduler
    {
        private readonly Queue<Task> held = [];

        public int Count => held.Count;

        public void RunAll()
        {
            while (held.TryDequeue(out var task))
            {
                TryExecuteTask(task);
            }
        }

        protected override IEnumerable<Task> GetScheduledTasks() => held;

        protected override void QueueTask(Task task) => held.Enqueue(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;
    }
}
