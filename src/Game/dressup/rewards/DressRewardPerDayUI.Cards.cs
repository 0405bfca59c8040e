/*
 * Handles the clicks that lead from the daily look to getting its pieces. The go-to buttons set a
 * tag, close the popup and only then open a dressing panel. The buy and video buttons first check
 * that the shop lists the garment and then tell its card. Cards stand in part order, so clothing
 * type 3 belongs to pClothItems[2].
 */
namespace Plumtail.Game.DressUp;

// Getting and wearing the pieces of the look.
public sealed partial class DressRewardPerDayUI
{
    public void OnBtnGoToClick()
    {
        // A look may have no clothes in it.
        var clothes = MyJsonConfigManager.Instance.GetClothingItemByID(Daily.GetShouldDressPartId((int)HZClothingUnitType.YiFu));
        LeaveForDressingPanel();
        // With no clothes in the look, the panel is asked for suit 0.
        Room.uiManager.ShowOperationUIAndChangeSuit(clothes?.SuoShuTaoZhuang ?? 0);
    }

    public void OnBtnItemGoToClick(int clothType, int clothId)
    {
        LeaveForDressingPanel();
        Room.uiManager.ShowOperationUIAndChangeCloth(clothType, clothId);
    }

    public void OnItemBtnBuyClick(int clothType, int clothId)
    {
        if (IsOnSale(clothId))
        {
            pClothItems[clothType - 1].BuySuccessCb(clothId);
        }
    }

    public void OnItemBtnAdClick(int clothType, int clothId)
    {
        if (IsOnSale(clothId))
        {
            CountVideoPress(StatisticsTypeEnums.ClickAdBuyClothing);
            RewardedVideo.Play(
                () => pClothItems[clothType - 1].ADBuySuccessCb(clothId), StatisticsTypeEnums.GetAdRewardBuyClothing);
        }
    }

    private static bool IsOnSale(int clothId)
    {
        var isOnSale = MyJsonConfigManager.Instance.GetCJSOFuZhuangShangChengItemByFuZhuangID(clothId) is not null;
        if (!isOnSale)
        {
            Log.Error("逻辑异常  " + clothId);
        }

        return isOnSale;
    }

    private void RefreshCards()
    {
        for (var i = 0; i < pClothItems.Length; i++)
        {
            pClothItems[i].InitData(i + 1, clothIdArr[i]);
        }
    }

    private void LeaveForDressingPanel()
    {
        // Set ahead of OnBtnCloseClick, so that whatever the closing sets off already finds the
        // tag.
        Daily.pGoToYiGuiTag = 1;
        OnBtnCloseClick();
    }
}
