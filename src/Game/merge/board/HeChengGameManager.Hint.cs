/*
 * Runs the hint as an endless coroutine that compares the clock with the last recorded action.
 * UpdateHeChengActionTime restarts the wait and hides the hands, so whatever counts as activity
 * has to call it. ShowHands sets the flag and both hands together, to keep them in step.
 */
namespace Plumtail.Game.Merge;

// Two paws point out a merge to a player who has done nothing for a while.
public sealed partial class HeChengGameManager
{
    private const float IdleSecondsBeforeHint = 10;
    private const float HintCheckSeconds = 0.1f;

    /// <summary>
    /// Until an action is recorded, -1 lets the first hint come once the clock passes 9 seconds.
    /// </summary>
    private double lastHeChengActTime = -1;

    public bool isShowPoint { get; private set; }

    private static bool IsTutorialRunning =>
        (!Tutorial.TutorialEnd() && Tutorial.CurRunningStepID > 0)
        || (!V2TutorialMgr.Inst.IsV2TutorialEnd() && V2TutorialMgr.Inst.nCurShowTutStep > 0);

    public void UpdateHeChengActionTime()
    {
        lastHeChengActTime = Time.SinceStart;
        ShowHands(false);
    }

    /// <summary>Finds two cats to merge, unless a cage or a treasure box is there to be opened first.</summary>
    public bool NeedHandPoint(out Vector2 point1, out Vector2 point2)
    {
        point1 = point2 = default;
        // One cage or treasure box on any rack rules the hint out; heart and mint boxes do not.
        foreach (var rack in maoJiaList)
        {
            if (CheckedPieceOn(rack) is HCBaseCageScr or HCTreasureBoxScr)
            {
                return false;
            }
        }

        if (FindPair() is not var (first, second))
        {
            return false;
        }

        (point1, point2) = (first.Position, second.Position);
        return true;
    }

    private IEnumerable<Wait> IEtorHandPointLogic()
    {
        while (true)
        {
            if (IsTutorialRunning)
            {
                // The long wait also means that the end of a tutorial may go unnoticed for up to
                // 10 seconds.
                yield return Wait.Seconds(IdleSecondsBeforeHint);
                continue;
            }

            yield return Wait.Seconds(HintCheckSeconds);
            var isIdle = Time.SinceStart - lastHeChengActTime > IdleSecondsBeforeHint;
            // The cheap tests come first, so the board is searched only when a hint is due and
            // none is shown.
            if (!isShowPoint && isIdle && NeedHandPoint(out var one, out var two))
            {
                (handPoint1.Node.WorldPosition, handPoint2.Node.WorldPosition) = (one, two);
                ShowHands(true);
            }
        }
    }

    private void ShowHands(bool isShown)
    {
        isShowPoint = isShown;
        handPoint1.SetActive(isShown);
        handPoint2.SetActive(isShown);
    }
}
