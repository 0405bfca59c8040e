namespace Plumtail.Game.Core;

/// <summary>The rewards (JiangLi) for collecting (ShouCang) garments (FuZhuang).</summary>
public sealed class CJSOFuZhuangShouCangJiangLi : Table<CJItemFuZhuangShouCangJiangLi>
{
    public CJItemFuZhuangShouCangJiangLi[] FuZhuangShouCangJiangLiList => Rows;
}
