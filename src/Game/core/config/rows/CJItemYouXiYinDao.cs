namespace Plumtail.Game.Core;

/// <summary>One task: what it asks for and what it pays.</summary>
public sealed class CJItemYouXiYinDao
{
    public readonly int eid;
    public readonly int RWPX;         // Place in the chain.
    public readonly int RWLX;         // Kind, a TaskEventTypeEnum value.
    public readonly int RWFL;         // 0 counts from when the task appears, otherwise the lifetime total.
    public readonly int RWSL;         // Target amount, or the id of the suit cat or garment asked for.
    public readonly float JBSL;       // Coins.
    public readonly float AXSL;       // Hearts.
    public readonly int MWSL;         // Stars.
    public readonly int MFKSL;        // Draw tickets.
    public readonly int TGQSL;        // Ad-skip tickets.
    public readonly int JYSL;         // Goldfish.
    public readonly int YFID;         // Garment; 0 for none.
    public readonly string WZID = ""; // Key of its text; empty for "RW_" and the kind.
}
