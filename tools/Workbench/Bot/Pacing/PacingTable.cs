namespace Plumtail.Workbench;

/// <summary>The pace that the tables are tuned to.</summary>
public static class PacingTable
{
    private const int LastCat = 50;
    private const int LongestCatWaitDays = 4;

    /// <summary>The cat levels that are due on some days, the first day being day 1.</summary>
    public static (int Cat, int FirstDay, int LastDay)[] CatsDue { get; } = [(20, 2, 4), (30, 7, 14), (LastCat, 40, 90)];

    private static IEnumerable<Milestone> Milestones =>
    [
        Milestone.InMinutes("First merge", 0, 0.5, progress => progress.HasMerged),
        Milestone.InMinutes("First tutorial over", 4, 10, progress => progress.TutorialsOver >= 1),
        Milestone.OnDays("Second tutorial over", 1, 1, progress => progress.TutorialsOver >= 2),
        Milestone.InMinutes("Cat 10", 0, 30, progress => progress.Cat >= 10),
        .. CatsDue.Select(due => Milestone.OnDays($"Cat {due.Cat}", due.FirstDay, due.LastDay, progress => progress.Cat >= due.Cat)),
        Milestone.OnDays("First nine-piece suit", 1, 3, progress => progress.FullSuits > 0),
        Milestone.OnDays("Every free garment", 1, 120, progress => progress.GarmentsLeft == 0),
    ];

    /// <summary>Judges a diary that was kept for some whole days.</summary>
    public static List<Verdict> Judge(IReadOnlyList<Progress> diary, int days)
    {
        var end = diary[^1].When with { Days = days };
        var (wait, cat) = LongestWait(diary, progress => progress.Cat, LastCat);
        return
        [
            .. Milestones.Select(milestone => milestone.Judge(diary, end)),
            new("Longest wait for a cat", $"{LongestCatWaitDays} days", $"{wait:F1} days, for cat {cat}", wait <= LongestCatWaitDays),
        ];
    }

    /// <summary>The longest that a count stood still below its last value, also at the diary's end, and the value waited for.</summary>
    public static (double Days, int For) LongestWait(IReadOnlyList<Progress> diary, Func<Progress, int> count, int last)
    {
        var steps = diary.DistinctBy(count).Append(diary[^1]).ToList();
        return steps.Zip(steps.Skip(1))
            .Where(step => count(step.First) < last)
            .Select(step => (step.Second.When.Days - step.First.When.Days, count(step.First) + 1))
            .DefaultIfEmpty()
            .Max();
    }
}
