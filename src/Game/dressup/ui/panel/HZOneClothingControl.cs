/*
 * Fills the dressing panel's second list with the owned items of one part, and scrolls it to the
 * worn one. Cells are reused through ShowCell, and the heading doubles as the button back to the
 * parts.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The dressing panel's list of what the player owns for one part.</summary>
public sealed class HZOneClothingControl : GarmentColumn<HZOneClothingItem>
{
    public HZOneClothingControl(Action onBack)
    {
        Heading.uiText.HugsUpTo = 168;
        Node.Holding(Pressable(onBack, 256, 100, Panel(Theme.PlumPill).Stretched(4, 6, 4, 6), Row(6, Icon("back", 40), Heading))
            .Named("BackToParts").At(Anchor.Top, 0, 0));
    }

    public void ShowClothingList(HZClothingUnitType unitType, List<int> hasClothings)
    {
        StartListing(unitType);
        // With no worn item among those shown, wornAt stays 0 and the list opens at its first
        // item.
        var (shown, wornAt) = (0, 0);
        foreach (var id in hasClothings)
        {
            var iconName = unitType == HZClothingUnitType.Mao
                ? Tables.GetClothingMaoMiItemByID(id)?.TuBiaoMing
                : Tables.GetClothingItemByID(id)?.TuBiaoMing;
            // An id without a config row or icon is skipped, and shown does not advance, so cell
            // indices stay without gaps.
            if (iconName is not null)
            {
                wornAt = ShowNextItem(shown, iconName, id, unitType) ? shown : wornAt;
                shown++;
            }
        }

        FitBoard();
        // Position 1 is the first item and 0 the last. With five shown and the third worn, 1 - 2 /
        // 4 gives 0.5; a single item is kept apart because it would divide by zero.
        curScrollRect.NormalizedPosition = shown > 1 ? 1 - (wornAt / (shown - 1f)) : 1;
    }

    /// <returns>Whether the item is the worn one.</returns>
    private bool ShowNextItem(int index, string iconName, int itemID, HZClothingUnitType unitType)
    {
        var isWorn = itemID == MyGameDataManager.Instance.GetClothingID((int)unitType);
        ShowCell(index).SetItemData(index, iconName, itemID, unitType, isWorn);
        return isWorn;
    }
}
