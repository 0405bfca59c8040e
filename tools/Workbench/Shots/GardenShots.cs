/*
 * Photographs the garden in three games: an early save whose cottage is locked, a middle one that
 * exchanges goods and furnishes a first room, and a late one with its rooms filled. The first two
 * games are closed before the next begins. Each tap relies on the form that the tap before it left
 * open.
 */
namespace Plumtail.Workbench;

/// <summary>The garden's home page with the cottage still locked and open, the exchange shop, and the rooms from empty to full.</summary>
internal sealed class GardenShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var early = studio.Play(Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.JumpGame }, MyScenesEnums.MiniGame))
        {
            studio.Shoot(early.Wait(1).Tap("BtnXiaoWu").Wait(0.5f), "garden-00-cottage-locked");
        }

        using (var game = studio.Play(Saves.MidGame with { YarnBalls = 9_000, MaxCatLevel = 12 }, MyScenesEnums.MiniGame))
        {
            studio.Shoot(game.Wait(2), "garden-01-home");
            studio.Shoot(game.Tap("BtnDuiHuan").Tap("Offer1/OnBtnItemClick").Wait(0.8f), "garden-02-got-garment");
            game.Tap("MiniGetClothForm/BtnClose");
            studio.Shoot(game.Tap("Offer7/OnBtnItemClick").Wait(0.8f), "garden-03-got-coins");
            studio.Shoot(game.Tap("MiniGetItemForm/BtnClose").Wait(3), "garden-04-exchange");
            studio.Shoot(game.Tap("MiniExchangeForm/OnBtnCloseClick").Tap("BtnXiaoWu").Wait(0.5f), "garden-05-rooms-empty");
            // One cat is chosen and confirmed first, so that the next shot shows another being
            // picked while the place is already taken.
            game.Tap("Room1/Pos1/OnBtnPosClick").Tap("Decorator1004/OnBtnItemClick").Tap("BtnSel");
            studio.Shoot(game.Tap("Decorator1008/OnBtnItemClick").Wait(0.3f), "garden-06-pick-cat");
            studio.Shoot(game.Tap("Room1/Pos3/OnBtnPosClick").Wait(0.5f), "garden-07-pick-furniture");
            studio.Shoot(game.Tap("Decorator101/OnBtnItemClick").Wait(0.8f), "garden-08-got-furniture");
        }

        using var late = studio.Play(Saves.LateGame, MyScenesEnums.MiniGame);
        // Fills the rooms through the manager instead of by taps, giving each place the last of
        // its offers; a place with no offers would throw. Take counts rows, so the released rooms
        // must come first in the table: a LastReleasedRoom of 3 takes the first three rows.
        foreach (var room in MyJsonConfigManager.Instance.miniRoom.Rows.Take(MiniGameRoomMgr.LastReleasedRoom))
        {
            foreach (var posTag in MiniGameRoomMgr.PosTags)
            {
                MiniGameRoomMgr.Inst.OnMiniRoomPosSelDecratorChangeCall(room.RoomId, posTag, room.OffersAt(posTag)[^1]);
            }
        }

        studio.Shoot(late.Tap("BtnXiaoWu").Wait(1), "garden-09-rooms-full");
        studio.Shoot(late.Drag(new Vector2(540, 1400), new Vector2(540, 600)).Wait(2), "garden-10-top-floor");
        // The short jump ends the round, which brings the button for another go that the last shot
        // taps.
        late.Tap("Top/BtnBack").StartJumpGame().JumpShort();
        studio.Shoot(late.Wait(2), "garden-11-bar-over-jump");
        studio.Shoot(late.Tap("OnBtnOnceAgainClick").Wait(0.7f), "garden-12-replay-loading");
    }
}
