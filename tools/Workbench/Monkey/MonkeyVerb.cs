using System.CommandLine;
using System.Diagnostics;

namespace Plumtail.Workbench;

/// <summary>Shakes the game with random input, one <see cref="MonkeyEpisode"/> after another.</summary>
internal static class MonkeyVerb
{
    private const int StepsPrinted = 25;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 10_000 };
        var episode = new Option<int?>("--episode") { Description = "Plays only this episode, and prints every step as it is made." };
        var coverage = new Option<bool>("--coverage") { Description = "Lists the controls and dialogs that were met." };
        var command = new Command("monkey", "Plays at random, and checks the game after every input.")
        {
            seed, inputs, episode, coverage,
        };
        command.SetAction(options =>
            Run(options.GetValue(seed), options.GetValue(inputs), options.GetValue(episode), options.GetValue(coverage)));
        return command;
    }

    private static int Run(int seed, int inputs, int? onlyEpisode, bool listCoverage)
    {
        var (watch, tally) = (Stopwatch.StartNew(), new MonkeyTally());
        do
        {
            var number = onlyEpisode ?? tally.Episodes;
            var replay = $"--seed {seed} --episode {number}";
            using var episode = new MonkeyEpisode(seed, number, tally);
            if (onlyEpisode is null)
            {
                Playing(replay);
            }
            else
            {
                // Each step is printed as it is made, so that a process that dies still shows the way to its end.
                Console.WriteLine($"{replay} replays this, from {episode.Start}:");
                episode.StepMade += Console.WriteLine;
            }

            var fault = episode.Play(Math.Min(MonkeyEpisode.Length, inputs - tally.Inputs));
            if (onlyEpisode is not null)
            {
                Console.WriteLine(fault is null ? "No fault." : $"FAULT: {fault}\n");
            }
            else if (fault is not null)
            {
                Playing(null);
                Console.WriteLine($"{replay} replays this, from {episode.Start}:");
                Console.WriteLine(string.Join('\n', episode.Steps.TakeLast(StepsPrinted).Append($"FAULT: {fault}\n")));
            }
        }
        while (onlyEpisode is null && tally.Inputs < inputs);

        Playing(null);
        foreach (var (sight, count) in tally.Coverage.Where(_ => listCoverage))
        {
            Console.WriteLine($"{count,8}  {sight}");
        }

        Console.WriteLine($"monkey: seed {seed}, {tally}, in {watch.Elapsed.TotalSeconds:0} s");
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Tells the error stream which episode is being played. A crash such as a stack overflow ends the process with no
    /// report, and this is then the last line there: a terminal shows it in place, a file keeps one line an episode.
    /// </summary>
    private static void Playing(string? replay)
    {
        if (Console.IsErrorRedirected)
        {
            if (replay is not null)
            {
                Console.Error.WriteLine($"playing {replay}");
            }
        }
        else
        {
            Console.Error.Write(replay is null ? "\r\e[K" : $"\rplaying {replay}: \e[K");
        }
    }
}
