namespace Plumtail.Game.Core;

/// <summary>The chain of tasks (YouXiYinDao: game guidance).</summary>
public sealed class CJSOYouXiYinDao : Table<CJItemYouXiYinDao>
{
    public CJItemYouXiYinDao[] YouXiYinDaoList => Rows;
}
