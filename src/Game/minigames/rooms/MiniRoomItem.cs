/*
 * Keeps one storey in step with MiniGameRoomMgr. News reaches all the storeys, so the handlers
 * compare the room id first, then pass the call to the places and refresh the tallies. Showing the
 * page refreshes everything, as the manager sends no news to a hidden page.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>One storey of the cottage: its seven places, how many are filled, what it makes, and its lock.</summary>
public sealed partial class MiniRoomItem : Component
{
    public int pRoomId { get; }

    public MiniRoomPosItem[] pPosItems { get; }

    public void InitUI() => Array.ForEach(pPosItems, place => place.InitUI());

    public void OnMiniGameDecorateShowCall()
    {
        RefreshTextShow();
        Array.ForEach(pPosItems, place => place.OnMiniGameDecorateShowCall());
    }

    public void OnMiniRoomUnlockCall(int roomId)
    {
        if (roomId == pRoomId)
        {
            RefreshTextShow();
            Array.ForEach(pPosItems, place => place.OnMiniRoomUnlockCall(roomId));
        }
    }

    public void OnMiniRoomPosSelDecratorChangeCall(int roomId, int posTag, int decratorId)
    {
        if (roomId != pRoomId)
        {
            return;
        }

        // Goes to all the places, not just the one filled, because furnishing a perch also moves
        // its cat: in room 1, place 3 affects the cat of place 1.
        Array.ForEach(pPosItems, place => place.OnMiniRoomPosSelDecratorChangeCall(roomId, posTag, decratorId));
        RefreshTextShow();
        // Comes after the places have rebuilt their figures, so that a cat just placed cheers too.
        // One asleep on a bed has no Frolic and is passed over.
        foreach (var cat in Node.GetAll<Frolic>())
        {
            cat.Cheer();
        }
    }

    public void RefreshTextShow()
    {
        var rooms = MiniGameRoomMgr.Inst;
        var filled = MiniGameRoomMgr.PosTags.Count(posTag => rooms.GetMiniRoomPosSelDecratorId(pRoomId, posTag) > 0);
        pTextPosNum.SetText(NumToStringUtil.OutOf(filled, MiniGameRoomMgr.PlacesPerRoom));
        pTextSpeed.SetText(Decorators.SpeedText(rooms.GetCurRoomMaoQiuSpeed(pRoomId)));
        pImgLockBg.SetActive(rooms.GetMiniRoomUnlockState(pRoomId) == 0);
        cosyGlints.SetActive(filled == MiniGameRoomMgr.PlacesPerRoom);
    }
}
