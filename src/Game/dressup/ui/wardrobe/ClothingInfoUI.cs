/*
 * Fills the dialog for the garment or cat that it was opened with. UINeedShow reads the id and
 * kind, looks up ownership, and lets ShowCat or ShowGarment write the texts and set laiYuanType.
 * From ownership and that source it then chooses the button, and TouchButGoTo later acts on the
 * same fields.
 */
using System.Globalization;
using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>
/// Tells about one garment or suit cat and where it comes from (LaiYuan). It is opened with the id and the kind.
/// </summary>
public sealed partial class ClothingInfoUI : UIViewBase
{
    public const int Garment = 1;
    public const int SuitCat = 2;

    private int itemID;
    private int laiYuanType;
    private bool isCat;
    private bool isHave;

    private static MyJsonConfigManager Tables => MyJsonConfigManager.Instance;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        (itemID, isCat) = (paramData, param2Data == SuitCat);
        isHave = isCat ? Player.HasSuitCatByID(itemID) : Player.HasClothingByID(itemID);
        if (isCat)
        {
            ShowCat(Tables.GetClothingMaoMiItemByID(itemID)!.SuoShuTaoZhuang);
        }
        else
        {
            ShowGarment(Tables.GetClothingItemByID(itemID)!);
        }

        yiHuoDe.SetActive(isHave);
        weiHuoDe.SetActive(!isHave);
        lockCat.SetActive(isCat && !isHave);
        icon.SetActive(isHave || !isCat);
        catAccessInfo.SetActive(isCat);
        clothingAccessInfo.SetActive(!isCat);
        // The pattern takes in all four sources, so !isHave applies to each. A missing garment
        // from source 4 gets the go button, one from source 7 the close button.
        var canGo = !isHave && laiYuanType is FromNewCat or FromLottery or FromShop or FromStore;
        butGoTo.SetActive(canGo);
        butClose.SetActive(!isHave && !canGo);
    }

    private void ShowCat(int suitID)
    {
        // Matches no source, so a missing cat gets the close button.
        laiYuanType = -1;
        icon.ShowSuitCat(itemID);
        // A cat without a suit keeps its picture but gets blank names and a count of 0 of 0.
        if (suitID <= 0)
        {
            Log.Error("非套装猫");
            clothingType.text = suitName.text = "";
            catAccessInfo.SetSplitText(0, 0);
            return;
        }

        clothingType.SetText(WardrobeNames.OfCatOfSuit(suitID));
        suitName.SetText(WardrobeNames.OfSuit(suitID));
        catAccessInfo.SetSplitText(Player.GetHaveClothingSuitCount(suitID, out var total), total);
    }

    private void ShowGarment(CJItemFuZhuang garment)
    {
        laiYuanType = garment.LY;
        icon.ShowGarment(itemID);
        clothingType.SetText(WardrobeNames.OfGarment(itemID));
        suitName.SetText(WardrobeNames.OfSuit(garment.SuoShuTaoZhuang));

        // Filled in even when the number is 0, or the placeholder would show.
        var source = Tables.GetUITextByKey(Invariant($"LaiYuan{garment.LY}")) ?? "";
        // With LY 5 the text comes from key LaiYuan5 and SZ fills its placeholder; a missing key
        // leaves the label empty.
        clothingAccessInfo.SetText(string.Format(CultureInfo.InvariantCulture, source, garment.SZ));
    }
}
