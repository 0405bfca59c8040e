/*
 * Compares screen and world coordinates through the log. On the first frame it converts
 * leftBottomObj's position to the world and moves its own node there; after that each press logs
 * its screen point, the world point and that point converted back, which should match the first.
 */
using static System.FormattableString;

namespace Plumtail.Game.Merge;

/// <summary>
/// A developer's probe of scaling (SuoFang): it logs where an interface corner, and each press, lies in the world.
/// </summary>
public sealed class HeChengSuoFangManager(Node leftBottomObj) : Component, IPressHandler
{
    private static Camera mainCamera => App.Current.Require<Camera>();

    public void OnPointerDown(PointerEvent pointer)
    {
        var world = mainCamera.ScreenToWorld(pointer.Position);
        Log.Info(Invariant($"{pointer.Position}   {world}   {mainCamera.WorldToScreen(world)}"));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void OnFirstFrame()
    {
        var leftBottomPoint = mainCamera.ScreenToWorld(leftBottomObj.WorldPosition);
        // Mirroring X gives the right edge only while the camera is centred on world X 0: a left
        // of -5 gives 5, and a logged width of 10.
        var rightBottomPoint = leftBottomPoint with { X = -leftBottomPoint.X };
        Node.WorldPosition = leftBottomPoint;
        Log.Info(Invariant($"uiImg ： {leftBottomObj.WorldPosition}"));
        Log.Info(Invariant($"uiImg2 ： {leftBottomPoint}"));
        Log.Info(Invariant($"{leftBottomPoint} {rightBottomPoint}"));
        Log.Info(Invariant($"width: {rightBottomPoint.X - leftBottomPoint.X} {Screen.Width}"));
    }
}
