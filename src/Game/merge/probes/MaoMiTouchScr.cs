namespace Plumtail.Game.Merge;

/// <summary>
/// A developer's probe of dragging a cat (MaoMi): a node of the world that follows the pointer by where it was grabbed.
/// </summary>
public sealed class MaoMiTouchScr : Component, IPressHandler
{
    private Vector2? mouseDeltaWorld;

    private static Vector2 Pointer => App.Current.Require<Camera>().ScreenToWorld(App.Current.Input.Position);

    public void OnPointerDown(PointerEvent pointer) => mouseDeltaWorld = Pointer - Node.WorldPosition;

    public void OnPointerUp(PointerEvent pointer) => mouseDeltaWorld = null;

    protected override void Step(float delta)
    {
        if (mouseDeltaWorld is { } grab)
        {
            Node.WorldPosition = Pointer - grab;
        }
    }
}
