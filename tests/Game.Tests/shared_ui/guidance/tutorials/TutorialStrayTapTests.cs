/*
 * Throws seeded random input at the game while PlayTutorials carries it along, then checks that no
 * point was skipped and that the player has the suit cat with ID 1.
 */
using System.Numerics;

namespace Plumtail.Game.Tests;

public sealed class TutorialStrayTapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stray_taps_drags_the_escape_key_and_kills_cannot_derail_the_tutorials(int seed)
    {
        using var game = GameDriver.Play(Saves.Fresh, options: new() { Seed = (ulong)seed });
        var chance = new Random(seed);

        game.PlayTutorials(until: () =>
        {
            // Draws 9 to 11 do nothing, nor do taps and drags while the app is interrupted. A kill
            // needs an 8 and then one chance in 25, so about one poll in 300.
            _ = chance.Next(12) switch
            {
                < 5 when !game.App.IsInterrupted => game.TapAt(Anywhere()),
                5 when !game.App.IsInterrupted => game.Drag(Anywhere(), Anywhere()),
                6 => game.PressEscape(),
                7 when game.TutorialPoint?.Paw is { } paw => game.TapAt(paw.From).TapAt(paw.From).TapAt(paw.From),
                8 when chance.Next(25) == 0 => game.KillAndRestart().Enter(),
                _ => game,
            };
            // False never stops the run early, so the tutorials have to reach their own end.
            return false;
        });

        Assert.Empty(game.SkippedPoints);
        Assert.True(game.Player.HasSuitCatByID(1));

        Vector2 Anywhere() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
    }
}
