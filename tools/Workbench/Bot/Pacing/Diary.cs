/*
 * Builds the list of progress entries that the pacing table, the chart and the CSV are made from.
 * Observe adds one only when a watched value changes, while CloseDay always does. BeginVisit and
 * EndVisit must come in pairs, since play time counts only between them.
 */
namespace Plumtail.Workbench;

/// <summary>Notes the player's progress each time it takes a step, and at the end of each day.</summary>
internal sealed class Diary(ManualClock clock, DateTimeOffset firstMidnight)
{
    private readonly List<Progress> entries = [];
    private TimeSpan playedBefore;
    private DateTimeOffset? visitStart;
    /// <summary>
    /// Coins, hearts, stars and box level are not watched, so a change in those alone makes no
    /// entry.
    /// </summary>
    private (int Cat, int Level, int Task, int Garments, int SuitCats, bool, bool) lastSeen;

    public IReadOnlyList<Progress> Entries => entries;

    /// <summary>
    /// The subtraction binds before the ??, so between visits the null start adds zero to the time
    /// already played.
    /// </summary>
    public Moment Now => new((clock.Now - firstMidnight).TotalDays, playedBefore + (clock.Now - visitStart ?? TimeSpan.Zero));

    public void BeginVisit() => visitStart = clock.Now;

    /// <summary>
    /// The right side is evaluated first, so Now still includes the visit that is ending before its
    /// start is cleared.
    /// </summary>
    public void EndVisit() => (playedBefore, visitStart) = (Now.Played, null);

    public void Observe()
    {
        if (PlayScene.Current is null)
        {
            return;
        }

        var (player, saved) = (MyGameDataManager.Instance, MyGameDataManager.Instance.UserDatas);
        var seen = (saved.HaveCatMaxLevel, saved.UserLevel, saved.FinishTaskId, saved.HasCohID.Count,
            saved.HasSuitCatID.Count, player.TutorialEnd(), player.BothTutorialsEnded());
        if (seen != lastSeen)
        {
            lastSeen = seen;
            entries.Add(Progress.Read(Now));
        }
    }

    public void CloseDay() => entries.Add(Progress.Read(Now));

    /// <summary>The entries as a table for a spreadsheet.</summary>
    public IEnumerable<string> ToCsv() => entries
        .Select(entry => $"{entry.When.Days:F4},{entry.When.Played.TotalMinutes:F1},{entry.Cat},{entry.Box},{entry.Level},{entry.Tasks},"
            + $"{entry.Garments},{entry.NewestSuitCat},{entry.Stars},{entry.Income},{entry.Hearts},{entry.HeartsPerMerge}")
        .Prepend("days,minutes,cat,box,level,tasks,garments,newestSuitCat,stars,income,hearts,heartsPerMerge");
}
