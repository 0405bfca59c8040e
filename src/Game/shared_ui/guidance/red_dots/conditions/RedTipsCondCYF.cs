namespace Plumtail.Game.SharedUi;

/// <summary>This garment is owned and has never been worn (chuan yi fu: to wear clothes).</summary>
public sealed class RedTipsCondCYF(int cloID) : RedTipsBaseCond(RedTipsTypeEnums.ChuanYiFu)
{
    protected override bool Holds() => WardrobeHints.IsUnwornGarment(cloID);
}
