namespace Plumtail.Game.Core;

/// <summary>The rewards of the daily sign-in (QianDao). A day may have several rows.</summary>
public sealed class CJSOQianDao : Table<CJItemQianDao>
{
    public CJItemQianDao[] QianDaoList => Rows;
}
