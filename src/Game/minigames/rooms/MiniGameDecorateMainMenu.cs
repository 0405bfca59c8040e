namespace Plumtail.Game.MiniGames;

/// <summary>The cottage's roof, which is the page's top bar: the open rooms, the yarn a minute, and the way back.</summary>
public sealed class MiniGameDecorateMainMenu : Component
{
    /// <summary>From the top of the screen to the eaves.</summary>
    public const float Height = 360;

    private readonly TextUIHelp m_pTextSpeed = ValueLabel(Theme.Number, 130).Named("TextSpeed");
    private readonly TextUIHelp m_pTextRoom = ValueLabel(Theme.Number, 130).Named("TextRoom");

    public MiniGameDecorateMainMenu() => Node.Stretched().AddChild(Whole().Named("Top")).Holding(
        Art("garden/roof").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, -Height - 6).Touchable().Holding(
            Panel(Theme.CreamPill, 400, 100).At(0, -52).Holding(Label("GardenCottage", Theme.Heading, 350)),
            MiniRoomItem.Tally("home", m_pTextRoom).At(-334, -52),
            MiniRoomItem.Tally("yarn", m_pTextSpeed).At(350, -52)),
        BackButton(OnBtnBackClick).Named("BtnBack").At(Anchor.TopLeft, 84, -84));

    public void OnBtnBackClick() => MiniGameUIMgr.Inst.HideMiniGameDecorate();

    public void RefreshTextShow()
    {
        var rooms = MiniGameRoomMgr.Inst;
        m_pTextSpeed.SetText(Decorators.SpeedText(rooms.nCurRoomAllMaoQiuSpeed));
        var openRooms = MiniGameRoomMgr.RoomIds.Sum(rooms.GetMiniRoomUnlockState);
        m_pTextRoom.SetText(Decorators.CountText(openRooms, MiniGameRoomMgr.RoomCount));
    }
}
