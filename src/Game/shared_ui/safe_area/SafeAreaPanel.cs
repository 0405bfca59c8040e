namespace Plumtail.Game.SharedUi;

/// <summary>The base of the components that fit their panel to the safe area when it is created.</summary>
public abstract class SafeAreaPanel : Component
{
    protected Node Panel => Node;

    public abstract void Refresh();

    protected override void OnCreate() => Refresh();
}
