/*
 * Checks how a red dot and a hint bubble behave on the play screen: the pulse, several conditions
 * on one dot, the silence during the first tutorial and the bubble's delay. Each test hangs its
 * own item on the HUD with Show, changes the player's currencies and reads the marker node that
 * MarkerOf returns.
 */
namespace Plumtail.Game.Tests;

public sealed class RedDotTests
{
    [Fact]
    public void A_dot_shown_many_times_has_one_pulse_and_a_hidden_one_has_none()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Tickets = 0 });
        var veteran = Show(game, RedDot(new RedTipsCondKCJ()));
        // Three rounds of lighting and hiding, each of which could leave a pulse running behind
        // it.
        for (var i = 0; i < 3; i++)
        {
            game.Wait(0.3f).Player.AddAward(1);
            game.Wait(0.1f).Player.SubAward(1);
        }

        game.Frame();
        // A pulse that was still running would change the scale within the next tenth of a second.
        var restingScale = MarkerOf(veteran).Scale;
        game.Wait(0.1f);
        Assert.Equal(restingScale, MarkerOf(veteran).Scale);
        Assert.False(veteran.curVisible);

        var newcomer = Show(game, RedDot(new RedTipsCondKCJ()));
        game.Wait(0.3f).Player.AddAward(1);
        HashSet<Vector2> scales = [];
        for (var frame = 0; frame < 12; frame++)
        {
            game.Frame();
            scales.Add(MarkerOf(veteran).Scale);
            // The newcomer has been lit only once. A second pulse on the veteran would drive the
            // two scales apart in some frame.
            Assert.Equal(MarkerOf(newcomer).Scale, MarkerOf(veteran).Scale);
        }

        // Without this, two markers that stood still would pass the comparison above.
        Assert.True(scales.Count > 3);
    }

    [Fact]
    public void A_dot_stays_lit_while_any_of_its_conditions_holds()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Tickets = 1, Goldfish = 1 });
        var dot = Show(game, RedDot(new RedTipsCondKCJ(), new RedTipsCondKCJJ()));

        // The ticket is gone but the goldfish still holds the second condition.
        game.Wait(0.3f).Player.SubAward(1);
        game.Frame();
        Assert.True(MarkerOf(dot).IsActive);

        game.Player.SubGoldAward(1);
        game.Frame();
        Assert.False(MarkerOf(dot).IsActive);
    }

    [Fact]
    public void No_dot_lights_during_the_first_tutorial()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        var dot = Show(game, RedDot(new RedTipsNotCond()));

        game.Wait(1);

        Assert.False(MarkerOf(dot).IsActive);
    }

    [Fact]
    public void A_bubble_waits_three_minutes_and_says_its_first_line_that_holds()
    {
        var save = Saves.AfterTutorials with { Tickets = 1, Goldfish = 1 };
        using var game = GameDriver.Play(save, options: new() { FramesPerSecond = 5 });
        var bubble = Show(game, HintBubble(0, (new RedTipsCondKCJ(), "Go"), (new RedTipsCondKCJJ(), "Store")));
        // Silent at 179 seconds and speaking by 187, which puts the three minutes in between. Both
        // lines hold then, and the first one wins.
        Assert.Empty(game.Wait(179).TextsIn(bubble));

        Assert.Equal(["Go"], game.Wait(8).TextsIn(bubble));
        Assert.Equal(1, MarkerOf(bubble).Children[0].Alpha);

        game.Player.SubAward(1);
        Assert.Equal(["Store"], game.Wait(5).TextsIn(bubble));
        Assert.Equal(0, MarkerOf(bubble).Children[0].Alpha);
    }

    private static T Show<T>(GameDriver game, T item) where T : RedTipsItem => game.Find<PlaySceneUI>().Hud.AddChild(item);

    private static Node MarkerOf(RedTipsItem item) => item.Node.Children[0];
}
