/*
 * Checks the forms around the jump game in the garden: starting, the result, replaying, leaving,
 * and how free plays are counted. The static helpers of JumpRun start games and play good or short
 * jumps, and Jump and Map expose the state that the tests read. A typical test enters the garden,
 * starts a game, ends it with a short jump and then presses a button of the result. Timing matters
 * throughout, because loading screens, walks and result forms overlap what the player presses.
 */
using static Plumtail.Game.Tests.JumpRun;

namespace Plumtail.Game.Tests;

public sealed class JumpFormTests
{
    private static int Yarn => MiniItemMaoQiuMgr.Inst.m_nItemMaoQiuCount;

    /// <summary>
    /// Taken from the first row of the reward table, so the expected pay follows the configuration.
    /// </summary>
    private static int FirstBandYarn => MyJsonConfigManager.Instance.miniJumpReward.Rows[0].MaoQiu;

    [Fact]
    public void The_game_that_the_tutorial_shows_costs_no_free_play()
    {
        using var game = GameDriver.Start(Saves.MidGame with { SecondTutorialStep = V2TutorialSteps.DailyDress });
        var form = new MiniJumpStartForm();
        form.OnBtnStartClickCall();
        // An ordinary start takes one of the three free plays.
        Assert.Equal(2, Jump.GetFreeTimes());

        // With the count raised and the step checked again, the tutorial comes to show the game,
        // and the same click must now leave the plays at 2.
        game.Player.TutCompoundCount = 99;
        V2TutorialMgr.Inst.CheckTutorialStepItem();
        form.OnBtnStartClickCall();
        Assert.Equal(2, Jump.GetFreeTimes());
    }

    [Fact]
    public void Three_free_plays_give_way_to_videos_and_are_back_at_midnight()
    {
        using var game = InGarden().StartJumpGame().JumpShort();
        game.Tap("OnBtnOnceAgainClick").JumpShort();
        // Two games have been started by now, so one of three plays is left.
        Assert.Contains("(1/3)", game.TextsIn(game.Find<MiniJumpRewardForm>()));
        // Hammering must start a single game: the last free play is used and the button then
        // disappears.
        game.Hammer("OnBtnOnceAgainClick").JumpShort();
        Assert.False(game.IsShown("OnBtnOnceAgainClick"));
        Assert.Equal(0, Jump.GetFreeTimes());

        // A video left early starts no game and, as the count of 1 below shows, is not counted as
        // watched either.
        game.Restart().Enter(MyScenesEnums.MiniGame).Tap("BtnYouLe").Tap("OnBtnVideoStartClick").LeaveVideo();
        Assert.Equal(MiniGameJumpMgr.Waiting, Jump.GetGameState());
        game.Tap("OnBtnVideoStartClick").WatchVideo().JumpWell();
        Assert.Equal((0, 1), (Jump.GetFreeTimes(), game.Player.UserDatas.SumLookADCount));

        // The game is put aside until five seconds before midnight; the wait of seven seconds then
        // crosses it while the game runs.
        game.Minimise(TimeSpan.FromDays(1) - game.Clock.Now.TimeOfDay - TimeSpan.FromSeconds(5));
        Assert.Equal(0, Jump.GetFreeTimes());
        game.Wait(7);
        Assert.Equal(3, Jump.GetFreeTimes());

        // A midnight that passes while the game is closed gives them back as well.
        game.JumpShort().Tap("OnBtnOnceAgainClick").Wait(2);
        Assert.Equal(2, Jump.GetFreeTimes());
        game.Restart(TimeSpan.FromDays(1)).Enter(MyScenesEnums.MiniGame).Tap("BtnYouLe");
        Assert.Equal((3, true), (Jump.GetFreeTimes(), game.IsShown("OnBtnStartClickCall")));
        Assert.Contains("(3/3)", game.TextsIn(game.Find<MiniJumpStartForm>()));
    }

