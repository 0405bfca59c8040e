/*
 * Drives the merge board with simulated presses, moves and releases, and checks what a drag leaves
 * on the racks, how gliding and pooled cats behave, and what notices and lessons do while a cat is
 * held. A test builds a save with a chosen row of cats, plays it through GameDriver, acts on it
 * and compares CatLevels, in which 0 is an empty rack. Where something has to happen in the middle
 * of a drag, the press, the move and the release are separate steps. The waits after a drop give
 * the glide time to end, which AssertAllAtRest then checks.
 */
namespace Plumtail.Game.Tests;

public class DraggingTests
{
    /// <summary>
    /// The arguments are cat levels from rack 0 onwards and 0 leaves a rack empty, so With(3, 0, 0,
    /// 3) puts level-3 cats on racks 0 and 3 only.
    /// </summary>
    private static SaveSetup With(params int[] cats) => Saves.AfterTutorials with { Board = Saves.Cats(cats) };

    /// <summary>
    /// The cat on rack 0 of 3, 3, 2 is dropped each time. On rack 1 it meets its equal and they
    /// merge to 4; on rack 2 it meets another level and they change places, giving 2, 3, 3; empty
    /// rack 3 takes it. A drop on its own rack 0, or at point 12, leaves the board as it was.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 4, 2, 0 })]
    [InlineData(2, new[] { 2, 3, 3, 0 })]
    [InlineData(3, new[] { 0, 3, 2, 3 })]
    [InlineData(0, new[] { 3, 3, 2, 0 })]
    [InlineData(12, new[] { 3, 3, 2, 0 })]
    public void A_drop_merges_swaps_moves_or_returns_and_a_restart_finds_the_same_board(int target, int[] expected)
    {
        using var game = GameDriver.Play(With(3, 3, 2));
        game.DragRack(0, target).Wait(0.4f);

        Assert.Equal(expected, game.CatLevels[..4]);
        AssertAllAtRest(game);
        // Fails if the drop changed the pieces on screen but not the stored board.
        Assert.Equal(expected, game.Restart().Enter().CatLevels[..4]);
    }

    /// <summary>
    /// The radius lies between the two cases: 1.79 units from the rack still lands, 1.81 sends the
    /// cat back to rack 0.
    /// </summary>
    [Theory]
    [InlineData(1.79f, 3)]
    [InlineData(1.81f, 0)]
    public void A_cat_lands_on_a_rack_only_from_within_the_drop_radius(float miss, int landsOn)
    {
        using var game = GameDriver.Play(With(3));
        var cat = game.PieceOn(0)!;
        game.PressRack(0).Frame();
        // The press need not hit the exact centre of the cat, so the offset between pointer and
        // cat is measured and added to the release point. That way the cat itself, not the
        // pointer, ends up the given distance from rack 3; without it the 0.02 between the two
        // cases would be lost.
        var grab = Camera.Main!.ScreenToWorld(game.App.Input.Position) - cat.Node.Position;
        game.Release(Camera.Main.WorldToScreen(game.Rack(3).Position + grab - new Vector2(miss, 0)));

        Assert.Same(cat, game.PieceOn(landsOn));
    }

    [Fact]
    public void A_drag_lights_the_cats_it_can_merge_with_and_the_merge_pays_hearts()
    {
        using var game = GameDriver.Play(With(3, 3, 2, 3));
        game.PressRack(0);
        // Rack 0 holds the dragged cat and rack 2 a level 2, which leaves the 3s on racks 1 and 3.
        Assert.Equal([1, 3], LitRacks(game));

        game.MoveTo(game.RackPoint(3)).Release();
        Assert.Empty(LitRacks(game));
        // The whole count is compared with the pay of one merge, so this relies on a save that
        // starts without hearts.
        Assert.Equal(game.Player.GetHeartsPerMerge(), game.Player.GetHeartCount());
    }

    [Fact]
    public void Two_cats_of_the_top_level_swap_instead_of_merging()
    {
        using var game = GameDriver.Play(Saves.LateGame with { Board = Saves.Cats(50, 50) });
        var first = game.PieceOn(0);

        // The levels read 50, 50 whether the cats swapped or nothing happened, so the identity of
        // the piece on rack 1 is what proves the swap.
        Assert.Same(first, game.DragRack(0, 1).PieceOn(1));
        Assert.Equal([50, 50], game.CatLevels[..2]);
    }

