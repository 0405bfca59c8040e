namespace Plumtail.Game.Core;

/// <summary>The upgrades that shorten the wait between boxes.</summary>
public sealed class CJSOClickTimeUpgrade : Table<CJItemClickTimeUpgrade>
{
    public CJItemClickTimeUpgrade[] ClickTimeUpgradeList => Rows;
}
