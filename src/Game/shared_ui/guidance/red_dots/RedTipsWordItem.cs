/*
 * Picks one line for a hint bubble to say and pops the bubble up at long intervals. The lines and
 * the inherited conditions are separate lists, joined only by their hint type. CheckAllConds polls
 * the conditions, stores each answer in its line's CanVisible, and ShowFirstLine then shows the
 * first line that holds. StartRedTipsAni starts the loop that plays the bubble's clip.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>A speech bubble that pops up now and then to say the most important of the things waiting behind a button.</summary>
public sealed class RedTipsWordItem : RedTipsItem
{
    private const string SpeakState = "RYDDuiHua";
    private const float SecondsBeforeFirstLook = 180;
    private const float SecondsBeforeSpeaking = 5;
    private const float SecondsOfSilence = 300;
    private const float SpeakSeconds = 5;

    private readonly RedTipsWordChild[] dialoChilds;
    private readonly Animator wordAni;

    /// <param name="bubble">The bubble, which grows from its pivot.</param>
    /// <param name="dot">The red dot on the bubble.</param>
    /// <param name="lines">The lines inside the bubble, the most important first.</param>
    public RedTipsWordItem(Node bubble, Node dot, RedTipsWordChild[] lines)
        : base(Group(bubble), dot)
    {
        dialoChilds = lines;
        delayCheckTime = SecondsBeforeFirstLook;
        wordAni = bubble.Add(new Animator()).State(SpeakState, new Clip(SpeakSeconds)
            .Alpha(bubble, (0, 0), (0.15f, 1), (SpeakSeconds - 0.3f, 1), (SpeakSeconds, 0))
            .Scale(bubble, (0, 0.4f), (0.35f, 1, Ease.OutBack)));
    }

    protected override bool CheckAllConds(out bool res)
    {
        (res, var wasEvaluated) = (false, false);
        foreach (var line in dialoChilds)
        {
            if (ConditionOf(line) is { } cond)
            {
                // Poll runs for each matched line, even after one holds, because |= does not
                // short-circuit; so no CanVisible is left stale for ShowFirstLine.
                wasEvaluated |= cond.Poll();
                res |= line.CanVisible = cond.CurCheckCondRes;
            }
        }

        if (res)
        {
            ShowFirstLine();
        }

        return wasEvaluated;
    }

    protected override void StartRedTipsAni()
    {
        base.StartRedTipsAni();
        // The bubble starts transparent, or it would stand in full view for the five seconds
        // before its first clip.
        wordAni.Node.Alpha = 0;
        StartRoutine(WaitShowWord());
    }

    private RedTipsBaseCond? ConditionOf(RedTipsWordChild line)
    {
        foreach (var cond in condList)
        {
            if (line.tipsType != RedTipsTypeEnums.Non && cond.GetTipsType() == line.tipsType)
            {
                return cond;
            }
        }

        return null;
    }

    private void ShowFirstLine()
    {
        var isTaken = false;
        foreach (var line in dialoChilds)
        {
            // With CanVisible false, true, true only the second line shows: isTaken is set after
            // it and blocks the third.
            line.SetRealVisible(line.CanVisible && !isTaken);
            isTaken |= line.CanVisible;
        }
    }

    private IEnumerable<Wait> WaitShowWord()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBeforeSpeaking);
            wordAni.Play(SpeakState);
            // The silence counts from the clip's start, so clips start 300 + 5 = 305 seconds
            // apart.
            yield return Wait.Seconds(SecondsOfSilence);
        }
    }
}
