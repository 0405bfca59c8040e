namespace Plumtail.Game.SharedUi;

/// <summary>The wardrobe is large enough for the next collection reward (shou ji jiang li).</summary>
public sealed class RedTipsCondLSJJLALL() : RedTipsBaseCond(RedTipsTypeEnums.ShouJiJiangLi)
{
    protected override bool Holds() =>
        Tables.GetFuZhuangShouCangJiangLiByID(Player.GetCollectionAwardIndex() + 1) is { } next
        && Player.GetAllHasClothingCount() >= next.ShouJiMuBiao;
}
