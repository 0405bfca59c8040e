namespace Plumtail.Game.SharedUi;

/// <summary>The heart building can be upgraded (ai xin sheng ji).</summary>
public sealed class RedTipsCondAXSJ() : RedTipsUpgradeCond(RedTipsTypeEnums.AiXinShengJi)
{
    protected override bool Holds() =>
        Tables.GetHeChengShengJiItem(Player.GetBuildHeartLevel() + 1) is { } next
        && CanPay(Player.UserDatas.UserLevel >= next.XuYaoJSLv, next.XuYaoHuoBiLeiXing, next.XuYaoHuoBiShuLiang);
}
