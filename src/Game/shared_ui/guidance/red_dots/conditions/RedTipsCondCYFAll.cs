namespace Plumtail.Game.SharedUi;

/// <summary>Some garment is owned and has never been worn.</summary>
public sealed class RedTipsCondCYFAll() : RedTipsBaseCond(RedTipsTypeEnums.ChuanYiFu)
{
    protected override bool Holds() => Tables.GetAllClothingIDList().Exists(WardrobeHints.IsUnwornGarment);
}
