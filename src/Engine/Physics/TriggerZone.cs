namespace Plumtail.Engine.Physics;

/// <summary>
/// Reports bodies entering and leaving its node's rectangle, also when they pass right through it within one frame.
/// A hidden zone reports nothing, and starts afresh when it is shown.
/// </summary>
public sealed class TriggerZone : Component
{
    public event Action<TriggerBody>? Entered;

    public event Action<TriggerBody>? Exited;

    /// <summary>For each body, where it was at the last sweep, seen from the zone's centre.</summary>
    internal Dictionary<TriggerBody, (Vector2 Offset, bool IsInside)> LastSeen { get; } = [];

    internal void Report(TriggerBody body, bool isEntry) => Log.Guard(body, isEntry ? Entered : Exited);

    protected override void OnEnable() => App.Current.Triggers.Zones.Add(this);

    protected override void OnDisable()
    {
        App.Current.Triggers.Zones.Remove(this);
        LastSeen.Clear();
    }
}
