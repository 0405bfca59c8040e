namespace Plumtail.Game.SharedUi;

/// <summary>Some complete suit of this category has its suit cat waiting.</summary>
public sealed class RedTipsCondTZMFL(int typeID) : RedTipsBaseCond(RedTipsTypeEnums.TaoZhuangMao)
{
    protected override bool Holds() =>
        Enumerable.Range(0, Tables.GetTaoZhuangCountByTypeID(typeID))
            .Select(index => Tables.GetTaoZhuangIDByTypeAndIndex(typeID, index))
            .Any(WardrobeHints.CanClaimSuitCat);
}
