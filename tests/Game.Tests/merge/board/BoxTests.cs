/*
 * Tests the boxes that land on the merge board: cages that come with each period or are owed for
 * time away, and special boxes that open a dialog when tapped. Tests set up a board in a save, let
 * time pass or touch a rack, and read the outcome from the pieces, the cat levels and the player's
 * counts. A box first drops in and takes no taps until then, so the tests wait before they tap, or
 * tap early on purpose.
 */
namespace Plumtail.Game.Tests;

public class BoxTests
{
    /// <summary>
    /// A board with just the given box, at level 2, on rack 0.
    /// </summary>
    private static SaveSetup With(HeChengSpriteTypeEnum box) =>
        Saves.AfterTutorials with { CatBoxLevel = 2, Board = [Saves.Piece(0, box, 2)] };

    [Fact]
    public void A_box_comes_each_period_and_a_full_board_holds_the_countdown()
    {
        var allButOne = Saves.Cats([.. Enumerable.Repeat(1, 11)]);
        using var game = GameDriver.Play(Saves.AfterTutorials with { CatBoxLevel = 2, Board = allButOne });
        var period = game.Board.GetCurMaxCreateMaoMiTime();

        Assert.Null(game.Wait(period - 0.5f).PieceOn(11));
        // Half a second before the period ends the rack is still empty; 0.6 s later, 0.1 s past
        // it, the cage is there. One more period gives it ample time to open.
        Assert.IsType<HCBaseCageScr>(game.Wait(0.6f).PieceOn(11));
        Assert.Equal(2, game.Wait(period).CatLevels[11]);
        // The twelfth piece fills the board, so the countdown must stay at 0.
        Assert.Equal((true, 0), (game.Board.isCreateMaoMiFull, game.Board.curCreateMaoMiTime));
    }

