/*
 * Lays out the treasure dialog for the two stages that the base class switches. The offer stage
 * sets the plain cat beside the better one with an arrow between, and the prize stage shows the
 * won cat alone, grown into view by sonAnimator. Each cat stands in a chest made by InChest and
 * has its own name plate.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HeChengBoxOpenUI
{
    private static readonly PlateStyle PlainStage = new(Color.Hex(0xE9DDF9), 48) { Outline = Theme.Lilac, OutlineWidth = 5 };

    private readonly CatStand catParent = new();
    private readonly CatStand lookadCatParent = new();
    private readonly CatStand wonCat = new();
    private readonly CatNamePlate catNameLv = new(330);
    private readonly CatNamePlate lookadCatLv = new(380);
    private readonly CatNamePlate wonCatName = new(520);
    private readonly Animator sonAnimator = new();
    /// <summary>
    /// This and butNodeNoAD lie on the same spot as alternatives, one with the video offer and one
    /// with only a collect button, so just one should be active at a time.
    /// </summary>
    private readonly Node butNodeHasAD;
    private readonly Node butNodeNoAD;
    private readonly TextUIHelp treasureHint;

    public HeChengBoxOpenUI()
        : base(UIViewTypeEnum.HCBoxOpen, Events, "Upgrade")
    {
        (openAniName, closeAniName, autoOpenCloseAniName) = ("HJMX_DaKai", "HJMX_GuanBi", "");
        var plain = InChest(catParent).Scaled(0.85f).At(0, -44);
        // Kept in a variable because both the layout and the animation need this very node.
        var prize = InChest(wonCat);
        Dialog("TreasureTitle", size: (960, 1200), onClose: null,
            defauNode.Holding(
                Panel(PlainStage, 370, 580).At(-228, 170).Holding(Glow(360), Twinkles(280, 460), plain),
                Showcase(430, 580, InChest(lookadCatParent).At(0, -20)).At(198, 170),
                Art("popups/arrow").At(-32, 200).Pulsing(1.15f, 0.9f),
                catNameLv.At(-222, -122),
                lookadCatLv.At(204, -122),
                treasureHint = Label(TreasureHint, Theme.Body, 780, 2).At(0, -250),
                butNodeHasAD = Group(butClose.At(-228, 0), butAdv.At(198, 0)).At(0, -420),
                butNodeNoAD = PrimaryButton("Collect", TouchCloseNotHaveAD).At(0, -420)),
            lookAdNode.With(sonAnimator).Holding(
                Showcase(826, 580, Group(prize).Scaled(1.2f).At(0, -10)).At(0, 170),
                wonCatName.At(0, -122),
                Label("TreasureWon", Theme.Body, 780, 2).At(0, -250),
                butOk.At(0, -420),
                Confetti().At(0, 200)));
        // The clip scales the inner node, while the group around it holds the lasting 1.2. The
        // chest thus grows from 0.36 to 1.2 in half a second, passing its final size briefly
        // before it settles.
        sonAnimator.State(UpgradeState, new Clip(0.5f).Scale(prize, (0, 0.3f), (0.5f, 1, Ease.OutBack)));
    }

    /// <summary>
    /// The order of the layers puts the cat between the chest's back and front, so that it seems to
    /// stand inside.
    /// </summary>
    private static Node InChest(CatStand cat) =>
        Group(Art("popups/chest#back"), cat.Scaled(0.92f).At(0, 62).Bobbing(8), Art("popups/chest#front"));
}
