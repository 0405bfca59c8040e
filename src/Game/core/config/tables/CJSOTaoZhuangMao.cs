namespace Plumtail.Game.Core;

/// <summary>The cats (Mao) that complete suits (TaoZhuang) bring.</summary>
public sealed class CJSOTaoZhuangMao : KeyedTable<int, CJItemTaoZhuangMao>
{
    public CJItemTaoZhuangMao[] TaoZhuangMaoList => Rows;

    protected override int KeyOf(CJItemTaoZhuangMao row) => row.eid;
}
