/*
 * Logs drag callbacks at error level and moves its node along with the pointer. OnBeginDrag stores
 * the pointer's position in lastPosition; OnDrag and OnEndDrag then call Follow, which adds the
 * movement since that position and stores the new one, so a begin has to come first.
 */
using static System.FormattableString;

namespace Plumtail.Game.Merge;

/// <summary>A developer's probe of sliding (HuaDong): an interface node that follows a drag and logs every event of it.</summary>
public sealed class HuaDongTest : Component, IDragHandler
{
    private Vector2 lastPosition;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Log.Error(nameof(OnBeginDrag));
        Log.Error(Invariant($"{pointer.Position.X} --------------------  {pointer.Position.Y}"));
        lastPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Log.Error(nameof(OnDrag));
        Log.Error(Invariant($"{pointer.Position.X} ----------  {pointer.Position.Y}"));
        Follow(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Error(nameof(OnEndDrag));
        Follow(pointer);
    }

    public void OnMove() => Log.Error(nameof(OnMove));

    public void OnPointerEnter() => Log.Error(nameof(OnPointerEnter));

    public void OnBeginDrag()
    {
        var mouse = App.Current.Input.Position;
        Log.Error(Invariant($"{mouse}   {Camera.Main?.ScreenToWorld(mouse)}   {mouse / Screen.Size}"));
    }

    private void Follow(PointerEvent pointer)
    {
        // Adding the difference keeps the grab offset, so the node doesn't jump to the pointer:
        // from (100, 50) to (130, 40) it moves by (30, -10).
        Node.WorldPosition += pointer.Position - lastPosition;
        lastPosition = pointer.Position;
    }
}
