/*
 * Steps that act on the game from outside its scenes, each noted first and then run through the
 * driver. Those that let time jump go through the invariants, which compare what the player owns
 * before and after. Quit and Kill share Relaunch and differ in what may be lost.
 */
namespace Plumtail.Workbench;

// What the monkey does to the window, the clock and the process.
internal sealed partial class MonkeyEpisode
{
    private const float IdleSeconds = 70;

    private void LoseFocus()
    {
        Note("lose the focus");
        Input.PointerCancel();
        game.Frame();
    }

    private void Minimise()
    {
        var away = dice.Absence();
        Note($"minimise for {away}");
        invariants.CostsNothing(() => game.Minimise(away));
    }

    /// <summary>
    /// Absence gives the size and the pick its sign, so time may run backwards; neither way may
    /// cost money.
    /// </summary>
    private void SetClock()
    {
        var jump = dice.Absence() * dice.Pick(1, -1);
        Note($"move the clock by {jump}");
        game.Clock.Now += jump;
        invariants.CostsNothing(() => game.Frame());
    }

    private void Resize()
    {
        var window = MonkeyStart.RollWindow(dice);
        Note($"resize to {window.Width}x{window.Height}");
        game.Options = game.Options with { Window = window };
        game.App.Display.Resize(window.Width, window.Height);
        game.Frame();
    }

    private void Idle()
    {
        Note($"wait {IdleSeconds} s");
        game.Wait(IdleSeconds);
    }

    private void Quit() => Relaunch("quit", isClean: true);

    private void Kill() => Relaunch("kill", isClean: false);

    /// <summary>
    /// A clean quit comes before the clock moves, so that the game closes at the old time and
    /// starts at the new one. One time in five the new time is the earlier one.
    /// </summary>
    private void Relaunch(string how, bool isClean)
    {
        var away = dice.Absence();
        var isClockSetBack = dice.OneIn(5);
        Note($"{how}, and start again {away} {(isClockSetBack ? "earlier" : "later")}");
        tally.Restarts++;
        invariants.SurvivesRestart(isClean, () =>
        {
            if (isClean)
            {
                game.App.Quit();
            }

            game.Clock.Now += isClockSetBack ? -away : away;
            game.KillAndRestart();
        });
    }
}
