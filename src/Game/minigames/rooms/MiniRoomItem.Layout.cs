/*
 * Builds a storey's picture, its places, the lock layer and the tallies above them. The nodes made
 * here start without current figures; RefreshTextShow fills in the numbers and decides whether the
 * lock and the glints are shown.
 */
namespace Plumtail.Game.MiniGames;

public sealed partial class MiniRoomItem
{
    private const float StoreyHeight = 700;

    private readonly TextUIHelp pTextPosNum = ValueLabel(Theme.Number, 130);
    private readonly TextUIHelp pTextSpeed = ValueLabel(Theme.Number, 130);
    private readonly Node cosyGlints = Twinkles(RoomPlan.Width - 100, RoomPlan.Height - 160);
    private readonly Node pImgLockBg;

    public MiniRoomItem(int roomId)
    {
        pRoomId = roomId;
        // The order is RoomPlan's, back to front, and not that of the tags: in room 1 the first
        // item is place 5. Look places up by pPosTag, never by index.
        pPosItems = [.. RoomPlan.Of(roomId).Select(place => new MiniRoomPosItem(roomId, place))];
        pImgLockBg = Wash(Theme.Plum.WithAlpha(0.42f)).Named("Lock").Holding(
            Icon("lock", 170).At(0, 110).Swaying(),
            Panel(Theme.CreamPill, 620, 96).At(0, -40).Holding(LockReason(roomId)));
        Node.Named($"Room{roomId}").Sized(Screen.Width, StoreyHeight).Holding(
            Art($"rooms/room{roomId}").Holding(pPosItems).Holding(cosyGlints, pImgLockBg),
            Art("garden/storey"),
            Group(
                GardenLook.Tally("sofa", pTextPosNum).At(-334, 0),
                Panel(Theme.PlumPill, 400, 72).Holding(Label($"GardenRoom{roomId}", Theme.OnPlum with { Size = 42 }, 350)),
                GardenLook.Tally("yarn", pTextSpeed).At(350, 0)).At(Anchor.Top, 0, -48));
    }

    private static TextUIHelp LockReason(int roomId)
    {
        // Rooms 1 and 2 name the level that opens them; room 3 is announced as coming soon,
        // whatever level its row holds.
        if (roomId > MiniGameRoomMgr.LastReleasedRoom)
        {
            return Label("ComingSoon", Theme.Number, 560);
        }

        var reason = FormatLabel("GardenRoomLevel", Theme.Number, 560);
        reason.SetSplitText(MyJsonConfigManager.Instance.GetMiniRoomItemById(roomId)?.RoomUnlockLv);
        return reason;
    }
}
