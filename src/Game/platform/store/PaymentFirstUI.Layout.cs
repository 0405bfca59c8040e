/*
 * Lays out the first-purchase popup: the suit between two columns of its garments, with a store
 * group and a collect group in the same place. UINeedShow picks the group and writes the suit's
 * name at each opening, while the garment tiles are built once, here.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentFirstUI
{
    private const float GarmentTile = 118;
    /// <summary>
    /// The first four garments go on the left and the rest on the right, so a suit of seven splits
    /// into 4 and 3.
    /// </summary>
    private const int TilesToASide = 4;

    private readonly Node receiveNode;
    private readonly Node purchaseNode;
    private readonly RedTipsItem paymentFirstRedTips;
    private readonly TextUIHelp suitName;

    public PaymentFirstUI()
        : base(UIViewTypeEnum.PaymentFirst)
    {
        // Made into a list because Take and Skip below each run through it; a lazy query would
        // build the panels again for the second column.
        var tiles = MyJsonConfigManager.Instance.GetClothingIDListBySuitId(SuitId)
            .Select(id => Panel(Theme.Well, GarmentTile, GarmentTile).Holding(Icon(Icons.Garment(id), GarmentTile * 0.78f)))
            .ToList();
        Dialog("FirstBuyTitle", size: (960, 1400), onClose: TouchCloseBut,
            Showcase(820, 780,
                FloorShadow(380).At(0, -318),
                Art("store/first-suit").Sized(520, 728).At(0, 20).Bobbing(8, 3),
                Column(16, tiles.Take(TilesToASide)).At(-330, 10),
                Column(16, tiles.Skip(TilesToASide)).At(330, 10)).At(0, 190),
            NamePlate(500, suitName = ValueLabel(Theme.OnPlum, 440)).At(0, -204),
            purchaseNode = Group(
                Label("FirstBuyHint", Theme.Body, 780, 2).At(0, -345),
                PrimaryButton("StoreVisit", TouchButToPurchase, 480).At(0, -535)),
            receiveNode = Group(
                Label("FirstBuyReady", Theme.Body, 780, 2).At(0, -345),
                GreenButton("Collect", TouchButReceive, 480).At(0, -535).Holding(paymentFirstRedTips = RedDot())));
    }
}
