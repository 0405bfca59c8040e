namespace Plumtail.Game.SharedUi;

/// <summary>Enlarges a picture centred in the safe area until it covers the whole screen's height.</summary>
public class SafeAreaFullImageHelper(float baseHeight, float baseScale = 1) : SafeAreaPanel
{
    public override void Refresh()
    {
        var offCentre = MathF.Abs(SafeAreaData.SafeAreaTop - SafeAreaData.SafeAreaBottom);
        var scale = (SafeAreaData.CurScreenHeight + offCentre) / baseHeight;
        if (scale > baseScale)
        {
            Panel.Scaled(scale);
        }
    }
}
