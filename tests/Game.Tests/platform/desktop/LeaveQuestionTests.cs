/*
 * Opens each kind of screen that has its own way back, presses Escape, stays, and checks that
 * nothing has changed. Open brings a game to the named screen, and Look writes what is visible
 * there as text, so that the states before and after can be compared as strings. A further test
 * covers a cat that is being dragged when the question appears.
 */
using static Plumtail.Game.Tests.GardenRun;
using static Plumtail.Game.Tests.JumpRun;

namespace Plumtail.Game.Tests;

/// <summary>Where no dialog takes Escape, it asks whether to leave; staying returns to the screen as it was.</summary>
public sealed class LeaveQuestionTests
{
    /// <summary>
    /// The flag tells how the player stays: by a second Escape if true, by the Decline button if
    /// false. The pond run is tried both ways.
    /// </summary>
    public static TheoryData<string, bool> Screens => new()
    {
        { "yarn shop", false }, { "furniture sheet", false }, { "garden", true }, { "cottage", false },
        { "dressing room", true }, { "pond run", false }, { "pond run", true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Staying_returns_to_a_screen_with_its_own_way_back_untouched(string screen, bool staysByEscape)
    {
        using var game = Open(screen).PressEscape();
        // Taken right after Escape, before four seconds pass under the card. A pond run that kept
        // moving behind it would end with another state, score or cat position.
        var before = Look(game);

        Assert.True(game.Wait(4).IsShown(nameof(LeaveCard)));
        (staysByEscape ? game.PressEscape() : game.Tap("LeaveCard/Decline")).WaitUntil(() => !game.IsShown(nameof(LeaveCard)));

        Assert.Equal(before, Look(game));
        Assert.False(game.App.QuitRequested);
    }

    [Fact]
    public void A_cat_held_as_the_question_opens_is_let_go_and_a_release_behind_it_moves_nothing()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Board = Saves.Cats(3) });
        game.PressRack(0).MoveTo(game.RackPoint(2)).PressEscape();
        Assert.True(game.Wait(1).IsShown(nameof(LeaveCard)));

        var levels = game.CatLevels[..3];
        // The cat is let go when the question opens, not at the later release. Otherwise releasing
        // over place 1 could still move or merge it.
        Assert.False(game.Board.IsHoldingPiece());
        game.Release(game.RackPoint(1)).Tap("LeaveCard/Decline").WaitUntil(() => !game.IsShown(nameof(LeaveCard))).Wait(1);
        Assert.False(game.Board.IsHoldingPiece());
        Assert.Equal(levels, game.CatLevels[..3]);
    }

    /// <summary>
    /// The last arm takes any name not listed above, so a misspelt screen would open the pond run
    /// instead of failing. That run is caught a tenth of a second after the bridge is released.
    /// </summary>
    private static GameDriver Open(string screen) => screen switch
    {
        "yarn shop" => Visit(Saves.AfterTutorials with { YarnBalls = 5_000 }).Tap("BtnDuiHuan").Wait(1),
        "furniture sheet" => Visit(Saves.AfterTutorials with { Coins = 500 }).Tap("BtnXiaoWu").TapPlace(1, 3).Wait(1),
        "garden" => Visit(Saves.AfterTutorials).Wait(1),
        "cottage" => Visit(Saves.AfterTutorials).Tap("BtnXiaoWu").Wait(1),
        "dressing room" => GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.HuanZhuang).Wait(1),
        _ => InGarden().StartJumpGame().JumpWell().WaitForTurn().GrowBridge(JumpPlayer.BridgeTo(1)).Release().Wait(0.1f),
    };

    // What a player could tell apart: which buttons and words show, and in the pond game, where the cat is.
    private static string Look(GameDriver game)
    {
        var shown = game.App.Scenes.Current.Root.SelfAndDescendants()
            .Where(node => node.IsActiveInScene && (node.Get<Button>() is not null || node.Get<Label>() is { Text.Length: > 0 }))
            .Select(node => $"{node.Path} {node.Get<Label>()?.Text}");
        // The cat is looked up only while the pond game is running; on other screens this part
        // stays empty.
        var pond = MiniGameJumpMgr.Inst.GetGameState() == MiniGameJumpMgr.Running
            ? $"state {Jump.GetGameState()} score {Map.pCurSocreNum} cat at {game.Find<MiniJumpRole>().Node.WorldPosition}"
            : "";
        // Sorting makes the text independent of the order of nodes in the tree.
        return string.Join('\n', shown.Order().Append(pond));
    }
}
