namespace Plumtail.Game.Merge;

/// <summary>The cat-box card of the upgrade dialog: a better box holds a higher cat. Meeting cats unlocks it.</summary>
public sealed class HCBoxUpgradeUI : CatBoxPanel, ICatBoxUpgradePanel
{
    private readonly PillButton fasterBoxes;

    public HCBoxUpgradeUI()
        : base(onUpgrade: null) =>
        Node.Sized(880, 516).AddChild(
            fasterBoxes = new PillButton(Theme.BlueButton, "BoostFasterBoxes", Bolt, TouchFasterBoxes, 820, 100)
                .At(Anchor.Bottom, 0, 84).Holding(RedDot(new RedTipsCondHCJCD())));

    private static Picture Bolt => Icons.Named("bolt");

    /// <summary>Leads to the cat box's own dialog, which says when the boost opens while it is still shut.</summary>
    public void TouchFasterBoxes() => PlayScene.Current?.Find(UIViewTypeEnum.HCCageUpgrade)?.OpenUI();

    public override void OnUIShowCall()
    {
        base.OnUIShowCall();
        Player.pHCBoxUpgradeUI = this;
        var isShut = VideoBoost.FasterBoxes.DialogGate().Count > 0;
        fasterBoxes.IsGreyed = isShut;
        fasterBoxes.IconImage.Picture = isShut ? Icons.Named("lock") : Bolt;
    }

    public override void OnUIHideCall()
    {
        base.OnUIHideCall();
        Player.pHCBoxUpgradeUI = null;
    }

    protected override int PlayerLevelFor(CJItemMaoXiangShengJi row) => 0;

    protected override void OnDestroy() => OnUIHideCall();
}
