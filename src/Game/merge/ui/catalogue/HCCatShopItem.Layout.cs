/*
 * Builds the row's nodes once. UpdateUIState later fills the texts and shows either the buy button
 * or the lock panel, which share the spot on the right.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCCatShopItem
{
    private readonly Node portrait;
    private readonly TextUIHelp catName;
    private readonly TextUIHelp income;
    private readonly PillButton buyBut;
    private readonly Node saleTag;
    private readonly Node lockObj;
    private readonly TextUIHelp lockedPrice;
    private readonly TextUIHelp unlockText;

    public HCCatShopItem()
    {
        Node.With(new Plate(Theme.Card)).Sized(840, 200).Holding(
        portrait = Portrait(168, 156).At(-310, 5),
        catName = ValueLabel(Theme.Heading with { Size = 50 }, 290).Aligned(TextAlign.Left).At(-190, 42),
        Icon("coin", 48).At(-166, -26),
        income = ValueLabel(Theme.Note with { Size = 40 }, 230).Aligned(TextAlign.Left).At(-132, -26),
        buyBut = PriceButton(MoneyTypeEnum.Coin, TouchBuyBut, 290, 120).At(252, 8)
            .Holding(saleTag = Icon("discount", 76).At(Anchor.TopRight, -14, -8)),
        lockObj = Panel(Theme.Well, 290, 132).At(252, 5).Holding(
            Row(8, Icon("lock", 54), lockedPrice = ValueLabel(Theme.Number with { Size = 42 })).At(0, 24),
            unlockText = FormatLabel("CatShopNeedsCat", Theme.Note with { Size = 32 }, 264).At(0, -32)));
        // The button is not interactable while coins are short, so such a tap arrives through
        // Refused, and the same handler can then explain why nothing was bought.
        buyBut.Refused += TouchBuyBut;
    }

    /// <summary>
    /// Read through the button, so it can be used only after the constructor has set buyBut.
    /// </summary>
    private TextUIHelp buyPrice => buyBut.Caption;
}
