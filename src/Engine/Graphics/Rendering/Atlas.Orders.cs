using System.Diagnostics;

namespace Plumtail.Engine.Graphics;

// The paintings that are with the worker threads.
internal sealed partial class Atlas
{
    private readonly Dictionary<(Picture Picture, int Step), Task<Painting?>> orders = [];
    private readonly List<Task> missed = [];
    private readonly HashSet<Task> waitedFor = [];
    private TimeSpan uploading;

    /// <summary>Waits a while for the pictures that the last drawing was the first to find missing.</summary>
    /// <returns>Whether there were any.</returns>
    public bool WaitForMissed(TimeSpan patience)
    {
        if (missed.Count == 0)
        {
            return false;
        }

        // Unlike a plain wait, this does not throw for a picture that fails.
        Task.WaitAny([Task.WhenAll(missed)], patience);
        missed.Clear();
        return true;
    }

    /// <summary>Waits for everything that has been ordered.</summary>
    /// <returns>Whether there was anything.</returns>
    public bool WaitForAll()
    {
        missed.Clear();
        missed.AddRange(orders.Values);
        return WaitForMissed(Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Uploads the paintings that are finished, until the frame has spent so long uploading. The device can take longer to
    /// make a texture than the whole budget, so one that needs a texture of its own is only ever a frame's first upload, and
    /// one that needs a fresh page waits for a frame that shows nothing new, which makes the page ahead, or for half a second.
    /// </summary>
    public void Collect(TimeSpan budget)
    {
        var started = Stopwatch.GetTimestamp();
        var left = budget - uploading;
        var isUnlimited = budget == TimeSpan.MaxValue;
        foreach (var (key, order) in orders)
        {
            if (!order.IsCompleted || Stopwatch.GetElapsedTime(started) >= left)
            {
                continue;
            }

            var cost = !isUnlimited && order is { IsCompletedSuccessfully: true, Result: { } painting }
                ? textures.CostOf(painting)
                : TextureCost.None;
            if (cost == TextureCost.FreshPage && !policy.MayMakePage(frame))
            {
                continue;
            }

            if (cost == TextureCost.None || keptThisFrame == 0)
            {
                orders.Remove(key);
                waitedFor.Remove(order);
                Keep(key.Picture, key.Step, order.IsFaulted ? null : order.Result);
                if (cost == TextureCost.FreshPage)
                {
                    policy.PageMade();
                }

                if (order.Exception is { } fault)
                {
                    Log.Exception(fault.GetBaseException());
                }
            }
        }

        uploading += Stopwatch.GetElapsedTime(started);
    }

    /// <summary>Has a picture that was ordered ahead, and is wanted now, painted at once if the workers have not started on it.</summary>
    private void Hurry(Picture picture, int step, Task<Painting?> order)
    {
        if (order.Status == TaskStatus.WaitingToRun)
        {
            Drop(order);
            Order(picture, step, isMissed: true);
        }
        else if (waitedFor.Add(order))
        {
            missed.Add(order);
        }
    }

    /// <summary>A quick picture is never waited for: a painting that is still with the workers is done again here.</summary>
    private Painting? TakeOrPaint(Picture picture, int step)
    {
        if (orders.Remove((picture, step), out var order))
        {
            waitedFor.Remove(order);
            if (order.IsCompletedSuccessfully)
            {
                return order.Result;
            }

            Drop(order);
        }

        return Painting.Of(picture, PixelScale(step));
    }

    private static void Drop(Task<Painting?> order) =>
        order.ContinueWith(static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);

    private void Order(Picture picture, int step, bool isMissed)
    {
        var scale = PixelScale(step);
        var order = orders[(picture, step)] = isMissed
            ? Task.Factory.StartNew(() => Painting.Of(picture, scale), CancellationToken.None, TaskCreationOptions.DenyChildAttach, pace.Painters)
            : Task.Factory.StartNew(() => Painting.Of(picture, scale), CancellationToken.None, TaskCreationOptions.None, pace.PaintersAhead);
        if (isMissed)
        {
            missed.Add(order);
            waitedFor.Add(order);
        }
    }

    private void DropOrders()
    {
        foreach (var order in orders.Values)
        {
            Drop(order);
        }

        orders.Clear();
        waitedFor.Clear();
    }
}
