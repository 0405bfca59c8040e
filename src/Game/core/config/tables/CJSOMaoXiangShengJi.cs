namespace Plumtail.Game.Core;

/// <summary>The upgrades (ShengJi) of the cat box (MaoXiang).</summary>
public sealed class CJSOMaoXiangShengJi : Table<CJItemMaoXiangShengJi>
{
    public CJItemMaoXiangShengJi[] MaoXiangShengJiList => Rows;
}
