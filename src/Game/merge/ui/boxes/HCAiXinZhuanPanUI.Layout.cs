/*
 * Builds the wheel dialog once, in the constructor, around a single HeartWheel. The offer, the
 * waiting text and the collect button share one place below the wheel, and ShowOnly in the other
 * half of the class lets just one of them be seen.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCAiXinZhuanPanUI
{
    /// <summary>
    /// Shared by the spin button, the waiting text and the collect button, which take turns in this
    /// spot; move them together.
    /// </summary>
    private const float ButtonsY = -680;

    private readonly HeartWheel zhuanPan = new();
    private readonly Node offer;
    private readonly Node rewardWaitingText;
    private readonly Node butOk;

    public HCAiXinZhuanPanUI()
        : base(UIViewTypeEnum.HCHeartBigWheel)
    {
        Floating(Group(
            Glow(1500).Tinted(Theme.Rose).At(0, 60),
            Sunburst(1500).Faded(0.6f).At(0, 60),
            Art("popups/wheel-stand").At(0, -420),
            zhuanPan.At(0, 60),
            Cat(2).Scaled(0.8f).At(-385, -560),
            Cat(7).Scaled(-0.8f, 0.8f).At(385, -560),
            Art("ui/ribbon").At(0, 700).Holding(Label("WheelTitle", Theme.Title, 580).At(0, 28)),
            offer = Group(
                VideoButton("WheelSpin", TouchLookAd, 500, 150).At(0, ButtonsY).Pulsing(1.04f),
                CloseButton(TouchCloseBut).At(456, 790)),
            rewardWaitingText = Label("WheelSpinning", Theme.Title, 800).At(0, ButtonsY).Pulsing(1.08f, 0.6f),
            butOk = PrimaryButton("Collect", TouchConfirmBut, 500, 150).At(0, ButtonsY)));

        // With no frame around the wheel, the board would show through too busily.
        Node.Find("Veil")!.Tinted(Theme.Veil.WithAlpha(0.9f));
    }
}
