/*
 * Stacks the storeys in a scrolling column and shifts that column so that the place being
 * furnished stays clear of the picker. The page calls OnShowSelFormShowCall before the picker
 * opens or changes place, and OnSelFormHideCall when it closes. m_bIsUp tells whether the column
 * is raised or on its way there; Slide changes it, and showing the page resets it. News of
 * unlocking and placing goes to all the rooms, which filter it by room id.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>The storeys, which scroll under the roof. Room 1 is the ground floor, so it rises clear of the picker.</summary>
public sealed class MiniGameDecorateBack : Component
{
    private const int GroundFloor = 1;
    private const float LawnHeight = 136;
    /// <summary>
    /// 590 - 136 + 60 = 514. The lawn already holds the ground floor 136 above the bottom, so its
    /// foot rises to 650, which is 60 clear of the picker.
    /// </summary>
    private const float RaisedY = MiniGameDecorateEquitSelForm.Height - LawnHeight + 60;

    private readonly MiniGameDecorate page;
    private readonly ScrollView pScrollRooms;
    private bool m_bIsUp;

    public MiniGameDecorateBack(MiniGameDecorate page)
    {
        this.page = page;
        pRoomItems = [.. MiniGameRoomMgr.RoomIds.Select(roomId => new MiniRoomItem(roomId))];
        var lawn = Slot(Screen.Width, LawnHeight).Holding(
            Wash(Color.Hex(0xA6E1B0)).Stretched(0, LawnHeight, 0, -Screen.Width),
            Art("garden/base").Pivoted(Anchor.Top).At(Anchor.Top, 0, 26),
            Panel(Theme.CreamPill, 900, 72).At(0, -18).Holding(Label("GardenRoomsHint", Theme.Note, 840)));
        // Room ids run upwards from 1, so the list is reversed to put room 1 at the bottom, just
        // above the lawn.
        pScrollRooms = new ScrollView(Column(0, [.. pRoomItems.Reverse(), lawn])).Stretched();
        Node.Stretched(0, MiniGameDecorateMainMenu.Height, 0, 0).Clipped().Holding(
            Panel(Theme.Inked(Color.Hex(0xFBE6C8), 4)).Stretched(40, -20, 40, -20),
            pScrollRooms);
    }

    public MiniRoomItem[] pRoomItems { get; }

    public void InitUI() => Array.ForEach(pRoomItems, room => room.InitUI());

    public void OnMiniGameDecorateHideCall() => ClearUpSeq();

    public void OnMiniGameDecorateShowCall()
    {
        // The tween is killed first, or it could go on moving the column after Y is set back to 0.
        ClearUpSeq();
        m_bIsUp = false;
        Array.ForEach(pRoomItems, room => room.OnMiniGameDecorateShowCall());
        pScrollRooms.Node.Y = 0;
        ScrollToGround();
    }

    public void OnMiniRoomUnlockCall(int roomId) => Array.ForEach(pRoomItems, room => room.OnMiniRoomUnlockCall(roomId));

    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId) =>
        Array.ForEach(pRoomItems, room => room.OnMiniRoomPosSelDecratorChangeCall(roomId, posTag, decratorId));

    public void OnShowSelFormShowCall(int roomId, int posTag)
    {
        ScrollToGround();
        Highlight(roomId, posTag);
        if (roomId == GroundFloor && !m_bIsUp)
        {
            Slide(up: true);
        }
        else if (roomId != GroundFloor && m_bIsUp)
        {
            // The picker is already open here and will not slide, so this move handles the shield
            // itself. Room 2 starts at 136 + 700 = 836, above the picker's 590, and needs no lift.
            page.StopUITouch();
            Slide(up: false).Then(page.ResumeUITouch);
        }
    }

    public void OnSelFormHideCall()
    {
        // Room ids and place tags start at 1, so (0, 0) matches no place and puts out the halos.
        Highlight(0, 0);
        if (m_bIsUp)
        {
            Slide(up: false);
        }
    }

    public void ClearUpSeq() => pScrollRooms.KillTweens();

    private void ScrollToGround() => pScrollRooms.NormalizedPosition = 0;

    private void Highlight(int roomId, int posTag)
    {
        foreach (var place in pRoomItems.SelectMany(room => room.pPosItems))
        {
            place.Highlight((place.pRoomId, place.pPosTag) == (roomId, posTag));
        }
    }

    private Tween Slide(bool up)
    {
        // Holds the destination, not the position, so a call that comes in mid-slide can still
        // tell which way to turn the column.
        m_bIsUp = up;
        ClearUpSeq();
        return pScrollRooms.MoveY(up ? RaisedY : 0, MiniGameDecorate.SlideSeconds);
    }
}