    [Fact]
    public void A_new_best_cat_brings_more_racks_and_both_notices()
    {
        using var game = GameDriver.Play(With(4) with { Racks = 6, MaxCatLevel = 4 });
        var before = game.Board.curMaoJiaCount;
        // Lifts the level-4 cat by 3 to level 7, past the stored best of 4, which brings both the
        // racks and the notices.
        game.Board.ALLCatLevelUp(3);

        Assert.True(game.Board.curMaoJiaCount > before);
        // The notices are met in turn: the first is closed with Escape before the second is waited
        // for.
        game.WaitFor<HCNewCatTreeUI>().Wait(1).PressEscape().WaitFor<HCCatUnlockUI>();
        Assert.Equal(7, game.Player.GetHaveCatMaxLevel());
    }

    [Fact]
    public void Auto_merge_chains_within_a_frame_and_ends_the_drag_of_a_cat_that_it_takes()
    {
        using var game = GameDriver.Play(With(1, 1, 1, 1, 0, 5));
        game.PressRack(1).MoveTo(game.RackPoint(7));
        game.Player.AutoCompoundStart();
        game.Board.AutoCompoundStart();

        // A single frame takes the four 1s to two 2s and those to one 3 on rack 0, using up the
        // cat held from rack 1 on the way. The 5 has no partner and stays.
        Assert.Equal([3, 0, 0, 0, 0, 5], game.Frame().CatLevels[..6]);
        Assert.Empty(LitRacks(game));

        // The pooled cats come back while the pointer is still down.
        game.Board.isAutoCompound = false;
        Array.ForEach([1, 2, 3, 4], rack => game.Board.AddShowHCSprite(1, rack));
        // If a reused cat still counted as held, this move would carry it off and the release
        // would drop it on rack 8. Racks 1 to 4 must therefore stay filled and racks 6 to 8 empty.
        game.MoveTo(game.RackPoint(8)).Release().Wait(0.4f);
        Assert.Equal([3, 1, 1, 1, 1, 5, 0, 0, 0], game.CatLevels[..9]);
        AssertAllAtRest(game);
    }

