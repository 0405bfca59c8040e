/*
 * Minimises the game by a posted event and keeps asking it for frames, while a second thread waits
 * out the settling time, measures the processor share and posts the restore.
 */
using System.Diagnostics;
using SDL;

namespace Plumtail.Workbench;

/// <summary>Measures the processor time of a minimised game. It posts the events itself, since there may be no window manager.</summary>
internal static class MinimisedBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(5);

    public static void Measure(TimedGame game, BenchReport report)
    {
        Post(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        var watcher = Task.Run(WatchAndRestore);
        while (!watcher.IsCompleted)
        {
            game.Frame();
        }

        // The share is a fraction of one core: 50 ms of processor time in 5 s is 0.01, or 1%,
        // which just meets the limit.
        report.Add("minimised", watcher.Result * 100, 1, "%", "of a core");
    }

    private static double WatchAndRestore()
    {
        Thread.Sleep(Settling);
        var (stopwatch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        Thread.Sleep(Watched);
        // CpuUsage covers the whole process. Dividing by the measured time and not by Watched
        // allows for a sleep that overruns.
        var share = (Environment.CpuUsage.TotalTime - before) / stopwatch.Elapsed;
        Post(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        return share;
    }

    private static unsafe void Post(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }
}
