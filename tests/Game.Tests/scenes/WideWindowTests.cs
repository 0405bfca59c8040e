using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

// In a window wider than the game, each scene and page carries its backdrop on past the screen's sides, where the window
// would otherwise show bare bars, and holds nothing to press there. A backdrop that shares its layer with the scene costs
// no draw call more than the narrow window. One that must lie in a layer of its own, because the rest of its layer is
// cut to the screen, costs a single call more: the window's clip and the screen's cannot share a call.
public sealed class WideWindowTests
{
    private static readonly SaveSetup FullBoard = Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) };

    private static readonly Dictionary<string, (Func<DriverOptions, GameDriver> Open, int ExtraCalls)> Scenes = new()
    {
        ["board"] = (options => GameDriver.Play(FullBoard, options: options), 0),
        ["garden"] = (options => GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.MiniGame, options), 0),
        ["fitting room"] = (options => FittingRoom(options).Wait(2), 1),
        ["boutique"] = (options => FittingRoom(options).Tap("TouchFuZhuangDian").WaitFor<HZClothingShopUI>().Wait(1), 1),
        ["lottery"] = (options => FittingRoom(options).Tap("TouchButBlindBox").Wait(1.2f), 1),
        ["wardrobe"] = (options => FittingRoom(options).Tap("TouchWoDeYiGui").Wait(1), 1),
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

    private static GameDriver FittingRoom(DriverOptions options) => GameDriver.Play(Saves.MidGame, MyScenesEnums.HuanZhuang, options);
}
