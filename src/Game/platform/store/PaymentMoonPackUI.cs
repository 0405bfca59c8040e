namespace Plumtail.Game.Platform;

/// <summary>Hands over the day's goods of the monthly pack, and says how many days are left.</summary>
public sealed partial class PaymentMoonPackUI : UIViewBase
{
    public override void TouchConfirmBut()
    {
        base.TouchConfirmBut();
        MoonPack.Claim();
    }

    protected override void UINeedShow()
    {
        base.UINeedShow();
        remainDay.SetSplitText(MoonPack.DaysLeft);
        if (MyPaymentManager.RowOf(MyPaymentItemType.MoonPack) is { } row)
        {
            StoreLook.Fill(goldAwardNode, row.JinYuDay);
            StoreLook.Fill(AdSkipNode, row.GGTGQDay);
            EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
        }
    }
}
