/*
 * Shows a pausing break card whose two ways out differ only in the answer: the go-on button
 * accepts, the frame's close declines. SystemCard does the rest, ignoring touches for the first
 * 0.3 seconds and fading the card out after the answer.
 */
namespace Plumtail.Game.Platform;

/// <summary>The desktop's interstitial: a tea break that can be closed at once.</summary>
public sealed class BreakCard : SystemCard
{
    private const int HostCat = 6;

    public BreakCard()
        : base(pausesGame: true) =>
        Present(Wash(Theme.Veil), new DialogFrame("BreakTitle", 920, 1140, Decline,
        [
            Showcase(780, 520,
                FloorShadow(320).At(-130, -200),
                Cat(HostCat).Scaled(1.35f).At(-130, -200),
                new Image(StoreLook.PictureOf(MyPaymentItemType.GiftBag1)).Sized(300, 262).At(200, -105)).At(0, 190),
            Label("BreakHint", Theme.Body, 740, 2).At(0, -150),
            Label("BannerLine", Theme.Note, 740).At(0, -255),
            GreenButton("BreakGoOn", Accept, 480).At(0, -410),
        ]));
}