    /// <summary>
    /// With a single free play saved, starting the game uses it up, so the result has to offer a
    /// video for the replay.
    /// </summary>
    [Theory]
    [InlineData(Collect, 3, false)]
    [InlineData("OnBtnOnceAgainClick", 3, true)]
    [InlineData("OnBtnVideoOnceAgainClick", 1, true)]
    public void Every_way_out_of_the_result_pays_it_once(string button, int freePlays, bool replays)
    {
        using var game = InGarden(Saves.AfterTutorials.WithKey(V2SaveDataDefine.DS_MiniGameJumpFreeTimes, freePlays));
        game.StartJumpGame().JumpWell(2).JumpShort();
        // WhyUnreachable gives a reason while a node cannot be pressed. The button is not ready at
        // once, and after it is, the game's own back button must still be covered by the result.
        Assert.NotNull(game.WhyUnreachable(game.Shown(button).Single()));
        Assert.NotNull(game.Wait(1.5f).WhyUnreachable(game.Shown("MiniGameJump/BtnBack").Single()));
        // Read while the result is open and unpaid, so the difference later on is exactly one
        // payment.
        var before = Yarn;

        _ = freePlays == 1 ? game.Tap(button).WatchVideo() : game.Hammer(button);
        game.Wait(2);
        Assert.Equal(before + FirstBandYarn, Yarn);
        Assert.Equal(0, Jump.GetShowRewardMaoQiuNum());
        Assert.Equal(replays, game.IsShown(nameof(MiniGameJump)));
        if (replays)
        {
            // The two good jumps at 10 points each became the best score, while the new game
            // starts at 0.
            Assert.Equal(["0", "Best", "20"], game.TextsIn(game.Find<MiniJumpInGameForm>())[..3]);
            game.JumpWell(6);
            Assert.Equal(60, Map.pCurSocreNum);
        }
    }

    [Fact]
    public void A_replay_sets_the_pond_up_afresh_behind_a_loading_screen_of_one_second()
    {
        using var game = InGarden().StartJumpGame().JumpWell().JumpShort().Tap("OnBtnOnceAgainClick");
        game.WaitUntil(() => game.IsShown(nameof(MiniLoadingForm))).Wait(0.2f);
        // Shortly after the loading screen appears, the finished game is still in place behind it;
        // by half a second it has been replaced.
        Assert.Equal((10, MiniGameJumpMgr.Over), (Map.pCurSocreNum, Jump.GetGameState()));
        game.Wait(0.3f);
        Assert.Equal((0, MiniGameJumpMgr.Running), (Map.pCurSocreNum, Jump.GetGameState()));

        // The place of a stone is remembered, to show that the pond is not laid out again when the
        // screen lifts.
        var first = Map.GetMiniJumpStoneItemByIndex(2)!.Node.X;
        // At about 0.9 seconds touches are still blocked, and at about 1.2 the screen is gone.
        Assert.NotNull(game.Wait(0.4f).WhyUnreachable(game.Find<MiniJumpMainMap>().pBtnGameTouch));
        Assert.False(game.Wait(0.3f).IsShown(nameof(MiniLoadingForm)));
        Assert.Equal(first, Map.GetMiniJumpStoneItemByIndex(2)!.Node.X);

        // The next replay shows a picture of its own, in place of the last one, and fills its bar from empty.
        var loading = game.Find<MiniLoadingForm>();
        game.JumpShort().Tap("OnBtnOnceAgainClick").WaitUntil(() => game.IsShown(nameof(MiniLoadingForm)));
        // The form is used again for each replay, so the picture of the last one must have been
        // removed.
        Assert.Single(loading.Node.SelfAndDescendants(), node => node.Name == "Prpg");
        var bar = loading.Node.Find("Mask")!;
        var widths = new List<float>();
        // Samples the bar once a frame until the form closes. Sorted widths equal to the measured
        // ones mean that it never shrank.
        for (; loading.Node.IsActive; game.Frame())
        {
            widths.Add(bar.Size.X);
        }
        Assert.Equal(widths.Order(), widths);
        // The bar has to end as wide as its child, within one unit, so the screen does not close
        // on a half-filled bar.
        Assert.Equal(bar.Children[0].Size.X, widths[^1], 1f);
    }

    [Fact]
    public void The_bridge_hums_only_while_it_is_held_and_the_banner_goes_with_the_page()
    {
        var device = new RecordingAudioDevice();
        var desktop = new DesktopServices { Settings = """{ "remoteConfig": { "lookbanner": { "bn101": 1 } } }""" };
        using var game = InGarden(options: new() { Audio = device, Desktop = desktop });
        bool Hums() => device.Audible.Any(clip => clip.EndsWith("gold-draw", StringComparison.Ordinal));
        Assert.False(game.IsShown(nameof(BannerStrip)));

        game.Tap("BtnYouLe").Wait(0.5f);
        Assert.True(game.IsShown(nameof(BannerStrip)));
        game.Tap("OnBtnStartClickCall").GrowBridge(60);
        Assert.True(Hums());
        game.Release().Frame();
        Assert.False(Hums());
        game.FinishJump().Tap(Collect).Wait(1);
        Assert.False(game.IsShown(nameof(BannerStrip)));
    }

