namespace Plumtail.Game.Merge;

/// <summary>The short bursts of the merge board.</summary>
public enum HeChengEffectTypeEnum
{
    Non = 0,

    /// <summary>Two cats have merged.</summary>
    Compound = 1,
    CatShow = 2,
    BaseCageShow = 3,

    /// <summary>A treasure, heart or mint box has landed.</summary>
    TreasureBoxShow = 4,
}
