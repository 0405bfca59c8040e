/*
 * Builds the dialog once, with the nodes for owned and missing, garment and cat all in place.
 * Several share a spot, so UINeedShow has to switch them each time the dialog is shown, leaving
 * one of each set visible.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class ClothingInfoUI
{
    private readonly Image icon;
    private readonly Node lockCat;
    private readonly Node yiHuoDe;
    private readonly Node weiHuoDe;
    private readonly TextUIHelp clothingType;
    private readonly TextUIHelp suitName;
    private readonly TextUIHelp catAccessInfo;
    private readonly TextUIHelp clothingAccessInfo;
    private readonly Node butGoTo;
    private readonly Node butClose;

    public ClothingInfoUI()
        : base(UIViewTypeEnum.ClothingInfo) =>
        Dialog("ClothingInfoTitle", size: (900, 1260), onClose: TouchCloseBut,
            Showcase(760, 500,
                icon = Icon((Picture?)null, 380).At(0, 10).Bobbing(),
                lockCat = Art("wardrobe/mystery-cat").Sized(380).At(0, 16).Swaying()
                    .Holding(Icon("lock", 130).At(140, -110))).At(0, 260),
            NamePlate(680, clothingType = ValueLabel(Theme.OnPlum, 620)).At(0, 6),
            suitName = ValueLabel(Theme.Heading with { Size = 50 }, 720).At(0, -92),
            Panel(Theme.Well, 760, 190).At(0, -248).Holding(
                catAccessInfo = FormatLabel("ClothingInfoCat", Theme.Body, 700, lines: 2),
                clothingAccessInfo = ValueLabel(Theme.Body, 700, lines: 2)),
            yiHuoDe = Group(
                Mark("Owned", Color.Hex(0x6FDBAA), 200),
                new PillButton(Theme.GreenButton, "ClothingInfoUse", Icons.Named("hanger"), TouchButGoTo, 480, 132).At(0, -466)),
            weiHuoDe = Mark("ClothingInfoMissing", Theme.Mauve, 290),
            butGoTo = PrimaryButton("Go", TouchButGoTo).At(0, -466),
            butClose = QuietButton("Close", TouchCloseBut).At(0, -466));

    /// <summary>
    /// The offset keeps the left edge at -366 for any width: 200 puts the centre at -266, and 290
    /// puts it at -221.
    /// </summary>
    private static Plate Mark(string key, Color color, float width) =>
        Panel(Theme.Inked(color, 100), width, 68).At((width / 2) - 366, 456).Holding(Label(key, Theme.Caption, width - 36));
}
