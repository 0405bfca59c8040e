namespace Plumtail.Engine;

/// <summary>A clock that moves only when told to, for headless runs.</summary>
public sealed class ManualClock : IClock
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.FromHours(1));

    public double Seconds { get; private set; }

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    public void Advance(TimeSpan span)
    {
        Now += span;
        Seconds += span.TotalSeconds;
    }
}
