namespace Plumtail.Game.SharedUi;

/// <summary>Today's gold draw for a video is still to be had.</summary>
public sealed class RedTipsCondADKCJJ() : RedTipsBaseCond(RedTipsTypeEnums.AdJinJiang)
{
    protected override bool Holds() => Player.CheckAdGoldAwardTime(out _);
}
