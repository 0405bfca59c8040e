namespace Plumtail.Game.Core;

/// <summary>One slot of the figure.</summary>
public sealed class CJItemRenWuDongHua
{
    public readonly int eid;
    public readonly string ChaCaoMingCheng = ""; // Slot name.
    public readonly string FuJiaMingCheng = "";  // Name of its attachment.
}
