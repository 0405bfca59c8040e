using System.Diagnostics;

namespace Plumtail.Engine.Graphics;

// The paintings that are with the worker threads.
internal sealed partial class Atlas
{
    private readonly Dictionary<(Picture Picture, int Step), Task<Painting?>> orders = [];
    private readonly List<Task> missed = [];
    private readonly HashSet<Task> waitedFor = [];
    private FrameSpending uploading;

    /// <summary>Waits a while for the pictures that the last drawing was the first to find missing.</summary>
    /// <returns>Whether there were any.</returns>
    public bool WaitForMissed(FrameBudget patience)
    {
        if (missed.Count == 0)
        {
            return false;
        }

        if (patience.CountsPieces)
        {
            // The first ones missed are waited for, whatever they take, and painted on this thread if no worker has started on
            // them. Unlike a plain wait, this does not throw for a picture that fails: that is logged once it is collected.
            for (var index = 0; index < missed.Count && index < patience.Count; index++)
            {
                missed[index].ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            }
        }
        else
        {
            Task.WaitAny([Task.WhenAll(missed)], patience.Time);
        }

        missed.Clear();
        return true;
    }

    /// <summary>Waits for everything that has been ordered.</summary>
    /// <returns>Whether there was anything.</returns>
    public bool WaitForAll()
    {
        missed.Clear();
        missed.AddRange(orders.Values);
        return WaitForMissed(FrameBudget.Everything);
    }

    /// <summary>
    /// Uploads the paintings that are finished, until the frame has spent its budget on uploading, or, with no budget, all of
    /// them at whatever cost. The device can take longer to make a texture than the whole budget, so one that needs a texture
    /// of its own is only ever a frame's first upload, and one that needs a fresh page waits for a frame that shows nothing
    /// new, which makes the page ahead, or for half a second.
    /// </summary>
    public void Collect(FrameBudget? budget)
    {
        var isUnlimited = budget is null;
        foreach (var (key, order) in orders)
        {
            if (!order.IsCompleted || budget?.Allows(uploading) == false)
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
                var started = Stopwatch.GetTimestamp();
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

                uploading.Add(started);
            }
        }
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
