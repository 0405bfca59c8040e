namespace Plumtail.Game.SharedUi;

/// <summary>Some garment can be bought now.</summary>
public sealed class RedTipsCondMYFAll() : RedTipsBaseCond(RedTipsTypeEnums.MaiYiFu)
{
    protected override bool Holds() => Tables.GetAllClothingIDList().Exists(WardrobeHints.CanBuyGarment);
}
