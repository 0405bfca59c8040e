namespace Plumtail.Game.Merge;

/// <summary>The frame of an offer of a cat for a video. There is no such offer yet, so no scene holds it.</summary>
public sealed class HCCatShopADBuyUI : UIViewBase
{
    public HCCatShopADBuyUI()
        : base(UIViewTypeEnum.CatShowADBuy)
    {
        isNeedBack = true;
        Dialog("CatShop", size: (860, 800), onClose: TouchCloseBut,
            Icon("cat-shop", 340).At(0, 70),
            GreenButton("Close", TouchButBuyCat).At(0, -240));
    }

    public void TouchButBuyCat() => TouchCloseBut();
}
