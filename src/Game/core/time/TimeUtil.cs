using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Plumtail.Game.Core;

/// <summary>
/// The wall clock as the game uses it: UTC milliseconds for spans, local time for calendar days, and their texts.
/// </summary>
public static class TimeUtil
{
    public const int MillisPerSecond = 1000;
    public const string formatServerTime = "yyyyMMddHHmmss";

    // Ticks, despite the names. A tick count carries no time zone, so the two are the same number.
    public static readonly long jan1st1970Ms = DateTime.UnixEpoch.Ticks;
    public static readonly long jan1stLocal1970Ms = jan1st1970Ms;

    /// <summary>What the player's own clock shows.</summary>
    public static DateTime LocalNow => Time.Now.DateTime;

    public static long CurrentTimeMillis() => Time.Now.ToUnixTimeMilliseconds();

    public static long CurrentLocalTimeMillis() => (LocalNow.Ticks - jan1stLocal1970Ms) / TimeSpan.TicksPerMillisecond;

    /// <summary>A value outside the calendar, which only a damaged save holds, becomes the calendar's nearest end.</summary>
    public static DateTime GetDateTimeLocal(long timeMillis)
    {
        var ticks = jan1st1970Ms + ((Int128)timeMillis * TimeSpan.TicksPerMillisecond);
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }

    public static int GetLocalOffsetDay(long l1, long l2) => GetOffsetDay(GetDateTimeLocal(l1), GetDateTimeLocal(l2));

    /// <summary>The midnights between two moments; negative when the second lies on an earlier date.</summary>
    public static int GetOffsetDay(DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days;

    /// <summary>Throws on any other form than <see cref="formatServerTime"/>; read stored text with the Try form.</summary>
    public static DateTime SetTimeStringByFormat(string timeStr) =>
        DateTime.ParseExact(timeStr, formatServerTime, CultureInfo.InvariantCulture);

    public static bool TryParseTimeString([NotNullWhen(true)] string? timeStr, out DateTime time) =>
        DateTime.TryParseExact(timeStr, formatServerTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static string GetTimeStringByFormat(DateTime dt) => dt.ToString(formatServerTime, CultureInfo.InvariantCulture);

    public static DateTime GetTimeWithServer() => LocalNow;

    /// <summary>A duration for a countdown label, such as 01:02:05.</summary>
    public static string MillisToString(long timeMillis)
    {
        var seconds = Math.Max(timeMillis, 0) / MillisPerSecond;
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }
}
