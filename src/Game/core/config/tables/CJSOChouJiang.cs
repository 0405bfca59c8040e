namespace Plumtail.Game.Core;

/// <summary>The pool of the blind-box lottery (ChouJiang).</summary>
public sealed class CJSOChouJiang : Table<CJItemChouJiang>
{
    public CJItemChouJiang[] ChouJiangList => Rows;
}
