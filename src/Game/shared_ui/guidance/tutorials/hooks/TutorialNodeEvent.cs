namespace Plumtail.Game.SharedUi;

/// <summary>The hook of a popup that finishes its point by closing.</summary>
public class TutorialNodeEvent(int tutorIndex) : TutorialHook
{
    protected override void OnDisable()
    {
        // Going down with the scene is not closing.
        if (!Node.IsDestroyed && !Progress.IsEnded && Progress.CurRunningTutID == tutorIndex)
        {
            Overlay?.ToNextTutorial();
        }
    }
}
