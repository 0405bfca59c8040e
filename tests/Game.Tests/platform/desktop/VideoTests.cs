/*
 * Each test starts a game through Play, which puts a button for a rewarded video on the scene's
 * HUD. Pressing it calls TouchVideo, whose reward callback raises the grants counter, so the
 * counter tells how often a video has paid. The tests then watch the video, leave it, skip it with
 * a ticket or minimise the game, and check the payment together with what should pause, resume or
 * vanish around it.
 */
namespace Plumtail.Game.Tests;

public sealed class VideoTests
{
    /// <summary>
    /// Counts the rewards paid. xUnit makes a new instance of the class for each test case, so it
    /// starts at zero every time.
    /// </summary>
    private int grants;

    [Fact]
    public void A_watched_video_pays_after_five_seconds_and_keeps_the_books()
    {
        using var game = Play(Saves.AfterTutorials);
        // Stops half a second short of the full time, to show that nothing is paid early.
        game.Hammer(nameof(TouchVideo)).Wait(NapCard.NapSeconds - 0.5f);
        Assert.Equal(0, grants);

        game.WatchVideo().Wait(1);

        var data = game.Player.UserDatas;
        Assert.Equal((1, 1, 1), (grants, data.PlayADCount, data.SumLookADCount));
        Assert.False(game.IsShown(nameof(NapCard)));
        // The last three events are checked by position, so their order counts and no other event
        // may follow them.
        Assert.Contains("GetADDoubleGold", game.Events.Lines[^3]);
        Assert.Contains("\"all_ads_review\",\"value\":1", game.Events.Lines[^2]);
        Assert.Contains("all_new_ad", game.Events.Lines[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_left_early_pays_nothing_and_the_next_one_still_does(bool byEscape)
    {
        using var game = Play(Saves.AfterTutorials);
        // A tenth of a second before the end, the latest moment at which leaving must still cost
        // the reward.
        game.Tap(nameof(TouchVideo)).Wait(NapCard.NapSeconds - 0.1f);

        (byEscape ? game.PressEscape() : game.LeaveVideo()).Wait(1);

        Assert.Equal((0, 0), (grants, game.Player.UserDatas.PlayADCount));
        Assert.False(game.IsShown(nameof(LeaveCard)));
        game.Tap(nameof(TouchVideo)).WatchVideo();
        // The total over both videos is 1, so the abandoned one has not paid late either.
        Assert.Equal(1, grants);
    }

    [Theory]
    [InlineData(MyScenesEnums.HeCheng)]
    [InlineData(MyScenesEnums.HuanZhuang)]
    [InlineData(MyScenesEnums.MiniGame)]
    public void A_ticket_skips_the_video_and_declining_it_plays_the_video(MyScenesEnums scene)
    {
        using var game = Play(Saves.AfterTutorials with { SkipTickets = 2 }, scene);

        game.Tap(nameof(TouchVideo)).Hammer("ADSkipUI/TouchConfirmBut").Wait(0.5f);
        // One of the two tickets is spent and the reward is paid with no video shown.
        Assert.Equal((1, 1), (grants, game.Player.GetAdSkipCount()));
        Assert.False(game.IsShown(nameof(NapCard)));

        game.Tap(nameof(TouchVideo)).Tap("ADSkipUI/TouchCloseBut").WatchVideo();
        // Declining keeps the remaining ticket. PlayADCount is 2 although only one video was
        // watched, because the skipped one counts as well.
        Assert.Equal((2, 1, 2), (grants, game.Player.GetAdSkipCount(), game.Player.UserDatas.PlayADCount));
    }

    [Fact]
    public void The_game_is_paused_once_behind_a_video_and_resumed_before_it_pays()
    {
        using var game = Play(Saves.AfterTutorials);
        // The witness hangs from the scene's root, so it is paused and stepped along with the
        // scene.
        var witness = game.App.Scenes.Current.Root.AddChild(new Witness());
        game.Tap(nameof(TouchVideo));
        var steps = witness.Steps;
        // The move and the routine each need one second. The waits below last longer than that, so
        // either would show if the scene still ran behind the video.
        witness.MoveX(100, 1);
        witness.After(1, () => witness.Heard.Add("routine"));

        // Minimising during the video must neither pause the game a second time nor resume it on
        // return, which the list of heard events would show.
        game.Wait(2).Minimise(TimeSpan.FromMinutes(1)).Wait(1);
        Assert.Equal((steps, 0), (witness.Steps, witness.Node.X));
        AdvManager.ShowVideoEnd += _ => witness.Heard.Add("paid");
        game.WatchVideo();

        // "routine" is missing as well: its second had not yet passed in running time when the
        // video paid.
        Assert.Equal(["paused", "resumed", "paid"], witness.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_video_or_a_purchase_the_next_real_absence_is_still_settled(bool isVideo)
    {
        using var game = Play(Saves.AfterTutorials with { Board = Saves.Cats(3) });
        if (isVideo)
        {
            game.Tap(nameof(TouchVideo)).WatchVideo();
        }
        else
        {
            MyPaymentManager.purchaseItem(MyPaymentItemType.GiftBag1);
            game.Tap("PurchaseSheet/Accept").WaitFor<PaymentTipUI>();
        }

        game.Minimise(TimeSpan.FromHours(1));

        Assert.Equal(MyScenesEnums.Loading, MyScenesControl.CurSceneType);
        // One hour is 3,600,000 milliseconds, and the range allows 100 seconds either way. An
        // absence swallowed by the earlier video or purchase would fall far below it.
        Assert.InRange(MyGameStateManager.Instance.OffsetLastProduceTime, 3_500_000, 3_700_000);
    }

    // The game stands still behind the video, and a tip with it: "Not enough coins" would still be up over the reward.
    [Fact]
    public void A_tip_that_was_up_as_a_video_began_is_gone_when_it_ends()
    {
        using var game = Play(Saves.AfterTutorials);
        MyUIStaticManager.OpenWordTipsUI("JinBiNotEnough");
        // Makes sure that the tip is really up first, or its absence at the end would prove
        // nothing.
        Assert.True(game.Wait(0.3f).IsShown(nameof(WordTipsUI)));

        game.Tap(nameof(TouchVideo)).WatchVideo();

        Assert.Equal(1, grants);
        Assert.False(game.IsShown(nameof(WordTipsUI)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_rests_during_a_video_and_comes_back_only_if_it_is_switched_on(bool isMusicOn)
    {
        var device = new RecordingAudioDevice();
        using var game = Play(Saves.AfterTutorials, audio: device);
        if (!isMusicOn)
        {
            game.Find<UserInfoUI>().OpenUI();
            game.Tap("TouchButYinYue").Tap("UserInfoUI/TouchCloseBut").Wait(0.5f);
        }

        game.Wait(0.5f);
        // Checks the starting state, so that silence during the video is not mistaken for music
        // that never played.
        Assert.Equal(isMusicOn, HearsMusic());

        game.Tap(nameof(TouchVideo)).Wait(2);
        Assert.False(HearsMusic());
        game.WatchVideo().Wait(1);

        Assert.Equal(isMusicOn, HearsMusic());

        // Looks only at clips under "music/", so sound effects that are audible at the same moment
        // do not count.
        bool HearsMusic() => device.Audible.Any(clip => clip.StartsWith("music/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The button is added to the HUD of the scene just entered, and the tests find it by the name
    /// of TouchVideo. Without a device from the caller the game plays silently.
    /// </summary>
    private GameDriver Play(SaveSetup save, MyScenesEnums scene = MyScenesEnums.HeCheng, IAudioDevice? audio = null)
    {
        var game = GameDriver.Play(save, scene, new() { Audio = audio ?? new SilentAudioDevice() });
        game.Find<PlaySceneUI>().Hud.AddChild(VideoButton("Free", TouchVideo).At(0, 300));
        return game;
    }

    private void TouchVideo() => RewardedVideo.Play(() => grants++, StatisticsTypeEnums.GetAdRewardDoubleGold);

    /// <summary>
    /// Records what the scene does to a component: Steps stands still while it is paused, and Heard
    /// keeps pauses and resumptions in the order they came.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        public int Steps { get; private set; }

        protected override void Step(float delta) => Steps++;

        protected override void OnPause(bool paused) => Heard.Add(paused ? "paused" : "resumed");
    }
}
