namespace Plumtail.Engine.Graphics;

/// <summary>
/// Painters that keep to the frames: what is ordered waits until the renderer has it painted between two frames, or until a
/// frame waits for it, which paints it on the frame's own thread. Nothing is painted at a moment that depends on the machine.
/// </summary>
internal sealed class HeldPainters : TaskScheduler
{
    private readonly List<Task> held = [];

    /// <summary>How many paintings are waiting.</summary>
    public int Waiting
    {
        get
        {
            lock (held)
            {
                return held.Count;
            }
        }
    }

    /// <summary>Paints everything that is waiting, on as many threads as there are, and returns once all is painted.</summary>
    public void PaintAll()
    {
        Task[] waiting;
        lock (held)
        {
            if (held.Count == 0)
            {
                return;
            }

            waiting = [.. held];
            held.Clear();
        }

        // A painting that a frame has already done itself is passed over.
        Parallel.ForEach(waiting, task => TryExecuteTask(task));
    }

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (held)
        {
            return [.. held];
        }
    }

    protected override void QueueTask(Task task)
    {
        lock (held)
        {
            held.Add(task);
        }
    }

    protected override bool TryDequeue(Task task)
    {
        lock (held)
        {
            return held.Remove(task);
        }
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        (!taskWasPreviouslyQueued || TryDequeue(task)) && TryExecuteTask(task);
}
