/*
 * Lays out dressed figures and icons in grids and writes them as numbered pages, all within one
 * game in the dressing scene. Take hands each kind of cell to Sheets as a lazy query, so the
 * figures of a page are built only when that page is reached. The methods below build one cell or
 * figure each, and Posed stops a figure partway through an animation so that a still can show it.
 */
namespace Plumtail.Workbench;

/// <summary>Sheets for spotting gaps and wrong layers: every suit, random mixes, the try-on animations and the icons.</summary>
internal sealed class OutfitShots : IShotSet
{
    /// <summary>
    /// Twelve cells of 360 by 480 in 3 columns fill the 1080 by 1920 sheet exactly: 3 x 360 and 4 x
    /// 480.
    /// </summary>
    private const int PerSheet = 12;
    /// <summary>
    /// At 8 columns this makes 14 rows of 135-unit tiles, 1080 by 1890.
    /// </summary>
    private const int IconsPerSheet = 112;
    private const int FramesPerAnimation = 4;

    // Small enough that the frames of a row, arms out and skirts flying, do not cover each other.
    private const float TryOnScale = 0.3f;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    public void Take(Studio studio)
    {
        using var game = studio.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang);

        // Pages count from 1 and the last may be short: 25 cells at 12 a page give 12, 12 and 1.
        // No cells means no picture.
        void Sheets(string name, IEnumerable<Node> cells, int perSheet, int columns)
        {
            foreach (var (page, some) in cells.Chunk(perSheet).Index())
            {
                studio.Sheet(game, $"outfit-{name}-{page + 1}", Grid(columns, 0, some));
            }
        }

        Sheets("suits", Tables.taoZhuangMao.Rows.Select(WithCat), PerSheet, 3);
        Sheets("mixes", Tables.taoZhuang.Rows.Select((_, index) => Cell(Posed(Mix(), index % 4, 0.42f))), PerSheet, 3);
        Sheets("try-on", TryOnFrames(), PerSheet, FramesPerAnimation);
        Sheets("blinks", Tables.taoZhuang.Rows.Select(suit => Blinking(suit.eid)), 2 * PerSheet, 4);
        Sheets("icons", Tables.fuZhuang.Rows.OrderBy(row => row.BuJianLeiXing).Select(row => Tile(row.eid)), IconsPerSheet, 8);
    }

    /// <summary>
    /// The offset shrinks with the figure: -215 at a scale of 0.42, about -154 at 0.3.
    /// </summary>
    private static Node Cell(HHSpineScr figure, float width = 360, float scale = 0.42f) =>
        Slot(width, 480).Holding(figure.Scaled(scale).At(0, -215 * scale / 0.42f));

    private static Node WithCat(CJItemTaoZhuangMao cat) =>
        Cell(new HHSpineScr().WearSuit(cat.SuoShuTaoZhuang)).Holding(Cat("cats/" + cat.SpineMing).Scaled(0.36f).At(-118, -232));

    private static Node Blinking(int suit) =>
        Slot(270, 310).Clipped().Holding(Posed(new HHSpineScr().WearSuit(suit), 3, 1.25f).Scaled(0.62f).At(0, -440));

    private static Node Tile(int garment) =>
        Panel(Theme.Inked(Theme.Blush, 20), 135, 135).Holding(Icon(Icons.Garment(garment), 114));

    /// <summary>
    /// Draws one random garment for each part, so no part's list may be empty: there would be
    /// nothing to index.
    /// </summary>
    private static HHSpineScr Mix() => new HHSpineScr().WearOnly(HHSpineScr.GarmentParts
        .Select(part => Tables.GetClothingIDListByType((HZClothingUnitType)part))
        .Select(ids => ids[Rng.Range(0, ids.Count)]));

    /// <summary>
    /// Three animations of four frames, at 0.14, 0.5, 0.86 and 1.22 seconds, make 12 cells: one
    /// sheet, with a row for each animation.
    /// </summary>
    private static IEnumerable<Node> TryOnFrames() =>
        from show in new (int Suit, int Animation)[] { (5, 1), (24, 2), (16, 3) }
        from frame in Enumerable.Range(0, FramesPerAnimation)
        select Cell(Posed(new HHSpineScr().WearSuit(show.Suit), show.Animation, 0.14f + (frame * 0.36f)), 270, TryOnScale);

    /// <summary>Freezes a figure some way into a try-on animation; 0 leaves it idle.</summary>
    private static HHSpineScr Posed(HHSpineScr figure, int animation, float seconds)
    {
        if (animation > 0)
        {
            // The clip must be playing before its time is set. Without a mix no earlier pose
            // blends in, and a time scale of 0 holds the frame.
            figure.curSpiAni.Play(HHSpineScr.TryOnClip(animation), mix: 0);
            (figure.curSpiAni.TrackTime, figure.curSpiAni.TimeScale) = (seconds, 0);
        }

        return figure;
    }
}
