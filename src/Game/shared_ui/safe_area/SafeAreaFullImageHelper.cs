namespace Plumtail.Game.SharedUi;

/// <summary>Enlarges a picture centred in the safe area until it covers the whole screen's height.</summary>
public class SafeAreaFullImageHelper(float baseHeight, float baseScale = 1) : SafeAreaPanel
{
    public override void Refresh()
    {
        var scale = (SafeAreaData.CurScreenHeight + MathF.Abs(SafeAreaData.SafeAreaTop - SafeAreaData.SafeAreaBottom)) / baseHeight;
        if (scale > baseScale)
        {
            Panel.Scaled(scale);
        }
    }
}

/// <summary>The same, and again on its first frame.</summary>
public sealed class SafeAreaFullImageDelayHelper(float baseHeight, float baseScale = 1) : SafeAreaFullImageHelper(baseHeight, baseScale)
{
    protected override void OnFirstFrame() => Refresh();
}
