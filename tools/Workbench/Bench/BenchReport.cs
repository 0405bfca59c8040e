namespace Plumtail.Workbench;

/// <summary>Prints each figure beside its limit as it is measured, and all of them on one line at the end.</summary>
internal sealed class BenchReport
{
    private readonly List<string> figures = [];
    private int misses;

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void Add(string name, double value, double limit, string unit, string detail = "")
    {
        var isMet = value <= limit;
        misses += isMet ? 0 : 1;
        figures.Add($"{name} {value:0.##}{unit}");
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {name,-16} {$"{value:0.##}{unit}",10} of {limit + unit,-8} {detail}");
    }

    public void Fail(string reason)
    {
        misses++;
        Console.Error.WriteLine(reason);
    }

    /// <returns>The exit code.</returns>
    public int Close()
    {
        Console.WriteLine($"bench: {string.Join(", ", figures.Append($"{misses} missed"))}");
        return misses == 0 ? 0 : 1;
    }
}
