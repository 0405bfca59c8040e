/*
 * Plays the jump game in one sitting and photographs its forms and the phases of a good jump, a
 * fall, and an empty and a full result. Each shot starts from where the last one left the game.
 */
namespace Plumtail.Workbench;

/// <summary>The jump game: its forms, and the phases of a jump.</summary>
internal sealed class JumpShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Play(Saves.MidGame, MyScenesEnums.MiniGame);
        studio.Shoot(game.Tap("BtnYouLe").Wait(0.5f), "jump-01-start");
        studio.Shoot(game.Tap("OnBtnStartClickCall").Wait(0.5f), "jump-02-hint");
        // The press is still held here, and the next line releases it.
        studio.Shoot(game.JumpWell(3).GrowBridge(JumpPlayer.BridgeTo(1)), "jump-03-growing");
        studio.Shoot(game.Release().Wait(0.18f), "jump-04-toppling");
        studio.Shoot(game.Wait(1.1f), "jump-05-walking");
        studio.Shoot(game.FinishJump().Tap("BtnBack").Wait(0.5f), "jump-06-leave");

        // A bridge 0.6 of a stone's width shorter than the right one makes the jump fail.
        game.Tap("OnBtnCancleClick").GrowBridge(JumpPlayer.BridgeTo(1) - (PondLayout.StoneWidth * 0.6f)).Release();
        studio.Shoot(game.WaitUntil(() => game.IsShown("StopTouch")), "jump-07-edge");
        // From the edge on, the waits add up to 0.3, 0.65, 1.05 and 2.05, so changing one shifts
        // the later phases too.
        studio.Shoot(game.Wait(0.3f), "jump-07-falling");
        studio.Shoot(game.Wait(0.35f), "jump-08-splash");
        studio.Shoot(game.Wait(0.4f), "jump-09-afloat");
        studio.Shoot(game.Wait(1), "jump-10-result");

        studio.Shoot(game.Tap("OnBtnOnceAgainClick").JumpShort().Wait(1.5f), "jump-11-result-empty");
        game.Tap("OnBtnOnceAgainClick").JumpWell(36).JumpShort();
        studio.Shoot(game.Wait(1.5f), "jump-12-result-full");
        studio.Shoot(game.Tap("MiniJumpRewardForm/OnBtnBackClick").Tap("BtnYouLe").Wait(2), "jump-13-start-video");
    }
}
