/*
 * Builds the bench command and runs its measurements on one throwaway save folder. Run writes a
 * full board there, measures the start-up, then passes a single TimedGame from bench to bench, so
 * each begins in the state that the last one left. Misses gather in a BenchReport, whose Close
 * gives the exit code.
 */
using System.CommandLine;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

internal static class BenchVerb
{
    public static Command Command()
    {
        var size = WindowSize.MakeOption("The window's size; 540x960 without it.");
        var command = new Command("bench", "Measures the game in its real window, beside a bare one. Use a Release build.")
        {
            size,
            StartUpBench.ProbeCommand(),
        };
        command.SetAction(options => Run(options.GetValue(size) ?? new WindowSize(540, 960)));
        return command;
    }

    private static int Run(WindowSize size)
    {
        var report = new BenchReport();
        var scratch = Directory.CreateTempSubdirectory("plumtail-bench-");
        try
        {
            SaveVerb.Write(scratch.FullName, BoardBench.FullBoard);
            StartUpBench.Measure(scratch.FullName, size, report);

            // The screens come first, while nothing has been warmed up for them.
            using var game = new TimedGame(scratch.FullName, size);
            ScreenBench.Measure(game, report);
            BoardBench.Measure(game, report);
            MemoryBench.Measure(game, report);
            MinimisedBench.Measure(game, report);
            // An error from the game counts as a miss, even when the figures are all within their
            // limits.
            game.Errors().ForEach(report.Fail);
        }
        catch (Exception exception) when (exception is DriverException or SdlException)
        {
            // The failure becomes a miss, so the figures measured so far are still summed up and
            // the exit code is 1.
            report.Fail(exception.Message);
        }
        finally
        {
            // The game has been disposed by now, since its using ends with the try block.
            scratch.Delete(recursive: true);
        }

        return report.Close();
    }
}
