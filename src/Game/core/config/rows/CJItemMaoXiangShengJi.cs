namespace Plumtail.Game.Core;

/// <summary>One cat-box level, and what it takes to reach it.</summary>
public sealed class CJItemMaoXiangShengJi
{
    public readonly int eid;
    public readonly int XuYaoMaoLv;           // Highest cat level needed.
    public readonly int XuYaoJSLv;            // Player level needed.
    public readonly int ShengJiXuQiuLeiXing;  // Unused.
    public readonly int GuangGaoCiShu;        // Unused.
    public readonly int XuYaoHuoBiLeiXing;    // Currency of the price, a MoneyTypeEnum value.
    public readonly float XuYaoHuoBiShuLiang; // Price.
    public readonly int ShengJiHouMaoDengJi;  // Level of the cats that come out of boxes.
}
