namespace Plumtail.Game.MiniGames;

public sealed partial class MiniExchangeItem
{
    private const float UnavailableAlpha = 0.4f;

    private readonly Image m_pImgItemIcon = Icon("gift", 116).Named("ImgItemIcon");
    private readonly TextUIHelp m_pTextItemNum = ValueLabel(Theme.Caption with { Size = 32 }, 164).Named("TextItemNum");
    private readonly TextUIHelp m_pTextPrice = ValueLabel(Theme.Caption with { Size = 34 }, 112).Named("TextPrice");
    private readonly Node m_pImgGetTag;
    private readonly Button m_pBtnItem;

    public MiniExchangeItem(int index)
    {
        m_nItemIndex = index;
        m_pBtnItem = Node.Named($"Offer{index}").Sized(188, 206).AddChild(Pressable(
            OnBtnItemClick, 188, 206,
            Panel(Theme.Card with { Radius = 36 }).Stretched(),
            Glow(170).Tinted(Theme.Butter).At(0, 32),
            m_pImgItemIcon.At(0, 38),
            m_pTextItemNum.At(0, -8),
            Panel(Theme.Inked(Theme.GreenButton.Face, 28), 168, 56).At(0, -62)
                .Holding(Icon("yarn", 44).At(Anchor.Left, 28, 0), m_pTextPrice.At(20, 0)),
            m_pImgGetTag = Group(
                Icon("check", 80).At(0, 30),
                Panel(Theme.PlumPill, 168, 56).At(0, -62).Holding(Label("GardenOwned", Theme.OnPlum with { Size = 32 }, 146)))
                .Named("ImgGetTag")));
    }
}
