/*
 * Builds a product's card in one of three shapes picked by its type: a tall wide card for the
 * monthly pack, a lower wide one for the gold pack and a narrow upright one for the rest. The
 * constructor only places the labels; UpdateItemData fills them later. Labels that a shape does
 * not have stay null, which that method allows for with its null-conditional calls. The button of
 * each shape leads to TouchButItem.
 */
namespace Plumtail.Game.Platform;

public sealed partial class PaymentStoreItem
{
    /// <summary>
    /// Matches a grid row of the store: three narrow cards of 292 and two gaps of 16 make 876 + 32
    /// = 908, so change these numbers together.
    /// </summary>
    private const float WideCard = 908;

    private static readonly TextStyle Figures = Theme.Number with { Size = 36 };
    private static readonly TextStyle SmallPrint = Theme.Note with { Size = 32 };

    private readonly TextUIHelp goldAwardText = ValueLabel(Figures);
    private readonly TextUIHelp numAdSkipText = ValueLabel(Figures);
    private readonly PillButton buyButton;
    /// <summary>
    /// Null on the monthly pack, whose card has no heart amount.
    /// </summary>
    private readonly TextUIHelp? numHeartText;
    /// <summary>
    /// This and the next label hold the amounts per day, and are null on all but the monthly pack.
    /// </summary>
    private readonly TextUIHelp? numDayText1;
    private readonly TextUIHelp? numDayText2;
    private readonly TextUIHelp? daysLeftText;

    // Wei gou mai, "not bought": shown on the monthly pack while none is running.
    private readonly Node? wgmNode;

    public PaymentStoreItem(MyPaymentItemType type, Color ground)
    {
        // Must come before the switch, because Title reads itemType to find the name's key.
        itemType = type;
        var picture = new Image(StoreLook.PictureOf(type));
        var (goldfish, tickets) = (Goods(MoneyTypeEnum.GoldFish, goldAwardText), Goods(MoneyTypeEnum.SkipAd, numAdSkipText));
        // The lip is the ground colour moved 16 percent towards plum, so it follows whatever
        // ground the store passes in.
        var card = Theme.Card with { Face = ground, Lip = Color.Lerp(ground, Theme.Plum, 0.16f), Radius = 38, ShadowDrop = 0 };
        Node.Named(type.ToString()).With(new Plate(card));
        switch (type)
        {
            // wgmNode and daysLeftText share the spot (326, 84); UpdateItemData shows one and
            // hides the other, so both must keep the same position.
            case MyPaymentItemType.MoonPack:
                Node.Sized(WideCard, 262).Holding(
                    Glow(300).At(-320, 4),
                    picture.Sized(250, 220).At(-316, 2).Bobbing(6, 3),
                    Title(46, 360).Aligned(TextAlign.Left).At(-180, 88),
                    Line("StoreAtOnce", goldfish, tickets).At(-180, 26),
                    Line("StoreDaily",
                        Goods(MoneyTypeEnum.GoldFish, numDayText1 = ValueLabel(Figures)),
                        Goods(MoneyTypeEnum.SkipAd, numDayText2 = ValueLabel(Figures))).At(-180, -30),
                    Label("StoreMoonPerk", SmallPrint, 600).Aligned(TextAlign.Left).At(-180, -84),
                    wgmNode = Label("StoreMoonLength", Figures, 220).At(326, 84),
                    daysLeftText = FormatLabel("MoonDaysLeft", Figures with { Color = Theme.HotPink }, 220).At(326, 84),
                    buyButton = PrimaryButton("", TouchButItem, 212, 96).At(326, 2));
                break;
            case MyPaymentItemType.GoldPack:
                Node.Sized(WideCard, 168).Holding(
                    Glow(200).At(-320, 4),
                    picture.Sized(176, 150).At(-316, 6),
                    Title(46, 380).Aligned(TextAlign.Left).At(-180, 40),
                    Row(14, goldfish, tickets, Goods(MoneyTypeEnum.Heart, numHeartText = ValueLabel(Figures)))
                        .Pivoted(Anchor.Left).At(-180, -26),
                    buyButton = PrimaryButton("", TouchButItem, 212, 96).At(326, 6));
                break;
            // Takes any type without a case of its own, such as the six gift bags; a new product
            // gets this narrow card with a heart amount unless it is given a case.
            default:
                Node.Sized(292, 422).Holding(
                    Glow(260).At(0, 74),
                    picture.Sized(192, 168).At(0, 80),
                    Title(32, 256).At(0, 178),
                    Row(12, goldfish, tickets).At(0, -24),
                    Goods(MoneyTypeEnum.Heart, numHeartText = ValueLabel(Figures)).At(0, -68),
                    buyButton = GreenButton("", TouchButItem, 240, 96).At(0, -144));
                break;
        }
    }

    private static Node Goods(MoneyTypeEnum currency, TextUIHelp amount) => Row(4, Icon(currency, 44), amount);

    /// <summary>
    /// The caption has a fixed width of 150, so the amounts of the two lines on the monthly card
    /// start at the same x whatever the length of the words.
    /// </summary>
    private static Node Line(string key, Node first, Node second) =>
        Row(14, Label(key, SmallPrint, 150).Aligned(TextAlign.Left), first, second).Pivoted(Anchor.Left);

    private TextUIHelp Title(float size, float width) =>
        Label(StoreLook.NameKeyOf(itemType), Theme.Heading with { Size = size }, width);
}
