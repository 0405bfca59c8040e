namespace Plumtail.Game.SharedUi;

/// <summary>
/// Says what a feature that a step of the second tutorial opens is still waiting for: the cat level that the step wants, the
/// merges still to make, or a lesson that comes first.
/// </summary>
public static class LessonGate
{
    /// <summary>The tip for a locked feature and the number that it shows.</summary>
    /// <param name="step">The step whose start opens the feature.</param>
    /// <param name="tip">
    /// The tip that names the cat level; the tips for the merges still to make and for a lesson first carry its key with
    /// "Merges", "OneMerge" and "Lesson" after it.
    /// </param>
    public static (string Key, int Number) LockedTip(int step, string tip)
    {
        var (lessons, player) = (V2TutorialMgr.Inst, MyGameDataManager.Instance);
        var nextStep = lessons.m_nLastEndTurotialStep + 1;
        var starts = lessons.Points.Where(point => point.stepID >= nextStep && point.stepID <= step)
            .GroupBy(point => point.stepID).Select(points => points.MinBy(point => point.eid)!).ToList();
        var level = starts.Max(point => (int?)point.pCMaxCatLevel) ?? 0;
        if (player.GetHaveCatMaxLevel() < level)
        {
            return (tip, level);
        }

        // Merges count towards the next step only once the lessons before it are over.
        var isLessonFirst = !TutorialMananger.Instance.TutorialEnd() || lessons.nCurShowTutStep > 0 || nextStep < step;
        var merges = isLessonFirst || starts.Count == 0 ? 0 : starts[^1].pCCompoundCount - player.TutCompoundCount;
        return merges switch
        {
            > 1 => (tip + "Merges", merges),
            1 => (tip + "OneMerge", 1),
            _ => (tip + "Lesson", 0),
        };
    }
}
