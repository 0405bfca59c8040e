/*
 * Builds the dressing panel hidden and with its parts off their places: the title above, the
 * confirm button below, the lists to the right and the name tag to the left. ShowOperationUI and
 * HideOperationUI slide these holders, while the content keeps its offset inside them.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZOperationUI
{
    /// <summary>
    /// The tag sits at -228 in its holder, so a slide of 455 brings it from there to 227, inside
    /// the left edge.
    /// </summary>
    private const float LeftXOffset = 455;
    private const float RightInX = 460;
    /// <summary>
    /// The width plus 20 takes a list wholly out of its slot. The same distance parks the whole
    /// column off screen in RightOutX.
    /// </summary>
    private const float ListOutX = FittingLook.ListWidth + 20;
    private const float RightOutX = RightInX + ListOutX;
    private const float RowOutY = 300;

    private readonly HZUnitTypeControl leiXingCon;
    private readonly HZOneClothingControl tongLeiCon;
    /// <summary>
    /// LeftCon switches the tag on and off, and LeftRtf inside it slides, so the two can change
    /// independently.
    /// </summary>
    private readonly Node LeftCon;
    private readonly Node LeftRtf;
    private readonly Node rightListRtf;
    private readonly Node bottomRtf;
    private readonly Node titleRtf;
    private readonly CanvasGroup bottomMid = new();
    private readonly TextUIHelp clothingName = FittingLook.SuitName();
    private readonly TextUIHelp clothingType = FittingLook.GarmentName();

    public HZOperationUI()
    {
        var background = new Button().Stretched().Named(nameof(TouchButBg));
        background.Clicked += TouchButBg;
        var tag = FittingLook.NameTag(clothingName, clothingType, TouchButToSuit,
            Icon("wardrobe", 52), Label("FittingToSuit", Theme.Note));
        var confirm = new PillButton(Theme.PinkButton, "Confirm", Icons.Named("check"), TouchButConfirm, 470, 146);
        // RightInX is taken off here and added back when the holder slides in, which leaves the
        // lists' right edge at half the screen width from the centre.
        var lists = Slot(FittingLook.ListWidth, 1390).Pivoted(Anchor.Right).At((Screen.Width / 2) - RightInX, 0)
            .Holding(leiXingCon = new HZUnitTypeControl(), tongLeiCon = new HZOneClothingControl(TouchButBg));

        Node.Stretched().Hidden().Holding(
            background.Holding(Slot(700, 1240).Named("Mirror").At(-140, -40)),
            titleRtf = Whole(Row(18, Icon("hanger", 104), Label("DressUp", Theme.Title)).At(Anchor.Top, 0, -84))
                .At(0, RowOutY),
            // Over the sky, so that a bonus cat passes behind the name tag and the lists rather than over them.
            Whole(
                LeftCon = Whole(LeftRtf = Group(tag.At(-228, 0)).At(Anchor.TopLeft, 0, -330)),
                rightListRtf = Group(lists).At(RightOutX, -10)).With(new Canvas(PlaySceneUI.SkyOrder + 1)),
            bottomRtf = Group(Group(confirm).With(bottomMid).At(0, 124)).At(Anchor.Bottom, 0, -RowOutY));
    }
}
