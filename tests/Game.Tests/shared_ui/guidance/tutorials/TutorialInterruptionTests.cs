/*
 * Plays the tutorials through a GameDriver and disturbs them on the way, to prove that a player
 * can still finish. A test starts a game from a save, brings it to a chosen point or lets a merge
 * make a lesson due, then restarts, drags, opens a popup or leaves the scene. Most then play on
 * and check that SkippedPoints is empty, since a point that is given up would otherwise pass
 * unnoticed. Progress is read both from the driver and from the static tutorial managers, so those
 * reads only make sense while the test's game is running.
 */
namespace Plumtail.Game.Tests;

public sealed class TutorialInterruptionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorials_can_be_finished_after_a_restart_at_every_point(bool isKilled)
    {
        using var game = GameDriver.Play(Saves.Fresh);

        // The callback interrupts at the point it is called for, and Enter brings the player back
        // into play before the driver goes on.
        game.PlayEveryPoint(_ => (isKilled ? game.Wait(1).KillAndRestart() : game.Restart()).Enter());

        Assert.True(game.Player.HasSuitCatByID(1));
    }

    [Fact]
    public void A_player_who_has_spent_everything_can_still_do_what_each_step_of_both_tutorials_asks()
    {
        using var game = GameDriver.Play(Saves.Fresh);

        // The condition serves as a hook: it returns false, so it never ends the play itself. It
        // empties the purse only between points, while the parlour is the current scene, so a
        // point cannot lean on savings but keeps whatever it has been given once it runs.
        game.PlayTutorials(until: () =>
        {
            if (game.TutorialPoint is null && PlayScene.Current is HCUIManager)
            {
                game.Player.SubCoin(game.Coins);
                game.Player.SubHeart(game.Player.GetHeartCount());
                game.Player.SubAward(game.Player.GetAwardCount());
            }

            return false;
        });

        // A step that could not be paid for would show up here as a skipped point, even if the
        // later ones went well.
        Assert.Empty(game.SkippedPoints);
        Assert.Equal((2, true), (game.Player.GetBuildCatBoxLevel(), game.Player.HasSuitCatByID(1)));
        Assert.Equal(1001, MiniGameRoomMgr.Inst.GetMiniRoomPosSelDecratorId(1, 1));
    }

    [Fact]
    public void A_garment_lost_by_quitting_at_a_new_cat_does_not_leave_the_first_suit_incomplete()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        // Stops as soon as the best cat reaches level 3, which is when the new cat interrupts the
        // lesson, and quits there.
        game.PlayTutorials(until: () => game.Player.GetHaveCatMaxLevel() == 3).Restart().Enter();

        // The method group binds to the Player read here, after the restart.
        game.PlayTutorials(until: game.Player.TutorialEnd);

        Assert.Empty(game.SkippedPoints);
        Assert.True(game.Player.HasSuitCatByID(1));
    }

    [Fact]
    public void The_cat_shop_is_taught_only_with_a_rack_free_and_keeps_it_free()
    {
        // Nine racks and nine cats leave no rack free.
        using var game = GameDriver.Play(Saves.Fresh with
        {
            TutorialStep = TutorialSteps.DressUp,
            MaxCatLevel = 4,
            Racks = 9,
            Board = Saves.Cats(4, 3, 2, 1, 1, 1, 1, 1, 1),
        });
        // Enough merges are counted beforehand, so that only the full board holds the lesson back.
        game.Player.TutCompoundCount = 9;
        Assert.Null(game.Wait(2).TutorialPoint);

        // Racks count from 0, so 3 and 4 both hold level 1 cats; merging them frees the rack that
        // the lesson waits for. The paw is then followed twice, to a single purchase.
        game.DragRack(3, 4).Wait(20).FollowPaw().Wait(20).FollowPaw();

        Assert.Equal(1, game.Player.UserDatas.BuyCatCount);
    }

    [Fact]
    public void A_cat_can_still_be_dragged_while_a_lesson_waits_to_appear_and_the_lesson_goes_on()
    {
        using var game = OneMergeBeforeTheLotteryLesson();

        // The merge that brings the lottery lesson, and at once the next one.
        game.DragRack(3, 4);
        // The lesson is already the running one, though its point has yet to appear; the drag
        // below must fall into that gap.
        Assert.Equal(TutorialSteps.LotteryAndWardrobe, TutorialMananger.Instance.CurRunningStepID);
        Assert.False(game.TutorialPoint!.HasAppeared);
        game.Drag(game.RackPoint(1), game.RackPoint(2));
        // From 6, 2, 2, 1, 1 the first drag gives 6, 2, 2, 0, 2, and the second, from rack 1 to
        // rack 2, gives 6, 0, 3, 0, 2.
        Assert.Equal([6, 0, 3, 0, 2], game.CatLevels[..5]);

        game.PlayTutorials(until: game.Player.TutorialEnd);
        Assert.Empty(game.SkippedPoints);
    }

    [Fact]
    public void A_press_in_the_frame_of_a_merge_that_brings_a_new_cat_lands_once_under_the_waiting_lock_and_the_notice()
    {
        // The lock of the waiting lesson and the new cat's notice both let presses through: each found the other under
        // it, for ever, and the game died.
        using var game = OneMergeBeforeTheLotteryLesson(Saves.Cats(6, 2, 2, 1, 1, 6));
        // The first drag makes the lesson due. Then the level 6 cat of rack 5 is held over the one
        // on rack 0, ready to merge on release.
        game.DragRack(3, 4).PressRack(5).MoveTo(game.RackPoint(0));
        Assert.False(game.TutorialPoint!.HasAppeared);
        // The release and the next press are sent with no frame between them, so the one Frame
        // call below handles both.
        game.App.Input.PointerUp(game.RackPoint(0));
        game.App.Input.PointerDown(game.RackPoint(1));
        game.Frame();

        // During a lesson the notice stays and takes the press, as a lesson may point at it.
        Assert.Equal(7, game.CatLevels[0]);
        // Rack 1 held a cat under the press; it was not picked up.
        Assert.False(game.Board.IsHoldingPiece());
        Assert.Equal(UIViewTypeEnum.HCCatUnlock, game.Find<HCUIManager>().curPopupUIType);
        // The second press is still down and has to end before the driver can play on.
        game.Release().PlayTutorials(until: game.Player.TutorialEnd);
        Assert.Empty(game.SkippedPoints);
    }

    [Fact]
    public void A_cat_can_still_be_dragged_while_a_point_of_the_second_lesson_waits_to_appear()
    {
        // Start, unlike Play, leaves entering to the test, so the merge count can be set first and
        // the lesson is due in the first frame.
        using var game = GameDriver.Start(Saves.MidGame with { SecondTutorialStep = V2TutorialSteps.AutoMerge - 1, Board = Saves.Cats(3, 3) });
        game.Player.TutCompoundCount = 99;
        game.Enter().Frame();
        Assert.Equal(V2TutorialSteps.AutoMerge, V2TutorialMgr.Inst.nCurShowTutStep);
        Assert.False(game.TutorialPoint!.HasAppeared);

        game.DragRack(0, 1);
        // Checked again after the drag, to show that the merge took place before the point
        // appeared.
        Assert.False(game.TutorialPoint!.HasAppeared);
        Assert.Equal([0, 4], game.CatLevels[..2]);
        game.WaitUntil(() => game.TutorialPoint is { HasAppeared: true });
    }

    [Fact]
    public void A_notice_that_a_lesson_points_at_does_not_step_aside_for_a_cat_pressed_as_it_opens()
    {
        // The notice went away under the press and came back over the next point's target, which was then skipped.
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(53);
        // Point 54 must have appeared, as its target is the notice that the press below might
        // close.
        game.FollowPaw().WaitUntil(() => game.TutorialPoint is { tutorIndex: 54, HasAppeared: true });
        var merged = game.RackPoint(Array.FindIndex(game.Pieces, piece => piece is HCMaoMiScr { SprLevel: 2 }));
        // Press, move and release fall in separate frames, so they are taken as a drag of the cat
        // and not as one tap.
        game.App.Input.PointerDown(merged);
        game.Frame().App.Input.PointerMove(merged + new Vector2(0, 300));
        game.Frame().App.Input.PointerUp(merged + new Vector2(0, 300));

        game.PlayTutorials(until: () => game.Player.TutorialOverStep() >= TutorialSteps.Merging);
        Assert.Empty(game.SkippedPoints);
    }

    [Fact]
    public void Once_the_merge_point_shows_its_lock_keeps_a_cat_outside_the_opening()
    {
        // The lesson's cats lie in the opening; a cat beside them may be moved only while no point shows, never through
        // the lock.
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(53);
        // Puts a level 1 cat on rack 0, beside the lesson's own pair on racks 3 and 4.
        game.Board.ShowHCSprite(1, HeChengSpriteTypeEnum.Cat, 0);
        var stray = game.Wait(1).PieceOn(0);

        // Had the lock let it through, the stray would have merged into rack 3 and left 0, 0, 0,
        // 2, 1.
        game.Drag(game.RackPoint(0), game.RackPoint(3)).Wait(0.5f);
        Assert.Same(stray, game.PieceOn(0));
        Assert.Equal([1, 0, 0, 1, 1], game.CatLevels[..5]);
    }

    [Fact]
    public void Before_a_lesson_appears_only_the_cats_take_presses_not_the_buttons_between_and_beside_them()
    {
        // A cat gliding home from beside the board once opened the lock as far as the side buttons.
        using var game = OneMergeBeforeTheLotteryLesson();
        var side = game.Shown("TouchUpHeart").Single();

        // The cat is let go off the racks, near the side button, so it is still gliding home when
        // the button is tapped.
        game.DragRack(3, 4).Drag(game.RackPoint(0), Screen.PointOf(side) + new Vector2(0, 100));
        // If the point had appeared by now, the tap would test its own lock instead of the waiting
        // one.
        Assert.False(game.TutorialPoint!.HasAppeared);
        game.TapAt(Screen.PointOf(side)).Frame();

        Assert.False(game.Find<HCUIManager>().IsHaveUIShow());
        Assert.False(game.IsShown(nameof(WordTipsUI)));
    }

    [Fact]
    public void A_step_that_is_due_while_the_player_is_dressing_up_waits_for_the_parlour_and_keeps_its_shop_shut()
    {
        using var game = GameDriver.Start(Saves.Fresh with
        {
            TutorialStep = TutorialSteps.Upgrades,
            MaxCatLevel = 6,
            Hearts = 500,
            Board = Saves.Cats(6, 5, 4),
        });
        game.Player.TutCompoundCount = 9;

        game.Enter(MyScenesEnums.HuanZhuang).Wait(2).Tap("TouchFuZhuangDian").Wait(1);

        // No point runs in the dressing scene, yet the tap on the shop does not open it.
        Assert.Equal((-1, false), (TutorialMananger.Instance.CurRunningTutID, game.IsOpen<HZClothingShopUI>()));
        game.Tap("HZMainBottomUI/TouchBottomMidBut").PlayTutorials(until: game.Player.TutorialEnd);
        Assert.Empty(game.SkippedPoints);
    }

    [Fact]
    public void The_guide_makes_way_for_a_popup_and_then_goes_on()
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(302);

        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 5);
        // The wait is twice the one that makes a point give up its missing target in the test
        // further down, so time behind a popup must not count against the point.
        game.Wait(20).Tap("HCCatUnlockUI/TouchConfirmBut").FollowPaw();

        Assert.Equal(2, game.Player.GetBuildCatBoxLevel());
    }

    [Fact]
    public void The_guide_waits_behind_the_leave_card_however_long_it_is_read()
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(104);

        game.PressEscape().Wait(10).Tap("LeaveCard/Decline").PlayTutorials(until: game.Player.TutorialEnd);

        Assert.Empty(game.SkippedPoints);
        Assert.True(game.Player.HasSuitCatByID(1));
    }

    [Fact]
    public void A_point_whose_target_never_comes_is_given_up()
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(302);

        // Hides the window that holds the point's target, so the target cannot come back by
        // itself.
        game.Find<HCUpgradeUI>().HideUI();
        game.Wait(10);

        // The step is recorded as done even though two of its points were skipped, so the player
        // is not held in it.
        Assert.Equal((TutorialSteps.Upgrades, 2), (game.Player.TutorialOverStep(), game.SkippedPoints.Count()));
        // A lock left behind would block touches with no point to lift it.
        Assert.False(game.Find<TutorialUI>().IsLockTouch());
    }

    [Theory]
    [InlineData(V2TutorialSteps.AutoMerge, false)]
    [InlineData(V2TutorialSteps.DoubleGold, false)]
    [InlineData(V2TutorialSteps.DailyDress, false)]
    [InlineData(V2TutorialSteps.JumpGame, false)]
    [InlineData(V2TutorialSteps.AutoMerge, true)]
    [InlineData(V2TutorialSteps.DailyDress, true)]
    [InlineData(V2TutorialSteps.JumpGame, true)]
    public void A_step_opens_its_feature_whether_it_starts_with_the_scene_or_later(int step, bool isLater)
    {
        using var game = GameDriver.Start(Saves.MidGame with { SecondTutorialStep = step - 1 });
        // With 0 merges the step is not yet due on entering; with 99 it starts with the scene.
        game.Player.TutCompoundCount = isLater ? 0 : 99;
        game.Enter().Frame();
        if (isLater)
        {
            Assert.Equal(-1, V2TutorialMgr.Inst.nCurShowTutStep);
            // Until the step starts, its feature must stay as the step before left it.
            Assert.Equal(Opened(upTo: step - 1), Locks(game));
            game.Player.TutCompoundCount = 99;
            game.Wait(0.5f);
        }

        Assert.Equal(step, V2TutorialMgr.Inst.nCurShowTutStep);
        Assert.Equal(Opened(upTo: step), Locks(game));
    }

    // Merging racks 3 and 4 brings the lottery lesson, which waits a moment before it appears; racks 1 and 2 hold a pair.
    private static GameDriver OneMergeBeforeTheLotteryLesson(SprData[]? board = null)
    {
        var game = GameDriver.Play(Saves.Fresh with
        {
            TutorialStep = TutorialSteps.ClothingShop,
            MaxCatLevel = 6,
            Racks = 9,
            Board = board ?? Saves.Cats(6, 2, 2, 1, 1),
        });
        // One merge short, so the merge made by the test itself brings the lesson.
        game.Player.TutCompoundCount = 4;
        // The caller owns the game and disposes of it.
        return game;
    }

    /// <summary>
    /// The entries follow the order of Locks, as the two arrays are compared by position. The first
    /// three are true while a feature is still locked, the last is true once the reward is on: for
    /// DoubleGold the second entry turns false.
    /// </summary>
    private static bool[] Opened(int upTo) =>
    [
        upTo < V2TutorialSteps.AutoMerge, upTo < V2TutorialSteps.DoubleGold, upTo < V2TutorialSteps.JumpGame,
        upTo >= V2TutorialSteps.DailyDress,
    ];

    // The three lock badges of the bar, and whether the daily dress reward is on.
    private static bool[] Locks(GameDriver game)
    {
        var bar = game.Find<HeChengMainBottomUI>();
        return
        [
            bar.autoHeChengSuo.IsActive, bar.doubleGoldSuo.IsActive, game.IsShown("TouchBottomMiniGameBut/FeatureLock"),
            V2DressRewardPerDayMgr.Inst.GetShouldDressPartId((int)HZClothingUnitType.YiFu) > 0,
        ];
    }
}
