/*
 * Builds the greeting dialog once: the cat on its floor, its name and income, the reward tiles and
 * the garment panel. UINeedShow later fills these nodes and hides the rewards that the cat's table
 * row does not give.
 */
namespace Plumtail.Game.Merge;

public sealed partial class HCCatUnlockUI
{
    private const float CatScale = 1.6f;
    private const float FloorY = -240;

    private readonly CatStand catParent = new();
    private readonly CatNamePlate catNameLv = new(540);
    private readonly TextUIHelp income;
    /// <summary>
    /// One tile for each entry of RewardTypes, in the same order, so that one index serves both
    /// lists.
    /// </summary>
    private readonly RewardTile[] rewardTfList = [.. RewardTypes.Select(currency => new RewardTile(currency))];
    private readonly Node rewardTfClothing;
    private readonly Image rewardIconClothing;
    private readonly TextUIHelp rewardTextClothingName;
    private readonly TextUIHelp rewardTextClothingType;

    public HCCatUnlockUI()
        : base(UIViewTypeEnum.HCCatUnlock)
    {
        // The cat is moved by its scaled paw height, which puts its paws on the group's origin at
        // FloorY. Scaling the group then grows the cat up from the floor, not out from its middle.
        var entrance = Group(catParent.Scaled(CatScale).At(0, -CatStand.PawsY * CatScale)).At(0, FloorY);
        var frame = Dialog("NewCatTitle", size: (920, 1420), onClose: null,
            Showcase(780, 640, FloorShadow(400).At(0, FloorY), entrance).At(0, 265),
            catNameLv.At(0, -60),
            Row(10, Icon("coin", 52), income = FormatLabel("NewCatIncome", Theme.Body)).At(0, -158),
            Row(26, rewardTfList).At(0, -322).Holding(rewardTfClothing = Panel(Theme.Well, 554, 200).Holding(
                rewardIconClothing = Icon("hanger", 150).At(-180, 0).Swaying(5),
                rewardTextClothingName = ValueLabel(Theme.Number, 350).At(84, 44),
                rewardTextClothingType = ValueLabel(Theme.Note, 350, 2).At(84, -30))),
            GreenButton("Welcome", TouchConfirmBut, 460).At(0, -540),
            Confetti().At(0, 300));
        // The cat grows from a fifth of its size to full between 0.1 and 0.55 seconds, on top of
        // the frame's own pop.
        Animate(
            StockAnimations.PopIn(Node, frame, hold: 0.25f).Scale(entrance, (0.1f, 0.2f), (0.55f, 1, Ease.OutBack)),
            StockAnimations.PopOut(Node, frame));
    }
}
