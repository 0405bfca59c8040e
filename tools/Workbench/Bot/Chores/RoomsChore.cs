/*
 * Walks through the places of the unlocked rooms and puts in each the fastest decoration that can
 * be had, if it beats what stands there. Improvements finds the places and their best rows, and Do
 * obtains a row if need be and then selects it.
 */
namespace Plumtail.Workbench;

/// <summary>Gives each place of the rooms the best cat or the furniture that it can have.</summary>
internal sealed class RoomsChore(Hand hand) : Chore(hand, TimeSpan.FromHours(12))
{
    protected override bool IsWorthwhile => Improvements.Any();

    private static MiniGameRoomMgr Rooms => MiniGameRoomMgr.Inst;

    /// <summary>
    /// Rows that cannot be had are dropped before the best is picked, and an empty place counts as
    /// 0. With 5 placed and an 8 on offer, the 8 is chosen if it can be had; another 5 is no
    /// improvement.
    /// </summary>
    private static IEnumerable<(int Room, int Place, CJItemMiniRoomDecorate Best)> Improvements =>
        from room in Tables.miniRoom.Rows
        where Rooms.GetMiniRoomUnlockState(room.RoomId) == 1
        from place in MiniGameRoomMgr.PosTags
        let best = room.OffersAt(place).Select(id => Tables.GetMiniRoomDecorateItemById(id)!).Where(CanHave).MaxBy(row => row.MaoQiuSpeed)
        where best?.MaoQiuSpeed > (Rooms.PlacedAt(room.RoomId, place)?.MaoQiuSpeed ?? 0)
        select (room.RoomId, place, best);

    protected override void Do()
    {
        Tap("BtnXiaoWu");
        // The query runs along with the loop, so each place is judged by the coins and hearts that
        // the earlier ones have left.
        foreach (var (room, place, best) in Improvements)
        {
            var cell = $"Decorator{best.DecorateId}/{nameof(MiniDecorateSelItem.OnBtnItemClick)}";
            Tap($"Room{room}/Pos{place}/{nameof(MiniRoomPosItem.OnBtnPosClick)}");
            if (IsOwned(best))
            {
                Tap(cell);
            }
            else if (best.BuyType != Decorators.ForVideos)
            {
                Tap(cell);
                Tap($"{nameof(MiniGetItemForm)}/BtnClose");
                Game.WaitUntil(() => IsOwned(best));
            }

            // Each pass is one video, until the row is owned or the bot declines. Rows that were
            // owned or bought above skip this.
            while (!IsOwned(best) && Hand.WantsVideo())
            {
                Tap(cell);
            }

            // After a declined video nothing is selected, and the place keeps what it had.
            if (IsOwned(best))
            {
                Tap("BtnSel");
            }

            Tap("ImgBg/BtnClose");
        }

        Tap("Top/BtnBack");
    }

    /// <summary>
    /// A cat is owned once the player's highest cat level reaches it; other rows have an unlock
    /// state of their own.
    /// </summary>
    private static bool IsOwned(CJItemMiniRoomDecorate row) =>
        row.IsCat() ? row.CatId <= Player.GetHaveCatMaxLevel() : Rooms.GetDecratorUnlockState(row.DecorateId) == 1;

    private static bool CanHave(CJItemMiniRoomDecorate row) => IsOwned(row) || row.BuyType switch
    {
        Decorators.ForCoins => row.BuyPrice <= Player.GetCoinCount(),
        Decorators.ForHearts => row.BuyPrice <= Player.GetHeartCount(),
        Decorators.ForVideos => true,
        _ => false,
    };
}
