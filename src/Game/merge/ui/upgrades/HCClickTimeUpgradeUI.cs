namespace Plumtail.Game.Merge;

/// <summary>The card that shortens the time between two boxes.</summary>
public sealed class HCClickTimeUpgradeUI()
    : UpgradePanel("UpgradeTime", "UpgradeNeedsPlayer", Theme.Sky, MakeTag, null)
{
    protected override int Level => Player.GetClickTimeLevel();

    protected override string LogName => "点击升级";

    protected override UpgradeStep? StepAt(int level) =>
        Tables.GetClickTimeItem(level) is { } row ? new(row.ClickTime, row.NeedJSLv, MoneyTypeEnum.Coin, row.NeedGoldNum) : null;

    protected override void RaiseLevel() => Player.AddClickTimeLevel();

    private static UpgradeTag MakeTag() => UpgradeTag.WithIcon("tap-time", "UpgradeTimeValue");
}
