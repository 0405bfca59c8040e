/*
 * Lays out the list of suit categories, with totals at the top, the track of collection gifts
 * below and a scrolling column of rows underneath. The constructor builds the fixed parts and
 * leaves the column empty; AddRowsOnce fills it from the suit table. The gift track is given this
 * screen, because its gifts report a claim here rather than to the track.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZYiChuLieBiaoUI
{
    // The track runs on past both ends of its window; it stops this far short of the card's edges.
    private const float TrackInset = 44;

    private readonly TextUIHelp sumSuitCount = ValueLabel(Theme.Heading, 160);
    private readonly TextUIHelp sumClothingCount = ValueLabel(Theme.Heading, 160);
    private readonly HZWDYCCollectedControl collectedCont;
    private readonly ScrollView curScrollRect = Scroller(0, 0, Column(26));
    private readonly List<YiChuLieBiaoItem> itemList = [];
    /// <summary>
    /// A hidden spacer without size, which AddRowsOnce puts after the last row.
    /// </summary>
    private readonly Node endRoom = Slot(0, 0).Named("EndRoom").Hidden();

    public HZYiChuLieBiaoUI()
        : base(UIViewTypeEnum.HZYiChuLieBiao) =>
        Page(
            WardrobeLook.Setting(),
            Row(30, Total("crown", "WardrobeSuits", sumSuitCount), Total("dress", "WardrobeGarments", sumClothingCount))
                .At(Anchor.Top, 0, -272),
            Panel(Theme.Card, 1020, 290).At(Anchor.Top, 0, -528).Holding(
                Whole(Group(collectedCont = new HZWDYCCollectedControl(this)).At(0, -2)).Stretched(TrackInset, 8, TrackInset, 8).Clipped(),
                NamePlate(480, Label("WardrobeGifts", Theme.OnPlum, 430)).At(Anchor.Top, 0, 0)),
            Panel(Theme.Tray).Stretched(14, 702, 14, -60).Holding(curScrollRect.Stretched(6, 8, 6, 60)),
            WardrobeLook.Header(Label("Wardrobe", Theme.Title, 580), TouchCloseBut));

    /// <summary>
    /// The count label is passed in rather than made here, so the screen keeps hold of it and can
    /// change its text later.
    /// </summary>
    private static Plate Total(string icon, string key, TextUIHelp count) => Panel(Theme.CreamPill, 490, 100).Holding(
        Icon(icon, 80).At(-180, 2),
        Label(key, Theme.Note with { Size = 42 }, 190).At(-34, 0),
        count.At(146, 0));

    private void AddRowsOnce()
    {
        // Rows are made on the first call and kept, so later calls do not add them again.
        if (itemList.Count == 0)
        {
            // Several suits share a category, so duplicates are dropped: suits of categories 1, 1,
            // 2 give two rows.
            var categories = MyJsonConfigManager.Instance.taoZhuang.Rows.Select(suit => suit.TZFenLei).Distinct();
            itemList.AddRange(categories.Select(category => new YiChuLieBiaoItem(this, category)));
            curScrollRect.Content.Holding(itemList);
            // Must come after the rows, since a column places its children in the order they are
            // added.
            curScrollRect.Content.AddChild(endRoom);
        }
    }
}
