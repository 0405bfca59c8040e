namespace Plumtail.Game.SharedUi;

/// <summary>This garment can be bought now (mai yi fu: to buy clothes).</summary>
public sealed class RedTipsCondMYF(int cloID) : RedTipsBaseCond(RedTipsTypeEnums.MaiYiFu)
{
    protected override bool Holds() => WardrobeHints.CanBuyGarment(cloID);
}
