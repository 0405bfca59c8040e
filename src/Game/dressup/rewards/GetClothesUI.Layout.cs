/*
 * Builds the one-card and three-card layouts of the popup and gives each its own opening and
 * closing animation. ChooseLayout points the animation names and mainAnimator at one layout and
 * hides the other, so AnimateLayout calls it before making any clips. The constructor prepares
 * both in turn, which leaves the three-card layout chosen until UINeedShow chooses again.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class GetClothesUI
{
    /// <summary>
    /// Sets both the delay between cards and the hold given to the opening: 0.32 for one card, 0.96
    /// for three.
    /// </summary>
    private const float SecondsBetweenCards = 0.32f;

    private readonly Node stateNodeOne;
    private readonly Animator animatorOne = new();
    private readonly GetClothesItem clothItemOne = new(600, lettering: 50);
    /// <summary>
    /// Shares its place with butMaiChuOne; ShowOne shows this one for a new garment and the other
    /// for a duplicate.
    /// </summary>
    private readonly Button butHuoDeOne;
    private readonly Button butMaiChuOne;
    private readonly Node deXX;
    private readonly Node buDeXX;
    private readonly Node chongFu;
    private readonly TextUIHelp deXXValue = Amount();
    private readonly TextUIHelp chongFuValue = Amount();

    private readonly Node stateNodeThree;
    private readonly Animator animatorThree = new();
    /// <summary>
    /// Cards are filled from left to right in the order of the prizes. ReadPrizes also takes the
    /// length of this list as the only count allowed besides one.
    /// </summary>
    private readonly List<GetClothesItem> clothItemThrees = [SmallCard(-340, 100), SmallCard(0, 150), SmallCard(340, 100)];

    private readonly Node StarNodeThree;
    private readonly Node HeartNodeThree;
    private readonly TextUIHelp StarValueThree = Amount();
    private readonly TextUIHelp HeartValueThree = Amount();

    public GetClothesUI()
        : base(UIViewTypeEnum.GetClothes)
    {
        Node.Holding(
            Wash(Color.Hex(0x35206B).WithAlpha(0.95f)).Touchable().Named("Veil"),
            Group(Glow(1700).Tinted(Color.Hex(0xD863C8)), Sunburst(1500).Tinted(Theme.Blush), Twinkles(1000, 1100)).At(0, 130),
            stateNodeOne = Group(
                Heading().At(0, 630),
                clothItemOne.At(0, 100),
                Group(
                    deXX = Gain(MoneyTypeEnum.Star, deXXValue),
                    buDeXX = Label("GetClothesNoStars", Theme.Outlined, 900),
                    chongFu = Gain(MoneyTypeEnum.Heart, chongFuValue)).At(0, -410),
                butHuoDeOne = PrimaryButton("Collect", TouchConfirmBut, 480).At(0, -590),
                butMaiChuOne = GreenButton("GetClothesSell", TouchButMaiChu, 540).At(0, -590)),
            stateNodeThree = Group(clothItemThrees).Holding(
                Heading().At(0, 540),
                Row(50,
                    StarNodeThree = Gain(MoneyTypeEnum.Star, StarValueThree),
                    HeartNodeThree = Gain(MoneyTypeEnum.Heart, HeartValueThree)).At(0, -280),
                PrimaryButton("Collect", TouchConfirmBut, 480).At(0, -470)),
            Confetti().At(0, 260));

        // Each node must be given its animator here, as ChooseLayout hands the same animator over
        // as mainAnimator.
        AnimateLayout(isSingle: true, stateNodeOne.With(animatorOne), [clothItemOne]);
        AnimateLayout(isSingle: false, stateNodeThree.With(animatorThree), clothItemThrees);
    }

    private static Image Heading() => Art("ui/ribbon").Holding(Label("GetClothesTitle", Theme.Title, 580).At(0, 28));

    private static GetClothesItem SmallCard(float x, float y) => new GetClothesItem(316, lettering: 38).At(x, y);

    private static TextUIHelp Amount() => ValueLabel(Theme.Heading, 190);

    private static Plate Gain(MoneyTypeEnum currency, TextUIHelp amount) =>
        Panel(Theme.CreamPill, 300, 96).Holding(Icon(currency, 120).At(-116, 4).Pulsing(), amount.At(36, 0));

    /// <summary>
    /// Sets the names, the animator and the visible node together; changing one alone would play a
    /// clip on the wrong or hidden layout.
    /// </summary>
    private void ChooseLayout(bool isSingle)
    {
        (openAniName, closeAniName, mainAnimator) = isSingle
            ? ("HuoDeFuZhuangTanChuangDaKai", "HuoDeFuZhuangTanChuangGuanBi", animatorOne)
            : ("3LCDaKai", "3LCGuanBi", animatorThree);
        stateNodeOne.SetActive(isSingle);
        stateNodeThree.SetActive(!isSingle);
    }

    // The cards turn face up one after another.
    private void AnimateLayout(bool isSingle, Node layout, List<GetClothesItem> cards)
    {
        ChooseLayout(isSingle);
        var open = StockAnimations.PopIn(Node, layout.With(new AnimationFunctionHelp()), hold: cards.Count * SecondsBetweenCards);
        foreach (var (index, card) in cards.Index())
        {
            // The third card starts at 0.1 + 2 × 0.32 = 0.74 and lies flat at 1.14 seconds; a
            // single card is done at 0.5. The card's own x sets its final tilt: -340 / -120 is
            // about 2.8 degrees, the middle card ends at 0, and the right one at about -2.8.
            var start = 0.1f + (index * SecondsBetweenCards);
            open.ScaleX(card, (start, 0), (start + 0.4f, 1, Ease.OutBack))
                .Rotation(card, (start, -14), (start + 0.4f, card.Node.X / -120, Ease.OutBack));
        }

        // Must run while the names and animator chosen above still belong to this layout.
        Animate(open, StockAnimations.PopOut(Node, layout));
    }
}
