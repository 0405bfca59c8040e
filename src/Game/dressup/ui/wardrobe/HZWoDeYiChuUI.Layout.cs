/*
 * Puts together the wardrobe page from the wheel, the garment tray, the header and the reward
 * popup. The wheel and the popup receive this screen while it is still being built, so they may
 * only store it until the constructor is done.
 */
namespace Plumtail.Game.DressUp;

public sealed partial class HZWoDeYiChuUI
{
    private readonly TextUIHelp title = ValueLabel(Theme.Title, 580);
    private readonly HZWDYCClothingControl clothingCont;
    private readonly HZWDYCTaoZhuangControl suitCont;
    private readonly HZWDYCTZMJiangLiControl getRewardCatCont;
    /// <summary>
    /// Holds the wheel alone, so that it can be scaled to the screen without resizing the tray or
    /// the header.
    /// </summary>
    private readonly Node jlShiPei;

    public HZWoDeYiChuUI()
        : base(UIViewTypeEnum.HZWoDeYiChu) =>
        Page(
            WardrobeLook.Setting(),
            jlShiPei = Group(suitCont = new HZWDYCTaoZhuangControl(this).At(0, 462)).At(0, -300),
            clothingCont = new HZWDYCClothingControl().At(0, -690),
            WardrobeLook.Header(title, TouchCloseBut),
            getRewardCatCont = new HZWDYCTZMJiangLiControl(this));

    /// <summary>The wheel grows with the screen's height: by 15% from a height of 1728 to one of 2400.</summary>
    private static float ScaleForScreen() => 1 + ((Screen.Height - 1728) / 672 * 0.15f);
}
