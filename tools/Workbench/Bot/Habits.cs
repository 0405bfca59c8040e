namespace Plumtail.Workbench;

/// <summary>When the player whom the game is paced for comes, and for how long.</summary>
internal static class Habits
{
    public static TimeSpan VisitLength => TimeSpan.FromMinutes(10);

    public static IReadOnlyList<TimeSpan> VisitTimes { get; } = [TimeSpan.FromHours(9), TimeSpan.FromHours(14), TimeSpan.FromHours(20)];
}
