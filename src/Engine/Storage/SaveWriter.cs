/*
 * Saves snapshots on a background thread, so that a flush does not wait for the disk. Submit
 * leaves a snapshot in a single place, where a newer one overwrites it, and Run takes it from
 * there and writes it through SaveFiles. The gate guards that place and the closing flag. Dispose
 * sets the flag and joins the thread, after which IsFailing tells how the last write went.
 */
namespace Plumtail.Engine.Storage;

/// <summary>The one thread that writes saves. It skips to the newest snapshot, and keeps trying when a write fails.</summary>
internal sealed class SaveWriter : IDisposable
{
    private const int RetryMilliseconds = 500;

    private readonly object gate = new();
    private readonly SaveFiles files;
    /// <summary>
    /// Runs on the writer thread, not on the one that submitted the snapshot.
    /// </summary>
    private readonly Action<Exception> onFirstFailure;
    private readonly Thread thread;
    private IReadOnlyDictionary<string, object>? waiting;
    private bool isClosing;
    private volatile bool isFailing;

    public SaveWriter(SaveFiles files, Action<Exception> onFirstFailure)
    {
        this.files = files;
        this.onFirstFailure = onFirstFailure;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        // Started last, as Run uses the fields set above.
        thread.Start();
    }

    public bool IsFailing => isFailing;

    public void Submit(IReadOnlyDictionary<string, object> snapshot)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isClosing, this);
            waiting = snapshot;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits for the newest snapshot. If writes are failing it gets one last try, so quitting never hangs.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        IReadOnlyDictionary<string, object>? unwritten = null;
        for (var isLastTry = false; !isLastTry;)
        {
            lock (gate)
            {
                // A pulse sent while the thread is busy writing is not remembered, so the state is
                // checked before waiting.
                if (waiting is null && !isClosing)
                {
                    // With a failed snapshot in hand the wait ends after 500 ms for another try,
                    // or sooner if a newer one comes.
                    Monitor.Wait(gate, unwritten is null ? Timeout.Infinite : RetryMilliseconds);
                }

                (unwritten, waiting, isLastTry) = (waiting ?? unwritten, null, isClosing);
            }

            // Written outside the gate, so Submit is not held up by a slow disk.
            if (unwritten is not null && TryWrite(unwritten))
            {
                unwritten = null;
            }
        }
    }

    private bool TryWrite(IReadOnlyDictionary<string, object> snapshot)
    {
        try
        {
            files.Write(snapshot);
            isFailing = false;
            return true;
        }
        catch (Exception problem) when (Disk.Refused(problem))
        {
            // Only the first failure in a row is reported; a success clears the flag, so the next
            // failure is reported again.
            if (!isFailing)
            {
                isFailing = true;
                onFirstFailure(problem);
            }

            return false;
        }
    }
}
