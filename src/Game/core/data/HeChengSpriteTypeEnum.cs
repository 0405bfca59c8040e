namespace Plumtail.Game.Core;

/// <summary>The kind of piece on a rack of the merge (HeCheng) board.</summary>
public enum HeChengSpriteTypeEnum
{
    Non = 0,
    Cat = 1,
    BaseCage = 2,
    TreasureBox = 3,
    HeartShapeBox = 4,

    /// <summary>The mint box.</summary>
    BoHeBox = 5,
}
