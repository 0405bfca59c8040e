/*
 * Takes elapsed seconds from the Stopwatch, which setting the system's clock does not move.
 */
using System.Diagnostics;

namespace Plumtail.Desktop;

internal sealed class SystemClock : IClock
{
    private readonly long started = Stopwatch.GetTimestamp();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public double Seconds => Stopwatch.GetElapsedTime(started).TotalSeconds;
}
