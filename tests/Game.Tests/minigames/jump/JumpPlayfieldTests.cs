/*
 * Plays the jump game inside a running garden and checks where the cat ends up, what it scores,
 * and how pickups, flying hearts and scenery behave around it. A typical test starts a round, sets
 * the gaps, drops a bridge of known length and waits for the jump to finish. The result is then
 * read from the shared managers behind Jump and Map, so the gaps have to be set before the bridge
 * drops. The cat starts on stone 1, and a stone reached or run over is worth 10 points.
 */
using static Plumtail.Game.Tests.JumpRun;

namespace Plumtail.Game.Tests;

public sealed class JumpPlayfieldTests
{
    // The bridge stands 66 right of a stone's middle, so it reaches a stone at gap g with lengths from g - 166 to g + 34.
    [Theory]
    [InlineData(400, 233, 0, null)]
    [InlineData(400, 235, 10, 2)]
    [InlineData(400, 433, 10, 2)]
    [InlineData(400, 435, 10, null)]
    [InlineData(400, 533, 10, null)]
    [InlineData(400, 535, 20, 3)]
    [InlineData(300, 720, 20, null)]
    [InlineData(699, 720, 10, 2)]
    [InlineData(300, 20, 0, 1)]
    public void The_tip_decides_the_jump_at_any_frame_rate(int gap, float length, int score, int? stone)
    {
        using var game = InGarden();
        foreach (var framesPerSecond in (int[])[15, 60, 144])
        {
            game.Options = game.Options with { FramesPerSecond = framesPerSecond };
            // One garden serves the three rates, so the jump screen is closed before a new round
            // starts. For gap 400 and length 235 the tip lies at 66 + 235 = 301, just inside the
            // near edge at 300, however long a frame is.
            MiniGameUIMgr.Inst.HideMiniGameJump();
            game.StartJumpGame().WithGaps(gap, 300).DropBridge(length).FinishJump();

            // A fallen cat stands on no stone, so the index is null while its points stay: length
            // 435 overshoots the stone at 400 and still keeps 10.
            Assert.Equal((score, stone), (Map.pCurSocreNum, Map.pCurStayStoneItem?.GetItemIndex()));
            Assert.Equal(stone is null ? MiniGameJumpMgr.Over : MiniGameJumpMgr.Running, Jump.GetGameState());
        }
    }

    [Fact]
    public void A_bridge_past_the_next_stone_earns_its_points_on_the_way_and_the_counter_shows_them_before_the_fall()
    {
        using var game = InGarden().StartJumpGame().JumpWell();
        var (counter, card) = (game.Find<MiniJumpInGameForm>(), game.Find<MiniJumpRewardForm>());
        var lastCounted = "";
        // Keeps the counter's first text after each frame, and the old value when the counter
        // shows none, so what remains is the last score seen before it went away.
        game.FrameEnded += () => lastCounted = game.TextsIn(counter) is [var text, ..] ? text : lastCounted;

        // The tip at 66 + 435 = 501 passes the far edge at 500 but not the gap to the stone at
        // 1099. The 20 points are 10 from the good jump and 10 from the stone run over.
        game.WithGaps(400, 699).DropBridge(435).FinishJump();
        Assert.Equal((20, MiniGameJumpMgr.Over), (Map.pCurSocreNum, Jump.GetGameState()));
        Assert.Equal(["Score", "20"], game.TextsIn(card)[..2]);
        Assert.Equal("20", lastCounted);
    }

    [Fact]
    public void Holding_grows_the_bridge_up_to_its_limit_and_presses_during_the_walk_do_nothing()
    {
        using var game = InGarden().StartJumpGame().WithGaps(699);
        var (map, bridge) = (game.Find<MiniJumpMainMap>(), game.Find<MiniJumpLineItem>());
        Assert.True(game.IsShown("JumpHint"));

        game.Press(map.pBtnGameTouch).Wait(1);
        Assert.Equal(330, bridge.pCurLenth, 1f);
        Assert.False(game.IsShown("JumpHint"));

        // At 330 a second, four seconds would give 1320, so exactly 720 shows the cap. With a gap
        // of 699 that length still lands, as the stone takes 533 to 733.
        game.Wait(3).Release().Wait(1).Press(Screen.Rect.Center);
        Assert.Equal(720, bridge.pCurLenth);

        // This press began while the cat was walking, so letting go after the landing drops no bridge.
        game.FinishJump().Release().Wait(1);
        Assert.True(map.TakesTouch);
        Assert.False(bridge.IsRunning);
        Assert.Contains("10", game.TextsIn(game.Find<MiniJumpInGameForm>()));
    }

    [Fact]
    public void A_tap_at_the_very_edge_of_a_stone_does_not_walk_the_cat_backwards()
    {
        using var game = InGarden().StartJumpGame().WithGaps(400).DropBridge(433).FinishJump();
        var stones = game.Find<MiniJumpStoneProps>().Node;
        var before = stones.X;

        // Length 433 left the cat 99 right of the stone's middle. This bridge ends at 66 + 20 =
        // 86, behind the cat, so walking to its tip would shift the stones the wrong way.
        game.DropBridge(20).FinishJump();
        Assert.Equal(before, stones.X);
        game.JumpWell();
        Assert.Equal(20, Map.pCurSocreNum);
    }

    [Fact]
    public void Crossing_two_stones_at_a_time_never_uses_them_up()
    {
        using var game = InGarden().StartJumpGame();
        for (var i = 0; i < 8; i++)
        {
            game.WithGaps(300, 300).DropBridge(JumpPlayer.BridgeTo(2)).FinishJump();
        }
        Assert.Equal(160, Map.pCurSocreNum);
    }

