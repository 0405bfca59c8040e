/*
 * Builds a dialog with two alternative texts at the same spot. UINeedShow leaves one of them
 * visible according to paramData, and the button closes this dialog before it opens the store.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentGuideUI
{
    // Nei rong, "content".
    private readonly Node pNeiRong1;
    /// <summary>
    /// Shown for every parameter other than ForGoldDraw, not for ForGarment alone.
    /// </summary>
    private readonly Node pNeiRong2;

    public PaymentGuideUI()
        : base(UIViewTypeEnum.PaymentGuide) =>
        Dialog("FishShortTitle", size: (920, 1040), onClose: TouchCloseBut,
            Showcase(780, 440, new Image(StoreLook.PictureOf(MyPaymentItemType.GiftBag2)).Sized(440, 385).Bobbing(8)).At(0, 180),
            pNeiRong1 = Label("FishShortDraw", Theme.Body, 740, 3).At(0, -160),
            pNeiRong2 = Label("FishShortGarment", Theme.Body, 740, 3).At(0, -160),
            PrimaryButton("StoreVisit", TouchButToPurchase, 480).At(0, -360));
}
