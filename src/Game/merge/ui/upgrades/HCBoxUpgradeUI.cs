namespace Plumtail.Game.Merge;

/// <summary>The cat-box card of the upgrade dialog: a better box holds a higher cat. Meeting cats unlocks it.</summary>
public sealed class HCBoxUpgradeUI : CatBoxPanel, ICatBoxUpgradePanel
{
    public HCBoxUpgradeUI()
        : base(onUpgrade: null) =>
        Node.Sized(880, 516).AddChild(
            new PillButton(Theme.BlueButton, "BoostFasterBoxes", Icons.Named("bolt"), TouchFasterBoxes, 820, 100)
                .At(Anchor.Bottom, 0, 84).Holding(RedDot(new RedTipsCondHCJCD())));

    public void TouchFasterBoxes() => PlayScene.Current?.Find(UIViewTypeEnum.HCCageUpgrade)?.OpenUI();

    public override void OnUIShowCall()
    {
        base.OnUIShowCall();
        Player.pHCBoxUpgradeUI = this;
    }

    public override void OnUIHideCall()
    {
        base.OnUIHideCall();
        Player.pHCBoxUpgradeUI = null;
    }

    protected override int PlayerLevelFor(CJItemMaoXiangShengJi row) => 0;

    protected override void OnDestroy() => OnUIHideCall();
}
