namespace Plumtail.Engine;

// On a phone a video or a purchase is another screen, and the game is paused behind it. Here such a screen is a node.
public sealed partial class App
{
    private Node? foreground;
    private bool isHeld;

    public bool IsInterrupted => foreground is not null;

    /// <summary>Pauses the game, which stays on show, and runs only what lies under <paramref name="screen"/>.</summary>
    public void Interrupt(Node screen)
    {
        Input.PointerCancel();
        TellPause(true);

        // A game held still is paused now, and is to hear of its resume when the interruption ends.
        (foreground, isHeld) = (screen, false);
    }

    /// <summary>
    /// Holds the game still, on show, and runs only what lies under <paramref name="screen"/>, as <see cref="Interrupt"/>
    /// does, but without pausing it: the game goes on where it stood, and still hears of the window going away meanwhile.
    /// </summary>
    public void Hold(Node screen)
    {
        Input.PointerCancel();

        // A game already paused by an interruption stays paused until the end, which resumes it.
        (foreground, isHeld) = (screen, isHeld || !IsInterrupted);
    }

    /// <summary>Resumes the game. To the game the interruption was one pause, however often the window was minimised in it.</summary>
    public void EndInterruption()
    {
        if (IsInterrupted)
        {
            var wasHeld = isHeld;
            (foreground, isHeld) = (null, false);
            if (!wasHeld)
            {
                TellPause(false);
            }
        }
    }

    internal bool IsAwake(Node node) => foreground is null || node.IsUnder(foreground);

    private void TellPause(bool paused)
    {
        if (!IsInterrupted || isHeld)
        {
            LifeCycle.TellPause(paused);
        }
    }
}
