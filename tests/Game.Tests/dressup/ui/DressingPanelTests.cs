/*
 * Drives the dressing scene as a player would, by tapping named nodes and waiting, and checks the
 * result on the figure, in the player's data and among the open dialogs. The tests start through
 * Enter with a prepared save, and OpenPart goes on to the tab of one part of the outfit. Showing
 * and Piece then let a test compare a slot of the figure with the picture expected there. Panels
 * and bars slide, so the waits between taps matter: a step taken too soon meets a different
 * screen.
 */
using static Plumtail.Game.Tests.FittingRoom;

namespace Plumtail.Game.Tests;

public sealed class DressingPanelTests
{
    private const int SailorDress = 14;

    [Fact]
    public void A_garment_and_a_cat_put_on_are_still_worn_after_a_restart()
    {
        using var game = Enter(Saves.MidGame);
        game.OpenPart(HZClothingUnitType.YiFu).Tap("Cell" + SailorDress);
        Assert.Equal("duanqun", Figures.hhxz.curSpiAni.Animation);
        // Two seconds let the garment's own animation end. The second tap is on the garment
        // already worn, so it must neither play that animation again nor take UseClothing past 1.
        game.Wait(2).Tap("Cell" + SailorDress);
        Assert.Equal(("idle", 1), (Figures.hhxz.curSpiAni.Animation, game.Player.UserDatas.UseClothing));

        // Cell2 is tapped straight after Cell1, so the second cat has to replace the first: one
        // child of mmParent may be active.
        game.TapAt(new Vector2(400, 900)).Wait(0.6f).Tap("TabMao").Wait(0.6f).Tap("Cell1").Tap("Cell2").Tap("TouchButConfirm");
        Assert.Single(Figures.mmParent.Children, cat => cat.IsActive);

        game.Restart().Enter(MyScenesEnums.HuanZhuang).Frame();
        Assert.Same(Piece("suit02#skirt"), Figures.hhxz.Showing("skirt"));
        Assert.Equal(2, game.Player.GetClothingID((int)HZClothingUnitType.Mao));
        // After the restart the check is stricter than before: mmParent holds one child
        // altogether, not just one active child.
        Assert.Single(Figures.mmParent.Children);
    }

    [Fact]
    public void A_bonus_cat_flies_behind_the_dressing_panel_and_leaves_its_tabs_to_the_pointer()
    {
        using var game = Enter(Saves.MidGame).Tap("TouchHuanZhuang").Wait(1);
        var tab = game.Shown("HZOperationUI/TabYiFu").Single();
        (MyGameTempStaticData.waitShowCoinSprTime, MyGameTempStaticData.waitShowHeartSprTime) = (100, 0);
        // With the heart's wait at 0 and the coin's at 100, this frame brings out the heart cat
        // and not the coin one.
        game.Frame();

        // The flying position counts from the middle of the screen, so half the size comes off: on
        // a screen 1000 wide, a tab at x = 300 gives -200. With both speeds at 0 the cat stays
        // there for the next frame.
        var at = Screen.PointOf(tab) - (Screen.Size / 2);
        (MyGameTempStaticData.flyRewardSprX, MyGameTempStaticData.flyRewardSprY) = (at.X, at.Y);
        (MyGameTempStaticData.flyRewardSpeedX, MyGameTempStaticData.flyRewardSpeedY) = (0, 0);
        game.Frame();

        // This proves that the cat really lies over the tab. Without it, the tab being reachable
        // would say nothing about which of them is in front.
        Assert.True(Screen.RectOf(game.Shown(nameof(FlyRewardSpriteControl.TouchButHeartCat)).Single()).Contains(Screen.PointOf(tab)));
        Assert.Null(game.WhyUnreachable(tab));
    }

    [Fact]
    public void A_button_that_is_sliding_away_for_the_panel_opens_nothing_over_it()
    {
        using var game = Enter(Saves.MidGame).Wait(1);
        var dailyLook = game.Shown(nameof(HZMainBottomUI.TouchButDressRewardPerDay)).Single();

        // The centre is worked out after the first tap has been made, so the second tap aims at
        // where the button is by then, not where it stood at rest.
        game.Tap("TouchHuanZhuang").TapAt(Screen.RectOf(dailyLook).Center).Wait(1);

        Assert.False(game.IsOpen<DressRewardPerDayUI>());
    }

