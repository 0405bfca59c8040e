namespace Plumtail.Game.SharedUi;

/// <summary>A <see cref="SafeAreaHelper"/> that fits its panel again on its first frame.</summary>
public sealed class SafeAreaDelayHelper : SafeAreaHelper
{
    protected override void OnFirstFrame() => Refresh();
}
