namespace Plumtail.Game.SharedUi;

/// <summary>What a red dot can be telling the player.</summary>
public enum RedTipsTypeEnums
{
    Non = 0,

    /// <summary>An owned garment has never been worn.</summary>
    ChuanYiFu = 1,

    /// <summary>A garment of the shop can be bought.</summary>
    MaiYiFu = 2,

    /// <summary>The next collection reward can be claimed.</summary>
    ShouJiJiangLi = 3,

    /// <summary>A complete suit has a suit cat waiting.</summary>
    TaoZhuangMao = 4,

    /// <summary>The heart building can be upgraded.</summary>
    AiXinShengJi = 5,

    /// <summary>The video that makes cats arrive faster is on offer.</summary>
    HeChengJianCD = 6,

    /// <summary>The auto-merge video is on offer.</summary>
    HeChengZiDong = 7,

    /// <summary>The player holds a draw ticket.</summary>
    KeChouJiang = 8,

    /// <summary>An owned suit cat has never been taken along.</summary>
    CYFCat = 9,

    /// <summary>Today's sign-in is still open.</summary>
    DaySign = 10,

    /// <summary>The player holds goldfish for a gold draw.</summary>
    KeChouJinJiang = 11,

    /// <summary>The first purchase has been made.</summary>
    PaymentFirst = 12,

    /// <summary>Today's gold draw for a video is on offer.</summary>
    AdJinJiang = 13,

    /// <summary>The double-coins video is on offer.</summary>
    DoubleGold = 14,

    /// <summary>The cat-shop discount video is on offer.</summary>
    BuyCatDiscount = 15,

    /// <summary>The video counter is full.</summary>
    AdPaymentFull = 16,

    /// <summary>The tap time can be upgraded.</summary>
    ClickUpgrade = 17,

    /// <summary>The cat box can be upgraded.</summary>
    BoxUpgrade = 18,

    /// <summary>Today's dress reward can be claimed.</summary>
    DressPerDay = 19,
}
