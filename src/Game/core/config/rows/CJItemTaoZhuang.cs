namespace Plumtail.Game.Core;

/// <summary>One suit, and the bonus of owning its cat.</summary>
public sealed class CJItemTaoZhuang
{
    public readonly int eid;
    public readonly string TaoZhuangTuBiao = ""; // Picture.
    public readonly int TZFenLei;                // Category.
    public readonly int JiNengLeiXing;           // Kind of bonus; 1 adds coins a second.
    public readonly float TaoZhuangJiNeng;       // Size of the bonus.
}
