namespace Plumtail.Game.SharedUi;

/// <summary>The cat box can be upgraded (mao xiang sheng ji).</summary>
public sealed class RedTipsCondMXSJ() : RedTipsUpgradeCond(RedTipsTypeEnums.BoxUpgrade)
{
    protected override bool Holds() =>
        Tables.GetMaoXiangShengJiItem(Player.GetBuildCatBoxLevel() + 1) is { } next
        && CanPay(Player.GetHaveCatMaxLevel() >= next.XuYaoMaoLv, next.XuYaoHuoBiLeiXing, next.XuYaoHuoBiShuLiang);
}
