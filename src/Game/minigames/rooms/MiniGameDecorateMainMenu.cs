/*
 * Draws the roof bar and keeps its two tallies, the yarn speed and the number of open rooms. The
 * constructor builds the nodes; showing the page, opening a room or placing a decorator then leads
 * to RefreshTextShow, which works out both figures from MiniGameRoomMgr and keeps no totals of its
 * own. The back button asks MiniGameUIMgr to hide the page.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The cottage's roof, which is the page's top bar: the open rooms, the yarn a minute, and the way back.</summary>
public sealed class MiniGameDecorateMainMenu : Component
{
    /// <summary>From the top of the screen to the eaves.</summary>
    public const float Height = 384;

    private readonly TextUIHelp m_pTextSpeed = ValueLabel(Theme.Number, 130).Named("TextSpeed");
    private readonly TextUIHelp m_pTextRoom = ValueLabel(Theme.Number, 130).Named("TextRoom");

    public MiniGameDecorateMainMenu() => InitUI();

    public void OnBtnBackClick() => MiniGameUIMgr.Inst.HideMiniGameDecorate();

    public void OnMiniGameDecorateShowCall() => RefreshTextShow();

    public void OnMiniRoomUnlockCall(int roomId) => RefreshTextShow();

    public void OnMiniRoomPosSelDecratorChangeCall() => RefreshTextShow();

    public void RefreshTextShow()
    {
        var rooms = MiniGameRoomMgr.Inst;
        m_pTextSpeed.SetText(Decorators.SpeedText(rooms.nCurRoomAllMaoQiuSpeed));
        // The states are 0 or 1, so their sum is a count. Room 3 is past LastReleasedRoom and
        // gives 0, so the tally goes no higher than 2 of 3.
        var openRooms = MiniGameRoomMgr.RoomIds.Sum(rooms.GetMiniRoomUnlockState);
        m_pTextRoom.SetText(NumToStringUtil.OutOf(openRooms, MiniGameRoomMgr.RoomCount));
    }

    private void InitUI() => Node.Stretched().AddChild(Whole().Named("Top")).Holding(
        Art("garden/roof").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, -Height - 6).Touchable().Holding(
            Panel(Theme.CreamPill, 400, 92).At(0, -44).Holding(Label("GardenCottage", Theme.Heading, 350)),
            GardenLook.Tally("home", m_pTextRoom).At(-318, -48),
            GardenLook.Tally("yarn", m_pTextSpeed).Named("YarnSpeed").At(340, -48)),
        GardenLook.WayBack(OnBtnBackClick));
}
