namespace Plumtail.Game.Core;

/// <summary>The products of the store (ShangCheng).</summary>
public sealed class CJSOShangCheng : KeyedTable<int, CJItemShangCheng>
{
    public CJItemShangCheng[] ShangChengList => Rows;

    protected override int KeyOf(CJItemShangCheng row) => row.eid;
}
