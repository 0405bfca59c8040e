namespace Plumtail.Game.SharedUi;

/// <summary>The player holds a draw ticket (ke chou jiang: can draw).</summary>
public sealed class RedTipsCondKCJ() : RedTipsBaseCond(RedTipsTypeEnums.KeChouJiang)
{
    protected override bool Holds() => Player.GetAwardCount() > 0;
}
