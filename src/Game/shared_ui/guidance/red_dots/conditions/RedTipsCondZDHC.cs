namespace Plumtail.Game.SharedUi;

/// <summary>The auto-merge video (zi dong he cheng) is on offer, and the player has not tried it in this run.</summary>
public sealed class RedTipsCondZDHC() : RedTipsBaseCond(RedTipsTypeEnums.HeChengZiDong)
{
    protected override bool Holds() =>
        !MyGameTempStaticData.ShowRedPointZDHC
        && Player.UserDatas.UserLevel >= Tables.gameConst.ZDHCADUnlockLv
        && Player.GetRemainTimeAutoCompound() < 0
        && AdvManager.HasVideo(AdvManager.MainPlacement);
}
