namespace Plumtail.Game.SharedUi;

/// <summary>Shrinks a full-screen panel to the safe area.</summary>
public class SafeAreaHelper : SafeAreaPanel
{
    public override void Refresh() => Panel.Stretched(0, SafeAreaData.SafeAreaTop, 0, SafeAreaData.SafeAreaBottom);
}
