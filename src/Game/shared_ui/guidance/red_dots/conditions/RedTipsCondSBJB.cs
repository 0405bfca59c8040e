namespace Plumtail.Game.SharedUi;

/// <summary>The double-coins video (shuang bei jin bi) is on offer and untried in this run. No button carries it yet.</summary>
public sealed class RedTipsCondSBJB() : RedTipsBoostCond(RedTipsTypeEnums.DoubleGold)
{
    protected override bool Holds() =>
        IsOnOffer(MyGameTempStaticData.ShowRedPointSBJB, Player.GetRemainTimeDoubleGold(), Tables.gameConst.SBJBADUnlockLv);
}
