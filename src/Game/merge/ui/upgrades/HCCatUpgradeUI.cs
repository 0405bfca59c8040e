/*
 * Puts the heart card over the auto-merge video in the shared boost dialog, and sets both red dots
 * and the video's unlock level anew each time the dialog is shown.
 */
namespace Plumtail.Game.Merge;

/// <summary>The heart house: more hearts for each merge, and automatic merging for a video.</summary>
public sealed class HCCatUpgradeUI : BoostedUpgradeUI
{
    private readonly RedTipsItem axsjRedTips;

    /// <summary>
    /// The dot hangs on the card's level-up button, and Card exists only once the base constructor
    /// has run, so it is added in this body.
    /// </summary>
    public HCCatUpgradeUI()
        : base(UIViewTypeEnum.HCCatUpgrade, "HeartHouseTitle", MakeCard, VideoBoost.AutoMerge, Banner()) =>
        axsjRedTips = Card.AddRedDot();

    private static ParticleStyle RisingHearts =>
        new(Icons.Named("heart")) { Rate = 3, Life = (1, 1.4f), Speed = (50, 80), Direction = (60, 120) };

    private RedTipsItem zdhcRedTips => Boost.RedTips;

    public void SetCatUpgradeUIInfo() => Card.RefreshUIShow();

    protected override void UINeedShow()
    {
        base.UINeedShow();
        Watch(axsjRedTips, new RedTipsNotCond());
        Watch(zdhcRedTips, new RedTipsCondZDHC());
        Boost.LockBelow(MyJsonConfigManager.Instance.gameConst.ZDHCADUnlockLv);
    }

    private static HCHeartUpgradeUI MakeCard(Action onUpgrade) => new(onUpgrade);

    /// <summary>
    /// The negative horizontal scale mirrors the right-hand cat, so the two face opposite ways with
    /// the heart between them.
    /// </summary>
    private static Node Banner() => Art("popups/banner-hearts").Holding(
        Cat(3).Scaled(0.72f).At(-190, -126),
        Cat(3).Scaled(-0.72f, 0.72f).At(190, -126),
        Icon("heart", 150).At(0, 0).Pulsing(1.15f, 0.9f),
        new ParticleEmitter(RisingHearts).Sized(160, 60).At(0, 20));
}
