namespace Plumtail.Game.SharedUi;

/// <summary>The player holds goldfish for a gold draw.</summary>
public sealed class RedTipsCondKCJJ() : RedTipsBaseCond(RedTipsTypeEnums.KeChouJinJiang)
{
    protected override bool Holds() => Player.GetGoldAwardCount() > 0;
}
