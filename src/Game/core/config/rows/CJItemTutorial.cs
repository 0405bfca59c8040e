namespace Plumtail.Game.Core;

/// <summary>One point of a tutorial.</summary>
public class CJItemTutorial
{
    public readonly int eid;               // Points run in rising order.
    public readonly int stepID;
    public readonly int pCMaxCatLevel;     // Waits for this highest cat level.
    public readonly int pCCompoundCount;   // Waits for this many merges.
    public readonly int pCFreeRacks;       // Waits for this many empty racks.
    public readonly int scene;             // 1 merge, 2 dress-up, 3 mini games.
    public readonly int handAni;           // Gesture of the pointing paw: 0 taps, 1 drags, -1 none.
    public readonly int blockingOperation; // A PointKind.
    public readonly int delay;             // Milliseconds before it shows.
    public readonly string target = "";    // Path of the node in the spotlight.
    public readonly string dragTo = "";    // Path of the node that a drag ends on.
    public readonly int guideAt;           // 1 the top of the screen, -1 its bottom, 0 beside the target; 2 and -2 the
                                           // same edges with a small guide, for a tall window's narrow margins.
    public readonly int pawAt;             // Where the paw reaches in from: 0 below, or above where it would hang off the
                                           // bottom; 1 above, -1 below, 2 the right, -2 the left.

    // What the point's action takes. The player is given whatever is missing.
    public readonly int needCoins;
    public readonly int needHearts;
    public readonly int needTickets;
    public readonly int[] needGarments = [];

    public PointKind Kind => (PointKind)blockingOperation;
}
