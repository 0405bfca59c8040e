/*
 * Leads the monkey from any dialog or scene back to the merge board, and fails the episode if it
 * cannot. Each step of ReturnToBoard waits, obeys a tutorial if one points somewhere, tries a drag
 * on the board, or else taps something that may lead out. Only a cat that really follows the
 * pointer counts as having arrived.
 */
namespace Plumtail.Workbench;

// The way back from wherever the monkey has got to, by pointer alone, to a cat that follows a drag.
internal sealed partial class MonkeyEpisode
{
    private const int MostStepsBack = 400;
    private const float SecondsPerStepBack = 0.5f;
    private const float SecondsToCountIn = 30;

    // A tip goes by itself, and the board takes no touch until it has.
    private static bool IsTipShowing => PlayScene.Current?.Find<WordTipsUI>() is { IsRunning: true };

    private void ReturnToBoard()
    {
        Note("-- back to the board");
        LetGo();
        for (var step = 0; step < MostStepsBack; step++)
        {
            // An interruption ends the wait for the tip, which might otherwise outlast it.
            game.Wait(SecondsPerStepBack).WaitUntil(() => !IsTipShowing || game.App.IsInterrupted);
            if (game.TutorialPoint is not null)
            {
                ObeyTutorial();
                continue;
            }

            if (HeChengManager.Instance is not null && TryDragCat())
            {
                tally.ReturnsToBoard++;
                // The counter may still be counting up, so it gets 30 seconds to match the
                // balance.
                game.WaitUntil(IsHeartCounterRight, SecondsToCountIn, "the heart counter to show the balance");
                return;
            }

            var reachable = controls.Reachable().ToList();
            var waysOut = reachable.FindAll(ControlPicker.IsWayOut);
            var boxes = reachable.FindAll(control => control.GetInParents<BoxPiece>() is not null);
            // Four times in five a way out comes first, then a box, then anything. The fifth time
            // anything goes, which breaks loops where the ways out lead nowhere.
            var choices = dice.OneIn(5) ? reachable : waysOut.Count > 0 ? waysOut : boxes.Count > 0 ? boxes : reachable;
            if (choices.Count > 0)
            {
                game.TapAt(Aim("tap", dice.Pick(choices)));
            }
        }

        var left = string.Join(", ", controls.Reachable().Select(ControlPicker.NameOf).Distinct());
        throw new DriverException($"There is no way back to a board that takes a drag. Within reach: {left}.");
    }

    private void FinishTutorials()
    {
        Note("-- on to the end of the tutorials");
        game.PlayTutorials();
    }

    /// <summary>
    /// Without a board, or while interrupted, there is no counter to compare, so the wait ends.
    /// </summary>
    private bool IsHeartCounterRight() => HeChengManager.Instance is not { } scene || game.App.IsInterrupted
        || game.TextsIn(scene.uiManager.mainTopUI.heartText)[0]
            == NumToStringUtil.GetFloatShowString(game.Player.GetHeartCount(), 0);

    /// <summary>
    /// Pulls a resting, reachable cat up by 200 and looks whether it rose by more than 1 while
    /// held. It then goes back to where it began before letting go, so that the trial does not drop
    /// the cat on another rack.
    /// </summary>
    private bool TryDragCat()
    {
        var cats = game.Pieces.OfType<HCMaoMiScr>().Where(cat => !cat.IsMoving && game.WhyUnreachable(cat.Node) is null).ToList();
        if (cats.Count == 0)
        {
            return false;
        }

        var cat = dice.Pick(cats);
        var (from, rest) = (Aim("try a drag on", cat.Node), cat.Node.WorldPosition);
        game.Press(from).MoveTo(from + new Vector2(0, 200));
        var hasFollowed = cat is { IsRunning: true, IsMoving: true } && cat.Node.WorldPosition.Y > rest.Y + 1;
        game.MoveTo(from).Release();
        return hasFollowed;
    }
}
