namespace Plumtail.Game.Merge;

/// <summary>The card that raises the hearts that a merge pays.</summary>
public sealed class HCHeartUpgradeUI(Action? onUpgrade = null)
    : UpgradePanel("UpgradeHeart", "UpgradeNeedsPlayer", Theme.Rose, MakeTag, onUpgrade)
{
    protected override int Level => Player.GetBuildHeartLevel();

    protected override string LogName => "爱心升级";

    protected override UpgradeStep? StepAt(int level) => Tables.GetHeChengShengJiItem(level) is { } row
        ? new(row.ShengJiHouAiXin, row.XuYaoJSLv, (MoneyTypeEnum)row.XuYaoHuoBiLeiXing, row.XuYaoHuoBiShuLiang)
        : null;

    protected override void RaiseLevel() => Player.AddBuildHeartLevel();

    private static UpgradeTag MakeTag() => UpgradeTag.WithIcon("heart-house", "UpgradeHeartValue");
}
