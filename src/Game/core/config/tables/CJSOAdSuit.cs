namespace Plumtail.Game.Core;

/// <summary>The nine parts of the suit that is earned by watching videos.</summary>
public sealed class CJSOAdSuit : Table<CJItemAdSuit>
{
    public CJItemAdSuit[] AdSuitList => Rows;
}
