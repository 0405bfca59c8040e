/*
 * Checks that a shut feature gives a consistent account of itself in the Unlocks query, on the
 * padlocks of the bars and in the upgrade dialogs. Each test takes a Stage, SaveAt turns it into a
 * save, and the game is played from there. The expected words follow from what that save still
 * lacks, such as a cat level, a lesson or merges since the last step, so changing SaveAt can
 * change what the tests must expect.
 */
namespace Plumtail.Game.Tests;

public sealed class UnlocksTests
{
    private const string Bar = nameof(HeChengMainBottomUI) + "/";

    // Where the player stands: the first tutorial's steps over, the second's, the best cat and the merges since the last step.
    public enum Stage
    {
        /// <summary>
        /// The members stand in order of progress, and the test of the dialogs relies on it when it
        /// compares stages with &gt;=.
        /// </summary>
        New,
        CatShopOver,
        UpgradesOver,
        LotteryOver,
        FirstTutorialOver,
        AutoMergeOver,
        PondHopOver,
    }

    /// <summary>
    /// Conditions already met are left out of the tip: LotteryOver has a level-7 cat, so the store
    /// names only the lesson. A merge already made shortens the tip only when no lesson stands in
    /// between: auto-merge asks for 6 more at LotteryOver, but for 5 at FirstTutorialOver.
    /// </summary>
    [Theory]
    [InlineData(Stage.New, Feature.DressUp, "Dress up opens once you get your first level-4 cat and finish Lucky's lesson on merging.")]
    [InlineData(Stage.New, Feature.SignIn, "Sign-in opens once you get your first level-7 cat, finish Lucky's lesson on video boosts and make one more merge.")]
    [InlineData(Stage.CatShopOver, Feature.Upgrades, "Upgrades open once you get your first level-5 cat.")]
    [InlineData(Stage.CatShopOver, Feature.PlayerInfo, "My card opens once you get your first level-6 cat, finish Lucky's lesson on upgrades and make one more merge.")]
    [InlineData(Stage.UpgradesOver, Feature.Lottery, "The lottery opens once you get your first level-6 cat, finish Lucky's lesson on the boutique and make 5 more merges.")]
    [InlineData(Stage.LotteryOver, Feature.Store, "The store opens once you finish Lucky's lesson on video boosts.")]
    [InlineData(Stage.LotteryOver, Feature.AutoMerge, "Auto-merge opens once you finish Lucky's lesson on video boosts and make 6 more merges.")]
    [InlineData(Stage.FirstTutorialOver, Feature.AutoMerge, "Auto-merge opens once you make 5 more merges.")]
    [InlineData(Stage.FirstTutorialOver, Feature.Garden, "The garden opens once you get your first level-9 cat, finish Lucky's lesson on the daily look and make 15 more merges.")]
    [InlineData(Stage.FirstTutorialOver, Feature.Garden, "得到第一只9级猫咪，学会招财教你的每日穿搭，再合成15次，猫咪花园就开放啦！", "zh")]
    [InlineData(Stage.AutoMergeOver, Feature.DoubleCoins, "Double coins opens once you get your first level-8 cat and make 2 more merges.")]
    [InlineData(Stage.PondHopOver, Feature.Cottage, "2 more merges and the cottage opens!")]
    public void A_shut_feature_says_all_that_it_waits_for_and_names_the_lesson(Stage stage, Feature feature, string tip, string language = "en")
    {
        // One merge made since the last step.
        using var game = GameDriver.Play(SaveAt(stage), options: new() { Language = language });
        game.Player.TutCompoundCount = 1;

        Assert.False(Unlocks.IsOpen(feature));
        Assert.Equal(tip, Unlocks.Tip(feature));
    }

