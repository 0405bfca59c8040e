namespace Plumtail.Game.Core;

/// <summary>One player level: the stars it needs and what it gives.</summary>
public sealed class CJItemJSShengJi
{
    public readonly int eid;
    public readonly int YQXX;           // Stars needed.
    public readonly float JBJiangLi;    // Coins given.
    public readonly float AXJiangLi;    // Hearts given.
    public readonly int JQjiangLi;      // Draw tickets given.
    public readonly float GGAiXinMaoJL; // Reward of the flying heart cat.
    public readonly float GGJinBiMaoJL; // Reward of the flying coin cat.
}
