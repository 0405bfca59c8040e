namespace Plumtail.Game.Merge;

/// <summary>The card that levels the cat box up, unlocked by the player's level.</summary>
public class CatBoxPanel(string lockKey, Action? onUpgrade)
    : UpgradePanel("UpgradeBox", lockKey, Theme.Butter, UpgradeTag.WithBoxedCat, onUpgrade)
{
    protected override int Level => Player.GetBuildCatBoxLevel();

    protected override string LogName => "猫箱升级";

    protected virtual int RequirementOf(CJItemMaoXiangShengJi row) => row.XuYaoJSLv;

    protected override UpgradeStep? StepAt(int level) => Tables.GetMaoXiangShengJiItem(level) is { } row
        ? new(row.ShengJiHouMaoDengJi, RequirementOf(row), (MoneyTypeEnum)row.XuYaoHuoBiLeiXing, row.XuYaoHuoBiShuLiang)
        : null;

    protected override void RaiseLevel() => Player.AddBuildCatBoxLevel();
}
