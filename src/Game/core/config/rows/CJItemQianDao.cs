namespace Plumtail.Game.Core;

/// <summary>One reward of a sign-in day.</summary>
public sealed class CJItemQianDao
{
    public readonly int eid;
    public readonly int QDTianShu;              // Day.
    public readonly float JinBiJL;              // Coins.
    public readonly float AiXinJL;              // Hearts.
    public readonly int JiangQuanJL;            // Draw tickets.
    public readonly int[] FuZhuangJiangLi = []; // Garments.
    public readonly int[] TaoZhuangJL = [];     // Whole suits.
    public readonly int MaoShengJiJL;           // Levels added to every cat on the board.
    public readonly int JinYuJL;                // Goldfish.
    public readonly int GGTGQJL;                // Ad-skip tickets.
    public readonly int IconType;               // Picture shown.
    public readonly int TextType;               // Kind of caption, 1 to 4.
}
