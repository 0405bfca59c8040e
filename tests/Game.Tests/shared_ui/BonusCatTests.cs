/*
 * Plays the whole game at ten frames a second to check the cats that cross the screen and offer a
 * rewarded video: when the coin and heart kinds come, what hides them, and what a catch pays. Each
 * test starts its own game through Play, lets game time run with Wait and looks the cat up by its
 * node name. The waits within a test add up, so changing one moves the moment of every assertion
 * after it.
 */
namespace Plumtail.Game.Tests;

public sealed class BonusCatTests
{
    private const string CoinCat = "TouchButCoinCat";
    private const string HeartCat = "TouchButHeartCat";
    private const string Video = "FlyRewardGetUI/TouchLookAd";

    // The most that the kittens who arrive by themselves earn while a test waits.
    private const float BoardIncome = 1_000;

    private static SaveSetup Level5 => Saves.AfterTutorials with { PlayerLevel = 5, Stars = 75 };

    [Fact]
    public void No_cat_comes_before_level_five_and_the_wait_does_not_run()
    {
        // Thirty seconds is longer than the 21 that bring a cat at level five, so only the level
        // can be what keeps it away.
        using var game = Play(Level5 with { PlayerLevel = 4, Stars = 49 });
        Assert.False(game.Wait(30).IsShown(CoinCat));

        game.Player.UserDatas.UserLevel = 5;
        // Still nothing after 19 seconds and a cat by 21: the thirty seconds spent at level four
        // were not credited to the delay.
        Assert.False(game.Wait(19).IsShown(CoinCat));
        Assert.True(game.Wait(2).IsShown(CoinCat));
    }

    [Fact]
    public void A_cat_left_alone_crosses_twice_and_the_kinds_take_turns()
    {
        using var game = Play(Level5);
        var start = game.Wait(21).Shown(CoinCat).Single().Position;

        // A negative product means opposite sides of the middle, where X is 0. At 39 seconds the
        // cat has crossed over, at 59 it is back on its first side, and by 62 it has gone.
        Assert.True(game.Wait(18).Shown(CoinCat).Single().X * start.X < 0);
        Assert.True(game.Wait(20).Shown(CoinCat).Single().X * start.X > 0);
        Assert.False(game.Wait(3).IsShown(CoinCat));
        // The heart cat is in view at 142 seconds; the next coin cat comes between 258 and 262.
        Assert.True(game.Wait(80).IsShown(HeartCat));
        Assert.False(game.Wait(116).IsShown(CoinCat));
        Assert.True(game.Wait(4).IsShown(CoinCat));
        Assert.Equal(0, game.Player.UserDatas.FlyCoinCount);
    }

    [Fact]
    public void A_cat_flies_on_in_the_next_scene_and_can_be_caught_there()
    {
        using var game = Play(Level5);
        var before = game.Wait(28).Shown(CoinCat).Single();
        // Kept as values before the tap, to be compared with the cat that is looked up in the next
        // scene.
        var (position, facing) = (before.Position, before.Scale.X);

        var after = game.Tap("TouchBottomMidBut").WaitForScene(MyScenesEnums.HuanZhuang).Shown(CoinCat).Single();
        Assert.InRange(Vector2.Distance(position, after.Position), 0, 40);
        game.Wait(2);
        Assert.Equal(facing, after.Scale.X);
        // Multiplying by the facing gives a positive distance whichever way the cat flies: a
        // facing of 1 goes with a falling X. A reversed flight would give a negative number and
        // fail.
        Assert.InRange((position.X - after.X) * facing, 140, 180);

        game.Tap(CoinCat).Tap(Video).WatchVideo().Wait(2);
        Assert.Equal(["+1200K"], game.TextsIn(game.All<EffectTipsParticleItem>().Single(item => item.IsRunning)));
        Assert.False(game.Wait(1).IsShown(nameof(FlyRewardGetUI)));
        Assert.InRange(game.Coins, 1_200_000, 1_200_000 + BoardIncome);
    }

