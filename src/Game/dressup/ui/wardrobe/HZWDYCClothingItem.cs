/*
 * Draws one tile in one of three looks: owned, garment missing, or suit cat missing. SetItemData
 * binds the tile to an ID and picks the picture, then ResetUIState derives the look from the
 * player's data. ResetUIState can be run again alone after ownership changes, since the ID and
 * kind are remembered.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The tile of one garment or suit cat in the wardrobe; a tap tells more about it.</summary>
public sealed class HZWDYCClothingItem : Component
{
    private const float Side = 186;

    private static readonly PlateStyle Owned = Theme.Card with { Radius = 36 };
    private static readonly PlateStyle Missing =
        Owned with { Face = Color.Hex(0xEBDDF0), Lip = Color.Hex(0xD9C3E0), Outline = Theme.Mauve };

    private readonly Plate tile = Panel(Owned).Stretched();
    private readonly Image icon = Icon((Picture?)null, 138).At(0, 6);
    private readonly Node suo = Icon("lock", 54).At(62, -58);
    private readonly Node wenHao = Art("wardrobe/mystery-cat").Sized(150).At(0, 6);
    private readonly Node yiShouJi = Icon("check", 60).At(62, -58);
    private readonly Node catUnlockIcon = Icon("crown", 58).At(62, -58);
    private bool curIsCat;

    public HZWDYCClothingItem() =>
        Node.Sized(Side).Holding(Pressable(TouchButClothing, Side, Side, tile, icon, wenHao, suo, yiShouJi, catUnlockIcon));

    public int curItemID { get; private set; }

    public void SetItemData(int itemID, bool isCat)
    {
        (curItemID, curIsCat) = (itemID, isCat);
        SetActive(itemID > 0);
        // An ID of 0 or less means there is nothing to show: the tile is already hidden, and no
        // picture or ownership is looked up for it.
        if (itemID <= 0)
        {
            return;
        }

        if (isCat)
        {
            icon.ShowSuitCat(itemID);
        }
        else
        {
            icon.ShowGarment(itemID);
        }

        ResetUIState();
    }

    /// <summary>
    /// Changes only the parts inside the tile, not the visibility of the tile itself, so running it
    /// on hidden spare tiles does not bring them back.
    /// </summary>
    public void ResetUIState()
    {
        var player = MyGameDataManager.Instance;
        var has = curIsCat ? player.HasSuitCatByID(curItemID) : player.HasClothingByID(curItemID);
        tile.Style = has ? Owned : Missing;
        yiShouJi.SetActive(has);
        suo.SetActive(!has && !curIsCat);
        wenHao.SetActive(!has && curIsCat);
        catUnlockIcon.SetActive(!has && curIsCat);
        // A missing garment stays visible at 60% under its lock, while a missing cat's picture is
        // hidden and wenHao stands in its place.
        icon.Faded(has ? 1 : 0.6f).SetActive(has || !curIsCat);
    }

    /// <summary>
    /// Without a current scene or an info panel in it, the tap does nothing.
    /// </summary>
    public void TouchButClothing() =>
        PlayScene.Current?.Find<ClothingInfoUI>()?.OpenUI(curItemID, curIsCat ? ClothingInfoUI.SuitCat : ClothingInfoUI.Garment);
}