    /// <summary>
    /// Taken from the enum, so a new stage joins the padlock test by itself.
    /// </summary>
    public static TheoryData<Stage> Stages => new(Enum.GetValues<Stage>());

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_padlock_of_the_bars_agrees_with_the_query_and_a_tap_on_it_says_the_whole_condition(Stage stage)
    {
        // The upgrades and the sign-in once said only "Not open yet", and the boosts only "a little later".
        using var game = GameDriver.Play(SaveAt(stage)).Frame();
        (string Button, Feature Feature)[] gated =
        [
            ("TouchUpBaseCage", Feature.Upgrades), ("TouchUpHeart", Feature.Upgrades), ("TouchCatShop", Feature.CatShop),
            ("TouchButBlindBox", Feature.Lottery), ("TouchBottomMidBut", Feature.DressUp), ("TouchButStore", Feature.Store),
            ("TouchSignInDaily", Feature.SignIn), ("TouchBottomMiniGameBut", Feature.Garden),
            ("TouchBottomAutoHeChengBut", Feature.AutoMerge), ("TouchBottomDoubleGoldBut", Feature.DoubleCoins),
            ("TouchButUserInfo", Feature.PlayerInfo),
        ];

        foreach (var (name, feature) in gated)
        {
            var button = game.Shown("Hud/" + name).Single();
            // A boost button holds its padlock itself; another button may carry one FeatureLock or
            // none, which leaves this null.
            var padlock = button.Get<BoostButton>()?.Lock ?? button.GetAll<FeatureLock>().SingleOrDefault()?.Node;
            // A button without a padlock passes, and one with a padlock must show it exactly while
            // the feature is shut.
            Assert.True(padlock is null || padlock.IsActive != Unlocks.IsOpen(feature), name);
            if (!Unlocks.IsOpen(feature))
            {
                // Clicked directly, since a lesson's overlay may cover the bar.
                button.Get<Button>()!.Click();
                // The list must match exactly, so a tip left over from the button before would
                // fail too, and so would a tap that changes the scene.
                Assert.Equal([Unlocks.Tip(feature)], game.Frame().TextsIn(game.Find<WordTipsUI>()));
                Assert.Equal(MyScenesEnums.HeCheng, MyScenesControl.CurSceneType);
            }
        }
    }

    /// <summary>
    /// Null stands for no lock. A face names one condition at a time: at LotteryOver auto-merge
    /// shows player level 3, since the player is at 1, and at FirstTutorialOver, with level 3
    /// reached, it shows all 6 merges, where the test of the tips has one made and expects 5.
    /// </summary>
    [Theory]
    [InlineData(Stage.UpgradesOver, "Lv 7 cat", "Lv 7 cat")]
    [InlineData(Stage.LotteryOver, "1 merge", "Lv 3")]
    [InlineData(Stage.FirstTutorialOver, null, "6 merges")]
    [InlineData(Stage.AutoMergeOver, null, null)]
    public void The_padlocks_of_the_boosts_in_the_dialogs_wear_the_first_of_what_they_wait_for(Stage stage, string? fasterBoxes, string? autoMerge)
    {
        // The faster boxes' bar wore a bare padlock while a merge was all that was left.
        using var game = GameDriver.Play(SaveAt(stage) with { PlayerLevel = stage >= Stage.FirstTutorialOver ? 3 : 1 });
        game.Find<HCUpgradeUI>().OpenUI();
        Assert.Equal(fasterBoxes, game.Wait(1).Find<HCBoxUpgradeUI>().FasterBoxesLockFace);
        game.Find<HCUpgradeUI>().HideUI();

        game.Find<HCCatUpgradeUI>().OpenUI();
        var strip = game.Wait(1).Find<HCCatUpgradeUI>().Node.GetAll<BoostStrip>().Single();
        Assert.Equal(autoMerge, strip.LockFace);
        if (autoMerge is not null)
        {
            // The heart house and the board's button say the same of auto-merge once only its lesson is left.
            game.Tap("HCCatUpgradeUI/TouchLock").WaitFor<WordTipsUI>();
            var words = Assert.Single(game.Frame().TextsIn(game.Find<WordTipsUI>()));
            // This works both ways: at the two earlier stages the dialog has to say something
            // other than the board's tip.
            Assert.Equal(stage == Stage.FirstTutorialOver, words == Unlocks.Tip(Feature.AutoMerge));
        }
    }

    /// <summary>
    /// MaxCatLevel decides whether a tip still names a cat: 5 at UpgradesOver leaves the lottery's
    /// level 6 to get, while 7 at LotteryOver is past it. The last arm serves PondHopOver and would
    /// also catch a stage added to the enum, so such a stage needs an arm of its own.
    /// </summary>
    private static SaveSetup SaveAt(Stage stage) => stage switch
    {
        Stage.New => Saves.Fresh,
        Stage.CatShopOver => Saves.Fresh with { TutorialStep = TutorialSteps.CatShop, MaxCatLevel = 4 },
        Stage.UpgradesOver => Saves.Fresh with { TutorialStep = TutorialSteps.Upgrades, MaxCatLevel = 5 },
        Stage.LotteryOver => Saves.Fresh with { TutorialStep = TutorialSteps.LotteryAndWardrobe, MaxCatLevel = 7 },
        Stage.FirstTutorialOver => Saves.AfterTutorials with { SecondTutorialStep = 0, MaxCatLevel = 7 },
        Stage.AutoMergeOver => Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.AutoMerge, MaxCatLevel = 7 },
        _ => Saves.AfterTutorials with { SecondTutorialStep = V2TutorialSteps.JumpGame, MaxCatLevel = 10 },
    };
}
