namespace Plumtail.Game.SharedUi;

/// <summary>No condition at all: its dot is always lit.</summary>
public sealed class RedTipsNotCond() : RedTipsBaseCond(RedTipsTypeEnums.Non)
{
    public override bool IsNeedCheck(bool isShow) => true;

    protected override bool Holds() => true;
}
