namespace Plumtail.Game.SharedUi;

/// <summary>The video that makes cats arrive faster is on offer, and the player has not tried it in this run.</summary>
public sealed class RedTipsCondHCJCD() : RedTipsBaseCond(RedTipsTypeEnums.HeChengJianCD)
{
    protected override bool Holds() =>
        !MyGameTempStaticData.ShowRedPointHCJCD
        && Player.GetRemainTimeCatCreateSpeedUp() < 0
        && AdvManager.HasVideo(AdvManager.MainPlacement);
}