    [Fact]
    public void A_cat_that_is_pooled_in_mid_glide_does_not_glide_on_when_it_is_reused()
    {
        using var game = GameDriver.Play(With(2));
        var cat = game.PieceOn(0)!;
        game.Drag(game.RackPoint(0), game.RackPoint(12));
        Assert.True(cat.IsMoving);

        // The level-up sends the gliding piece back to the pool, and the cat added next to rack 5
        // is the same object, as Assert.Same shows. A glide left over from its earlier use would
        // pull it away from rack 5, which the check for rest would catch.
        game.Board.ALLCatLevelUp(1);
        game.Board.AddShowHCSprite(2, 5);
        Assert.Same(cat, game.Wait(0.4f).PieceOn(5));
        AssertAllAtRest(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_a_cat_that_is_still_gliding_picks_it_up(bool isSwap)
    {
        // Dropped on no rack, the cat glides home; dropped on a cat of another level, that one glides over.
        using var game = GameDriver.Play(isSwap ? With(3, 2, 0, 0, 2) : With(3, 0, 0, 3));
        game.Drag(game.RackPoint(0), isSwap ? game.RackPoint(1) : (game.RackPoint(0) + game.RackPoint(4)) / 2);
        // In both cases the moving cat already belongs to rack 0 before it gets there: the 3 on
        // its way home, or the 2 that was swapped over from rack 1.
        var gliding = game.PieceOn(0)!;
        Assert.True(gliding.IsMoving);

        // The rack with the partner of the gliding cat: after a swap a 2 waits on rack 4,
        // otherwise a 3 on rack 3, so the merge gives 3 or 4.
        var twin = isSwap ? 4 : 3;
        // The press goes to where the cat is at this moment, not to the rack it is bound for.
        game.Press(Screen.PointOf(gliding)).MoveTo(game.RackPoint(twin)).Release().Wait(0.4f);
        // SprLevel is read after the merge, so this counts on the used-up piece keeping the level
        // it was dragged with.
        Assert.Equal(gliding.SprLevel + 1, game.CatLevels[twin]);
        Assert.Null(game.PieceOn(0));
        AssertAllAtRest(game);
    }

    [Fact]
    public void A_notice_that_comes_while_a_cat_is_held_waits_for_the_drop()
    {
        using var game = GameDriver.Play(With(3, 0, 0, 3));
        game.PressRack(0).MoveTo(game.RackPoint(1));
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCNewCatTree, 1);
        Assert.False(game.Frame().IsOpen<HCNewCatTreeUI>());

        // The drop ends the hold, and the merge and the waiting notice are both there as soon as
        // Release returns.
        game.MoveTo(game.RackPoint(3)).Release();
        Assert.Equal([0, 0, 0, 4], game.CatLevels[..4]);
        Assert.True(game.IsOpen<HCNewCatTreeUI>());
    }

    /// <summary>
    /// What may try to open during a drag. The three lessons are brought on by the number of
    /// merges, the other two by a direct call in the test.
    /// </summary>
    public enum Opener
    {
        CatShopLesson,
        LotteryLesson,
        AutoMergeLesson,
        LevelUp,
        MonthlyPackCard,
    }

    [Theory]
    [InlineData(Opener.CatShopLesson)]
    [InlineData(Opener.LotteryLesson)]
    [InlineData(Opener.AutoMergeLesson)]
    [InlineData(Opener.LevelUp)]
    [InlineData(Opener.MonthlyPackCard)]
    public void What_comes_while_a_cat_is_held_waits_for_the_drop_and_the_drag_goes_on(Opener what)
    {
        // A lesson's point came over the held cat and the rack it was carried to.
        var isLesson = what is Opener.CatShopLesson or Opener.LotteryLesson or Opener.AutoMergeLesson;
        var save = what switch
        {
            Opener.CatShopLesson => Saves.Fresh with { TutorialStep = TutorialSteps.DressUp, MaxCatLevel = 4, Racks = 9 },
            Opener.LotteryLesson => Saves.Fresh with { TutorialStep = TutorialSteps.ClothingShop, MaxCatLevel = 6, Racks = 9 },
            Opener.AutoMergeLesson => Saves.AfterTutorials with { SecondTutorialStep = 0, MaxCatLevel = 7 },
            _ => Saves.AfterTutorials,
        };
        using var game = GameDriver.Play(save with { Board = Saves.Cats(4, 2, 2, 1, 1) });

        // One merge short of each lesson, which the merge of racks 3 and 4 brings.
        game.Player.TutCompoundCount = what switch { Opener.CatShopLesson => 2, Opener.LotteryLesson => 4, _ => 5 };
        if (isLesson)
        {
            game.DragRack(3, 4);
        }

        game.PressRack(1).MoveTo(game.RackPoint(2));
        if (what == Opener.LevelUp)
        {
            // AddStar takes a difference, so the player ends up with 28 stars whatever the save
            // holds, enough for the level-up dialog.
            game.Player.AddStar(28 - game.Player.GetStarCount());
        }
        else if (what == Opener.MonthlyPackCard)
        {
            MoonPack.Start();
        }

        Assert.False(IsOpen(game.Wait(3), what));
        game.Release();
        // The held 2 still merges with the 2 on rack 2, which shows that the three seconds of
        // waiting did not break off the drag.
        Assert.Equal([4, 0, 3], game.CatLevels[..3]);
        Assert.True(IsOpen(game.Wait(3), what));
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.5f, false)]
    public void A_press_on_a_cat_as_a_notice_opens_over_it_takes_the_cat_until_the_notice_can_be_seen(float after, bool isTaken)
    {
        using var game = GameDriver.Play(With(3, 0, 0, 3));
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCNewCatTree, 1);
        game.Wait(after).Press(game.RackPoint(0)).MoveTo(game.RackPoint(3));
        // Taking the cat puts the notice away until the drop, so at this point it is open only if
        // the press did not reach the cat. After the release it is open in both cases.
        Assert.Equal(!isTaken, game.IsOpen<HCNewCatTreeUI>());

