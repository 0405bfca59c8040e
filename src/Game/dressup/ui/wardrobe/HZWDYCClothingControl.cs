/*
 * Shows the garments of one suit, followed by its cat, in a grid whose tiles are made on demand
 * and reused from suit to suit. The wardrobe calls ShowClothings when the wheel has a new suit at
 * its centre, and UpdataUIData when only ownership may have changed.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The tray under the wardrobe's wheel: a tile for each garment of a suit, and one for its cat.</summary>
public sealed class HZWDYCClothingControl : Component
{
    private readonly List<HZWDYCClothingItem> itemList = [];
    private readonly Node itemParent = Grid(5, 14);
    private readonly TextUIHelp suitName = ValueLabel(Theme.OnPlum with { Size = 54 }, 560);

    public HZWDYCClothingControl() =>
        Node.With(new Plate(Theme.Tray)).Sized(1040, 490).Holding(
            itemParent.At(0, -20),
            NamePlate(620, suitName).At(Anchor.Top, 0, 2));

    public void ShowClothings(int suitID)
    {
        var tables = MyJsonConfigManager.Instance;
        suitName.SetText(WardrobeNames.OfSuit(suitID));
        // Hides every tile first, or a shorter suit would leave tiles of a longer one on show;
        // SetItemData turns the needed ones back on.
        itemList.ForEach(item => item.SetActive(false));
        var garments = tables.GetClothingIDListBySuitId(suitID);
        foreach (var (position, id) in garments.Index())
        {
            ItemAt(position).SetItemData(id, false);
        }

        // The cat follows the garments: with 5 garments they take positions 0 to 4 and the cat 5.
        // A cat ID of 0 or less leaves this tile hidden.
        ItemAt(garments.Count).SetItemData(tables.GetClothingMaoMiIDBySuitID(suitID), true);
    }

    public void UpdataUIData() => itemList.ForEach(item => item.ResetUIState());

    /// <summary>
    /// Grows the pool by one tile at most, so positions must be asked for in order, without gaps.
    /// </summary>
    private HZWDYCClothingItem ItemAt(int position)
    {
        if (position == itemList.Count)
        {
            itemList.Add(itemParent.AddChild(new HZWDYCClothingItem()));
        }

        return itemList[position];
    }
}
