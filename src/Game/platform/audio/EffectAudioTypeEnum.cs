namespace Plumtail.Game.Platform;

/// <summary>The sound effects.</summary>
public enum EffectAudioTypeEnum
{
    Non = 0,

    /// <summary>A button.</summary>
    AnNiu = 1,

    /// <summary>A button that spends or collects coins.</summary>
    AnNiuHuaQian = 2,

    /// <summary>A box or cage on the board opens.</summary>
    DaKaiMaoXiang = 3,

    /// <summary>Cats merge, in one of three ways.</summary>
    HeMao_1 = 4,
    HeMao_2 = 5,
    HeMao_3 = 6,

    /// <summary>Something is unlocked.</summary>
    JieSuo = 10,

    /// <summary>A box or cage lands on a rack.</summary>
    MaoXiangLuoDi = 11,

    /// <summary>A treasure box is opened.</summary>
    TSMX_ChouJiang = 12,

    /// <summary>The next cat box is hurried along.</summary>
    MaoXiangJiaSu = 13,

    /// <summary>Something cannot be done, such as buying without the coins.</summary>
    CuoWuTiShi = 15,

    /// <summary>A new cat is unlocked.</summary>
    JieSouXinMao = 16,

    /// <summary>The heart wheel.</summary>
    XingYunZhuanPan = 17,

    /// <summary>Hearts are won in a draw.</summary>
    AiXinChouZhong = 18,

    /// <summary>The crystal ball: the ordinary blind-box draw.</summary>
    ShuiJingQiu = 19,

    /// <summary>A reward.</summary>
    JiangLi = 20,

    /// <summary>A suit cat is unlocked.</summary>
    JieSuoMingXingMao = 21,

    /// <summary>The player's level rises.</summary>
    JueSeShengJi = 22,

    /// <summary>The gold draw, and the jump game's growing bridge.</summary>
    JinChouJiang = 23,

    /// <summary>The catnip. It repeats until it is stopped.</summary>
    MaoBoHe = 24,
}
