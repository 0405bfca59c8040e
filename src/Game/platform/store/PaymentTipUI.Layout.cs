/*
 * Builds the thank-you with an empty picture and unfilled tiles, as the product is known only when
 * UINeedShow reads paramData. Collect is the only handler wired, and it just closes.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentTipUI
{
    private readonly Image productPicture;
    private readonly ProductGoods goods;

    public PaymentTipUI()
        : base(UIViewTypeEnum.PaymentTips)
    {
        (openAniName, closeAniName) = ("CZCGDakai", "CZCGGuanBi");
        Dialog("StoreThanksTitle", size: (920, 1100), onClose: null,
            Showcase(780, 480, productPicture = new Image().Sized(480, 420).Bobbing()).At(0, 190),
            goods = new ProductGoods().At(0, -185),
            GreenButton("Collect", TouchCloseBut).At(0, -395),
            Confetti().At(0, 240));
    }
}
