namespace Plumtail.Game.SharedUi;

/// <summary>The first purchase has been made.</summary>
public sealed class RedTipsCondPaymentFirst() : RedTipsBaseCond(RedTipsTypeEnums.PaymentFirst)
{
    protected override bool Holds() => Player.UserDatas.FirstRecharge != 0;
}
