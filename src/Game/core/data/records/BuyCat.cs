namespace Plumtail.Game.Core;

/// <summary>How many times (bCt) a cat of one level (cLv) has been bought.</summary>
public sealed class BuyCat
{
    public int cLv;
    public int bCt;
}
