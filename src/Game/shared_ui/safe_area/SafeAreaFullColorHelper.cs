namespace Plumtail.Game.SharedUi;

/// <summary>Stretches a flat colour inside the safe area out past the screen's top and bottom.</summary>
public sealed class SafeAreaFullColorHelper : SafeAreaPanel
{
    public float baseBottom { get; init; } = -100;

    public float baseTop { get; init; } = -100;

    public override void Refresh() =>
        Panel.Stretched(0, baseTop - SafeAreaData.SafeAreaTop, 0, baseBottom - SafeAreaData.SafeAreaBottom);
}
