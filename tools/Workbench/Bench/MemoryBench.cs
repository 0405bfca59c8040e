namespace Plumtail.Workbench;

/// <summary>Watches what the process holds once every screen has been seen, and over a long run of scene changes.</summary>
internal static class MemoryBench
{
    private const int SceneChanges = 100;
    private const int Stretch = 24;
    private const double MostHeld = 280;
    private const double MostGrowth = 10;

    private static readonly MyScenesEnums[] Round = [MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame, MyScenesEnums.HeCheng];

    private static double Megabytes => Environment.WorkingSet >> 20;

    public static void Measure(TimedGame game, BenchReport report)
    {
        var held = new List<double> { Megabytes };
        for (var change = 0; change < SceneChanges; change++)
        {
            game.GoTo(Round[change % Round.Length]);
            held.Add(Megabytes);
        }

        // The collector makes the figure a saw's edge, so two stretches of it are compared and not two moments.
        var (early, late) = (held[1..(1 + Stretch)].Average(), held[^Stretch..].Average());
        report.Add("memory", held[0], MostHeld, " MB", $"after every screen; {held.Max()} MB at most");
        report.Add("memory growth", late - early, MostGrowth, " MB", $"{early:0} MB to {late:0} MB over {SceneChanges} scene changes");
    }
}
