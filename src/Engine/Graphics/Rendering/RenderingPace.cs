namespace Plumtail.Engine.Graphics;

/// <summary>
/// How long a frame may spend on art that is not ready, and where that art is painted. The game keeps to <see cref="Game"/>;
/// a test may set its own, so that what a frame shows depends neither on how quick the machine is nor on what else it paints.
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
    /// new cat or garment to arrive in the frame that wants it, too short to be felt.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromMilliseconds(10);

    /// <summary>A frame's uploads in all.</summary>
    public TimeSpan Uploads { get; init; } = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// How long a frame may paint letters and plates itself: that saves a worker's round trip for a few of them, but a dialog
    /// full of them is shared out.
    /// </summary>
    public TimeSpan QuickPainting { get; init; } = TimeSpan.FromMilliseconds(3);

    /// <summary>Where the pictures that a frame waits for are painted.</summary>
    public TaskScheduler Painters { get; init; } = TaskScheduler.Default;

    /// <summary>Where the pictures that are not yet wanted, or have something to stand in for them meanwhile, are painted.</summary>
    public TaskScheduler PaintersAhead { get; init; } = QuarterOfTheCores;
}
