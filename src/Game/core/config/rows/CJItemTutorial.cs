namespace Plumtail.Game.Core;

/// <summary>One point of a tutorial.</summary>
public class CJItemTutorial
{
    public readonly int eid;               // Points run in rising order.
    public readonly int stepID;
    public readonly int pCMaxCatLevel;     // Waits for this highest cat level.
    public readonly int pCCompoundCount;   // Waits for this many merges.
    public readonly int scene;             // 1 merge, 2 dress-up, 3 mini games.
    public readonly int handAni;           // Gesture of the pointing hand.
    public readonly int blockingOperation; // 1 leaves the screen free, 2 advances on a tap, otherwise on the button.
    public readonly int delay;             // Milliseconds before it shows.
}
