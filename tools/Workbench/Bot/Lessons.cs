namespace Plumtail.Workbench;

/// <summary>Follows the guide through a step of either tutorial, reading what she says, and finds the way back to the board.</summary>
internal sealed class Lessons(Hand hand)
{
    private const float ReadingSeconds = 3;
    private const float LongestLesson = 300;

    private GameDriver Game => hand.Game;

    private bool IsOver => TutorialMananger.Instance.CurRunningStepID <= 0 && V2TutorialMgr.Inst.CurRunningStepID <= 0
        && PlayScene.Current is HCUIManager && !Game.App.Scenes.IsLoading;

    /// <returns>Whether a step had begun.</returns>
    public bool TryAttend()
    {
        if (Game.TutorialPoint is null)
        {
            return false;
        }

        hand.Smoothly(Attend);
        return true;
    }

    private void Attend()
    {
        for (var deadline = Game.Clock.Seconds + LongestLesson; !IsOver; Game.TutorialMove())
        {
            if (Game.Clock.Seconds > deadline)
            {
                throw new DriverException($"A lesson is stuck at point {Game.TutorialPoint?.tutorIndex}.");
            }

            if (Game.TutorialPoint is { HasAppeared: true })
            {
                Game.Wait(ReadingSeconds);
            }
        }
    }
}
