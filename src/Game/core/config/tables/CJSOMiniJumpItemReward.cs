namespace Plumtail.Game.Core;

/// <summary>The pickups on the jump game's stones.</summary>
public sealed class CJSOMiniJumpItemReward : Table<CJItemMiniJumpItemReward>
{
    public CJItemMiniJumpItemReward[] MiniJumpItemRewardList => Rows;
}
