namespace Plumtail.Game.Platform;

// The server is asked once in a run; from its answer the clock runs on by the real time.
public sealed partial class MyPlatformManager
{
    private string firstServerTime = "";
    private DateTime firstServerDataTime;
    private double firstTimeSinceStartup;

    public static void TryUpdateServerTime()
    {
        if (Instance.firstServerTime.Length == 0)
        {
            Android_SDK.CallStatic(NativeMethods.UpdateServerTime);
        }
    }

    /// <summary>False, with the local time, until the server has answered.</summary>
    public bool GetCurServerTime(out DateTime time)
    {
        if (firstServerTime.Length == 0)
        {
            time = TimeUtil.LocalNow;
            return false;
        }

        var elapsed = TimeSpan.FromSeconds(Time.RealTime - firstTimeSinceStartup);
        time = elapsed < DateTime.MaxValue - firstServerDataTime ? firstServerDataTime + elapsed : DateTime.MaxValue;
        return true;
    }

    public void UpdateServerTimeCB(string time)
    {
        if (TimeUtil.TryParseTimeString(time, out var parsed))
        {
            (firstServerTime, firstServerDataTime, firstTimeSinceStartup) = (time, parsed, Time.RealTime);
        }
        else if (time.Length > 0)
        {
            Log.Warning($"unreadable server time: {time}");
        }
    }
}
