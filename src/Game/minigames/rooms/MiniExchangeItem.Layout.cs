/*
 * Builds the nodes of an exchange offer, which InitData fills and RefreshDataShow switches between
 * for sale, unavailable and sold.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniExchangeItem
{
    private const float UnavailableAlpha = 0.4f;

    /// <summary>
    /// The gift remains as the picture of a garment that has no icon in the atlas.
    /// </summary>
    private readonly Image m_pImgItemIcon = Icon("gift", 100).Named("ImgItemIcon");
    private readonly TextUIHelp m_pTextItemNum = ValueLabel(Theme.Number with { Size = 30 }, 170).Named("TextItemNum");
    /// <summary>
    /// Shares its place with m_pTextItemNum, so InitData must leave at most one of the two visible
    /// with text.
    /// </summary>
    private readonly TextUIHelp garmentName = ValueLabel(Theme.Number with { Size = 27 }, 176);
    private readonly TextUIHelp m_pTextPrice = ValueLabel(Theme.Caption with { Size = 30 }, 112).Named("TextPrice");
    /// <summary>
    /// Its pill sits where the price is and is slightly larger, 166 by 50 against 164 by 48, so
    /// that it covers the price of a sold garment.
    /// </summary>
    private readonly Node m_pImgGetTag;
    private readonly Button m_pBtnItem;

    public MiniExchangeItem() => m_pBtnItem = Node.Sized(190, 210).AddChild(Pressable(
        OnBtnItemClick, 190, 210,
        Panel(Theme.Card with { Radius = 30, LipHeight = 8, ShadowDrop = 5, OutlineWidth = 5 }).Stretched(),
        Glow(150).Tinted(Theme.Butter).At(0, 44),
        m_pImgItemIcon.At(0, 46),
        Group(m_pTextItemNum, garmentName).At(0, -22),
        Panel(Theme.Inked(Theme.GreenButton.Face, 24) with { OutlineWidth = 5 }, 164, 48).At(0, -68)
            .Holding(Icon("yarn", 38).At(Anchor.Left, 26, 0), m_pTextPrice.At(18, 0)),
        m_pImgGetTag = Group(
            Icon("check", 60).At(54, 62),
            Panel(Theme.PlumPill, 166, 50).At(0, -68).Holding(Label("Owned", Theme.OnPlum with { Size = 30 }, 140)))
            .Named("ImgGetTag")));
}
