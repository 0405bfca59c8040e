namespace Plumtail.Game.Core;

/// <summary>The save record of one login day: how many flying bonus cats have been caught on it.</summary>
public sealed class UserDayDataSeriallize
{
    public int dayNum;
    public int flyCoinCount;
    public int flyHeartCount;
}
