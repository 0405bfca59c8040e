/*
 * Keys each garment row by its eid, while FuZhuangList exposes the rows themselves.
 */
namespace Plumtail.Game.Core;

/// <summary>Every garment (FuZhuang).</summary>
public sealed class CJSOFuZhuang : KeyedTable<int, CJItemFuZhuang>
{
    public CJItemFuZhuang[] FuZhuangList => Rows;

    protected override int KeyOf(CJItemFuZhuang row) => row.eid;
}
