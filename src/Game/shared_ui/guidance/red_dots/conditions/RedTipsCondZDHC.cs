namespace Plumtail.Game.SharedUi;

/// <summary>The auto-merge video (zi dong he cheng) is on offer, and the player has not tried it in this run.</summary>
public sealed class RedTipsCondZDHC() : RedTipsBoostCond(RedTipsTypeEnums.HeChengZiDong)
{
    protected override bool Holds() =>
        IsOnOffer(MyGameTempStaticData.ShowRedPointZDHC, Player.GetRemainTimeAutoCompound(), Tables.gameConst.ZDHCADUnlockLv);
}
