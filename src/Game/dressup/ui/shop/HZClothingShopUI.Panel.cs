/*
 * Shows the selected garment's offer and keeps its buttons in step with the balances.
 * ChangeCurShowClothing looks up the offer, fills in the tag and the price, and aims the camera;
 * UpdateEnoughState chooses the buttons. The shop's refresh loop repeats that last step alone, and
 * it and the purchase code both rely on shownOffer being current.
 */
namespace Plumtail.Game.DressUp;

// The buy (GouMai) panel. Of its buttons, MDQ is the form for a price that the player can pay and MBQ for one too high.
public sealed partial class HZClothingShopUI
{
    private CJItemFuZhuangShangCheng? shownOffer;

    public void ChangeCurShowClothing(int clothingID)
    {
        var garment = Tables.GetClothingItemByID(clothingID);
        shownOffer = Tables.GetCJSOFuZhuangShangChengItemByFuZhuangID(clothingID);
        buyPanel.SetActive(shownOffer is not null);
        nameTag.SetActive(shownOffer is not null);
        moreToCome.SetActive(shownOffer is null);
        if (garment is null || shownOffer is not { } offer)
        {
            return;
        }

        curSuitID = garment.SuoShuTaoZhuang;
        clothingType.SetText(WardrobeNames.OfGarment(clothingID));
        clothingName.SetText(WardrobeNames.OfSuit(curSuitID));
        taoZhuangYiShouJi.SetSplitText(Player.GetHaveClothingSuitCount(curSuitID, out var total), total);
        gmjgMDQ.text = gmjgFishBuyMDQ.text = offer.PriceText;
        gmjgXXS.SetText(FormattableString.Invariant($"{offer.JieSuoXuYaoMingWang}"));
        zjXXCount.SetText(FormattableString.Invariant($"+{garment.ShengWangJiangLi}"));
        // Reads curUnitType, which ChangeToClothingList therefore sets before it selects a
        // garment.
        HangTag(curUnitType);
        UpdateEnoughState();

        // Exactly three values are taken as x, y and scale; null or any other length gives (0, 0,
        // 1).
        var (x, y, scale) = garment.FZJTXX is [var focusX, var focusY, var zoom] ? (focusX, focusY, zoom) : (0, 0, 1);
        Scene.cameraCont.ChangeTargetShowInfo(x, y, scale, CameraSeconds);
    }

    private void UpdateEnoughState()
    {
        if (shownOffer is not { } offer)
        {
            return;
        }

        // With an offer on sale for hearts, isEnough decides between gmanMDQ and gmanMBQ; when it
        // is not on sale, both are hidden.
        var (isOnSale, isEnough) = (offer.IsOnSale, offer.IsAffordable);
        gmanYGM.SetActive(offer.IsOwned);
        gmanXXBZ.SetActive(offer.IsLocked);
        zjxxOjb.SetActive(isOnSale);
        gmanGGGM.SetActive(isOnSale && offer.CostsVideo);
        gmanMDQ.SetActive(isOnSale && offer.CostsHearts && isEnough);
        gmanMBQ.SetActive(isOnSale && offer.CostsHearts && !isEnough);
        gmanFishBuyMDQ.SetActive(isOnSale && offer.CostsGoldfish && isEnough);
        gmanFishBuyMBQ.SetActive(isOnSale && offer.CostsGoldfish && !isEnough);
    }
}
