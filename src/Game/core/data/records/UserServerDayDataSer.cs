namespace Plumtail.Game.Core;

/// <summary>The save record of the calendar days since the first start, with today's claim of the monthly pack.</summary>
public sealed class UserServerDayDataSer
{
    public int dayNum;

    /// <summary>When the days began to be counted, in the compact form of <see cref="TimeUtil"/>.</summary>
    public string firstTime = "";
    public int receiveMoonPack;
}
