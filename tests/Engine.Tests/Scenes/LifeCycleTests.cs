/*
 * Checks the order in which components are created, stepped, paused and ended, and how the app
 * treats holds, interruptions, exceptions and odd clocks. Spy components write each callback into
 * the shared Seen list, and AssertSeen compares what was added since it was last called. Frames
 * moves time by 0.1 seconds a step unless a test gives another length, while the clock tests also
 * move Clock themselves.
 */
namespace Plumtail.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_scene_is_created_in_tree_order_and_persistent_objects_take_each_turn_first()
    {
        // "kept" comes last in the tree and so is created last, but from its creation on it goes
        // first in each round. All first-frame calls come before any step, and the hidden spy is
        // not even created.
        App.Scenes.RegisterScene("play", root => root.Holding(
            new Spy("a", Seen).Holding(new Spy("child", Seen)),
            new Spy("hidden", Seen).Hidden(),
            new Spy("kept", Seen) { IsKept = true }));
        App.Scenes.Load("play");
        Frames();
        AssertSeen("a create", "child create", "kept create", "kept first", "a first", "child first", "kept step", "a step", "child step");

        App.Pause();
        AssertSeen("kept pause", "a pause", "child pause");
    }

    [Fact]
    public void A_hidden_object_is_created_before_the_call_that_shows_it_returns()
    {
        var dialog = Ui.AddChild(new Spy("dialog", Seen).Hidden());
        Frames();
        // No frame runs between this call and the check, so the creation has to happen inside
        // SetActive.
        dialog.SetActive(true);
        AssertSeen("dialog create");
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_ends_all_but_the_kept_objects()
    {
        // Only "old" is registered, so Find returning null later shows that it is gone, although
        // "kept", a Spy too, is still running.
        App.Register(Ui.AddChild(new Spy("old", Seen)));
        var kept = Ui.AddChild(new Spy("kept", Seen) { IsKept = true });
        App.Scenes.RegisterScene("next", _ => { });
        var load = App.Scenes.LoadInBackground("next");
        load.AllowActivation = false;
        // However many frames pass, the load stays at Ready and the old scene lives until
        // activation is allowed.
        Frames(3);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.NotNull(App.Find<Spy>());

        load.AllowActivation = true;
        Frames();
        Assert.Null(App.Find<Spy>());
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void A_routine_starts_at_once_and_does_not_outlive_a_hiding()
    {
        var owner = Ui.AddChild(new CanvasGroup());
        owner.StartRoutine(Steps());
        AssertSeen("before");

        owner.SetActive(false);
        // Started while its owner is hidden, the routine does not even reach its first line. The
        // one started earlier ended with the hiding, so showing the owner again brings back
        // neither.
        owner.StartRoutine(Steps());
        owner.SetActive(true);
        Frames(5);
        AssertSeen();

        owner.StartRoutine(Steps());
        // Two frames make 0.2 seconds, short of the 0.25 waited for; the third passes it.
        Frames(2);
        AssertSeen("before");
        Frames();
        AssertSeen("after");

        // An iterator's body runs only when it is advanced, so "before" is noted by StartRoutine
        // and not by the call to Steps.
        IEnumerable<Wait> Steps()
        {
            Seen.Add("before");
            yield return Wait.Seconds(0.25f);
            Seen.Add("after");
        }
    }

    [Fact]
    public void A_held_game_stands_still_without_a_pause_but_hears_of_a_minimise_while_held()
    {
        var game = Ui.AddChild(new Spy("game", Seen));
        var card = Ui.AddChild(new Spy("card", Seen));
        game.MoveX(100, 1);
        Frames();
        // Drops the notes of creation and the first frame, which are not under test here.
        Seen.Clear();

        var x = game.Node.X;
        // Only the card goes on stepping, and the game gets no pause call. The later Pause and
        // Resume reach both, and ending the hold adds no second resume.
        App.Hold(card.Node);
        Frames(3);
        App.Pause();
        App.Resume();
        App.EndInterruption();
        AssertSeen("card step", "card step", "card step", "game pause", "card pause", "game resume", "card resume");
        Assert.Equal(x, game.Node.X);

        Frames();
        Assert.Equal(["game step", "card step"], Seen);
        Assert.True(game.Node.X > x);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_and_an_interruption_that_meet_end_in_one_pause_and_one_resume(bool isHeldFirst)
    {
        var game = Ui.AddChild(new Spy("game", Seen));
        var card = Ui.AddChild(new Spy("card", Seen));
        Frames();
        Seen.Clear();

        // A hold alone sends no pause and an interruption sends one, so in either order there is
        // one pause to undo, and a single EndInterruption ends both.
        Action hold = () => App.Hold(card.Node), interrupt = () => App.Interrupt(card.Node);
        (isHeldFirst ? hold : interrupt)();
        (isHeldFirst ? interrupt : hold)();
        App.EndInterruption();
        Frames();
        AssertSeen("game pause", "card pause", "game resume", "card resume", "game step", "card step");
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        // The faulty spy comes first and writes to a list of its own, so "sound step" can appear
        // only if the frame went on past the exception.
        Ui.Holding(new Spy("faulty", []) { Throws = true }, new Spy("sound", Seen));
        Frames();
        Assert.Contains("sound step", Seen);
        Assert.Contains("Spy.Step", Assert.Single(LogLines.Errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_lid_is_a_pause_of_its_length_whether_or_not_the_steady_clock_ran(bool steadyClockRan)
    {
        var spy = Ui.AddChild(new Spy("spy", Seen));
        Frames();
        if (steadyClockRan)
        {
            Clock.Advance(3600);
        }
        else
        {
            Clock.Now += TimeSpan.FromHours(1);
        }

        // Run directly, so that the hour is the only time that passes. It must reach the spy as
        // time between pause and resume, and not as a step of the game.
        App.RunFrame();
        Assert.Equal(3600, spy.SecondsAway, 0.01);
        Assert.Equal(0, Time.Delta);
    }

    [Fact]
    public void A_slow_frame_is_capped_and_a_clock_set_back_changes_nothing()
    {
        Clock.Now -= TimeSpan.FromDays(1);
        // A frame of 2 seconds moves the game by a third of a second at most, while RealTime
        // counts it in full and ignores the day taken off the wall clock.
        Frames(1, 2);
        Assert.Equal(1f / 3, Time.Delta);
        Assert.Equal(2, Time.RealTime);
    }

    [Fact]
    public void Rolls_reseeded_in_the_same_tick_are_still_independent()
    {
        // Each roll follows a reseeding of its own. Seeds taken from the tick alone would repeat
        // the same face in long runs; independent rolls give each face about 100 of the 600.
        var rolls = Enumerable.Range(0, 600).Select(_ =>
        {
            Rng.ReseedFromClock();
            return Rng.Range(0, 6);
        });
        Assert.All(rolls.CountBy(roll => roll), face => Assert.InRange(face.Value, 70, 130));
    }

    /// <summary>
    /// Writes its name and the callback into the list it is given, which several spies share so
    /// that their order can be compared.
    /// </summary>
    private sealed class Spy(string name, List<string> seen) : Component
    {
        private double pausedAt;

        public bool IsKept { get; init; }

        public bool Throws { get; init; }

        /// <summary>
        /// Holds the time since the pause callback before, so it means time away only after a
        /// resume.
        /// </summary>
        public double SecondsAway { get; private set; }

        protected override void OnCreate()
        {
            seen.Add($"{name} create");
            if (IsKept)
            {
                App.Current.Scenes.KeepAcrossScenes(Node);
            }
        }

        protected override void OnFirstFrame() => seen.Add($"{name} first");

        protected override void Step(float delta) => seen.Add(Throws ? throw new InvalidOperationException() : $"{name} step");

        /// <summary>
        /// The right side of the tuple is worked out first, so the difference uses the old pausedAt
        /// before the new one replaces it.
        /// </summary>
        protected override void OnPause(bool paused)
        {
            seen.Add($"{name} {(paused ? "pause" : "resume")}");
            (SecondsAway, pausedAt) = (Time.RealTime - pausedAt, Time.RealTime);
        }
    }
}
