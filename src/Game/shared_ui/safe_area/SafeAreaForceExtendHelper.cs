namespace Plumtail.Game.SharedUi;

/// <summary>Pushes a bar's background out of the safe area, up to the screen's real top or bottom edge.</summary>
public class SafeAreaForceExtendHelper : SafeAreaPanel
{
    public bool extendTop { get; init; }

    public float baseTop { get; init; }

    public bool extendBottom { get; init; }

    public float baseBottom { get; init; }

    public override void Refresh()
    {
        if (extendTop && SafeAreaData.SafeAreaTop != 0)
        {
            Panel.Y = baseTop + SafeAreaData.SafeAreaTop;
        }
        else if (extendBottom && SafeAreaData.SafeAreaBottom != 0)
        {
            Panel.Y = baseBottom - SafeAreaData.SafeAreaBottom;
        }
    }
}
