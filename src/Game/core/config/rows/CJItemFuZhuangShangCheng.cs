namespace Plumtail.Game.Core;

/// <summary>One garment on sale.</summary>
public sealed class CJItemFuZhuangShangCheng
{
    public readonly int eid;
    public readonly int FuZhuangID;
    public readonly int GouMaiHuoBiLeiXing;   // 3 a video, 4 goldfish, otherwise hearts.
    public readonly int GouMaiHuoBiShuLiang;  // Price.
    public readonly int JieSuoXuYaoMingWang;  // Stars needed to buy it.
    public readonly int ZhanShiXuYaoMingWang; // Stars needed to see it.
}
