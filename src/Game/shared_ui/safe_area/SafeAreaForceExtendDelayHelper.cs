namespace Plumtail.Game.SharedUi;

/// <summary>A <see cref="SafeAreaForceExtendHelper"/> that fits its panel again on its first frame.</summary>
public sealed class SafeAreaForceExtendDelayHelper : SafeAreaForceExtendHelper
{
    protected override void OnFirstFrame() => Refresh();
}
