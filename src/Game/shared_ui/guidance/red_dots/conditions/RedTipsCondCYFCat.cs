namespace Plumtail.Game.SharedUi;

/// <summary>This suit cat is owned and has never been taken along.</summary>
public sealed class RedTipsCondCYFCat(int catID) : RedTipsBaseCond(RedTipsTypeEnums.CYFCat)
{
    protected override bool Holds() => WardrobeHints.IsUnwornSuitCat(catID);
}
