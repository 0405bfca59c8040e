/*
 * Follows FirstRecharge through its three values: 0 before any purchase, 1 once
 * PurchaseItemSuccess has recorded one, and 2 after the suit is collected. UINeedShow offers the
 * collect button only at 1 and the way to the store otherwise.
 */
namespace Plumtail.Game.Platform;

/// <summary>The suit that comes with the first purchase: it leads to the store before, and hands the suit over after.</summary>
public sealed partial class PaymentFirstUI : UIViewBase
{
    private const int SuitWaiting = 1;
    private const int SuitTaken = 2;

    private static UserGameDataControl Data => MyGameDataManager.Instance.UserDatas;

    private static int SuitId => MyJsonConfigManager.Instance.gameConst.FirstRechargeSuitID;

    public override void BackCloseUI() => TouchCancelBut();

    public void TouchButToPurchase()
    {
        TouchCloseBut();
        MyUIStaticManager.OpenPaymentStoreUI();
    }

    public void TouchButReceive()
    {
        TouchCloseBut();
        // Tested again at the touch, so a second touch cannot hand the suit over twice.
        if (Data.FirstRecharge == SuitWaiting)
        {
            Data.FirstRecharge = SuitTaken;
            foreach (var garment in MyJsonConfigManager.Instance.GetClothingIDListBySuitId(SuitId))
            {
                MyGameDataManager.Instance.AddClothingAndStar(garment, false);
            }

            // Saves the taken mark after the garments have been added, so one save covers both.
            Data.SaveData();
        }

        MyUIStaticManager.OpenImageTipsUI(ImageTipsUI.RewardClaimed);
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        // The condition is added at every opening, so the earlier one is cleared first.
        paymentFirstRedTips.ResetItem();
        paymentFirstRedTips.AddCond(new RedTipsCondPaymentFirst());
        receiveNode.SetActive(Data.FirstRecharge == SuitWaiting);
        purchaseNode.SetActive(Data.FirstRecharge != SuitWaiting);
        suitName.SetText(MyJsonConfigManager.Instance.GetWLTaoZhuangMing(SuitId, LanguageManager.CurLanguageType));
    }
}
