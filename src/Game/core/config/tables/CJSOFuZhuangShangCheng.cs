namespace Plumtail.Game.Core;

/// <summary>The stock of the clothing shop (FuZhuang: garment, ShangCheng: shop).</summary>
public sealed class CJSOFuZhuangShangCheng : KeyedTable<int, CJItemFuZhuangShangCheng>
{
    public CJItemFuZhuangShangCheng[] FuZhuangShangChengList => Rows;

    protected override int KeyOf(CJItemFuZhuangShangCheng row) => row.eid;
}