    [Fact]
    public void The_scenery_covers_the_tallest_window_through_the_longest_walks()
    {
        using var game = InGarden(options: new() { Window = new(540, 1260), FramesPerSecond = 15 }).StartJumpGame();
        var map = game.Find<MiniJumpMainMap>();
        var strips = game.All<MiniJumpStrip>().ToList();
        for (var i = 0; i < 12; i++)
        {
            // From the near edge of one stone to the far edge of the next, and back to a near edge.
            game.WithGaps(i % 2 == 0 ? 699 : 690).DropBridge(i % 2 == 0 ? 535 : 720);
            // Touch comes back when the walk is over, so each frame of it is checked. The longest
            // walk goes from 98 left of one middle to 96 right of the next, 690 away: 884 in all.
            for (; !map.TakesTouch; game.Frame())
            {
                Assert.Equal(MiniGameJumpMgr.Running, Jump.GetGameState());
                strips.ForEach(AssertCoversTheWidth);
            }
        }
        Assert.True(strips.Min(strip => Screen.RectOf(strip).Min.Y) <= 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_pickup_pays_once_when_the_cat_reaches_its_stone(int type)
    {
        using var game = InGarden().StartJumpGame();
        var pickups = game.Find<MiniJumpStoneRewardObj>();
        pickups.RefreshOnGameShow();
        pickups.CreatStoneRewardItem(Map.GetMiniJumpStoneItemByIndex(2)!.Node.WorldPosition, type, 7);
        // The order follows the pickup types 1 to 4, so type - 1 picks the balance that should
        // grow, and comparing the four together catches a payment into the wrong one.
        float[] Balances() =>
            [game.Coins, game.Player.GetHeartCount(), game.Player.GetGoldAwardCount(), game.Player.GetAwardCount()];
        var expected = Balances();
        expected[type - 1] += 7;

        game.JumpWell(2);
        Assert.Equal(expected, Balances());
    }

    [Fact]
    public void Hearts_won_on_the_pond_fly_around_the_score_and_not_across_it()
    {
        using var game = InGarden().StartJumpGame();
        var (flights, counter) = (MiniGameUIMgr.Inst.pFlyMoneyCont, game.Find<MiniJumpInGameForm>());
        var score = counter.Node.Find("Score")!;

        // A pickup pays as the cat lands, so the score swells as the hearts set off.
        foreach (var stone in new[] { 1, 2, 3 }.Select(index => Map.GetMiniJumpStoneItemByIndex(index)!))
        {
            new GardenPrize(MoneyTypeEnum.Heart, 30).FlyFrom(stone.Node);
        }
        counter.RefreshScoreNum(12);
        var (frames, covered) = (0, new List<Rect>());
        for (; flights.IconsInFlight > 0 && frames < 600; frames++)
        {
            // The digits as they are drawn, not the wide box that holds them.
            var box = Screen.RectOf(score);
            // The drawn width over the label's own width is the scale in this frame, swelling
            // included, and it turns the text's size into screen units.
            var scoreRect = Rect.Around(box.Center, score.Get<Label>()!.TextSize * (box.Width / score.Size.X));
            covered.AddRange(flights.Node.GetAll<FlyMoneyEffectUI>()
                .Where(icon => icon.Node.IsActiveInScene)
                .Select(icon => Screen.RectOf(icon.Node.Children[0]))
                .Where(rect => !rect.IsEmpty && rect.Overlaps(scoreRect)));
            game.Frame();
        }

        // Reaching 600 frames means the icons never landed, and fewer than 2 would mean that
        // hardly anything flew, which would make the empty list worthless.
        Assert.InRange(frames, 2, 599);
        Assert.Empty(covered);
    }

    [Fact]
    public void Pickups_follow_the_table_and_late_coins_do_not_overflow()
    {
        using var game = InGarden(Saves.LateGame);
        var rolls = Enumerable.Range(0, 4000)
            .Select(_ => (Type: Map.GetStoneItemRandomRewardTypeAndNum(out var amount), Amount: amount))
            .ToLookup(roll => roll.Type, roll => roll.Amount);
        var rows = MyJsonConfigManager.Instance.miniJumpItemReward.Rows;

        // Rates count per thousand, so 4000 rolls give Rate * 4. The standard deviation of such a
        // count is at most about 32, which leaves 120 ample room for chance.
        Assert.All(rows, row => Assert.Equal(row.Rate * 4, rolls[row.RewardType].Count(), 120f));
        Assert.All(rolls[0], amount => Assert.Equal(0, amount));
        Assert.True(rolls[1].Min() > int.MaxValue);
        var (least, most) = (ScaledReward.Coins(rows[0].MinRatio), ScaledReward.Coins(rows[0].MaxRatio));
        Assert.All(rolls[1], coins => Assert.InRange(coins, least, most));
    }

    private static void AssertCoversTheWidth(MiniJumpStrip strip)
    {
        // The sweep runs from left to right, with covered as the right edge reached so far. The
        // strict comparison from 0 makes the first tile begin left of the window and neighbours
        // overlap; tiles that merely touch fail.
        var covered = 0f;
        foreach (var tile in strip.Node.Children.Select(Screen.RectOf).OrderBy(rect => rect.Min.X))
        {
            Assert.True(tile.Min.X < covered, $"{strip.Node.Name} has a gap at {covered}");
            covered = MathF.Max(covered, tile.Max.X);
        }
        Assert.True(covered >= Screen.Width);
    }
}
