namespace Plumtail.Game.SharedUi;

/// <summary>The video that makes cats arrive faster is on offer, and the player has not tried it in this run.</summary>
public sealed class RedTipsCondHCJCD() : RedTipsBoostCond(RedTipsTypeEnums.HeChengJianCD)
{
    protected override bool Holds() =>
        IsOnOffer(MyGameTempStaticData.ShowRedPointHCJCD, Player.GetRemainTimeCatCreateSpeedUp(), unlockLevel: 0);
}
