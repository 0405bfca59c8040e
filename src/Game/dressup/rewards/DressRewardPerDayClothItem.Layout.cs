/*
 * Builds the card as one button: backing, round well, garment picture and the marks over it. The
 * wear tag and the price tag share the strip at the foot, so Show must leave at most one of them
 * on.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class DressRewardPerDayClothItem
{
    private const float Width = 168;
    private const float Height = 172;

    private static readonly PlateStyle WornCard = Theme.Card with { Face = Color.Hex(0xDDF8EC), Lip = Theme.Mint };

    private readonly SoftButton pBtn;
    private readonly Plate card;
    private readonly Image pImgSuitPartIcon;
    /// <summary>
    /// The heart and video icons sit side by side in the price tag's row, and Show activates the
    /// one that matches the way to pay.
    /// </summary>
    private readonly Node pImgGetTag, pHeartIcon, pAdIcon, priceTag, wearTag;
    private readonly TextUIHelp pJiaGe;

    public DressRewardPerDayClothItem()
    {
        var lettering = Theme.Caption with { Size = 34 };
        Node.Sized(Width, Height).Holding(pBtn = Pressable(OnBtnClick, Width, Height,
            card = Panel(Theme.Card).Stretched(),
            Panel(new PlateStyle(Theme.Lilac.WithAlpha(0.35f), 66), 132, 132).At(0, 8),
            pImgSuitPartIcon = Icon((Picture?)null, 116).At(0, 12),
            pImgGetTag = Icon("check", 68).At(Anchor.BottomRight, -18, 18),
            wearTag = Tag(Theme.Orange, Label("Wear", lettering, 130)),
            priceTag = Tag(Theme.Plum, Row(4,
                pHeartIcon = Icon(MoneyTypeEnum.Heart, 42),
                pAdIcon = Icon("video", 42),
                pJiaGe = ValueLabel(lettering)))));
    }

    /// <summary>
    /// The strip is 4 narrower than the card, 164 of 168, and is anchored to its bottom edge.
    /// </summary>
    private static Plate Tag(Color color, IHasNode content) =>
        Panel(Theme.Inked(color, 28) with { OutlineWidth = 5 }, Width - 4, 56).At(Anchor.Bottom, 0, 8).Holding(content);
}
