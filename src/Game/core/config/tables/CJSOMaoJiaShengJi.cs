namespace Plumtail.Game.Core;

/// <summary>The steps by which the board gains cat racks (MaoJia), in rising order of income.</summary>
public sealed class CJSOMaoJiaShengJi : Table<CJItemMaoJiaShengJi>
{
    public CJItemMaoJiaShengJi[] MaoJiaShengJiList => Rows;
}
