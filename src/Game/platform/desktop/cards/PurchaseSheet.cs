/*
 * Builds the checkout card for one store tag and leaves the outcome to SystemCard: Confirm
 * accepts, while Cancel and the frame's close decline. Nothing is granted here.
 */
namespace Plumtail.Game.Platform;

/// <summary>The desktop's checkout: the product, its price, and the plain words that no money is taken.</summary>
public sealed class PurchaseSheet : SystemCard
{
    private static readonly PlateStyle Reassurance = new(Color.Hex(0xDDF5EA), 36) { Outline = Theme.Mint, OutlineWidth = 5 };

    public PurchaseSheet(string sku)
        : base(pausesGame: true)
    {
        // A tag that is not on sale comes back as Non.
        var product = MyPaymentManager.GetItemTypeByTag(sku);
        // Kept in locals because both are placed in the layout first and filled in after Present.
        var (goods, price) = (new ProductGoods(), ValueLabel(Theme.Heading with { Size = 80, Color = Theme.HotPink }, 380));
        Present(Wash(Theme.Veil), new DialogFrame("CheckoutTitle", 920, 1180, Decline,
        [
            Showcase(370, 340, new Image(StoreLook.PictureOf(product)).Sized(330, 290)).At(-205, 300),
            Label(StoreLook.NameKeyOf(product), Theme.Heading, 380, 2).At(200, 360),
            price.At(200, 230),
            goods.At(0, 0),
            Panel(Reassurance, 780, 170).At(0, -220).Holding(
                Icon("shield", 110).At(-296, 0),
                Label("CheckoutDemo", Theme.Body, 580, 2).At(70, 0)),
            Row(24, QuietButton("Cancel", Decline, 350), GreenButton("Confirm", Accept)).At(0, -430),
        ]));
        price.SetText(DemoPrices.Of(product));
        if (MyPaymentManager.RowOf(product) is { } row)
        {
            // The bonus is shown by the same IsRenewal test that the grant uses, so the sheet and
            // the goods received agree while the pack's state is unchanged.
            goods.Show(row, withBonus: MoonPack.IsRenewal(product));
        }
    }
}