    [Fact]
    public void Time_away_fills_the_first_free_racks_and_a_level_past_the_table_keeps_its_last_period()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { TapTimeLevel = 99, Board = Saves.Cats(0, 4) });
        // Level 99 lies past the end of the table, so the last row's period is expected to apply.
        var period = MyJsonConfigManager.Instance.clickTimeUpgrade.Rows[^1].ClickTime;
        game.Minimise(TimeSpan.FromSeconds(period * 3.5)).Wait(1);

        // Three and a half periods give three boxes. They take racks 0, 2 and 3, going round the
        // cat on rack 1, and the half period left over puts nothing on rack 4.
        Assert.Equal([1, 4, 1, 1, 0], game.CatLevels[..5]);
    }

    // Racks that fill up together would hide the board under their drops and bursts.
    [Fact]
    public void Boxes_owed_for_time_away_drop_and_open_in_turn()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { TapTimeLevel = 99, Racks = 12, Board = Saves.Cats(1) });
        var period = MyJsonConfigManager.Instance.clickTimeUpgrade.Rows[^1].ClickTime;
        var opened = new List<double>();
        game.FrameEnded += () =>
        {
            var cats = game.CatLevels.Count(level => level > 0);
            // Notes the time once for each cat new in this frame, leaving out the one on the board
            // from the start: 3 cats with 1 time noted add 1 more. Two cats in one frame get equal
            // times and fail the check on gaps below. The number of cats must not fall, because
            // Repeat throws on a negative count.
            opened.AddRange(Enumerable.Repeat(game.Clock.Seconds, cats - 1 - opened.Count));
        };

        // Eleven and a half periods owe eleven boxes, one for each free rack.
        game.Minimise(TimeSpan.FromSeconds(period * 11.5)).Wait(6);

        Assert.Equal(11, opened.Count);
        Assert.All(opened.Zip(opened.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.1, $"{pair.First} {pair.Second}"));
    }

    // Until its turn a box is still in the air, out of sight; it shows as it drops in, before it opens.
    [Fact]
    public void A_box_waiting_for_its_turn_is_out_of_sight_until_it_drops_in()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { TapTimeLevel = 99, Racks = 12, Board = Saves.Cats(1) });
        var period = MyJsonConfigManager.Instance.clickTimeUpgrade.Rows[^1].ClickTime;
        game.Minimise(TimeSpan.FromSeconds(period * 11.5));
        // No time has been waited out since the return, so the box on the last rack is still to
        // have its turn.
        var last = Assert.IsType<HCBaseCageScr>(game.PieceOn(11));
        Assert.False(IsSeen(last));

        // Also stops if the piece on the rack changes, so that a box which opened without ever
        // being seen fails the next check.
        game.WaitUntil(() => IsSeen(last) || game.PieceOn(11) != last);
        Assert.Same(last, game.PieceOn(11));
        Assert.Equal(1, game.Wait(3).CatLevels[11]);

        // One node at alpha 0 is enough to count the whole piece as unseen.
        static bool IsSeen(HeChengSpriteBase piece) => piece.Node.SelfAndDescendants().All(node => node.Alpha > 0);
    }

    [Fact]
    public void A_box_that_waits_for_its_turn_to_drop_in_takes_no_tap()
    {
        // It is still in the air, out of sight: a tap on its rack found a box that had not yet come.
        using var game = GameDriver.Play(Saves.AfterTutorials with { CatBoxLevel = 2, Racks = 12 });
        // The three boxes are put on the board at the same moment, so the one on rack 2 has others
        // before it.
        foreach (var rack in new[] { 0, 1, 2 })
        {
            game.Board.ShowHCSprite(2, HeChengSpriteTypeEnum.TreasureBox, rack);
        }

        var last = game.PieceOn(2);
        game.Press(game.RackPoint(2)).Release();
        Assert.False(game.IsOpen<HeChengBoxOpenUI>());

        game.Wait(1).TapRack(2).WaitFor<HeChengBoxOpenUI>();
        // The box keeps its rack while its dialog is open.
        Assert.Same(last, game.PieceOn(2));
    }

    [Fact]
    public void A_restored_cage_drops_in_takes_no_tap_meanwhile_and_opens_by_itself_once_the_tutorial_has_begun()
    {
        using var game = GameDriver.Play(With(HeChengSpriteTypeEnum.BaseCage));
        game.Press(game.RackPoint(0)).Release();
        Assert.IsType<HCBaseCageScr>(game.PieceOn(0));

        Assert.Equal(2, game.Wait(1).CatLevels[0]);
    }

    [Theory]
    [InlineData(HeChengSpriteTypeEnum.TreasureBox)]
    [InlineData(HeChengSpriteTypeEnum.BoHeBox)]
    public void A_box_that_is_left_open_is_still_there_after_a_restart_and_then_gives_one_cat(HeChengSpriteTypeEnum box)
    {
        using var game = GameDriver.Play(With(box));
        // Restarts with the box opened but its dialog unanswered, which must not use the box up.
        game.TapRack(0).Wait(1).Restart().Enter();
        Assert.Equal(box, game.PieceOn(0)?.SprType);
        Assert.Equal(box == HeChengSpriteTypeEnum.BoHeBox, MyGameStateManager.Instance.isHasBoHe);

        game.TapRack(0).Wait(3).Hammer("TouchCloseNotLookAD").Wait(1);
        // Turning the video down still gives exactly one cat, at the box's own level.
        Assert.Equal([2], game.CatLevels.Where(level => level > 0));
        Assert.False(MyGameStateManager.Instance.isHasBoHe);
    }

    [Fact]
    public void A_cat_on_catmint_pays_and_is_left_alone_for_ten_seconds()
    {
        using var game = GameDriver.Play(With(HeChengSpriteTypeEnum.BoHeBox) with { Stars = 0 });
        game.TapRack(0).Wait(3).Tap("TouchLookAd").WatchVideo().Tap("TouchConfirmBut").Wait(1);

        var level = game.CatLevels[0];
        game.Board.AddShowHCSprite(level, 1);
        // Equal cats would normally merge, and rack 2 is free, yet neither drag may change
        // anything: the cat on catmint can be neither merged into nor moved.
        Assert.Equal([level, level], game.DragRack(1, 0).Wait(0.4f).DragRack(0, 2).CatLevels[..2]);
        // The save starts with no stars, so the total is the reward itself: 10 stars, and hearts
        // worth twenty merges.
        Assert.Equal((10, 20f * game.Player.GetHeartsPerMerge()), (game.Player.GetStarCount(), game.Player.GetHeartCount()));
        Assert.True(MyGameStateManager.Instance.isHasBoHe);

        game.WaitUntil(() => !MyGameStateManager.Instance.isHasBoHe).Wait(0.1f);
        // Once the catmint has gone, the same drag merges the two cats into one a level higher.
        Assert.Equal(level + 1, game.DragRack(1, 0).CatLevels[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_heart_box_leaves_its_rack_for_good_and_pays_only_for_its_video(bool watches)
    {
        using var game = GameDriver.Play(With(HeChengSpriteTypeEnum.HeartShapeBox) with { Tickets = 0 });
        // The piece is kept so that it can still be asked whether it shows after it has left the
        // rack.
        var box = game.PieceOn(0)!;
        game.TapRack(0).WaitFor<HCAiXinZhuanPanUI>();

        if (watches)
        {
            game.Tap("TouchLookAd").WatchVideo().Wait(3).Hammer("TouchConfirmBut").Wait(0.5f);
        }
        else
        {
            game.Tap("TouchLookAd").LeaveVideo().Tap("TouchCloseBut").Wait(0.5f);
        }

        Assert.False(box.IsShow() || game.IsOpen<HCAiXinZhuanPanUI>());
        // The prize may be hearts or an award, so the two counts are added up and need only be
        // above zero.
        Assert.Equal(watches, game.Player.GetHeartCount() + game.Player.GetAwardCount() > 0);
        Assert.DoesNotContain(game.Restart().Enter().Pieces, piece => piece is HCHeartShapeBoxScr);
    }

    [Fact]
    public void The_discount_lowers_a_price_until_it_runs_out()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials with { Coins = 10_000 });
        // The full price is read before the discount starts. At 30 percent off, a price of 100
        // would leave 9,930 of the 10,000 coins.
        var price = game.Player.GetCatPrice(2);
        game.Player.BuyCatDiscountStart();
        // The discount is started on the player and on the board, and the board's own flag is what
        // has to clear at the end.
        game.Board.BuyCatDiscountStart();

        Assert.True(game.Board.TryBuyCat(2));
        Assert.Equal(10_000 - (price * 0.7f), game.Coins, 0.01f);
        Assert.False(game.Wait(MyJsonConfigManager.Instance.gameConst.BuyCatDiscountTime + 1).Board.isBuyCatDiscount);
    }
}
