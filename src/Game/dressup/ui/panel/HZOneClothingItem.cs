/*
 * Shows one owned item with a badge if it is worn and another if today's daily look asks for it.
 * SetItemData fills the cell, and a tap goes to the panel's ChooseClothing, which dresses the
 * figure and moves the selection.
 */
namespace Plumtail.Game.DressUp;

/// <summary>An owned garment or suit cat in the dressing panel. A tap puts it on.</summary>
public sealed class HZOneClothingItem : GarmentCell
{
    private readonly Node wornMark;
    private readonly Node todayMark;
    /// <summary>
    /// The tap handler reads the worn item by this part, so it is set whenever Fill accepts new
    /// data.
    /// </summary>
    private HZClothingUnitType curUnitType;

    public HZOneClothingItem() => Face.Holding(
        todayMark = FittingLook.CellPill(Theme.Orange, Label("FittingToday", Theme.Caption with { Size = 34 }, 156)),
        wornMark = Whole(
            FittingLook.CellPill(Theme.HotPink, Label("FittingWorn", Theme.OnPlum with { Size = 34 }, 156)),
            Icon("check", 62).At(Anchor.TopRight, -20, -16)));

    private bool IsCat => curUnitType == HZClothingUnitType.Mao;

    public void SetItemData(int index, string iconName, int clothingID, HZClothingUnitType unitType, bool isChoose)
    {
        // Cats and garments have separate tables of ids, so each kind needs its own condition.
        RedTipsBaseCond neverWorn =
            unitType == HZClothingUnitType.Mao ? new RedTipsCondCYFCat(clothingID) : new RedTipsCondCYF(clothingID);
        if (Fill(index, iconName, clothingID, isChoose, neverWorn))
        {
            curUnitType = unitType;

            // The daily popup is out of sight while its look is being put on.
            var daily = V2DressRewardPerDayMgr.Inst;
            // Both must hold: the player came from the daily look (tag 1), and that look names
            // this item for this part.
            todayMark.SetActive(daily.pGoToYiGuiTag == 1 && daily.GetShouldDressPartId((int)unitType) == clothingID);
        }
    }

    public override void ChangeSelectType(bool isSelect)
    {
        base.ChangeSelectType(isSelect);
        wornMark.SetActive(isSelect);
    }

    public override void TouchItemCB()
    {
        // Read before ChooseClothing changes what is worn, since CountWearing needs the earlier
        // item.
        var wornBefore = MyGameDataManager.Instance.GetClothingID((int)curUnitType);
        // A tap on the worn item neither dresses the figure again nor counts as a wearing.
        if (wornBefore == curClothingID)
        {
            return;
        }

        HuanZhuangManager.Current.uiManager.operationUI.ChooseClothing(ItemIndex, curClothingID, curUnitType);
        GarmentAftermath.CountWearing(IsCat, wornBefore);
    }
}
