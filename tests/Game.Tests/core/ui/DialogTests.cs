/*
 * Covers how dialogs close and how they cover one another. The first test uses Note, a bare dialog
 * whose close state can be replaced; the second opens two real windows in a played game. What the
 * player sees is judged by a title's alpha multiplied with that of the nodes above it.
 */
namespace Plumtail.Game.Tests;

public class DialogTests
{
    /// <summary>
    /// With its own close state the dialog is still visible after 0.05 seconds and gone after one.
    /// With a state the animator lacks it must vanish at once and report no error.
    /// </summary>
    [Theory]
    [InlineData(null, 0.05, true)]
    [InlineData(null, 1, false)]
    [InlineData("NoSuchState", 0.05, false)]
    public void A_dialog_closes_through_its_close_state_or_at_once_when_it_has_none(string? closeState, double seconds, bool isStillShown)
    {
        using var run = new CoreRun(Saves.AfterTutorials);
        var note = run.App.Scenes.Current.Root.With(new Canvas()).AddChild(new Note(closeState));
        note.OpenUI();
        run.Play(1);

        note.HideUI();
        run.Play(seconds);

        Assert.Equal(isStillShown, note.Node.IsActiveInScene);
        Assert.Empty(run.TakeErrors());
    }

    [Fact]
    public void A_window_with_a_dialog_opened_over_it_shows_nothing_until_that_one_closes()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { SkipTickets = 3 });
        game.Find<UserLevelUpUI>().OpenUI(2);
        // The save's skip tickets let this tap open the second dialog over the first.
        game.Wait(1.2f).Tap("TouchLookAd").WaitFor<ADSkipUI>();

        Assert.Equal(0, SeenAlpha(TitleOf<UserLevelUpUI>(game)));
        Assert.Equal(1, SeenAlpha(TitleOf<ADSkipUI>(game)));

        game.Tap("ADSkipUI/TouchCloseBut").Wait(0.5f);
        // The lower window was hidden and not closed, so it is still open and needs no second
        // OpenUI.
        Assert.True(game.IsOpen<UserLevelUpUI>());
        Assert.Equal(1, SeenAlpha(TitleOf<UserLevelUpUI>(game)));
    }

    private static Node TitleOf<T>(GameDriver game) where T : UIViewBase =>
        game.Find<T>().Node.GetAll<DialogFrame>().Single().Title.Node;

    /// <summary>
    /// Multiplies up to the root, since a node's own alpha stays 1 when a parent hides it: 1 under
    /// a parent of 0 gives 0.
    /// </summary>
    private static float SeenAlpha(Node node) => node.Alpha * (node.Parent is { } above ? SeenAlpha(above) : 1);

    private sealed class Note : UIViewBase
    {
        public Note(string? closeState)
            : base(UIViewTypeEnum.Non)
        {
            Floating(Panel(Theme.Card, 400, 300));

            // Named after the clips are given, the close state is one that the animator does not have.
            closeAniName = closeState ?? closeAniName;
        }
    }
}