    // A quick hand opens a page of the garden in the frame in which the way out was pressed.
    [Theory]
    [InlineData("BtnYouLe", MyScenesEnums.HeCheng)]
    [InlineData("BtnDuiHuan", MyScenesEnums.HuanZhuang)]
    public void The_gardens_banner_does_not_outlive_the_garden(string page, MyScenesEnums next)
    {
        var desktop = new DesktopServices { Settings = """{ "remoteConfig": { "lookbanner": { "bn101": 1 } } }""" };
        using var game = InGarden(options: new() { Desktop = desktop });
        Assert.True(game.Tap(page).Wait(0.5f).IsShown(nameof(BannerStrip)));

        // The scene is changed directly while the page is still open, so the page gets no press
        // that would close it first.
        MyScenesControl.ToNextScene(next);
        game.WaitForScene(next).Wait(1);

        Assert.False(game.IsShown(nameof(BannerStrip)));
        // The manager's own flag is checked too, since a hidden strip alone would not prove that
        // the banner was given up.
        Assert.False(AdvManager.Instance.isShowBanner);
    }

    [Fact]
    public void The_game_that_the_tutorial_starts_costs_no_free_play_but_the_next_one_does()
    {
        using var game = GameDriver.Play(Saves.MidGame with { SecondTutorialStep = V2TutorialSteps.DailyDress });
        // Stops as soon as the tutorial has the game running, before anything else could use up a
        // play.
        game.PlayTutorials(() => Jump.GetGameState() == MiniGameJumpMgr.Running);
        Assert.Equal(3, Jump.GetFreeTimes());

        game.JumpShort().Tap(Collect).StartJumpGame();
        Assert.Equal(2, Jump.GetFreeTimes());
    }

    [Fact]
    public void Leaving_a_running_game_asks_first_and_earns_nothing()
    {
        using var game = InGarden().StartJumpGame().JumpWell();
        // Declining to leave must hand the game back in a state where the next jump still
        // succeeds.
        game.Tap("MiniGameJump/BtnBack").Tap("OnBtnCancleClick").JumpWell();
        game.Tap("MiniGameJump/BtnBack").Tap("OnBtnOkClick").Wait(1);

        Assert.False(game.IsShown(nameof(MiniGameJump)));
        // Two good jumps were made, yet there is no best score and no reward waiting, while the
        // free play stays spent.
        Assert.Equal((0, 0, 2), (Jump.GetBestScore(), Jump.GetShowRewardMaoQiuNum(), Jump.GetFreeTimes()));
    }

    [Fact]
    public void A_walk_under_way_when_the_page_is_left_scores_no_more_and_spares_the_next_game()
    {
        // With these gaps and a bridge of 640 the walk is still going on 0.6 seconds after the
        // drop, and that is when the page is left.
        using var game = InGarden().StartJumpGame().WithGaps(699).DropBridge(640).Wait(0.6f);
        game.Tap("MiniGameJump/BtnBack").Tap("OnBtnOkClick").Wait(4);
        Assert.Equal(0, Map.pCurSocreNum);

        // This time a new game starts right after leaving, so a walk left over from the old one
        // would reach into it.
        game.StartJumpGame().WithGaps(699).DropBridge(640).Wait(0.6f).Tap("MiniGameJump/BtnBack").Tap("OnBtnOkClick");
        game.StartJumpGame().Wait(3).JumpWell(2);
        // The 20 points are those of the two jumps of the new game alone, and it must still be
        // running.
        Assert.Equal((20, MiniGameJumpMgr.Running), (Map.pCurSocreNum, Jump.GetGameState()));
    }

    [Fact]
    public void A_fall_while_the_player_is_asked_about_leaving_puts_the_question_away()
    {
        // A bridge of 300 is too short for these gaps, so the fall comes while the question is
        // already open.
        using var game = InGarden().StartJumpGame().WithGaps(699).DropBridge(300).Tap("MiniGameJump/BtnBack").FinishJump();
        Assert.False(game.IsShown(nameof(MiniJumpBackTipForm)));
        // Replaying from the result shows that the question no longer lies over it.
        game.Tap("OnBtnOnceAgainClick").JumpWell();
    }
}
