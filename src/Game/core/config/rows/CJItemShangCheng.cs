namespace Plumtail.Game.Core;

/// <summary>What one store product gives.</summary>
public sealed class CJItemShangCheng
{
    public readonly int eid;                 // A MyPaymentItemType value.
    public readonly string JiFeiDianID = ""; // Unused.
    public readonly int JinYuJL;             // Goldfish.
    public readonly int GGTGQJL;             // Ad-skip tickets.
    public readonly float AiXinJL;           // Added to the purchased heart unit.
    public readonly int JinYuDay;            // Goldfish each day of the monthly pack.
    public readonly int GGTGQDay;            // Ad-skip tickets each day of the monthly pack.
    public readonly int LXAinXin;            // Unused.
}
