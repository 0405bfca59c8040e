namespace Plumtail.Game.Platform;

/// <summary>Points a player who is short of goldfish to the store. Its parameter says what they were wanted for.</summary>
public sealed partial class PaymentGuideUI : UIViewBase
{
    public const int ForGoldDraw = 1;
    public const int ForGarment = 2;

    public void TouchButToPurchase()
    {
        TouchCloseBut();
        MyUIStaticManager.OpenPaymentStoreUI();
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        pNeiRong1.SetActive(paramData == ForGoldDraw);
        pNeiRong2.SetActive(paramData != ForGoldDraw);
    }
}
