namespace Plumtail.Game.DressUp;

/// <summary>The furniture that the dressing panel and the clothing shop share.</summary>
internal static class FittingLook
{
    public const float ListWidth = 256;
    public const float CellGap = 30;
    public const float CardWidth = 410;
    public const float CardHeight = 190;

    public static string KeyOf(HZClothingUnitType part) => "Fitting" + part;

    public static Image PartIcon(HZClothingUnitType part, float size) => Icon(NameOf(part), size);

    /// <summary>The parts from the largest change to the smallest, as their tabs stand.</summary>
    public static HZClothingUnitType[] TabOrder() =>
    [
        HZClothingUnitType.TouFa, HZClothingUnitType.YiFu, HZClothingUnitType.TouShi, HZClothingUnitType.Xie,
        HZClothingUnitType.Bag, HZClothingUnitType.Eye, HZClothingUnitType.ErHuan, HZClothingUnitType.XiangLian,
        HZClothingUnitType.ShouLian,
    ];

    /// <summary>
    /// The stitched board behind a list at the right edge of the screen, which it runs on past where the window ends there.
    /// A wider window would cut it at the screen's side, so there it ends, rounded, at the side.
    /// </summary>
    public static Plate ListBoard()
    {
        var board = Panel(Theme.Inked(Theme.Cream, 48) with { ShadowDrop = 14 }).Touchable().Holding(Hem(38).Stretched(12));
        board.Node.Add(WideWindowFit.PastTheRight(60));
        return board;
    }

    /// <summary>A list that scrolls between the board's heading and its foot.</summary>
    public static ScrollView GarmentList() => Scroller(0, 0, Column(CellGap)).Stretched(8, 52, 0, 18);

    /// <summary>The tilted label with a bow that names a garment and its suit.</summary>
    public static Node NameTag(TextUIHelp suit, TextUIHelp garment, Action onClick, params IEnumerable<IHasNode> lastLine) =>
        Group(Pressable(onClick, CardWidth, CardHeight + 36,
            Panel(Theme.Inked(Theme.Cream, 32) with { ShadowDrop = 10 }).Stretched().Holding(Hem(24).Stretched(12)),
            suit.At(0, 54),
            garment.At(0, 2),
            Row(8, lastLine).At(0, -58),
            Icon(App.Current.Assets.FindCropped("fitting/trimmings#tag-bow"), 92).At(Anchor.Top, 0, 12))).Rotated(3);

    public static TextUIHelp SuitName() => ValueLabel(Theme.Number, CardWidth - 44);

    public static TextUIHelp GarmentName() => ValueLabel(Theme.Number with { Size = 36, Color = Theme.HotPink }, CardWidth - 40);

    /// <summary>A pill across the foot of a list's cell.</summary>
    public static Plate CellPill(Color face, params IEnumerable<IHasNode> content) =>
        Panel(Theme.Inked(face, 100) with { OutlineWidth = 5 }, 176, 54).At(Anchor.Bottom, 0, 6).Holding(Row(6, content));

    private static string NameOf(HZClothingUnitType part) => part switch
    {
        HZClothingUnitType.Eye => "eyes",
        HZClothingUnitType.ErHuan => "earrings",
        HZClothingUnitType.ShouLian => "bracelet",
        HZClothingUnitType.XiangLian => "necklace",
        HZClothingUnitType.Xie => "shoes",
        HZClothingUnitType.Bag => "bag",
        HZClothingUnitType.TouShi => "hat",
        HZClothingUnitType.TouFa => "hair",
        HZClothingUnitType.YiFu => "clothes",
        _ => "cat",
    };

    private static Plate Hem(float radius) =>
        Panel(new PlateStyle(Theme.Cream, radius) { Outline = Color.Hex(0xFFBDD3), OutlineWidth = 4 });
}