    // A page leaves the room in view around its figure, and a cat of the room would float over it. The "Dress up" page is
    // the dressing room's own and not a dialog, but it takes the screen as much.
    [Theory]
    [InlineData("TouchFuZhuangDian", "HZClothingShopUI/TouchCloseBut")]
    [InlineData("TouchHuanZhuang", "TouchButConfirm")]
    public void A_cat_is_out_of_sight_while_a_page_takes_the_screen_and_flies_on_after_it(string open, string close)
    {
        using var game = Play(Level5);
        game.Wait(28).Tap("TouchBottomMidBut").WaitForScene(MyScenesEnums.HuanZhuang).Wait(1);
        var cat = game.Shown(CoinCat).Single();
        Assert.True(cat.IsActiveInScene && Seen(cat));

        game.Tap(open).Wait(1.5f);
        // The place is noted while the cat is hidden, so that the last assertion can prove that it
        // moved on and did not merely reappear.
        var x = cat.X;
        Assert.False(Seen(cat));
        Assert.NotNull(game.WhyUnreachable(cat));

        game.Tap(close).Wait(1);
        Assert.True(Seen(cat) && cat.X != x);
    }

    [Fact]
    public void An_offer_that_is_declined_or_left_early_pays_and_counts_nothing()
    {
        using var game = Play(Level5);

        // Leaving the video keeps the offer open, so Escape is still needed to decline it. Both
        // ways out run in one test, and neither may pay.
        game.Wait(28).Tap(CoinCat).Tap(Video).LeaveVideo().Wait(0.5f).PressEscape().Wait(0.5f);

        Assert.False(game.IsShown(nameof(FlyRewardGetUI)) || game.IsShown(CoinCat));
        Assert.InRange(game.Coins, 0, BoardIncome);
        Assert.Equal(0, game.Player.UserDatas.FlyCoinCount);
    }

    [Fact]
    public void Each_kind_pays_five_times_a_day_and_comes_again_tomorrow()
    {
        using var game = Play(Level5);
        // With four already counted, this catch is the fifth and uses up the day's coin cats.
        game.Player.UserDatas.FlyCoinCount = 4;
        game.Wait(28).Tap(CoinCat).Tap(Video).WatchVideo().Wait(3);

        Assert.False(game.Restart().Enter().Wait(28).IsShown(CoinCat));
        // The heart cat keeps its own count, so it still comes in its turn, 148 seconds after the
        // restart.
        game.Wait(120).Tap(HeartCat).Tap(Video).WatchVideo().Wait(3);
        Assert.Equal((390, 1), (game.Player.GetHeartCount(), game.Player.UserDatas.FlyHeartCount));

        Assert.True(game.Restart(TimeSpan.FromDays(1)).Enter().Wait(22).IsShown(CoinCat));
    }

    [Fact]
    public void An_effect_tip_that_does_not_exist_shows_nothing_and_is_logged()
    {
        using var game = Play(Level5);
        var tips = game.Find<EffectTipsUI>();

        tips.OpenUI(2);
        Assert.Single(tips.Node.GetAll<ParticleEmitter>(), shower => shower.IsRunning);
        // The error is announced before the call that logs it. The pause also gives the shower of
        // the earlier tip time to end.
        game.Wait(2).ExpectError("提示异常  0");
        tips.OpenUI(0);
        Assert.DoesNotContain(tips.Node.GetAll<ParticleEmitter>(), shower => shower.IsRunning);
    }

    private static bool Seen(Node node) => node.IsActiveInScene && AlphaOf(node) > 0;

    /// <summary>
    /// Multiplies the alpha up through every ancestor, so an opaque cat under a parent with alpha 0
    /// comes out as 0 and counts as unseen.
    /// </summary>
    private static float AlphaOf(Node node) => node.Alpha * (node.Parent is { } above ? AlphaOf(above) : 1);

    private static GameDriver Play(SaveSetup save) => GameDriver.Play(save, options: new() { FramesPerSecond = 10 });
}