        game.Release();
        Assert.Equal(isTaken ? [0, 0, 0, 4] : new[] { 3, 0, 0, 3 }, game.CatLevels[..4]);
        Assert.True(game.IsOpen<HCNewCatTreeUI>());
    }

    [Fact]
    public void A_notice_that_has_only_just_opened_lets_a_press_through_to_a_cat_but_to_no_button()
    {
        // A tap on the bar beside the board went through the fresh notice and opened a dialog under it.
        using var game = GameDriver.Play(With(3, 0, 0, 3));
        var bar = Screen.PointOf(game.Shown("TouchUpBaseCage").Single());
        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCNewCatTree, 1);

        // The tap comes one frame after the opening, while a press on a cat would still go
        // through. The half second after it gives a wrongly opened dialog time to show itself.
        game.Frame().TapAt(bar).Wait(0.5f);
        Assert.False(game.IsOpen<HCUpgradeUI>());
        Assert.True(game.IsOpen<HCNewCatTreeUI>());
    }

    [Fact]
    public void A_notice_that_opens_over_a_dialog_takes_presses_at_once_as_no_cat_lies_under_it()
    {
        // A press on the dialog beneath went through the fresh notice and closed the dialog, and a lesson with it.
        using var game = GameDriver.Play(Saves.AfterTutorials);
        game.Tap("TouchUpBaseCage").WaitFor<HCUpgradeUI>();
        var close = game.Shown("HCUpgradeUI/DialogFrame/TouchCloseBut").Single();

        game.Find<HCUIManager>().OpenPopupUI(UIViewTypeEnum.HCNewCatTree, 1);
        game.Frame().TapAt(Screen.PointOf(close)).Wait(0.5f);

        Assert.True(game.IsOpen<HCUpgradeUI>());
        Assert.True(game.IsOpen<HCNewCatTreeUI>());
    }

    [Theory]
    [InlineData(HeChengSpriteTypeEnum.HeartShapeBox, true)]
    [InlineData(HeChengSpriteTypeEnum.TreasureBox, false)]
    public void Ten_idle_seconds_bring_a_hint_unless_a_cat_waits_in_a_box(HeChengSpriteTypeEnum box, bool isHinted)
    {
        // Two level-2 cats fill racks 0 and 1 in both cases, so only the kind of box on rack 2
        // decides whether the hint comes.
        using var game = GameDriver.Play(With() with { Board = [.. Saves.Cats(2, 2), Saves.Piece(2, box)] });

        // The check at 9.5 seconds falls short of the ten, the next one at 10.5 is past them.
        Assert.False(game.Wait(9.5f).Board.isShowPoint);
        Assert.Equal(isHinted, game.Wait(1).IsShown(nameof(HCHandPoint)));
        Assert.False(game.PressRack(0).IsShown(nameof(HCHandPoint)));
    }

    /// <summary>
    /// A lesson has no dialog of its own to ask for: it counts as open once the tutorial's point
    /// has appeared, and a missing point gives false.
    /// </summary>
    private static bool IsOpen(GameDriver game, Opener what) => what switch
    {
        Opener.LevelUp => game.IsOpen<UserLevelUpUI>(),
        Opener.MonthlyPackCard => game.IsOpen<PaymentMoonPackUI>(),
        _ => game.TutorialPoint is { HasAppeared: true },
    };

    /// <summary>
    /// Looks at racks 0 to 11 in order, so the result is sorted and can be compared with a literal
    /// array.
    /// </summary>
    private static int[] LitRacks(GameDriver game) => [.. Enumerable.Range(0, 12).Where(rack => game.Rack(rack).IsLit)];

    /// <summary>
    /// Pairs each piece with its rack number and skips empty racks. Having stopped is not enough,
    /// since a cat could halt in the wrong place, so its distance to the rack must also be within
    /// 0.001.
    /// </summary>
    private static void AssertAllAtRest(GameDriver game) => Assert.All(game.Pieces.Index().Where(on => on.Item is not null), on =>
    {
        Assert.False(on.Item!.IsMoving);
        Assert.InRange(Vector2.Distance(game.Rack(on.Index).Position, on.Item.Node.Position), 0, 0.001f);
    });
}
