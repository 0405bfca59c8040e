/*
 * Fills the shop's column with the offers of one part and lets it grow as stars come in.
 * ShowClothingList starts the column afresh, sorts it and picks a garment for the shop to select.
 * After that, Step compares the star count about once a second and appends whatever has become
 * listed. Both ways go through Append, and lastShowClothingID records what is shown, in cell
 * order.
 */
namespace Plumtail.Game.DressUp;

/// <summary>The shop's list of one part: what the player's stars reveal, with the garments not yet owned first.</summary>
public sealed class HZShopOneClothingControl : GarmentColumn<HZShopOneClothingItem>
{
    private const float StarCheckSeconds = 1;

    private readonly List<int> lastShowClothingID = [];
    private readonly Node moreToCome;
    private HZClothingUnitType curUnitType;
    private float lastTime;
    private int lastStarCoun;

    public HZShopOneClothingControl()
    {
        Heading.uiText.HugsUpTo = 200;
        Node.Holding(NamePlate(240, Heading).At(Anchor.Top, 0, 0));
        moreToCome = curScrollRect.Content.AddChild(Slot(220, 280).Holding(
            Icon("gift", 96).At(0, 92).Swaying(),
            Label("BoutiqueMoreToCome", Theme.Note with { Size = 32 }, 216, 4).At(0, -46)));
    }

    /// <summary>Lists a part, and picks the target, or with -1 what the player is likeliest to buy.</summary>
    /// <returns>The picked garment; -1 if nothing is listed, or the target is not.</returns>
    public int ShowClothingList(HZClothingUnitType unitType, int targetClothID, out int itemIndex)
    {
        (curUnitType, lastStarCoun) = (unitType, MyGameDataManager.Instance.GetStarCount());
        StartListing(unitType);
        lastShowClothingID.Clear();
        // False sorts before true, so unowned garments lead; the sort is stable and keeps the
        // source order within both groups.
        var offers = ListedOffers().OrderBy(offer => offer.IsOwned).ToList();
        Append(offers);
        ResetData();

        // A target that is not listed gives a null pick: index 0 and id -1, with no suggestion in
        // its place.
        var pick = targetClothID >= 0 ? offers.Find(offer => offer.FuZhuangID == targetClothID) : Suggest(offers);
        itemIndex = pick is null ? 0 : offers.IndexOf(pick);
        if (itemIndex > 0)
        {
            curScrollRect.ScrollTo(itemList[itemIndex]);
        }

        return pick?.FuZhuangID ?? -1;
    }

    protected override void Step(float delta)
    {
        if ((lastTime += delta) > StarCheckSeconds)
        {
            lastTime = 0;
            CheckLockState();
        }
    }

    /// <summary>
    /// Takes the first offer if it is affordable, else the first unowned video garment, else the
    /// first offer anyway. With a heart garment too dear in front and an unowned video garment
    /// third, the third is picked.
    /// </summary>
    private static CJItemFuZhuangShangCheng? Suggest(List<CJItemFuZhuangShangCheng> offers) => offers switch
    {
        [] => null,
        [{ IsAffordable: true } first, ..] => first,
        _ => offers.Find(offer => offer.CostsVideo && !offer.IsOwned) ?? offers[0],
    };

    private void CheckLockState()
    {
        var stars = MyGameDataManager.Instance.GetStarCount();
        if (stars != lastStarCoun)
        {
            lastStarCoun = stars;
            // Newly listed garments go at the end, even below owned ones, so the existing cells
            // keep their index and the selection stays valid.
            Append([.. ListedOffers().Where(offer => !lastShowClothingID.Contains(offer.FuZhuangID))]);
        }
    }

    private IEnumerable<CJItemFuZhuangShangCheng> ListedOffers() => GarmentOffers.For(curUnitType).Where(offer => offer.IsListed);

    private void Append(List<CJItemFuZhuangShangCheng> offers)
    {
        offers.ForEach(ShowNextItem);
        moreToCome.BringToFront();
        // The teaser stays while the shop has more ids for the part than cells: 9 shown of 12
        // keeps it, 12 of 12 hides it.
        moreToCome.SetActive(lastShowClothingID.Count < Tables.GetFuZhuangShangChengIDListByType(curUnitType).Count);
        FitBoard();
    }

    private void ShowNextItem(CJItemFuZhuangShangCheng offer)
    {
        // The count before the id is added is the next free cell, so the list must be cleared
        // before a new part is filled in.
        var (index, id) = (lastShowClothingID.Count, offer.FuZhuangID);
        ShowCell(index).SetItemData(index, Tables.GetClothingItemByID(id)?.TuBiaoMing ?? "", id, offer, false);
        lastShowClothingID.Add(id);
    }
}
