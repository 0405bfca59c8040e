namespace Plumtail.Workbench;

/// <summary>The bot's pointer, which is no faster than a person's, and its patience with videos.</summary>
internal sealed class Hand(GameDriver game, int seed)
{
    /// <summary>Nobody watches, so a frame need only be as short as a quick move of the hand.</summary>
    public const float FramesPerSecond = 4;

    private const float SmoothFramesPerSecond = 30;
    private const float SecondsPerTap = 0.5f;
    private const float SecondsPerDrag = 1;
    private const double ShareOfVideos = 0.5;

    public GameDriver Game => game;

    public Random Whim { get; } = new(seed);

    public int VideosOffered { get; private set; }

    public int VideosTaken { get; private set; }

    public void Tap(Node button) => TapAt(Screen.RectOf(button).Center);

    public void TapAt(Vector2 point) => Taking(SecondsPerTap, () => game.TapAt(point));

    public void Drag(Vector2 from, Vector2 to) => Taking(SecondsPerDrag, () => game.Press(from).Release(to));

    /// <summary>Decides on one offer of a video.</summary>
    public bool WantsVideo()
    {
        var wants = Whim.NextDouble() < ShareOfVideos;
        VideosOffered++;
        VideosTaken += wants ? 1 : 0;
        return wants;
    }

    /// <summary>For what depends on the frame rate: the loading bar, and judging a bridge.</summary>
    public void Smoothly(Action play)
    {
        var usual = game.Options;
        game.Options = usual with { FramesPerSecond = SmoothFramesPerSecond };
        play();
        game.Options = usual;
    }

    private void Taking(float seconds, Action move)
    {
        var end = game.Clock.Seconds + seconds;
        move();
        while (game.Clock.Seconds < end - 0.01)
        {
            game.Frame();
        }
    }
}