    [Fact]
    public void Every_garment_fills_its_slots_and_leaves_nothing_of_the_one_before()
    {
        using var game = Enter(Saves.AfterTutorials);
        var figure = Figures.hhxz;
        // Holds, for each part of the outfit, the slots filled by the last garment put on there.
        var before = new Dictionary<int, string[]>();
        foreach (var row in MyJsonConfigManager.Instance.fuZhuang.Rows)
        {
            Figures.ChangeClothing(row.eid, 1);
            Assert.Equal(row.ChaCaoZiYuan.Select(Piece), row.ChaCaoMing.Select(figure.Showing));
            // Slots that the former garment of the same part used and this one does not: after [a,
            // b], a garment with only [b] must leave a empty. The first garment of a part has
            // nothing to compare with, hence the empty default.
            var vacated = before.GetValueOrDefault(row.BuJianLeiXing, []).Except(row.ChaCaoMing);
            Assert.All(vacated, slot => Assert.Null(figure.Showing(slot)));
            Assert.NotNull(Icons.Garment(row.eid));
            before[row.BuJianLeiXing] = row.ChaCaoMing;
        }

        // The body's own slots must have survived the whole run of changes.
        Assert.All(["tail", "whiskers", "tou"], slot => Assert.NotNull(figure.Showing(slot)));
    }

    [Fact]
    public void A_worn_garment_that_no_longer_exists_leaves_the_base_look()
    {
        using var game = Enter(Saves.AfterTutorials with { Worn = [(HZClothingUnitType.YiFu, 9_999)] });
        Assert.Same(Piece("base#skirt"), Figures.hhxz.Showing("skirt"));
    }

    [Fact]
    public void A_part_with_nothing_owned_says_so_and_the_back_key_brings_the_bars_back()
    {
        using var game = Enter(Saves.AfterTutorials);
        game.OpenPart(HZClothingUnitType.Eye);
        Assert.True(game.IsOpen<WordTipsUI>());
        // The tip replaces the step into the garment list, so the panel's state stays at the list
        // of parts.
        Assert.Equal(HZOperationUI.State.PartList, game.Find<HZOperationUI>().curUIState);

        game.Wait(3).PressEscape().Wait(0.6f);
        Assert.False(MyUIBackManager.HasBackUI());
        game.Tap("TouchBottomMidBut").WaitForScene(MyScenesEnums.HeCheng);
    }

    [Fact]
    public void The_panel_and_the_bars_never_end_up_on_top_of_each_other()
    {
        using var game = Enter(Saves.AfterTutorials);
        var ui = HuanZhuangManager.Current.uiManager;
        game.Hammer("TouchHuanZhuang", 2).Wait(0.6f).Tap("TouchButConfirm");
        // The panel is entered a second way here, by a direct call with a part and a garment
        // instead of a press on its button.
        ui.ShowOperationUIAndChangeCloth((int)HZClothingUnitType.Xie, 2);
        game.Wait(1).Tap("Cell2").Tap("TouchButConfirm").Wait(1).Tap("TouchHuanZhuang");
    }

    [Theory]
    [InlineData("TouchFuZhuangDian")]
    [InlineData("TouchWoDeYiGui")]
    [InlineData("TouchButBlindBox")]
    [InlineData("TouchButStore")]
    public void A_button_that_the_tutorial_has_not_reached_opens_only_a_tip(string button)
    {
        using var game = Enter(Saves.Fresh with { TutorialStep = TutorialSteps.DressUp });
        game.Tap("HZMainBottomUI/" + button);
        // Counts every open dialog, so the test fails if the button's real window opens beside the
        // tip as well as if no tip comes.
        Assert.IsType<WordTipsUI>(Assert.Single(game.All<UIViewBase>(), dialog => dialog.IsOpen));
    }
}
