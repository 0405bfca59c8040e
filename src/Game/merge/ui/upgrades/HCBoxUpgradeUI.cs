namespace Plumtail.Game.Merge;

/// <summary>The cat-box card of the upgrade dialog: a better box holds a higher cat. Meeting cats unlocks it.</summary>
public sealed class HCBoxUpgradeUI : CatBoxPanel, ICatBoxUpgradePanel
{
    private readonly PillButton fasterBoxes;
    private readonly TextUIHelp fasterBoxesLock;

    public HCBoxUpgradeUI()
        : base(onUpgrade: null) =>
        Node.Sized(880, 516).AddChild(
            fasterBoxes = new PillButton(Theme.BlueButton, "BoostFasterBoxes", Bolt, TouchFasterBoxes, 820, 100)
                .At(Anchor.Bottom, 0, 84).Holding(
                    RedDot(new RedTipsCondHCJCD()),
                    fasterBoxesLock = ValueLabel(Theme.Note with { Size = 34 }, 200).At(Anchor.Right, -130, 4)));

    private static Picture Bolt => Icons.Named("bolt");

    /// <summary>What the padlock on the faster boxes' bar says; null while the boost is offered.</summary>
    public string? FasterBoxesLockFace => fasterBoxesLock.Node.IsActive ? fasterBoxesLock.uiText.Text : null;

    /// <summary>Leads to the cat box's own dialog, which says all that the boost waits for while it is still shut.</summary>
    public void TouchFasterBoxes() => PlayScene.Current?.Find(UIViewTypeEnum.HCCageUpgrade)?.OpenUI();

    public override void OnUIShowCall()
    {
        base.OnUIShowCall();
        Player.pHCBoxUpgradeUI = this;
        var boost = VideoBoost.FasterBoxes;
        var isShut = !boost.IsOffered();
        fasterBoxes.IsGreyed = isShut;
        fasterBoxes.IconImage.Picture = isShut ? Icons.Named("lock") : Bolt;
        fasterBoxesLock.SetActive(isShut);
        fasterBoxesLock.SetText(isShut ? Unlocks.Face(boost.Gate()) : null);
    }

    public override void OnUIHideCall()
    {
        base.OnUIHideCall();
        Player.pHCBoxUpgradeUI = null;
    }

    protected override int PlayerLevelFor(CJItemMaoXiangShengJi row) => 0;

    protected override void OnDestroy() => OnUIHideCall();
}
