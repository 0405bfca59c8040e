namespace Plumtail.Game.Tests;

public sealed class TutorialInterruptionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorials_can_be_finished_after_a_restart_at_every_point(bool isKilled)
    {
        using var game = GameDriver.Play(Saves.Fresh);

        game.PlayEveryPoint(_ => (isKilled ? game.Wait(1).KillAndRestart() : game.Restart()).Enter());

        Assert.True(game.Player.HasSuitCatByID(1));
    }

    [Fact]
    public void A_player_who_has_spent_everything_can_still_do_what_each_step_asks()
    {
        using var game = GameDriver.Play(Saves.Fresh);

        game.PlayTutorials(until: () =>
        {
            if (game.TutorialPoint is null && PlayScene.Current is HCUIManager)
            {
                game.Player.SubCoin(game.Coins);
                game.Player.SubHeart(game.Player.GetHeartCount());
                game.Player.SubAward(game.Player.GetAwardCount());
            }

            return game.Player.TutorialEnd();
        });

        Assert.Empty(game.SkippedPoints);
        Assert.Equal((2, true), (game.Player.GetBuildCatBoxLevel(), game.Player.HasSuitCatByID(1)));
    }

    [Fact]
    public void A_garment_lost_by_quitting_at_a_new_cat_does_not_leave_the_first_suit_incomplete()
    {
        using var game = GameDriver.Play(Saves.Fresh);
        game.PlayTutorials(until: () => game.Player.GetHaveCatMaxLevel() == 3).Restart().Enter();

        game.PlayTutorials(until: game.Player.TutorialEnd);

        Assert.Empty(game.SkippedPoints);
        Assert.True(game.Player.HasSuitCatByID(1));
    }

    [Fact]
    public void The_cat_shop_is_taught_only_with_a_rack_free_and_keeps_it_free()
    {
        using var game = GameDriver.Play(Saves.Fresh with
        {
            TutorialStep = TutorialSteps.DressUp,
            MaxCatLevel = 4,
            Racks = 9,
            Board = Saves.Cats(4, 3, 2, 1, 1, 1, 1, 1, 1),
        });
        game.Player.TutCompoundCount = 9;
        Assert.Null(game.Wait(2).TutorialPoint);

        game.DragRack(3, 4).Wait(20).FollowPaw().Wait(20).FollowPaw();

        Assert.Equal(1, game.Player.UserDatas.BuyCatCount);
    }

    [Fact]
    public void The_guide_makes_way_for_a_popup_and_then_goes_on()
    {
        using var game = GameDriver.Play(Saves.Fresh).PlayToPoint(302);

        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCCatUnlock, 5);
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

        game.Find<HCUpgradeUI>().HideUI();
        game.Wait(10);

        Assert.Equal((TutorialSteps.Upgrades, 2), (game.Player.TutorialOverStep(), game.SkippedPoints.Count()));
        Assert.False(game.Find<TutorialUI>().IsLockTouch());
    }

    [Theory]
    [InlineData(V2TutorialSteps.AutoMerge)]
    [InlineData(V2TutorialSteps.DoubleGold)]
    [InlineData(V2TutorialSteps.DailyDress)]
    [InlineData(V2TutorialSteps.JumpGame)]
    public void A_step_that_starts_with_the_scene_opens_its_feature(int step)
    {
        using var game = GameDriver.Start(Saves.MidGame with { SecondTutorialStep = step - 1 });
        game.Player.TutCompoundCount = 99;

        game.Enter().Frame();

        var bar = game.Find<HeChengMainBottomUI>();
        Assert.Equal(step, V2TutorialMgr.Inst.nCurShowTutStep);
        Assert.Equal(
            (false, step < V2TutorialSteps.DoubleGold, step < V2TutorialSteps.JumpGame, step >= V2TutorialSteps.DailyDress),
            (bar.autoHeChengSuo.IsActive, bar.doubleGoldSuo.IsActive, game.IsShown("TouchBottomMiniGameBut/FeatureLock"),
                V2DressRewardPerDayMgr.Inst.GetShouldDressPartId((int)HZClothingUnitType.YiFu) > 0));
    }
}
