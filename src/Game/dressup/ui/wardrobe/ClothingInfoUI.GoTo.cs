using static System.FormattableString;

namespace Plumtail.Game.DressUp;

public sealed partial class ClothingInfoUI
{
    // The sources that the player can be taken to.
    private const int FromNewCat = 2;
    private const int FromLottery = 4;
    private const int FromShop = 5;
    private const int FromStore = 10;

    private static HuanZhuangManager DressUp => HuanZhuangManager.Current;

    /// <summary>Wears what the player owns, and goes to the source of what they lack.</summary>
    public void TouchButGoTo()
    {
        if (isHave)
        {
            Wear();
        }
        else
        {
            GoToSource();
        }
    }

    private void Wear()
    {
        var part = isCat ? (int)HZClothingUnitType.Mao : Tables.GetClothingItemByID(itemID)?.BuJianLeiXing ?? -1;
        if (part < 0)
        {
            Log.Error(Invariant($"not found CJItemFuZhuang: {itemID}"));
            return;
        }

        Player.ChangeClothing(part, itemID);
        if (isCat)
        {
            DressUp.gameManager.ChangeCat(itemID, 1);
        }

        DressUp.uiManager.ShowOperationUIAndChangeCloth(part, itemID);

        // Always redrawn: on the way here from the shop, the figure was shown again behind the wardrobe.
        DressUp.gameManager.ShowMainHuaHua(1);
        LeaveWardrobe();
        GarmentAftermath.CountWearing(isCat, itemID);
    }

    private void GoToSource()
    {
        var buttons = DressUp.uiManager.bottomUI;
        var hasOpened = laiYuanType switch
        {
            FromLottery => buttons.OpenChouJiang(),
            FromShop => buttons.OpenFuZhuangDian(itemID),
            FromStore => buttons.OpenPaymentStore(),
            _ => false,
        };
        if (hasOpened)
        {
            LeaveWardrobe();
        }
        else if (laiYuanType == FromNewCat)
        {
            MyScenesControl.ToNextScene(MyScenesEnums.HeCheng);
        }

        StatisticsManager.Instance.Event(StatisticsTypeEnums.ClickClothInfoGoTo, ++Player.UserDatas.ClickClothInfoGoTo);
    }

    private void LeaveWardrobe()
    {
        DressUp.uiManager.woDeYiChuUI.HideUI();
        TouchCloseBut();
    }
}
