namespace Plumtail.Workbench;

/// <summary>A point in the bot's life.</summary>
/// <param name="Days">Days since the midnight before its first visit.</param>
/// <param name="Played">The time for which the game has been open.</param>
public readonly record struct Moment(double Days, TimeSpan Played)
{
    /// <summary>The calendar day, from 1.</summary>
    public int Day => (int)Days + 1;

    public override string ToString() => $"day {Day}, {(int)Played.TotalHours}:{Played:mm\\:ss} of play";
}
