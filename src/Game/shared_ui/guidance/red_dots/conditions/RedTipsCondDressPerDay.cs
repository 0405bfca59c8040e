namespace Plumtail.Game.SharedUi;

/// <summary>The daily dress reward is active and today's has not been taken.</summary>
public sealed class RedTipsCondDressPerDay() : RedTipsBaseCond(RedTipsTypeEnums.DressPerDay)
{
    protected override bool Holds() =>
        V2DressRewardPerDayMgr.Inst.GetDressRewardPerDayState() == 1
        && V2DressRewardPerDayMgr.Inst.GetDressRewardPerDayRewardState() == 0;
}
