namespace Plumtail.Game.Core;

/// <summary>The cats of the merge board (HeCheng: merge, Mao: cat), by level.</summary>
public sealed class CJSOHeChengMao : KeyedTable<int, CJItemHeChengMao>
{
    public CJItemHeChengMao[] HeChengMaoList => Rows;

    protected override int KeyOf(CJItemHeChengMao row) => row.eid;
}
