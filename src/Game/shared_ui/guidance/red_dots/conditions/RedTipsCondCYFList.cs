namespace Plumtail.Game.SharedUi;

/// <summary>Some garment of this part is owned and has never been worn.</summary>
public sealed class RedTipsCondCYFList(HZClothingUnitType unitType) : RedTipsBaseCond(RedTipsTypeEnums.ChuanYiFu)
{
    protected override bool Holds() => Tables.GetClothingIDListByType(unitType).Exists(WardrobeHints.IsUnwornGarment);
}
