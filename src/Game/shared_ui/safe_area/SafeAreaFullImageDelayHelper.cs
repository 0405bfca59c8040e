namespace Plumtail.Game.SharedUi;

/// <summary>A <see cref="SafeAreaFullImageHelper"/> that fits its panel again on its first frame.</summary>
public sealed class SafeAreaFullImageDelayHelper(float baseHeight, float baseScale = 1)
    : SafeAreaFullImageHelper(baseHeight, baseScale)
{
    protected override void OnFirstFrame() => Refresh();
}
