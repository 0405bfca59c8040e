namespace Plumtail.Game.Platform;

/// <summary>
/// Reports what the player does: each event goes out as an attribution token, an analytics name, both or neither.
/// </summary>
public sealed partial class StatisticsManager
{
    public static StatisticsManager Instance => App.Current.Single<StatisticsManager>();

    public void Event(StatisticsTypeEnums type)
    {
        Track(GetStatisticsTag(type));
        MyPlatformManager.FireBaseEvent(StatisticsFirebaseControl.GetStatisticsEventName(type));
    }

    public void Event(StatisticsTypeEnums type, int value)
    {
        Track(GetStatisticsTag(type, value));
        MyPlatformManager.FireBaseEventParam(StatisticsFirebaseControl.GetStatisticsEventName(type), value);
    }

    private static void Track(string? token)
    {
        if (!string.IsNullOrEmpty(token))
        {
            MyPlatformManager.TrackAdjustEvent(token);
        }
    }
}
