namespace Plumtail.Engine;

/// <summary>Turns the host's clocks into frame times, and notices when the machine has slept.</summary>
internal sealed class FrameClock(IClock clock)
{
    private const float LongestFrame = 1f / 3;
    private const double ShortestGap = 5;

    private readonly double startSeconds = clock.Seconds;
    private double lastSeconds = clock.Seconds;
    private DateTimeOffset lastNow = clock.Now;
    private double sleptSeconds;
    private float fixedBacklog;

    public float Delta { get; private set; }

    public double SinceStart { get; private set; }

    public long Frame { get; private set; }

    /// <summary>While set, the clocks read as they did at the last frame.</summary>
    public bool IsHeld { get; set; }

    public DateTimeOffset Now => IsHeld ? lastNow : clock.Now;

    public double RealTime => (IsHeld ? lastSeconds : clock.Seconds) - startSeconds + sleptSeconds;

    public bool HasGap => WallSinceLastFrame >= ShortestGap;

    private double WallSinceLastFrame => (clock.Now - lastNow).TotalSeconds;

    public void BeginFrame()
    {
        Delta = MathF.Min((float)(clock.Seconds - lastSeconds), LongestFrame);
        SinceStart += Delta;
        fixedBacklog += Delta;
        Frame++;
        Mark();
    }

    public bool TakeFixedStep()
    {
        if (fixedBacklog < Time.FixedDelta)
        {
            return false;
        }

        fixedBacklog -= Time.FixedDelta;
        return true;
    }

    /// <summary>Leaves the time since the last frame out of the next one, but counts it as real time.</summary>
    public void SkipToNow()
    {
        var missed = WallSinceLastFrame - (clock.Seconds - lastSeconds);
        if (missed >= 1)
        {
            sleptSeconds += missed;
        }

        Mark();
    }

    private void Mark() => (lastSeconds, lastNow) = (clock.Seconds, clock.Now);
}
