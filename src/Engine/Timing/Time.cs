namespace Plumtail.Engine;

/// <summary>The running app's clocks.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The length of this frame in seconds, at most a third.</summary>
    public static float Delta => App.Current.FrameClock.Delta;

    /// <summary>The sum of all frame times; it stands still while the app is paused.</summary>
    public static double SinceStart => App.Current.FrameClock.SinceStart;

    /// <summary>Seconds since the app started, counting pauses and the machine's sleep. It never goes back.</summary>
    public static double RealTime => App.Current.FrameClock.RealTime;

    public static long Frame => App.Current.FrameClock.Frame;

    /// <summary>The wall clock with its local offset; <c>Now.DateTime</c> is the local time.</summary>
    public static DateTimeOffset Now => App.Current.FrameClock.Now;
}
