namespace Plumtail.Game.Core;

/// <summary>One suit cat.</summary>
public sealed class CJItemTaoZhuangMao
{
    public readonly int eid;
    public readonly int SuoShuTaoZhuang;    // The suit that brings it.
    public readonly string SpineMing = "";  // Name of its skeleton.
    public readonly string TuBiaoMing = ""; // Name of its icon and of its wardrobe model.
}
