/*
 * Makes one move on the board per call, by the first rule that fits: wait while something covers
 * the board, drag together two pieces that merge, tap a box, or else tap the gauge. It reads the
 * state through the driver and acts through the hand.
 */
namespace Plumtail.Workbench;

/// <summary>What the bot does between its chores: it merges, opens boxes, and otherwise taps the gauge.</summary>
internal sealed class BoardPlayer(Hand hand)
{
    private Node? gauge;

    private static bool IsCovered => HeChengManager.Instance!.uiManager.IsHaveUIShow();

    private GameDriver Game => hand.Game;

    private Node Gauge => gauge is { IsActiveInScene: true }
        ? gauge
        : gauge = Game.Shown(nameof(HeChengMainBottomUI.TouchMaoMiBox)).Single();

    public void MakeMove()
    {
        if (IsCovered)
        {
            // A waiting popup also ends the wait, since the caller answers popups and the cover
            // might not go before that.
            Game.WaitUntil(() => Popups.IsOneWaiting || !IsCovered, what: "the board").Frame();
        }
        else if (Game.FindMerge() is var (from, to))
        {
            hand.Drag(PointOf(from), Game.RackPoint(to));
        }
        else if (Array.FindIndex(Game.Pieces, piece => piece is BoxPiece) is >= 0 and var rack)
        {
            hand.TapAt(PointOf(rack));
        }
        else
        {
            hand.Tap(Gauge);
        }
    }

    private Vector2 PointOf(int rack) => Screen.RectOf(Game.Rack(rack).Node).Center;
}
