namespace Plumtail.Game.SharedUi;

/// <summary>The things a player does that a task can ask for.</summary>
public enum TaskEventTypeEnum
{
    Non = 0,

    /// <summary>Merge two cats.</summary>
    CatCompound = 1,

    /// <summary>Reach a cat level.</summary>
    CatLevelUnlock = 2,

    /// <summary>Buy a cat.</summary>
    BuyCat = 3,

    /// <summary>Tap the gauge that hurries the next box.</summary>
    ClickCageBuild = 4,

    /// <summary>Reach a player level.</summary>
    UserLevelUp = 5,

    /// <summary>Draw in the lottery with a ticket.</summary>
    CommonDraw = 6,

    /// <summary>Reach a heart-building level.</summary>
    UpGradeHeartLevel = 7,

    /// <summary>Reach a cat-box level.</summary>
    UpGradeCatLevel = 8,

    /// <summary>Own a given suit cat.</summary>
    GetSuitCat = 9,

    /// <summary>Open a treasure box.</summary>
    OpenTreasureBox = 10,

    /// <summary>Open the heart wheel.</summary>
    OpenAiXinZhuanPan = 11,

    /// <summary>Open a mint box.</summary>
    OpenMaoBoHe = 12,

    /// <summary>Buy a garment.</summary>
    BuyClothing = 13,

    /// <summary>Put a garment on.</summary>
    UseClothing = 14,

    /// <summary>Own a given garment.</summary>
    GetClothing = 15,
}
