namespace Plumtail.Game.SharedUi;

/// <summary>Some garment of this part can be bought now.</summary>
public sealed class RedTipsCondMYFList(HZClothingUnitType unitType) : RedTipsBaseCond(RedTipsTypeEnums.MaiYiFu)
{
    protected override bool Holds() => Tables.GetClothingIDListByType(unitType).Exists(WardrobeHints.CanBuyGarment);
}
