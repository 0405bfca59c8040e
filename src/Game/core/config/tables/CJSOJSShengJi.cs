namespace Plumtail.Game.Core;

/// <summary>The player's levels (JS: character, ShengJi: level up).</summary>
public sealed class CJSOJSShengJi : KeyedTable<int, CJItemJSShengJi>
{
    public CJItemJSShengJi[] JSShengJiList => Rows;

    protected override int KeyOf(CJItemJSShengJi row) => row.eid;
}
