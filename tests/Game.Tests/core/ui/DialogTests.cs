namespace Plumtail.Game.Tests;

public class DialogTests
{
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
