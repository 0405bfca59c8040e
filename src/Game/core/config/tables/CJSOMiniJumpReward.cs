namespace Plumtail.Game.Core;

/// <summary>The score bands of the jump game.</summary>
public sealed class CJSOMiniJumpReward : Table<CJItemMiniJumpReward>
{
    public CJItemMiniJumpReward[] MiniJumpRewardList => Rows;
}
