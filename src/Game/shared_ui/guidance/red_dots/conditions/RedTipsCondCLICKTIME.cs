namespace Plumtail.Game.SharedUi;

/// <summary>The time that a tap on the gauge saves can be upgraded.</summary>
public sealed class RedTipsCondCLICKTIME() : RedTipsUpgradeCond(RedTipsTypeEnums.ClickUpgrade)
{
    protected override bool Holds() =>
        Tables.GetClickTimeItem(Player.GetClickTimeLevel() + 1) is { } next
        && CanPay(Player.UserDatas.UserLevel >= next.NeedJSLv, (int)MoneyTypeEnum.Coin, next.NeedGoldNum);
}
