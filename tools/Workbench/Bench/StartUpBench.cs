/*
 * Measures how long a new process takes from its launch until it reports that its window has been
 * set up. Launch starts this same program with the hidden probe command, which opens the game or a
 * bare window and then prints one agreed word; the parent reads that word and stops the clock.
 * Measure sets the median of the game's times against that of the bare window's.
 */
using System.CommandLine;
using System.Diagnostics;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>Times new processes up to their first picture: the game's title and a bare window, turn and turn about.</summary>
internal static class StartUpBench
{
    private const string Probe = "first-frame";
    private const int Rounds = 5;

    /// <summary>What the timed processes run: the game in a folder or, without one, a bare window.</summary>
    public static Command ProbeCommand()
    {
        var folder = new Option<string>("--data-dir");
        var size = WindowSize.MakeOption("The window's size.");
        var command = new Command(Probe) { folder, size };
        command.Hidden = true;
        command.SetAction(options =>
        {
            // The game needs a size and fails without one, while the bare window accepts none.
            // Either stays open until the word is printed and is disposed of after that.
            using var shown = options.GetValue(folder) is { } path
                ? new TimedGame(path, options.GetValue(size)!.Value)
                : ShowBareWindow(options.GetValue(size));
            Console.WriteLine(Probe);
        });
        return command;
    }

    public static void Measure(string folder, WindowSize size, BenchReport report)
    {
        // ToList makes the launches happen once, 5 rounds of 2. Without it each of the two medians
        // would enumerate the rounds again, and 20 processes would start in place of 10.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: Launch(size), Title: Launch(size, "--data-dir", folder))).ToList();
        var bare = BenchReport.Median(rounds.Select(round => round.Bare));
        var title = BenchReport.Median(rounds.Select(round => round.Title));
        report.Add("title", title / bare, 2.5, "x", $"{title:0} ms; a bare window's first frame {bare:0} ms");
    }

    private static double Launch(WindowSize size, params string[] more)
    {
        string[] arguments = ["bench", Probe, "--size", $"{size.Width}x{size.Height}", .. more];
        var program = Path.Combine(AppContext.BaseDirectory, typeof(StartUpBench).Assembly.GetName().Name!);
        var stopwatch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // The word has to be the first line that the process prints. If it ends without printing,
        // ReadLine gives null, and the result is an exception and not a time.
        var hasShown = process.StandardOutput.ReadLine() == Probe;
        // The clock stops before the wait, so that closing the window and the process is not
        // counted.
        stopwatch.Stop();
        process.WaitForExit();
        return hasShown ? stopwatch.Elapsed.TotalMilliseconds : throw new DriverException("No window opened; without a display, use xvfb-run.");
    }

    private static IDisposable ShowBareWindow(WindowSize? size)
    {
        var window = new SdlWindow(size);
        window.Renderer.Present(new DrawList());
        return window;
    }
}
