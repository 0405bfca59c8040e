namespace Plumtail.Game.SharedUi;

/// <summary>Some suit cat is owned and has never been taken along.</summary>
public sealed class RedTipsCondCYFCatList() : RedTipsBaseCond(RedTipsTypeEnums.CYFCat)
{
    protected override bool Holds() => Tables.GetClothingMaoMiIDList().Exists(WardrobeHints.IsUnwornSuitCat);
}
