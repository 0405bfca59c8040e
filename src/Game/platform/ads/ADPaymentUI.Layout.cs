/*
 * Builds the video counter's dialog: a showcase, the goal, a progress bar with its count, and two
 * buttons in one place. The constructor only lays these out; UINeedShow fills in the numbers and
 * picks the button.
 */
namespace Plumtail.Game.Platform;

public sealed partial class ADPaymentUI
{
    private readonly Node butRewardNode;
    /// <summary>
    /// Sits at the same point as butRewardNode, so only one of the two may be active at a time.
    /// </summary>
    private readonly Node butCloseNode;
    private readonly TextUIHelp adMaxCountText;
    private readonly TextUIHelp adLookCountText;
    private readonly ProgressBar adLookSlider;

    public ADPaymentUI()
        : base(UIViewTypeEnum.ADPayment)
    {
        (openAniName, closeAniName) = ("GGJLTCDaKai", "GGJLTCGuanBi");
        Dialog("AdCounterTitle", size: (920, 1040), onClose: null,
            Showcase(780, 400,
                Icon("trophy", 280).Bobbing(),
                Icon("video", 130).At(-250, -40).Swaying(8),
                Icon("video", 100).At(250, 60).Swaying(-8)).At(0, 200),
            adMaxCountText = FormatLabel("AdCounterGoal", Theme.Body, 740, 2).At(0, -90),
            adLookSlider = new ProgressBar(720, 68, Theme.Rose).At(0, -205)
                .Holding(adLookCountText = FormatLabel("AdCounterCount", Theme.Outlined with { Size = 44 }, 400)),
            butRewardNode = GreenButton("AdCounterDone", TouchButReceive).At(0, -360).Holding(Confetti().At(0, 500)),
            butCloseNode = QuietButton("Close", TouchCloseBut).At(0, -360));
    }
}
