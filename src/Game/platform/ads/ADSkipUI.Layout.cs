/*
 * Builds the ad-skip dialog once, in the constructor; the watch button is wired to the cancel
 * handler and the use button to the confirm handler.
 */
namespace Plumtail.Game.Platform;

public sealed partial class ADSkipUI
{
    /// <summary>
    /// Assigned inside the layout expression, so that UINeedShow can refresh the count at each
    /// showing.
    /// </summary>
    private readonly TextUIHelp adSkipNumText;

    public ADSkipUI()
        : base(UIViewTypeEnum.ADSkip) =>
        Dialog("AdSkipTitle", size: (920, 1000), onClose: TouchCloseBut,
            Showcase(780, 400, Icon(MoneyTypeEnum.SkipAd, 320).At(0, 16).Swaying(6)).At(0, 180),
            Panel(Theme.PlumPill, 420, 88).At(0, -24).Holding(
                Row(14,
                    Label("AdSkipHeld", Theme.OnPlum with { Size = 42 }),
                    Icon(MoneyTypeEnum.SkipAd, 64),
                    adSkipNumText = ValueLabel(Theme.OnPlum))),
            Label("AdSkipHint", Theme.Body, 740, 2).At(0, -160),
            Row(24, VideoButton("AdSkipWatch", TouchCancelBut, 340), GreenButton("AdSkipUse", TouchConfirmBut, 420)).At(0, -340));
}
