namespace Plumtail.Engine.Tests;

/// <summary>Holds every worker thread of the process for a moment, so nothing else may run beside it.</summary>
[CollectionDefinition(nameof(BusyWorkerTests), DisableParallelization = true)]
[Collection(nameof(BusyWorkerTests))]
public sealed class BusyWorkerTests : EngineTest
{
    [Fact]
    public void A_small_picture_is_painted_while_every_worker_is_busy()
    {
        // The frame paints letters and plates itself, while the workers may all be busy with large pictures. The event is
        // not disposed, as the work queued on it may still be starting when it is set.
        var coin = Picture.Load("icons/coin");
        ThreadPool.GetMaxThreads(out var most, out var mostPorts);
        ThreadPool.GetMinThreads(out var least, out _);
        var release = new ManualResetEventSlim();
        try
        {
            Assert.True(ThreadPool.SetMaxThreads(least, mostPorts));
            for (var i = 0; i < ThreadPool.ThreadCount + least; i++)
            {
                ThreadPool.UnsafeQueueUserWorkItem(_ => release.Wait(), null);
            }

            var painter = new Thread(() => coin.ToPixels(32));
            painter.Start();
            Assert.True(painter.Join(TimeSpan.FromSeconds(20)), "The picture waited for a worker.");
        }
        finally
        {
            release.Set();
            ThreadPool.SetMaxThreads(most, mostPorts);
        }
    }
}
