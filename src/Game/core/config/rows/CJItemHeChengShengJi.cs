namespace Plumtail.Game.Core;

/// <summary>One heart-building level, and what it takes to reach it.</summary>
public sealed class CJItemHeChengShengJi
{
    public readonly int eid;
    public readonly int XuYaoJSLv;            // Player level needed.
    public readonly int ShengJiXuQiuLeiXing;  // Unused.
    public readonly int GuangGaoCiShu;        // Unused.
    public readonly int XuYaoHuoBiLeiXing;    // Currency of the price, a MoneyTypeEnum value.
    public readonly float XuYaoHuoBiShuLiang; // Price.
    public readonly int ShengJiHouAiXin;      // Hearts a merge; also the unit of most heart rewards.
    public readonly int FeiAiXinShu;          // Heart icons that fly from a merge.
    public readonly float LXAiXin;            // Hearts a minute away, with the monthly pack.
}
