namespace Plumtail.Engine.Graphics;

/// <summary>
/// How much a frame may spend on art that is not ready, and where that art is painted. The game keeps to <see cref="Game"/>,
/// whose budgets are time; <see cref="Counted"/> counts work instead, so that what a frame shows depends neither on how quick
/// the machine is nor on what else it paints.
/// </summary>
public sealed record RenderingPace
{
    // What is painted before it is needed is left to a quarter of the cores, so that neither what a frame is waiting for nor the
    // driver's own threads, which draw the frame under a software driver, are kept waiting behind it.
    private static readonly TaskScheduler QuarterOfTheCores =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    public static RenderingPace Game { get; } = new();

    /// <summary>
    /// How long a drawing may take in all, drawn twice, before it goes without what is still being painted: long enough for a
    /// new cat or garment to arrive in the frame that wants it, too short to be felt. Counted in pieces, how many of the
    /// pictures that it misses it waits for, in the order it missed them.
    /// </summary>
    public FrameBudget Patience { get; init; } = FrameBudget.Lasting(TimeSpan.FromMilliseconds(10));

    /// <summary>A frame's uploads in all.</summary>
    public FrameBudget Uploads { get; init; } = FrameBudget.Lasting(TimeSpan.FromMilliseconds(4));

    /// <summary>
    /// How long a frame may paint letters and plates itself: that saves a worker's round trip for a few of them, but a dialog
    /// full of them is shared out.
    /// </summary>
    public FrameBudget QuickPainting { get; init; } = FrameBudget.Lasting(TimeSpan.FromMilliseconds(3));

    /// <summary>Where the pictures that a frame waits for are painted.</summary>
    public TaskScheduler Painters { get; init; } = TaskScheduler.Default;

    /// <summary>Where the pictures that are not yet wanted, or have something to stand in for them meanwhile, are painted.</summary>
    public TaskScheduler PaintersAhead { get; init; } = QuarterOfTheCores;

    /// <summary>For painters that keep to the frames: what they do before each frame. Null for painters that work on their own.</summary>
    public Action? BetweenFrames { get; init; }

    /// <summary>
    /// A pace that counts work, not time. A frame paints so many letters and plates itself, waits for so many of the pictures
    /// that it misses, painting them on its own thread, and uploads so many paintings; what it does not wait for is painted
    /// between it and the next frame. The same frames then put the same pictures on the same pages on any machine, so that a
    /// test sees the same on a slow or busy machine as on an idle one, and a fault found in drawing replays. Each pace has
    /// painters of its own, for one renderer.
    /// </summary>
    public static RenderingPace Counted(int quickPaintings = 16, int missedWaitedFor = 8, int uploads = 16)
    {
        var (painters, ahead) = (new HeldPainters(), new HeldPainters());
        return new()
        {
            Patience = FrameBudget.Pieces(missedWaitedFor),
            Uploads = FrameBudget.Pieces(uploads),
            QuickPainting = FrameBudget.Pieces(quickPaintings),
            Painters = painters,
            PaintersAhead = ahead,
            BetweenFrames = () =>
            {
                painters.PaintAll();
                ahead.PaintAll();
            },
        };
    }
}
