using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

// In a window wider than the game, each scene and page carries its backdrop on past the screen's sides, where the window
// would otherwise show bare bars, and holds nothing to press there. A backdrop that shares its layer with the scene costs
// no draw call more than the narrow window. One that must lie in a layer of its own, because the rest of its layer is
// cut to the screen, costs a single call more: the window's clip and the screen's cannot share a call; and a piece that
// lies over it and is carried on with it, a call for its picture.
public sealed class WideWindowTests
{
    private static readonly SaveSetup FullBoard = Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) };

    private static readonly Dictionary<string, (Func<DriverOptions, GameDriver> Open, int ExtraCalls)> Scenes = new()
    {
        ["board"] = (options => GameDriver.Play(FullBoard, options: options), 0),
        ["garden"] = (options => GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.MiniGame, options), 0),
        // The fitting room's pelmet is a second picture carried on with it, in a call of its own.
        ["fitting room"] = (options => FittingRoom(options).Wait(2), 2),
        ["boutique"] = (options => FittingRoom(options).Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>().Wait(1), 1),
        ["lottery"] = (options => FittingRoom(options).Tap("TouchButBlindBox").Wait(1.2f), 1),
        // The wardrobe's carved top is a second picture carried on with its wall, in a call of its own.
        ["wardrobe"] = (options => FittingRoom(options).Tap("TouchWoDeYiGui").Wait(1), 2),
        ["daily look"] = (options => FittingRoom(options).Tap("TouchButDressRewardPerDay").Wait(2), 1),
    };

    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_window_wider_than_the_game_shows_the_backdrop_on_past_its_sides_for_at_most_a_call_more(string scene)
    {
        var frames = new[] { 540, 1100 }.Select(width =>
        {
            using var game = Scenes[scene].Open(new() { Window = new WindowSize(width, 960) });
            var list = new FrameRenderer(new NoTextures(), RenderingPace.Counted()) { IsPatient = true }.Render(game.Frame().App);
            // Where the drawing reaches across the window, within each call's clip.
            var vertices = list.Vertices.ToArray();
            var xs = list.Batches.ToArray().SelectMany(batch => vertices[batch.Start..(batch.Start + batch.Count)]
                .Select(vertex => Math.Clamp(vertex.Position.X, batch.Clip.Min.X, batch.Clip.Max.X))).ToList();
            var pastTheSide = new Vector2(-Screen.Width / 4, Screen.Height / 2);
            return (Calls: list.Batches.Length, Reach: (xs.Min(), xs.Max()), Pressed: game.App.Input.HitTest(pastTheSide));
        }).ToList();

        Assert.InRange(frames[1].Calls, frames[0].Calls, frames[0].Calls + Scenes[scene].ExtraCalls);
        Assert.True(frames[1].Reach.Item1 <= 0 && frames[1].Reach.Item2 >= 1100, $"The backdrop reaches {frames[1].Reach}.");
        Assert.Null(frames[1].Pressed);
    }

    // The pond game's hills, pond and bank slide past and wrap round as the cat goes; in a wide window they run on across it
    // all the while, and do not stop at the screen's sides over bare sky.
    [Fact]
    public void The_pond_games_scenery_runs_on_across_a_wide_window_as_it_slides()
    {
        using var game = GameDriver.Play(Saves.MidGame, MyScenesEnums.MiniGame, new() { Window = new WindowSize(1280, 720) });
        game.Tap("BtnYouLe").Wait(0.5f).Tap("OnBtnStartClickCall").Wait(0.5f);
        for (var jumps = 0; jumps < 8; jumps += 2)
        {
            foreach (var strip in game.All<MiniJumpStrip>())
            {
                var (left, right) = ReachOf(game, strip.Node);
                Assert.True(left <= 0 && right >= 1280, $"{strip.Node.Name} reaches from {left} to {right} after {jumps} jumps.");
            }

            game.JumpWell(2);
        }
    }

    // The boards behind the lists of the boutique and the dressing panel, and the trays under the fitting room's buttons and
    // the boutique's tabs, run on past the window's sides where it ends at the screen's, and end whole on the screen where
    // the window goes on past it.
    [Theory]
    [InlineData("fitting room", 540)]
    [InlineData("fitting room", 1100)]
    [InlineData("boutique", 540)]
    [InlineData("boutique", 1100)]
    [InlineData("dressing panel", 540)]
    [InlineData("dressing panel", 1100)]
    public void A_board_or_tray_at_the_screens_side_is_never_cut_by_it(string page, int width)
    {
        var game = page == "dressing panel"
            ? FittingRoom(new() { Window = new WindowSize(width, 960) }).Tap("TouchHuanZhuang").Wait(1).Tap("HZOperationUI/TabYiFu").Wait(1)
            : Scenes[page].Open(new() { Window = new WindowSize(width, 960) });
        using var _ = game;

        // Those on the screen: a list that the panel has slid aside waits past the side.
        var boards = game.All<Plate>().Where(plate => plate.IsRunning && plate.Node.Get<WideWindowFit>() is not null)
            .Select(plate => Screen.RectOf(plate.Node)).Where(board => board.Min.X < Screen.Width && board.Max.X > 0).ToList();

        Assert.NotEmpty(boards);
        Assert.All(boards, board => Assert.True(
            width > 540 == (board.Min.X >= 0 && board.Max.X <= Screen.Width), $"The board at {board} with a window {width} wide."));
    }

    // The pelmet over the fitting room runs on with the room past the screen's sides, on the room and on the dressing panel,
    // and leaves with the room's copies when the boutique covers the room.
    [Theory]
    [InlineData("fitting room", true)]
    [InlineData("dressing panel", true)]
    [InlineData("boutique", false)]
    public void The_fitting_rooms_pelmet_runs_on_with_the_room_across_a_wide_window(string page, bool isShown)
    {
        using var game = page == "dressing panel"
            ? FittingRoom(new() { Window = new WindowSize(1100, 960) }).Tap("TouchHuanZhuang").Wait(1)
            : Scenes[page].Open(new() { Window = new WindowSize(1100, 960) });
        var valances = game.All<Image>().Where(image => image.IsRunning && image.Node.Name == "fitting/valance").Select(image => image.Node).ToArray();

        var (left, right) = ReachOf(game, valances);
        Assert.Equal(isShown, left <= 0 && right >= 1100);
    }

    // The wardrobe's carved top runs on with its wall past the screen's sides, and does not stop at them.
    [Fact]
    public void The_wardrobes_cornice_runs_on_with_its_wall_across_a_wide_window()
    {
        using var game = Scenes["wardrobe"].Open(new() { Window = new WindowSize(1100, 960) });
        var cornices = game.All<Image>().Where(image => image.IsRunning && image.Node.Name == "wardrobe/cornice").Select(image => image.Node);

        var (left, right) = ReachOf(game, [.. cornices]);
        Assert.True(left <= 0 && right >= 1100, $"The cornice reaches from {left} to {right}.");
    }

    // A bonus cat that crosses the screen's side is drawn whole past it, fading into the bars, and not sliced at the side.
    [Fact]
    public void A_bonus_cat_that_crosses_the_screens_side_shows_whole_past_it()
    {
        using var game = GameDriver.Play(Saves.MidGame, options: new() { Window = new WindowSize(1280, 720) });
        (MyGameTempStaticData.waitShowCoinSprTime, MyGameTempStaticData.waitShowHeartSprTime) = (100, 0);
        game.Frame();
        (MyGameTempStaticData.flyRewardSprX, MyGameTempStaticData.flyRewardSprY) = ((Screen.Width / 2) + 40, 0);
        (MyGameTempStaticData.flyRewardSpeedX, MyGameTempStaticData.flyRewardSpeedY) = (0, 0);
        game.Wait(0.1f);

        var (_, right) = ReachOf(game, game.Find<FlyRewardSpriteControl>().Node);
        var side = game.App.Display.Viewport.Max.X;
        Assert.True(right > side + 40, $"The cat reaches {right - side:0} pixels past the screen's side.");

        // It fades into the bars on its way to the edge at which it turns, and turns there out of sight.
        var cat = game.Shown("TouchButHeartCat").Single();
        Assert.InRange(cat.Alpha, 0.1f, 0.9f);
        MyGameTempStaticData.flyRewardSprX = 699;
        Assert.InRange(game.Wait(0.1f).Shown("TouchButHeartCat").Single().Alpha, 0, 0.05f);
    }

    // Where nodes' drawing reaches across the window, in its pixels, within each draw call's clip: what a frame draws,
    // less what it draws with the nodes hidden.
    private static (float Left, float Right) ReachOf(GameDriver game, params Node[] nodes)
    {
        var drawn = ClippedXs(game);
        Array.ForEach(nodes, node => node.SetActive(false));
        foreach (var (x, count) in ClippedXs(game))
        {
            drawn[x] = drawn.GetValueOrDefault(x) - count;
        }

        Array.ForEach(nodes, node => node.SetActive(true));
        var xs = drawn.Where(pair => pair.Value > 0).Select(pair => pair.Key).ToList();
        return (xs.Min(), xs.Max());
    }

    private static Dictionary<float, int> ClippedXs(GameDriver game)
    {
        var list = new FrameRenderer(new NoTextures()) { IsPatient = true }.Render(game.App);
        var (vertices, counts) = (list.Vertices.ToArray(), new Dictionary<float, int>());
        foreach (var batch in list.Batches)
        {
            foreach (var vertex in vertices[batch.Start..(batch.Start + batch.Count)])
            {
                var x = Math.Clamp(vertex.Position.X, batch.Clip.Min.X, batch.Clip.Max.X);
                counts[x] = counts.GetValueOrDefault(x) + 1;
            }
        }

        return counts;
    }

    private static GameDriver FittingRoom(DriverOptions options) => GameDriver.Play(Saves.MidGame, MyScenesEnums.HuanZhuang, options);
}
