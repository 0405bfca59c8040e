namespace Plumtail.Game.Core;

/// <summary>One growth of the board, and the income that earns it.</summary>
public sealed class CJItemMaoJiaShengJi
{
    public readonly int eid;
    public readonly int GeZiID;            // Index of the last rack unlocked.
    public readonly float XuYaoMiaoShouYi; // Coins a second needed.
    public readonly int GeZiTuBiaoMing;    // Picture of the new-rack popup.
}
