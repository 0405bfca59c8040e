/*
 * Supplies the heart table's rows and the player's heart level to the base card; without a handler
 * from a dialog, the button calls the card's own purchase.
 */
namespace Plumtail.Game.Merge;

/// <summary>The card that raises the hearts that a merge pays.</summary>
public sealed class HCHeartUpgradeUI(Action? onUpgrade = null)
    : UpgradePanel("UpgradeHeart", Theme.Rose, MakeTag, onUpgrade)
{
    protected override int Level => Player.GetBuildHeartLevel();

    protected override string LogName => "爱心升级";

    /// <summary>
    /// The currency comes from the table, but the base card can pay in coins alone, so a row with
    /// another currency leaves the button disabled.
    /// </summary>
    protected override UpgradeStep? StepAt(int level) => Tables.GetHeChengShengJiItem(level) is { } row
        ? new(row.ShengJiHouAiXin, (MoneyTypeEnum)row.XuYaoHuoBiLeiXing, row.XuYaoHuoBiShuLiang, NeedsPlayer: row.XuYaoJSLv)
        : null;

    protected override void RaiseLevel() => Player.AddBuildHeartLevel();

    private static UpgradeTag MakeTag() => UpgradeTag.WithIcon("heart-house", "UpgradeHeartValue");
}
