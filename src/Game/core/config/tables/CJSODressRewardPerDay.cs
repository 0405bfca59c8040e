namespace Plumtail.Game.Core;

/// <summary>The seven days of the daily dress reward.</summary>
public sealed class CJSODressRewardPerDay : Table<CJItemDressRewardPerDay>
{
    public CJItemDressRewardPerDay[] DressRewardPerDayList => Rows;
}
