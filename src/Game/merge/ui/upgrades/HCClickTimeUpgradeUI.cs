/*
 * Supplies the click-time table's rows and the player's click-time level to the base card, which
 * does the showing, locking and paying.
 */
namespace Plumtail.Game.Merge;

/// <summary>The card that shortens the time between two boxes.</summary>
public sealed class HCClickTimeUpgradeUI()
    : UpgradePanel("UpgradeTime", Theme.Sky, MakeTag, null)
{
    protected override int Level => Player.GetClickTimeLevel();

    protected override string LogName => "点击升级";

    /// <summary>
    /// A missing row gives null: for the next level the base card then shows the maximum, for the
    /// current one it logs a data error.
    /// </summary>
    protected override UpgradeStep? StepAt(int level) =>
        Tables.GetClickTimeItem(level) is { } row
            ? new(row.ClickTime, MoneyTypeEnum.Coin, row.NeedGoldNum, NeedsPlayer: row.NeedJSLv)
            : null;

    protected override void RaiseLevel() => Player.AddClickTimeLevel();

    private static UpgradeTag MakeTag() => UpgradeTag.WithIcon("tap-time", "UpgradeTimeValue");
}
