namespace Plumtail.Workbench;

/// <summary>One line of the pacing table: something to reach, neither too early nor too late.</summary>
public sealed record Milestone(string Name, string Aim, Func<Progress, bool> IsReached, Func<Moment, bool> IsEarly, Func<Moment, bool> IsLate)
{
    public static Milestone InMinutes(string name, double first, double last, Func<Progress, bool> isReached) => new(
        name,
        first > 0 ? $"{first} to {last} min" : $"within {last} min",
        isReached,
        moment => moment.Played.TotalMinutes < first,
        moment => moment.Played.TotalMinutes > last);

    public static Milestone OnDays(string name, int first, int last, Func<Progress, bool> isReached) => new(
        name, first > 1 ? $"day {first} to {last}" : $"by day {last}", isReached, moment => moment.Day < first, moment => moment.Day > last);

    /// <param name="end">When the play stopped. A milestone that is still open then has been missed only if it is overdue.</param>
    public Verdict Judge(IReadOnlyList<Progress> diary, Moment end) => diary.FirstOrDefault(IsReached)?.When is { } when
        ? new Verdict(Name, Aim, when.ToString(), !IsEarly(when) && !IsLate(when))
        : new Verdict(Name, Aim, "not reached", !IsLate(end));
}
