/*
 * Checks the upgrade dialog of the merge board, with its cards for boxes, tap time and hearts,
 * together with the box dialog opened from it and the video boosts. Each test starts from a save
 * whose coins, levels or lessons sit right at the edge of a rule, opens a dialog and presses its
 * buttons. Results are read both from the player's levels and from the texts on screen, because a
 * card has to follow changes made while it is open.
 */
namespace Plumtail.Game.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// The save starts at levels 1, 1 and 0, so each row raises its own card by one and leaves the
    /// other two alone.
    /// </summary>
    [Theory]
    [InlineData(nameof(HCBoxUpgradeUI), 300, 2, 1, 0)]
    [InlineData(nameof(HCClickTimeUpgradeUI), 500, 1, 2, 0)]
    [InlineData(nameof(HCHeartUpgradeUI), 270, 1, 1, 1)]
    public void A_card_sells_its_own_level_as_soon_as_the_coins_are_there(string card, float price, int box, int time, int heart)
    {
        // One coin short of the price, so the button must refuse clicks until the coin is added
        // below.
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = price - 1 });
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();
        Assert.False(game.Shown($"{card}/OnBtnLvUpClick").Single().Get<Button>()!.AcceptsClicks);

        var player = game.Player;
        player.AddCoin(1, true);
        // The frame lets the card notice the new coin. Hammering then checks that repeated presses
        // buy one level only, since the coins pay for no more.
        game.Frame().Hammer($"{card}/OnBtnLvUpClick");

        Assert.Equal((box, time, heart), (player.GetBuildCatBoxLevel(), player.GetClickTimeLevel(), player.GetBuildHeartLevel()));
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData(nameof(HCBoxUpgradeUI))]
    [InlineData(nameof(HCClickTimeUpgradeUI))]
    [InlineData(nameof(HCHeartUpgradeUI))]
    public void The_cheer_of_an_upgrade_lands_on_the_card_that_was_upgraded(string card)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 1e6f });
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>().Tap($"{card}/OnBtnLvUpClick").Wait(0.3f);

        // Only a label whose animation is running counts, and there must be exactly one.
        var cheer = game.Find<ImageTipsUI>().Node.GetAll<Label>().Single(label => label.IsRunning && label.Text == "Upgraded!");
        var cards = new[] { nameof(HCBoxUpgradeUI), nameof(HCClickTimeUpgradeUI), nameof(HCHeartUpgradeUI) }
            .ToDictionary(name => name, name => Screen.RectOf(game.Shown(name).Single()));
        var landing = Screen.RectOf(cheer.Node).Center;
        // The centre of the cheer has to lie inside exactly one card, and that card must be the
        // one that was tapped.
        Assert.Equal(card, Assert.Single(cards, pair => pair.Value.Contains(landing)).Key);
    }

    /// <summary>
    /// Each row drops a condition already met: with six lessons over the lottery is no longer
    /// named, and with a best cat of 7 only the merge remains. The badge names the first condition
    /// still open.
    /// </summary>
    [Theory]
    [InlineData(4, 5, "Lv 7 cat", "Faster boxes open once you get your first level-7 cat, finish Lucky's lesson on the lottery and make one more merge.")]
    [InlineData(6, 6, "Lv 7 cat", "Faster boxes open once you get your first level-7 cat and make one more merge.")]
    [InlineData(6, 7, "1 merge", "Faster boxes open once you make one more merge.")]
    public void Faster_boxes_look_locked_and_say_when_they_open(int lessonsOver, int bestCat, string badge, string tip)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { TutorialStep = lessonsOver, MaxCatLevel = bestCat, SecondTutorialStep = 0 });
        game.Find<HCUpgradeUI>().OpenUI();
        var pill = game.Wait(1).Shown("TouchFasterBoxes").Single().Get<PillButton>()!;
        // Greyed but still tappable: the tap further down has to open the dialog.
        Assert.True(pill.IsGreyed);
        Assert.Equal(badge, game.Find<HCBoxUpgradeUI>().FasterBoxesLockFace);

        game.Tap(pill).WaitFor<HCCageUpgradeUI>();
        var dialog = game.Find<HCCageUpgradeUI>();
        Assert.Equal([badge], game.TextsIn(game.Shown("HCCageUpgradeUI/TouchLock").Single().Get<SoftButton>()!));

        game.Tap("HCCageUpgradeUI/TouchLock").WaitFor<WordTipsUI>();
        Assert.Equal([tip], game.Frame().TextsIn(game.Find<WordTipsUI>()));
        // Tapping the lock only explains; the dialog stays open beneath the tip.
        Assert.True(dialog.IsOpen);
    }

    [Fact]
    public void Two_taps_in_one_frame_buy_only_what_the_coins_pay_for_and_the_second_card_turns_unpayable()
    {
        // Each card alone is payable; the first purchase leaves too little for the second, whose face was a frame old.
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 300 + 270 - 1 });
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();
        // Both buttons are looked up before any press, while each still shows a price that can be
        // paid.
        var (box, heart) = (game.Shown($"{nameof(HCBoxUpgradeUI)}/OnBtnLvUpClick").Single(), game.Shown($"{nameof(HCHeartUpgradeUI)}/OnBtnLvUpClick").Single());

        foreach (var button in (Node[])[box, heart])
        {
            // Nothing runs between these presses, so the single frame below handles both purchases
            // together.
            game.App.Input.PointerDown(Screen.PointOf(button));
            game.App.Input.PointerUp(Screen.PointOf(button));
        }

        game.Frame();
        // 569 coins less 300 for the box leave 269, one short of the 270 that the heart card asks.
        Assert.Equal((2, 0), (game.Player.GetBuildCatBoxLevel(), game.Player.GetBuildHeartLevel()));
        Assert.False(heart.Get<Button>()!.AcceptsClicks);
    }

    [Fact]
    public void A_locked_level_says_what_it_needs_and_cannot_be_bought()
    {
        // With a billion coins, only the level requirements can be what stops a purchase.
        var save = Saves.AfterTutorials with { Coins = 1e9f, CatBoxLevel = 3, TapTimeLevel = 2, HeartLevel = 2 };
        using var game = GameDriver.Play(save);
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();

        // Asked without the name of a card, so none of the cards may show its buy button.
        Assert.False(game.IsShown("OnBtnLvUpClick"));
        Assert.Contains("Meet the\nlevel 9 cat", game.TextsIn(game.Find<HCBoxUpgradeUI>()));
        Assert.Contains("Reach player\nlevel 3", game.TextsIn(game.Find<HCClickTimeUpgradeUI>()));

        game.Tap("TouchFasterBoxes").WaitFor<HCCageUpgradeUI>();
        Assert.False(game.IsShown("TouchButUpgrade"));
        Assert.Contains("Meet the\nlevel 9 cat", game.TextsIn(game.Find<HCCageUpgradeUI>()));
    }

    [Fact]
    public void A_lock_opens_when_auto_merge_makes_its_cat_behind_the_open_dialog()
    {
        // Box level 3 waits for a level 9 cat, and the two level 8 cats on the board are what
        // auto-merge joins into one.
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 1e9f, CatBoxLevel = 3, Board = Saves.Cats(8, 8) });
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();

        VideoBoost.AutoMerge.Start();
        // The greeting of the new cat lies over the dialog and is confirmed first. The card was
        // open all along, so the purchase works only if its lock opened by itself.
        game.Tap("HCCatUnlockUI/TouchConfirmBut").Tap("HCBoxUpgradeUI/OnBtnLvUpClick");

        Assert.Equal(4, game.Player.GetBuildCatBoxLevel());
    }

    [Theory]
    [InlineData("TouchUpBaseCage")]
    [InlineData("TouchUpHeart")]
    public void The_top_heart_level_is_shown_as_it_is(string button)
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { HeartLevel = 100 });
        game.Tap(button).Wait(0.5f);

        var texts = game.TextsIn(game.Shown(nameof(HCHeartUpgradeUI)).Single());
        // Exactly one level text may appear, so the card must not also announce a level beyond the
        // top one.
        Assert.Equal("Lv 100", Assert.Single(texts, text => text.StartsWith("Lv ")));
        Assert.Contains("Max", texts);
    }

    [Fact]
    public void A_box_bought_in_its_own_dialog_shows_on_the_card_behind_and_escape_closes_one_at_a_time()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 300 });
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();
        game.Tap("TouchFasterBoxes").WaitFor<HCCageUpgradeUI>().Tap("TouchButUpgrade");
        // The 300 coins take the box from level 1 to 2, so the card behind already offers level 3.
        Assert.Contains("Lv 3", game.TextsIn(game.Find<HCBoxUpgradeUI>()));

        game.PressEscape().Wait(0.5f);
        Assert.Equal((false, true), (game.IsOpen<HCCageUpgradeUI>(), game.IsOpen<HCUpgradeUI>()));
        game.PressEscape().Wait(0.5f);
        // The second Escape closes the upgrade dialog and must not go on to ask about leaving the
        // game.
        Assert.False(game.IsOpen<HCUpgradeUI>() || game.IsShown(nameof(LeaveCard)));
    }

    [Theory]
    [InlineData(UIViewTypeEnum.HCCatUpgrade, "00:03:00")]
    [InlineData(UIViewTypeEnum.HCCageUpgrade, "00:02:00")]
    [InlineData(UIViewTypeEnum.HCCatShop, "00:03:00")]
    [InlineData(UIViewTypeEnum.HCCatBook, "00:05:00")]
    public void A_boost_starts_after_its_video_and_is_offered_again_when_it_has_run_out(UIViewTypeEnum type, string length)
    {
        // The longest boost lasts five minutes, which is 3,000 frames at this rate.
        using var game = GameDriver.Play(Saves.AfterTutorials with { PlayerLevel = 3 }, options: new() { FramesPerSecond = 10 });
        var dialog = PlayScene.Current!.Find(type)!;
        dialog.OpenUI();
        game.Wait(0.5f).Tap("TouchButLookAd").WatchVideo().Wait(2);
        Assert.False(game.IsShown("TouchButLookAd"));
        // The full length is the text of the offer, so it must be gone while the boost runs.
        Assert.DoesNotContain(length, game.TextsIn(dialog));
        var board = HeChengManager.Instance!.HCGameMana;
        // Reads the flags afresh at each call. Their order has to match that of the owners below,
        // since the two lists are compared by position.
        bool[] Flags() => [board.isAutoCompound, board.isCreateCageSpeedUp, board.isBuyCatDiscount, board.isDoubleGold];
        UIViewTypeEnum[] owners =
            [UIViewTypeEnum.HCCatUpgrade, UIViewTypeEnum.HCCageUpgrade, UIViewTypeEnum.HCCatShop, UIViewTypeEnum.HCCatBook];
        // Exactly one flag may be up: for HCCatShop the expected list is false, false, true,
        // false.
        Assert.Equal(owners.Select(owner => owner == type), Flags());

        // The faster pace holds until the next box is placed, so the board must have room for one.
        game.Wait((float)TimeSpan.Parse(length).TotalSeconds);
        game.Board.ClearMaoJiaBySprID(game.Rack(0).MaoMiID);
        game.WaitUntil(() => !Flags().Contains(true), atMost: 3);

        Assert.True(game.IsShown("TouchButLookAd"));
        Assert.Contains(length, game.TextsIn(dialog));
    }

    [Theory]
    [InlineData(UIViewTypeEnum.HCCatUpgrade)]
    [InlineData(UIViewTypeEnum.HCCatBook)]
    public void No_video_plays_for_a_boost_that_could_not_run_yet(UIViewTypeEnum type)
    {
        // A save with no second tutorial step done and a best cat of level 1, which leaves the
        // video button under its padlock.
        using var game = GameDriver.Play(Saves.AfterTutorials with { PlayerLevel = 3, SecondTutorialStep = 0, MaxCatLevel = 1 });
        PlayScene.Current!.Find(type)!.OpenUI();

        // The padlock over the video button says what its lesson waits for.
        game.Wait(0.5f).Tap("TouchLock").WaitFor<WordTipsUI>();

        Assert.False(game.IsShown(nameof(NapCard)));
    }
}
