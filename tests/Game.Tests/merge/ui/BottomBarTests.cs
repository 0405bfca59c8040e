/*
 * Presses the buttons around the merge board and checks what each leads to: a dialog, another
 * scene, a tip about what is still locked, a timed boost or a hurried box. The save that a test
 * plays decides what is unlocked; the test then finds a button by its node path and reads back
 * open views, texts or player data. The tests of locked buttons call Click on the button itself,
 * past anything that lies over the bar. The last test presses nothing and instead measures
 * rectangles on the screen to see that a hint covers nothing it should not.
 */
using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public sealed class BottomBarTests
{
    /// <summary>
    /// Path prefix that limits a search to the bottom bar; buttons that may sit elsewhere on the
    /// screen are looked up under "Hud/" or by bare name.
    /// </summary>
    private const string Bar = nameof(HeChengMainBottomUI) + "/";

    // The least room between a hint and a button that it does not belong to.
    private const float ButtonRoom = 6;

    [Theory]
    [InlineData("TouchUpBaseCage", typeof(HCUpgradeUI))]
    [InlineData("TouchUpHeart", typeof(HCCatUpgradeUI))]
    [InlineData("TouchCatShop", typeof(HCCatShopUI))]
    [InlineData("TouchCatLook", typeof(HCCatBookUI))]
    [InlineData("TouchButBlindBox", typeof(MangHeChouJiangUI))]
    [InlineData("TouchButStore", typeof(PaymentStoreUI))]
    [InlineData("TouchButFirstRecharge", typeof(PaymentFirstUI))]
    [InlineData("TouchButUserInfo", typeof(UserInfoUI))]
    [InlineData("TouchSignInDaily", typeof(SignInDailyUI))]
    [InlineData("TouchButTask", typeof(TaskRewardUI))]
    public void A_button_opens_its_dialog_and_the_board_waits_until_it_is_closed(string button, Type dialog)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var ui = game.Find<HCUIManager>();

        game.Tap("Hud/" + button).Wait(0.5f);
        // Taking the single open view also proves that the button opened nothing besides its
        // dialog.
        Assert.IsType(dialog, Assert.Single(game.All<UIViewBase>(), view => view.IsOpen));
        // The board itself is not looked at: the manager's answer, true while the dialog is open
        // and false once it is closed, stands for the waiting.
        Assert.True(ui.IsHaveUIShow());

        game.Tap(dialog.Name + "/TouchCloseBut").Wait(0.5f);
        Assert.False(ui.IsHaveUIShow());
    }

    [Theory]
    [InlineData("TouchBottomMidBut", MyScenesEnums.HuanZhuang)]
    [InlineData("TouchBottomMiniGameBut", MyScenesEnums.MiniGame)]
    public void A_button_leads_to_its_scene(string button, MyScenesEnums scene)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        game.Tap(Bar + button).WaitForScene(scene);
        // Once the new scene is up, no bar of the merge scene may be left over.
        Assert.Empty(game.All<HeChengMainBottomUI>());
    }

    [Fact]
    public void For_a_new_player_every_locked_button_only_gives_its_tip()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        (string, string)[] gates =
        [
            ("TouchUpBaseCage", "Upgrades open"),
            ("TouchUpHeart", "Upgrades open"),
            ("TouchCatShop", "The cat shop opens"),
            ("TouchButBlindBox", "The lottery opens"),
            ("TouchBottomMidBut", "Dress up opens"),
            ("TouchButStore", "The store opens"),
            ("TouchSignInDaily", "Sign-in opens"),
            ("TouchButUserInfo", "My card opens"),
            ("TouchBottomMiniGameBut", "The garden opens"),
            ("TouchBottomDoubleGoldBut", "Double coins open"),
            ("TouchBottomAutoHeChengBut", "Auto-merge opens"),
        ];

        foreach (var (button, tip) in gates)
        {
            // Clicked directly, since the tutorial's overlay may cover the bar.
            game.Shown("Hud/" + button).Single().Get<Button>()!.Click();
            // Just one view may be open after each click, so a tip has to take the place of the
            // one before it, and a locked dialog that opened as well would fail here. Views of
            // type Non do not count.
            var open = Assert.Single(game.Frame().All<UIViewBase>(), view => view is { IsOpen: true, UIType: not UIViewTypeEnum.Non });
            Assert.StartsWith(tip, game.TextsIn(open).Single());
        }

        // These two offers have no tip for a locked state; a new player does not see them at all.
        Assert.False(game.IsShown("TouchButFirstRecharge") || game.IsShown("TouchButAdSuit"));
    }

    /// <summary>
    /// The tip names only what is still missing. Merges count only once the lessons are over: with
    /// 2 lessons done all 15 are still due in spite of 20 merges, while with 3 done 5 merges leave
    /// 15 - 5 = 10. The last merge has its own wording.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0, "The garden opens once you get your first level-9 cat, finish Lucky's lesson on the daily look and make 15 more merges.")]
    [InlineData(2, 8, 20, "The garden opens once you get your first level-9 cat, finish Lucky's lesson on the daily look and make 15 more merges.")]
    [InlineData(2, 9, 20, "The garden opens once you finish Lucky's lesson on the daily look and make 15 more merges.")]
    [InlineData(3, 9, 5, "10 more merges and the garden opens!")]
    [InlineData(3, 9, 14, "One more merge and the garden opens!")]
    public void The_locked_garden_says_what_opens_it(int lessonsOver, int bestCat, int merges, string tip)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { SecondTutorialStep = lessonsOver, MaxCatLevel = bestCat });
        game.Player.TutCompoundCount = merges;
        game.Shown(Bar + "TouchBottomMiniGameBut").Single().Get<Button>()!.Click();
        Assert.Equal([tip], game.Frame().TextsIn(game.Find<WordTipsUI>()));
        Assert.Equal(MyScenesEnums.HeCheng, MyScenesControl.CurSceneType);
    }

    [Theory]
    [InlineData("TouchBottomDoubleGoldBut", 5)]
    [InlineData("TouchBottomAutoHeChengBut", 3)]
    public void A_boost_needs_the_whole_video_counts_down_and_can_be_had_again(string name, int minutes)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var board = game.Find<HeChengGameManager>();
        var button = game.Shown(Bar + name).Single().Get<BoostButton>()!;
        // The two boosts keep their state in different places, double coins in the game state and
        // auto-merge on the board, so the button's name decides which one to ask.
        bool IsOn() => name.Contains("Gold") ? MyGameStateManager.Instance.isDoubleGold : board.isAutoCompound;

        game.Tap(button).LeaveVideo().Wait(0.5f);
        Assert.False(IsOn());

        game.Tap(button).WatchVideo().WaitUntil(IsOn);
        Assert.Equal([$"{minutes}:00"], game.TextsIn(button));
        Assert.False(button.AcceptsClicks);
        // The video that was left does not count, only the one watched to its end.
        Assert.Equal(1, game.Player.UserDatas.SumLookADCount);

        // A low frame rate keeps minutes of play affordable: 298 seconds take about 1,490 frames.
        game.Options = game.Options with { FramesPerSecond = 5 };
        // For the five-minute boost this stops at 298 seconds with the boost still on, and the six
        // seconds after it reach 304, when it must be over. The slack covers the coarse frames and
        // the time already spent.
        game.Wait((minutes * 60) - 2);
        Assert.True(IsOn());
        game.Wait(6);
        Assert.False(IsOn());
        Assert.True(button.AcceptsClicks);
    }

    [Fact]
    public void Tapping_the_gauge_hurries_boxes_until_it_says_that_the_board_is_full()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Racks = 6, MaxCatLevel = 3, Board = Saves.Cats(1, 2, 3, 1, 2) });
        var gauge = game.Shown(Bar + "TouchMaoMiBox").Single();
        var before = int.Parse(game.TextsIn(gauge).Single());

        game.Tap(gauge).Tap(gauge);
        // Two taps take two off the number shown; a third is allowed for the time that passes
        // meanwhile.
        Assert.InRange(before - int.Parse(game.TextsIn(gauge).Single()), 2, 3);

        // Five of the six racks are taken, so one more box fills the board. The number of taps is
        // larger than the count that is left, so the box is certain to be reached.
        game.Hammer(Bar + "TouchMaoMiBox", before + 2);
        Assert.Equal(["Full!"], game.TextsIn(gauge));
    }

    [Fact]
    public void The_two_offers_show_only_while_there_is_something_to_take()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials.WithKey(V2SaveDataDefine.DS_ADSuitState, 1));
        // With this state in the save the suit offer opens without a tap, and it is closed first
        // so that the buttons behind it can be checked.
        game.WaitFor<AdSuitUI>().Tap("AdSuitUI/TouchCloseBut").Wait(0.5f);
        Assert.True(game.IsShown("TouchButFirstRecharge"));

        // Only the field changes and nothing is called, so the button has to notice by itself
        // within a frame.
        game.Player.UserDatas.FirstRecharge = 2;
        Assert.False(game.Frame().IsShown("TouchButFirstRecharge"));
        game.Tap("TouchButAdSuit").WaitFor<AdSuitUI>();

        game.Find<HeChengMainBottomUI>().OnAdSuitOverCall();
        Assert.False(game.Wait(1).IsShown("TouchButAdSuit"));
    }

    // The tip floats clear of the tiles' captions and of every other button and word, on either shape of screen.
    [Theory]
    [InlineData(960)]
    [InlineData(1260)]
    public void The_hint_of_the_dress_up_button_covers_no_caption_and_no_other_button(int height)
    {
        using var game = GameDriver.Play(
            Saves.MidGame with { PlayerLevel = 2 }, options: new() { FramesPerSecond = 5, Window = new WindowSize(540, height) });
        var bar = game.Find<HeChengMainBottomUI>();
        // The hint comes in its own time, hence the high limit, and is measured only after it has
        // been up for a while.
        game.WaitUntil(() => bar.wdfjWordTips.curVisible, atMost: 200).Wait(6);
        var tip = bar.wdfjWordTips.Node;
        var own = game.Shown(Bar + "TouchBottomMidBut").Single();
        // The hint is measured by its visible plates, not by the box of its node, so empty room
        // inside that box does not count as covering something.
        var parts = tip.GetAll<Plate>().Where(plate => plate.Node.IsActiveInScene).Select(plate => Screen.RectOf(plate)).ToList();

        // A rectangle equals its overlap with the screen only if it lies wholly inside it.
        Assert.All(parts, part => Assert.Equal(part, part.Intersect(Screen.Rect)));
        // Every other button, the tiles and the boosts above them above all, keeps clear of the tip by a margin, so that
        // it does not seem to sit on one. The gauge is round, and its square box reaches past it into the gap that the tip
        // comes through.
        var others = App.Current.Scenes.Current.Root.GetAll<Button>().Where(button => button.Node.IsActiveInScene && button.Node != own
            && button.Node.Name != "TouchMaoMiBox" && !tip.IsUnder(button.Node)).ToList();
        // Guards the check for emptiness below: a search that found no buttons would otherwise
        // pass with nothing to compare.
        Assert.Contains(others, button => button.Node.Name == "TouchBottomAutoHeChengBut");
        Assert.Contains(others, button => button.Node.Name == "TouchBottomDoubleGoldBut");
        // Each button is grown by the margin before the comparison, so a plate that comes too
        // close fails even without touching it.
        Assert.Empty(others.Where(button => parts.Any(Screen.RectOf(button).Grow(ButtonRoom).Overlaps)).Select(button => button.Node.Name));
        // What could be read were the tip not there.
        (var alpha, tip.Alpha) = (tip.Alpha, 0);
        // The list is built at once, while the hint is transparent. A lazy query could run only
        // after the alpha is restored and would then miss the very words that the hint covers.
        var words = LabelRoom.Shown().ToList();
        tip.Alpha = alpha;
        // Shows that the search did find the captions of the tiles, without which the next check
        // would prove nothing.
        Assert.Contains(words, word => word.Label.Text == "Garden");
        Assert.Empty(words.Where(word => parts.Any(word.Ink.Overlaps)).Select(word => word.Label.Text));
    }
}
