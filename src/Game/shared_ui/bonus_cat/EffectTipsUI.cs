namespace Plumtail.Game.SharedUi;

/// <summary>A passing shower over the screen: coins for the parameter 1, hearts for 2.</summary>
public sealed class EffectTipsUI : UIViewBase
{
    private readonly Node[] effectTipNode =
        [EffectTipsParticleItem.Shower(MoneyTypeEnum.Coin), EffectTipsParticleItem.Shower(MoneyTypeEnum.Heart)];

    public EffectTipsUI()
        : base(UIViewTypeEnum.EffectTips) => Toast(1.2f, Group(effectTipNode));

    protected override void UINeedShow()
    {
        base.UINeedShow();
        RemoveBack();
        ImageTipsUI.ShowNumbered(effectTipNode, paramData);
    }
}
