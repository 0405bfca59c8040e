namespace Plumtail.Game.Core;

/// <summary>One garment of the lottery.</summary>
public sealed class CJItemChouJiang
{
    public readonly int eid;
    public readonly int FuZhuangID;
    public readonly int JinRuJiangChiMingWang; // Stars at which it joins the pool.
}
