/*
 * Builds a square list cell and fills it with an item's icon, pastel background, selection frame
 * and red dot. Subclasses call Fill with the data of their item and decide in TouchItemCB what a
 * press does.
 */
using System.Collections.Immutable;

namespace Plumtail.Game.DressUp;

/// <summary>A cell of the dressing panel's or the shop's list: an icon on a pastel tile, framed when chosen.</summary>
public abstract class GarmentCell : ListCell
{
    private const float Side = 204;

    private static readonly ImmutableArray<Color> Pastels =
        [Color.Hex(0xFFE3EC), Color.Hex(0xD3ECFA), Color.Hex(0xE6DAF9), Color.Hex(0xCDF1E3), Color.Hex(0xFFF0BF)];

    private readonly Plate tile;
    private readonly Image icon;

    protected GarmentCell()
    {
        var button = Pressable(TouchItemCB, Side, Side,
            tile = Panel(Theme.Card).Stretched(),
            Glow(Side).Faded(0.8f),
            choose = Whole(Panel(new PlateStyle(Color.White.WithAlpha(0), 46) { Outline = Theme.HotPink, OutlineWidth = 11 })
                .Stretched(-4)),
            icon = Icon((Picture?)null, 156).At(0, 8));
        Face = button.Face;
        Node.Sized(Side).Holding(button, zhuaZi = RedDot());
    }

    public int curClothingID { get; private set; }

    public Node choose { get; }

    public RedTipsItem zhuaZi { get; }

    protected Node Face { get; }

    public abstract void TouchItemCB();

    /// <summary>
    /// Fill calls this too, so an override runs when a cell is filled and not only when the choice
    /// changes.
    /// </summary>
    public virtual void ChangeSelectType(bool isSelect) => choose.SetActive(isSelect);

    /// <summary>Takes a place in the list and shows an item; without an icon's name it only takes the place.</summary>
    protected bool Fill(int index, string iconName, int clothingID, bool isChoose, RedTipsBaseCond redDot)
    {
        // Set even when there is no icon name, because the column compares this index to find the
        // chosen cell.
        ItemIndex = index;
        if (iconName.Length == 0)
        {
            return false;
        }

        var curIconName = DressIconAtlas.NameOf(iconName);
        curClothingID = clothingID;
        Node.Name = "Cell" + clothingID;
        // The colours repeat after five cells: index 7 takes the pastel at 7 % 5 = 2.
        tile.Style = Theme.Inked(Pastels[index % Pastels.Length], 42);
        ChangeSelectType(isChoose);
        // Cells are reused for other items, so the dot is reset before it gets this item's
        // condition.
        zhuaZi.ResetItem();
        zhuaZi.AddCond(redDot);
        if (HuanZhuangManager.Current.hZAssetSObj.dressIconAtlas.GetSprite(curIconName) is { } picture)
        {
            icon.Picture = picture;
        }
        else
        {
            Log.Error("服装图标为空： " + curIconName);
        }

        return true;
    }
}
