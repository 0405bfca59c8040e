using Plumtail.Desktop;

namespace Plumtail.Game.Tests;

// In a window wider than the game, each scene and page carries its backdrop on past the screen's sides, where the window
// would otherwise show bare bars; it costs no draw call more than the narrow window, and holds nothing to press.
public sealed class WideWindowTests
{
    private static readonly SaveSetup FullBoard = Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) };

    private static readonly Dictionary<string, Func<DriverOptions, GameDriver>> Scenes = new()
    {
        ["board"] = options => GameDriver.Play(FullBoard, options: options),
        ["garden"] = options => GameDriver.Play(Saves.AfterTutorials, MyScenesEnums.MiniGame, options),
    };

    public static TheoryData<string> SceneNames => [.. Scenes.Keys];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_window_wider_than_the_game_shows_the_backdrop_on_past_its_sides_for_no_more_draw_calls(string scene)
    {
        var frames = new[] { 540, 1100 }.Select(width =>
        {
            using var game = Scenes[scene](new() { Window = new WindowSize(width, 960) });
            var list = new FrameRenderer(new NoTextures()) { IsPatient = true }.Render(game.Frame().App);
            var xs = list.Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
            var pastTheSide = new Vector2(-Screen.Width / 4, Screen.Height / 2);
            return (Calls: list.Batches.Length, Reach: (xs.Min(), xs.Max()), Pressed: game.App.Input.HitTest(pastTheSide));
        }).ToList();

        Assert.Equal(frames[0].Calls, frames[1].Calls);
        Assert.True(frames[1].Reach.Item1 <= 0 && frames[1].Reach.Item2 >= 1100, $"The backdrop reaches {frames[1].Reach}.");
        Assert.Null(frames[1].Pressed);
    }
}
