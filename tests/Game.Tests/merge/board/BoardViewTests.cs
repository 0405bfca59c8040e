using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

public class BoardViewTests
{
    private static readonly SaveSetup FullBoard = Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) };

    [Fact]
    public void No_bar_or_button_covers_a_rack_at_any_size_of_board_or_window()
    {
        var everyMedal = Saves.AfterTutorials.WithKey(V2SaveDataDefine.DS_ADSuitState, 1);
        foreach (var racks in new[] { 6, 9, 12, 16, 20, 25, 30, 36, 42 })
        {
            using var game = GameDriver.Play(everyMedal with { Racks = racks });
            foreach (var height in new[] { 960, 1260 })
            {
                game.App.Display.Resize(540, height);
                game.Frame();
                var betweenBars = new Rect(new Vector2(0, 360), Screen.Size - new Vector2(0, TopBar.Height));
                var buttons = game.All<Button>().Where(button => button.IsRunning).Select(button => Screen.RectOf(button));
                Assert.All(Enumerable.Range(0, racks).Select(rack => Screen.RectOf(game.Rack(rack))), rect =>
                {
                    Assert.Equal(rect, rect.Intersect(betweenBars));
                    Assert.DoesNotContain(buttons, rect.Overlaps);
                });
            }
        }
    }

    public static TheoryData<int, int, int> RackCountsAndWindows()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var racks in new[] { 6, 9, 12, 16, 20, 25, 30, 36, 42 })
        {
            foreach (var (width, height) in new[] { (540, 960), (1280, 720), (540, 1100), (540, 1260) })
            {
                cases.Add(racks, width, height);
            }
        }

        return cases;
    }

    // The rug is the board's frame: every cushion lies on it with room to spare, and the side medals, captions and all, keep
    // off it, off every cat and coin pop-up, and off each other and every other button, at 9:16, wider and up to 9:21.
    [Theory]
    [MemberData(nameof(RackCountsAndWindows))]
    public void The_rug_holds_every_cushion_and_no_medal_or_caption_touches_the_board(int racks, int width, int height)
    {
        var everyMedal = Saves.AfterTutorials.WithKey(V2SaveDataDefine.DS_ADSuitState, 1);
        using var game = GameDriver.Play(everyMedal with { Racks = racks, Board = [] }, options: new() { Window = new WindowSize(width, height) });
        for (var rack = 0; rack < racks; rack++)
        {
            // High levels, whose coin pop-ups carry the widest amounts.
            game.Board.ShowHCSprite(50 - rack, HeChengSpriteTypeEnum.Cat, rack);
        }

        var drawing = new Drawing(game.Wait(0.5f));
        Assert.Equal(racks, game.Board.curMaoJiaCount);
        var rug = game.Shown("Rug").Single();
        var (frame, cloth) = (drawing.Of(rug), drawing.Of(rug.GetAll<Image>().Single()));
        var cushions = Enumerable.Range(0, racks).Select(rack => drawing.Of(game.Rack(rack).Node.GetAll<Image>().First())).ToList();
        Assert.All(cushions, cushion => Assert.True(
            cushion.Min.X - cloth.Min.X > RugRoom && cloth.Max.X - cushion.Max.X > RugRoom &&
            cushion.Min.Y - cloth.Min.Y > RugRoom && cloth.Max.Y - cushion.Max.Y > RugRoom,
            $"The cushion {cushion} is not well inside the rug {cloth}."));

        var medals = game.All<MedalButton>().Where(medal => medal.IsRunning).Select(medal => (medal, Drawn: drawing.Of(medal))).ToList();
        var board = new List<(string What, Rect Rect)> { ("the rug", frame) };
        board.AddRange(Enumerable.Range(0, racks).Select(rack => ($"rack {rack}", Screen.RectOf(game.Rack(rack)))));
        board.AddRange(cushions.Select((cushion, rack) => ($"cushion {rack}", cushion)));
        foreach (var _ in Enumerable.Range(0, 16))
        {
            var pops = game.Wait(0.2f).All<HCAddCoinScr>().Where(pop => pop.IsRunning).ToList();
            board.AddRange(pops.Select(drawing.Seen).OfType<Rect>().Select(pop => ("a coin pop-up", pop)));
        }

        foreach (var (medal, drawn) in medals)
        {
            var near = new Rect(drawn.Min - new Vector2(MedalRoom), drawn.Max + new Vector2(MedalRoom));
            Assert.All(board, thing => Assert.False(near.Overlaps(thing.Rect), $"{medal.Node.Name} at {drawn} comes near {thing.What} at {thing.Rect}."));
            var hud = HeChengManager.Instance!.uiManager.Hud;
            var others = hud.GetAll<Button>().Where(button => button.IsRunning && !button.Node.IsUnder(medal.Node))
                .Select(button => (button.Node.Name, Rect: Screen.RectOf(button)));
            Assert.All(others, other => Assert.False(drawn.Overlaps(other.Rect), $"{medal.Node.Name} at {drawn} overlaps {other.Name} at {other.Rect}."));
        }
    }

    // The least room between a cushion and the rug's edge, and between a medal and the board, in screen units.
    private const float RugRoom = 16;
    private const float MedalRoom = 8;

    [Theory]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(36)]
    [InlineData(42)]
    public void Each_cat_and_badge_keeps_clear_of_the_cushions_around_it_and_the_top_row_of_the_bars(int racks)
    {
        // The tallest cats, in hats, crowns and wings, as they stand at this moment of their idle swaying.
        int[] tallest = [34, 40, 49, 21, 8, 9, 18, 32, 33];
        using var game = GameDriver.Play(Saves.AfterTutorials with { Racks = racks, Board = [] });
        for (var rack = 0; rack < racks; rack++)
        {
            game.Board.ShowHCSprite(tallest[rack % tallest.Length], HeChengSpriteTypeEnum.Cat, rack);
        }

        var drawing = new Drawing(game.Wait(1.5f));
        var cushions = Enumerable.Range(0, racks).ToDictionary(rack => BoardGeometry.Cells[rack], rack => drawing.Of(game.Rack(rack)));
        for (var rack = 0; rack < racks; rack++)
        {
            var (column, row) = BoardGeometry.Cells[rack];
            var cat = drawing.Of(game.PieceOn(rack)!.Node.GetAll<Skeleton>().Single());
            var badge = drawing.Of(game.PieceOn(rack)!.Node.GetAll<LevelBadge>().Single());
            var under = cushions.TryGetValue((column, row + 1), out var above) ? above.Min.Y : Screen.Height - TopBar.Height;
            Assert.True(cat.Max.Y + Room < under, $"The cat on rack {rack} reaches {cat.Max.Y - under:0} over what is above it.");
            if (cushions.TryGetValue((column + 1, row), out var beside))
            {
                Assert.True(badge.Max.X + Room < beside.Min.X, $"The badge on rack {rack} comes {badge.Max.X - beside.Min.X:0} too near.");
            }
        }
    }

    [Fact]
    public void Every_cat_of_a_full_board_pops_a_coin_but_only_a_few_show_their_amount_at_once()
    {
        using var game = GameDriver.Play(FullBoard);
        for (var look = 0; look < 10; look++)
        {
            var pops = game.Wait(1.1f).All<HCAddCoinScr>().Where(pop => pop.IsRunning).ToList();
            Assert.InRange(pops.Count, 11, 17);
            Assert.InRange(pops.Count(pop => pop.HasAmount), 1, 3);
        }
    }

    [Fact]
    public void The_camera_glides_to_a_size_and_stops_on_it()
    {
        using var game = GameDriver.Play(Saves.AfterTutorials);
        var camera = game.Find<HeChengCameraFitter>();
        var near = camera.Zoom;
        camera.SetCameraWidth(14, 20);
        var far = camera.Zoom;
        game.Board.UpdateMaoJiaCount(isUpdateCamera: true);

        (camera.TargetGameSize, camera.ChangeSpeed) = (new Vector2(14, 20), new Vector2(4));
        game.Wait(0.5f);
        Assert.InRange(camera.Zoom, far + 0.01f, near - 0.01f);
        game.Wait(1);
        Assert.Equal((far, null), (camera.Zoom, camera.TargetGameSize));
    }

    [Fact]
    public void The_levels_stay_readable_on_the_largest_board()
    {
        using var game = GameDriver.Play(FullBoard);
        var numbers = game.Board.Node.GetAll<Label>().ToList();

        Assert.Equal(42, numbers.Count);
        Assert.All(numbers, number =>
            Assert.InRange(number.TextSize.Y * Screen.RectOf(number).Height / number.Node.Size.Y, 32, 60));
    }

    // The least room between a cat or a badge and the cushion near it, or the bars, in screen units.
    private const float Room = 6;

    // The figures that the architecture notes give. In the wider window the art is painted larger and fills more pages.
    [Theory]
    [InlineData(540, 3)]
    [InlineData(1080, 7)]
    public void A_full_board_takes_few_draw_calls_and_idles_without_allocating(int width, int mostDrawCalls)
    {
        using var game = GameDriver.Play(FullBoard, options: new() { Window = new WindowSize(width, width * 16 / 9) });
        var renderer = new FrameRenderer(new NoTextures(), RenderingPace.Counted()) { IsPatient = true };

        // The coin counter makes a new text whenever the coins change; the board is what is measured here.
        HeChengManager.Instance!.uiManager.mainTopUI.SetActive(false);
        var frames = Enumerable.Range(0, 600).Select(_ => Measure()).ToList()[^90..];

        Assert.InRange(frames.Max(frame => frame.DrawCalls), 1, mostDrawCalls);

        // These three seconds hold 42 coin pops. Only the ticks of the one-second timers may allocate.
        Assert.InRange(frames.Count(frame => frame.Bytes > 0), 0, 6);

        (int DrawCalls, long Bytes) Measure()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            return (renderer.Render(game.Frame().App).Batches.Length, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    /// <summary>Where a node's pictures lie on the screen: what a frame draws, less what it draws with the node hidden.</summary>
    private sealed class Drawing(GameDriver game)
    {
        private readonly FrameRenderer renderer = new(new NoTextures(), RenderingPace.Counted()) { IsPatient = true };

        public Rect Of(IHasNode item) => Seen(item) ?? throw new InvalidOperationException($"{item.Node.Path} draws nothing.");

        /// <summary>The same, or null for a node that draws nothing now, as a pop-up while it fades in.</summary>
        public Rect? Seen(IHasNode item)
        {
            var corners = Corners();
            item.Node.SetActive(false);
            foreach (var (corner, count) in Corners())
            {
                corners[corner] -= count;
            }

            item.Node.SetActive(true);
            var left = corners.Where(pair => pair.Value > 0).Select(pair => game.App.Display.PixelsToScreen(pair.Key)).ToList();
            return left.Count == 0 ? null : new Rect(left.Aggregate(Vector2.Min), left.Aggregate(Vector2.Max));
        }

        private Dictionary<Vector2, int> Corners()
        {
            var counts = new Dictionary<Vector2, int>();
            foreach (var vertex in renderer.Render(game.App).Vertices)
            {
                counts[vertex.Position] = counts.GetValueOrDefault(vertex.Position) + 1;
            }

            return counts;
        }
    }
}
