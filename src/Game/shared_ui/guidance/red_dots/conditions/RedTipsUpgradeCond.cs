namespace Plumtail.Game.SharedUi;

/// <summary>The dot of an upgrade: its next level exists, is unlocked and costs coins that the player has.</summary>
public abstract class RedTipsUpgradeCond(RedTipsTypeEnums type) : RedTipsBaseCond(type)
{
    protected static bool CanPay(bool isUnlock, int needValueType, float needValueCount) =>
        isUnlock && needValueType == (int)MoneyTypeEnum.Coin && Player.IsEnoughCoin(needValueCount);
}
