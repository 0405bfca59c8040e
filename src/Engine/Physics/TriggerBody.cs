namespace Plumtail.Engine.Physics;

/// <summary>Makes its node's rectangle something that trigger zones notice.</summary>
public sealed class TriggerBody : Component
{
    protected override void OnEnable() => App.Current.Triggers.Bodies.Add(this);

    protected override void OnDisable() => App.Current.Triggers.Remove(this);
}
