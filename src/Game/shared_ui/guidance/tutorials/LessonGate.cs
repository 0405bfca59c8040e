using System.Globalization;

namespace Plumtail.Game.SharedUi;

/// <summary>
/// Says what a feature that a tutorial's step opens is still waiting for: the cat level and the player level that the step
/// wants, the lessons that come first, and the merges still to make. Everything that is left is said at once, so that the
/// player never meets a second part only after the first is done.
/// </summary>
public static class LessonGate
{
    private const string Part = "GatePart";

    /// <summary>What is left of the gate, part by part; nothing when the step only waits for its moment.</summary>
    /// <param name="Lesson">The key of the name of the last lesson to finish first; null where none is known.</param>
    public readonly record struct Needs(int CatLevel, int PlayerLevel, bool Lessons, int Merges, string? Lesson = null)
    {
        public int Count => (CatLevel > 0 ? 1 : 0) + (PlayerLevel > 0 ? 1 : 0) + (Lessons ? 1 : 0) + (Merges > 0 ? 1 : 0);
    }

    /// <summary>What the feature that the second tutorial's <paramref name="step"/> opens is waiting for.</summary>
    public static Needs Of(int step) =>
        Of(V2TutorialMgr.Inst, V2TutorialMgr.Inst.m_nLastEndTurotialStep, step, !TutorialMananger.Instance.TutorialEnd(), isSecond: true);

    /// <summary>What the feature that the first tutorial's <paramref name="step"/> opens is waiting for.</summary>
    public static Needs OfFirstTutorial(int step) =>
        Of(TutorialMananger.Instance, TutorialMananger.Instance.TutorialOverStep(), step, isBehindAnother: false, isSecond: false);

    /// <summary>What waits for the whole first tutorial to be over, not only for its last lesson to begin.</summary>
    public static Needs OfWholeFirstTutorial() =>
        TutorialMananger.Instance.TutorialEnd()
            ? default
            : OfFirstTutorial(TutorialSteps.VideoBoosts) with { Lessons = true, Lesson = LessonName(isSecond: false, TutorialSteps.VideoBoosts) };

    /// <summary>The words for what is left, in the player's language.</summary>
    /// <param name="tip">
    /// The tip that names the cat level. A tip of one other part carries its key with "Merges", "OneMerge" or "Lesson" after
    /// it, and the tip of several parts, or of a lesson that is named, its key with "All" after it, whose "{0}" takes the
    /// parts.
    /// </param>
    /// <param name="hasOwnTips">Whether a single part has a tip of its own; if not, the one with "All" says it.</param>
    public static string Say(Needs needs, string tip, bool hasOwnTips = true)
    {
        // A step that has nothing left to wait for starts once the player is back on the board, with its lesson.
        needs = needs.Count == 0 ? needs with { Lessons = true } : needs;
        var single = needs switch
        {
            { Count: > 1 } => default,
            { CatLevel: > 0 } => (tip, needs.CatLevel),
            { Merges: 1 } => (tip + "OneMerge", 1),
            { Merges: > 1 } => (tip + "Merges", needs.Merges),
            { Lessons: true, Lesson: null } => (tip + "Lesson", 0),
            _ => default,
        };
        if (hasOwnTips && single is (string key, var number) && Words(key) is { } words)
        {
            return Fill(words, number);
        }

        return Fill(Words(tip + "All") ?? "{0}", PartsOf(needs));
    }

    private static Needs Of<TPoint>(TutorialProgress<TPoint> lessons, int lastStepOver, int step, bool isBehindAnother, bool isSecond)
        where TPoint : CJItemTutorial
    {
        var player = MyGameDataManager.Instance;
        var nextStep = lastStepOver + 1;
        var starts = lessons.Points.Where(point => point.stepID >= nextStep && point.stepID <= step)
            .GroupBy(point => point.stepID).Select(points => points.MinBy(point => point.eid)!).ToList();
        if (starts.Count == 0)
        {
            return default;
        }

        var catLevel = starts.Max(point => point.pCMaxCatLevel);
        var playerLevel = starts.Max(point => (point as CJItemV2Tutorial)?.pCRoleLv ?? 0);

        // Merges count towards a step only from the end of the one before it, and a lesson that comes first starts them anew.
        var hasLessons = isBehindAnother || lessons.CurRunningStepID > 0 || nextStep < step;
        var merges = starts[^1].pCCompoundCount - (hasLessons ? 0 : player.TutCompoundCount);

        // The lessons go in order, so the last one before the feature's own names them all: of this tutorial, or else the
        // last of the first, which this one waits behind.
        var lesson = nextStep < step ? LessonName(isSecond, step - 1)
            : isBehindAnother ? LessonName(isSecond: false, TutorialSteps.VideoBoosts)
            : null;
        return new(
            player.GetHaveCatMaxLevel() < catLevel ? catLevel : 0,
            player.UserDatas.UserLevel < playerLevel ? playerLevel : 0,
            hasLessons,
            Math.Max(merges, 0),
            hasLessons ? lesson : null);
    }

    private static string LessonName(bool isSecond, int step) =>
        string.Create(CultureInfo.InvariantCulture, $"GateLesson{(isSecond ? "Second" : "First")}{step}");

    private static string PartsOf(Needs needs)
    {
        List<string> parts = [];
        if (needs.CatLevel > 0)
        {
            parts.Add(Fill(Words(Part + "Cat"), needs.CatLevel));
        }

        if (needs.PlayerLevel > 0)
        {
            parts.Add(Fill(Words(Part + "Player"), needs.PlayerLevel));
        }

        if (needs.Lessons)
        {
            parts.Add(needs.Lesson is { } lesson && Words(lesson) is { } name
                ? Fill(Words(Part + "LessonOn"), name)
                : Words(Part + "Lesson") ?? "");
        }

        if (needs.Merges > 0)
        {
            parts.Add(needs.Merges == 1 ? Words(Part + "OneMerge") ?? "" : Fill(Words(Part + "Merges"), needs.Merges));
        }

        var list = parts[^1];
        for (var i = parts.Count - 2; i >= 0; i--)
        {
            list = Fill2(Words(i == parts.Count - 2 ? "GateListAnd" : "GateListComma") ?? "{0}, {1}", parts[i], list);
        }

        return list;
    }

    private static string? Words(string tip) => MyJsonConfigManager.Instance.GetTiShiYu(tip) is { Length: > 0 } words ? words : null;

    private static string Fill(string? words, int number) => Fill(words, number.ToString(CultureInfo.InvariantCulture));

    private static string Fill(string? words, string value) => (words ?? "{0}").Replace("{0}", value, StringComparison.Ordinal);

    private static string Fill2(string words, string first, string second) =>
        words.Replace("{1}", second, StringComparison.Ordinal).Replace("{0}", first, StringComparison.Ordinal);
}
