namespace Plumtail.Game.SharedUi;

/// <summary>The bands at the top and bottom of the screen that a notch or a rounded corner may hide, in screen units.</summary>
public static class SafeAreaData
{
    public static float CurScreenHeight => Screen.Height;

    public static float SafeAreaTop => Screen.Height - Screen.SafeArea.Max.Y;

    public static float SafeAreaBottom => Screen.SafeArea.Min.Y;
}
