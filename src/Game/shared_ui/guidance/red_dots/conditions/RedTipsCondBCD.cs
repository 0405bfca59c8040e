namespace Plumtail.Game.SharedUi;

/// <summary>The cat-shop discount video is on offer and untried in this run. No button carries it yet.</summary>
public sealed class RedTipsCondBCD() : RedTipsBoostCond(RedTipsTypeEnums.BuyCatDiscount)
{
    protected override bool Holds() =>
        IsOnOffer(MyGameTempStaticData.ShowRedPointBCD, Player.GetRemainTimeBuyCatDiscount(), Tables.gameConst.BCDADUnlockLv);
}
