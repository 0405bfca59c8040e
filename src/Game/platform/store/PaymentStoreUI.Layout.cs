/*
 * Lays out the store: three balance pills on top, two wide cards below them, then a grid of narrow
 * ones. The labels and cards come from field initialisers, so they exist before the constructor
 * hands them to Dialog. Their texts are written by UpdateUI.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentStoreUI
{
    private readonly TextUIHelp adSkipText = BalanceLabel();
    private readonly TextUIHelp heartText = BalanceLabel();
    private readonly TextUIHelp goldAwardText = BalanceLabel();

    /// <summary>
    /// The order is the layout: slots 0 and 1 are placed as wide rows, and the six from slot 2 on
    /// fill two grid rows of three. The packs with wide cards must therefore stay in the first two
    /// slots.
    /// </summary>
    private readonly PaymentStoreItem[] itemList =
    [
        new(MyPaymentItemType.MoonPack, Color.Hex(0xD9CCF7)),
        new(MyPaymentItemType.GoldPack, Color.Hex(0xFFEBB0)),
        new(MyPaymentItemType.GiftBag1, Color.Hex(0xFFE0EA)),
        new(MyPaymentItemType.GiftBag2, Color.Hex(0xD3F3E6)),
        new(MyPaymentItemType.GiftBag3, Color.Hex(0xD5EEFB)),
        new(MyPaymentItemType.GiftBag4, Color.Hex(0xFFEBC4)),
        new(MyPaymentItemType.GiftBag5, Color.Hex(0xE8DEFB)),
        new(MyPaymentItemType.GiftBag6, Color.Hex(0xD3F3E6)),
    ];

    public PaymentStoreUI()
        : base(UIViewTypeEnum.PaymentStore) =>
        Dialog("Store", size: (1020, 1660), onClose: TouchCloseBut,
            Row(34,
                Balance(MoneyTypeEnum.GoldFish, goldAwardText),
                Balance(MoneyTypeEnum.SkipAd, adSkipText),
                Balance(MoneyTypeEnum.Heart, heartText)).At(8, 668),
            Column(16, itemList[0], itemList[1], Grid(3, 16, itemList[2..])).At(0, -48),
            Label("StoreDemo", Theme.Note with { Size = 34 }, 820).At(0, -748));

    private static TextUIHelp BalanceLabel() => ValueLabel(Theme.OnPlum with { Size = 42 }, 170);

    private static Plate Balance(MoneyTypeEnum currency, TextUIHelp amount) =>
        Panel(Theme.PlumPill, 260, 68).Holding(Icon(currency, 88).At(Anchor.Left, 22, 0), amount.At(26, 0));
}
