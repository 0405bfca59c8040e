/*
 * Fills the thank-you for the product in paramData, and sends XXBut to its listener when the
 * dialog really hides.
 */
namespace Plumtail.Game.Platform;

/// <summary>The thank-you after a purchase, with what it gave. Its parameter is the product.</summary>
public sealed partial class PaymentTipUI : UIViewBase
{
    public override void TouchCloseBut()
    {
        if (IsOpen)
        {
            HideUI();
        }
        else
        {
            Log.Info("ui has been closed");
        }
    }

    protected override void UINeedShow()
    {
        isNeedBack = true;
        base.UINeedShow();
        var product = (MyPaymentItemType)paramData;
        // Without a row the old picture and tiles stay, no sound plays and the first-pack flag is
        // not used up.
        if (MyPaymentManager.RowOf(product) is not { } row)
        {
            return;
        }

        productPicture.Picture = StoreLook.PictureOf(product);
        // A first monthly pack shows the plain amount, a later one the sum with the bonus. The
        // flag must be read before the next line clears it.
        goods.Show(row, withBonus: product == MyPaymentItemType.MoonPack && !MyGameTempStaticData.isFirstSupPackData);
        MyGameTempStaticData.isFirstSupPackData = false;
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
    }

    protected override void UIRealHide()
    {
        ExecuteTargetFun(UIViewMessageEnum.XXBut);
        base.UIRealHide();
    }
}
