namespace Plumtail.Game.SharedUi;

/// <summary>A collection-reward dot for an owner that knows the answer already.</summary>
public sealed class RedTipsCondLSJJL(bool canClaim) : RedTipsBaseCond(RedTipsTypeEnums.ShouJiJiangLi)
{
    protected override bool Holds() => canClaim;
}
