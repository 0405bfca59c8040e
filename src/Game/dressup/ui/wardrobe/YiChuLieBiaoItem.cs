/*
 * Builds one category's card and refreshes it on demand. The constructor lays out the portraits,
 * captions, progress bar and red dot once, from the suits whose TZFenLei matches, but leaves the
 * player's progress out, so UpdateItemData must run before the counts, tints and hasRedTips mean
 * anything. The list does that for its rows in UpdataSuitData, then asks isHaveRedTips to choose
 * the row to scroll to. A touch opens the category and hides the list.
 */
namespace Plumtail.Game.DressUp;

/// <summary>One suit category in the wardrobe's list, with its cats; those that have not moved in yet are only shadows.</summary>
public sealed class YiChuLieBiaoItem : Component
{
    private const float Width = 990;
    private const float Height = 250;

    private readonly HZYiChuLieBiaoUI list;
    private readonly int itemID;
    private readonly ProgressBar progress = new(300, 56, Theme.Butter);
    private readonly RedTipsItem redTips = RedDot().At(Anchor.TopRight, -22, -20);
    private readonly Node collingNode = Label("WardrobeCollecting", Theme.Note, 300);
    private readonly Node collOverNode =
        Row(8, Icon("crown", 52), Label("WardrobeComplete", Theme.Note with { Color = Theme.HotPink }));
    private readonly List<(int SuitID, Image Portrait)> cats;
    private bool hasRedTips;

    public YiChuLieBiaoItem(HZYiChuLieBiaoUI list, int category)
    {
        (this.list, itemID) = (list, category);
        var suits = MyJsonConfigManager.Instance.taoZhuang.Rows.Where(suit => suit.TZFenLei == category);
        // Each portrait is kept with its suit's eid, so a refresh only tints the existing images
        // instead of building them again.
        cats = [.. suits.Select(suit => (suit.eid, Portrait(suit)))];
        var color = WardrobeLook.ColorOf(category);
        Node.Sized(Width, Height).Holding(Pressable(TouchButItem, Width, Height,
            Panel(Theme.Card with { Face = color, Lip = Color.Lerp(color, Theme.Plum, 0.2f) }).Stretched(),
            Panel(new PlateStyle(Color.White.WithAlpha(0.6f), 32), 610, 196).At(166, 6),
            Row(-46, cats.Select(cat => cat.Portrait)).At(166, 18),
            Label(WardrobeLook.NameKey(category), Theme.Heading with { Size = 50 }, 300).At(-316, 70),
            progress.At(-316, 0),
            Group(collingNode, collOverNode).At(-316, -64),
            redTips).Named(WardrobeLook.NameKey(category)));
    }

    private TextUIHelp collectedCount => progress.Caption;

    public bool isHaveRedTips() => hasRedTips;

    public void UpdateItemData()
    {
        var player = MyGameDataManager.Instance;
        player.GetAllHasSuitCountByType(itemID, out var has, out var total);
        collectedCount.SetText(WardrobeLook.Count(has, total));
        // The cast avoids an integer division: 3 of 4 gives 0.75, where ints would give 0.
        progress.Value = (float)has / total;
        collingNode.SetActive(has < total);
        collOverNode.SetActive(has >= total);
        foreach (var (suitID, portrait) in cats)
        {
            var isHome = player.HasSuitCatByID(MyJsonConfigManager.Instance.GetClothingMaoMiIDBySuitID(suitID));
            portrait.Color = isHome ? Color.White : Theme.Lilac.WithAlpha(0.5f);
        }

        redTips.ResetItem();
        redTips.AddCond(new RedTipsCondTZMFL(itemID));
        // The recheck comes last, once this category's condition has been added, and leaves its
        // result in hasRedTips for the list to read.
        redTips.ReCheckAllConds(out hasRedTips);
    }

    public void TouchButItem()
    {
        // The list hides only when OpenYiChu returns true; otherwise it stays up and can be
        // touched again.
        if (HuanZhuangManager.Current.uiManager.bottomUI.OpenYiChu(itemID, -1))
        {
            list.HideUI();
        }
    }

    private static Image Portrait(CJItemTaoZhuang suit) =>
        Icon(WardrobeLook.CatOf(suit.eid) is { } cat ? Picture.Find("cats/" + cat.SpineMing) : null, 190);
}
