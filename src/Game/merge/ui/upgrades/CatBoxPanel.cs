namespace Plumtail.Game.Merge;

/// <summary>The card that levels the cat box up. Both dialogs that show it wait for the same cat.</summary>
public class CatBoxPanel(Action? onUpgrade)
    : UpgradePanel("UpgradeBox", Theme.Butter, UpgradeTag.WithBoxedCat, onUpgrade)
{
    protected override int Level => Player.GetBuildCatBoxLevel();

    protected override string LogName => "猫箱升级";

    protected virtual int PlayerLevelFor(CJItemMaoXiangShengJi row) => row.XuYaoJSLv;

    protected override UpgradeStep? StepAt(int level) => Tables.GetMaoXiangShengJiItem(level) is { } row
        ? new(row.ShengJiHouMaoDengJi, (MoneyTypeEnum)row.XuYaoHuoBiLeiXing, row.XuYaoHuoBiShuLiang,
            NeedsCat: row.XuYaoMaoLv, NeedsPlayer: PlayerLevelFor(row))
        : null;

    protected override void RaiseLevel() => Player.AddBuildCatBoxLevel();
}
