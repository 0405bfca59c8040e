namespace Plumtail.Game.Merge;

/// <summary>What a special box's dialog reports to the analytics and to the tasks.</summary>
public sealed record BoxOfferEvents(
    StatisticsTypeEnums Shown,
    StatisticsTypeEnums Press,
    StatisticsTypeEnums Reward,
    StatisticsTypeEnums Close,
    TaskEventTypeEnum Task);
