namespace Plumtail.Game.Core;

/// <summary>The upgrades (ShengJi) of the heart building, which pays for every merge (HeCheng).</summary>
public sealed class CJSOHeChengShengJi : Table<CJItemHeChengShengJi>
{
    public CJItemHeChengShengJi[] HeChengShengJiList => Rows;
}
