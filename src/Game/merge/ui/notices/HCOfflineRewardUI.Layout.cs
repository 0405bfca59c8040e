/*
 * Builds the offline earnings dialog once: a cat on a heap under falling coins, the two amounts
 * and the buttons. UINeedShow later fills the amounts, hides the heart panel when there is no moon
 * pack reward, and lets OfferVideo deal with the two button groups.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCOfflineRewardUI
{
    private readonly CatStand cat = new();
    private readonly TextUIHelp coinCountText;
    private readonly TextUIHelp heartCountText;
    /// <summary>
    /// This icon and the heart's are also where Claim starts the flights of the paid rewards.
    /// </summary>
    private readonly Node coinFlyStartPosi;
    private readonly Node heartFlyStartPosi;
    private readonly Node moonPackNode;
    /// <summary>
    /// Both groups share one place. Their Collect buttons pay the same single amount and differ
    /// only in the statistic they send.
    /// </summary>
    private readonly Node butNodeHasAD;
    private readonly Node butNodeNoAD;

    public HCOfflineRewardUI()
        : base(UIViewTypeEnum.HCOfflineReward)
    {
        (openAniName, closeAniName) = ("LiXianShouYiTanChuangDaKai", "LiXianShouYiGuanBi");
        var amount = Theme.Heading with { Size = 72 };
        // Coins drop almost straight down from the top edge of the showcase, and the clipping
        // hides what leaves it. At 10 a second, each living 1.1 to 1.4 seconds, about 11 to 14 are
        // in the air at once.
        var rain = new ParticleStyle(Icons.Named("coin"))
        {
            Rate = 10,
            Life = (1.1f, 1.4f),
            Size = (44, 68),
            Speed = (60, 160),
            Direction = (265, 275),
            Gravity = 420,
            Spin = 120,
        };
        Dialog("OfflineTitle", size: (920, 1320), onClose: null,
            Showcase(780, 600,
                Whole(new ParticleEmitter(rain).Sized(700, 10).At(0, 310)).Stretched(6).Clipped(),
                Art("popups/coin-heap").At(0, -164),
                cat.Scaled(1.1f).At(0, 86)).At(0, 235),
            Label("OfflineHint", Theme.Body, 780).At(0, -130),
            Row(20,
                Panel(Theme.Well, 380, 160).Holding(
                    coinFlyStartPosi = Icon("coin", 104).At(-118, 0),
                    coinCountText = ValueLabel(amount, 220).At(56, 0)),
                moonPackNode = Panel(Theme.Well, 380, 160).Holding(
                    heartFlyStartPosi = Icon("heart", 104).At(-118, 0),
                    heartCountText = ValueLabel(amount, 220).At(56, 0),
                    Icon(Picture.Load("store/MoonPack"), 96).At(Anchor.TopRight, -16, -6))).At(0, -274),
            Group(
                butNodeHasAD = Row(24,
                    PrimaryButton("Collect", TouchCloseNotLookAD, 350),
                    VideoButton("OfflineVideo", TouchLookAd, 420)),
                butNodeNoAD = PrimaryButton("Collect", TouchCloseNotHaveAD)).At(0, -484));
    }
}
