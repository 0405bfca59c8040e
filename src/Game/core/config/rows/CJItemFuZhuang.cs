namespace Plumtail.Game.Core;

/// <summary>One garment: where it is worn, how it is drawn and where it comes from.</summary>
public sealed class CJItemFuZhuang
{
    public readonly int eid;
    public readonly int SuoShuTaoZhuang;        // Its suit; 0 for none.
    public readonly int BuJianLeiXing;          // Part, an HZClothingUnitType value.
    public readonly int DongHuaLeiXing;         // Try-on animation.
    public readonly string TuBiaoMing = "";     // Icon path.
    public readonly string[] ChaCaoMing = [];   // Slots of the figure that it fills.
    public readonly string[] ChaCaoZiYuan = []; // The picture of each of those slots.
    public readonly int ShengWangJiangLi;       // Stars given when first owned.
    public readonly int SJJS;                   // Base of the hearts paid for a duplicate.
    public readonly int LY;                     // Source, explained by the text "LaiYuan" and this number.
    public readonly int SZ;                     // Number put into that text; 0 for none.
    public readonly float[] FZJTXX = [];        // Focus of the shop's camera: x, y and scale.
}
