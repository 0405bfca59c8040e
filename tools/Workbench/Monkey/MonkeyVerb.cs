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
        var episode = new Option<int?>("--episode") { Description = "Plays only this episode, and prints every step." };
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
            using var episode = new MonkeyEpisode(seed, number, tally);
            var fault = episode.Play(Math.Min(MonkeyEpisode.Length, inputs - tally.Inputs));
            if (fault is not null || onlyEpisode is not null)
            {
                Console.WriteLine($"--seed {seed} --episode {number} replays this, from {episode.Start}:");
                var steps = onlyEpisode is null ? episode.Steps.TakeLast(StepsPrinted) : episode.Steps;
                Console.WriteLine(string.Join('\n', steps.Append(fault is null ? "No fault." : $"FAULT: {fault}\n")));
            }
        }
        while (onlyEpisode is null && tally.Inputs < inputs);

        foreach (var (sight, count) in tally.Coverage.Where(_ => listCoverage))
        {
            Console.WriteLine($"{count,8}  {sight}");
        }

        Console.WriteLine($"monkey: seed {seed}, {tally}, in {watch.Elapsed.TotalSeconds:0} s");
        return tally.Faults == 0 ? 0 : 1;
    }
}
