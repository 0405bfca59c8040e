/*
 * Keys each suit by its eid, the number a garment's SuoShuTaoZhuang holds.
 */
namespace Plumtail.Game.Core;

/// <summary>Every suit (TaoZhuang).</summary>
public sealed class CJSOTaoZhuang : KeyedTable<int, CJItemTaoZhuang>
{
    public CJItemTaoZhuang[] TaoZhuangList => Rows;

    protected override int KeyOf(CJItemTaoZhuang row) => row.eid;
}
