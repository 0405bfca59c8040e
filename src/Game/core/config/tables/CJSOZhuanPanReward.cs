namespace Plumtail.Game.Core;

/// <summary>The six cells of the heart wheel (ZhuanPan).</summary>
public sealed class CJSOZhuanPanReward : Table<CJItemZhuanPanReward>
{
    public CJItemZhuanPanReward[] ZhuanPanRewardList => Rows;
}
