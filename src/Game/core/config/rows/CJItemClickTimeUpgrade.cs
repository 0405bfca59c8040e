namespace Plumtail.Game.Core;

/// <summary>One tap-time level, and what it takes to reach it.</summary>
public sealed class CJItemClickTimeUpgrade
{
    public readonly int eid;
    public readonly int ClickTime;     // Seconds between boxes.
    public readonly int NeedJSLv;      // Player level needed.
    public readonly float NeedGoldNum; // Price in coins.
}
