/*
 * Queues what the host reports and works it off in Dispatch, in the order it came. A press picks
 * its press, click and drag nodes once, by walking up from the node it hit, and they stay the
 * gesture's targets wherever the pointer goes. Moves update Position and the hover, and turn the
 * press into a drag once it has strayed far enough. Release clears the gesture's state before it
 * tells the handlers how it ended.
 */
namespace Plumtail.Engine;

/// <summary>Takes the host's pointer and keys, in screen units, and hands them to the nodes at the start of the next frame.</summary>
public sealed class InputSystem
{
    private const float DragThreshold = 14;

    private readonly Queue<(Kind Kind, Vector2 Value)> queue = new();
    private readonly Stage stage;
    private Vector2 pressPosition;
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    private Node? hovered;
    private bool isDragging;

    internal InputSystem(Stage stage) => this.stage = stage;

    private enum Kind { Down, Move, Up, Cancel, Wheel, Back }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether a press began just before this frame, anywhere.</summary>
    public bool WentDown { get; private set; }

    internal bool IsBackPressed { get; set; }

    public void PointerDown(Vector2 position) => queue.Enqueue((Kind.Down, position));

    public void PointerMove(Vector2 position) => queue.Enqueue((Kind.Move, position));

    public void PointerUp(Vector2 position) => queue.Enqueue((Kind.Up, position));

    /// <summary>Ends a press where it is, without a click.</summary>
    public void PointerCancel() => queue.Enqueue((Kind.Cancel, default));

    public void Wheel(float notches) => queue.Enqueue((Kind.Wheel, new Vector2(notches)));

    public void PressBack() => queue.Enqueue((Kind.Back, default));

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? HitTest(Vector2 position) => Screen.Rect.Contains(position) ? stage.HitTest(position) : null;

    internal void Dispatch()
    {
        // Cleared before the queue is read, so each flag stays true until the next Dispatch at the
        // longest.
        IsBackPressed = WentDown = false;
        while (queue.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Down: Press(next.Value); break;
                case Kind.Move: Move(next.Value); break;
                // Moving first brings Position to the release point, where Release hit-tests, and
                // can still begin a drag.
                case Kind.Up: Move(next.Value); Release(isCancelled: false); break;
                case Kind.Cancel: Release(isCancelled: true); break;
                case Kind.Wheel: HitTest(Position)?.SendUpwards<IWheelHandler>(WheelMessage(next.Value.X)); break;
                case Kind.Back: IsBackPressed = true; break;
            }
        }
    }

    private static Action<IWheelHandler> WheelMessage(float notches) => handler => handler.OnWheel(notches);

    /// <summary>
    /// A disabled handler is passed over for one further up; the result is null when the walk runs
    /// out of parents.
    /// </summary>
    private static Node? NearestWith<T>(Node? node) where T : class =>
        node is null || node.Get<T>() is Component { IsEnabled: true } ? node : NearestWith<T>(node.Parent);

    private void Press(Vector2 position)
    {
        // Ends a press that never got its up, while its nodes are still held. With dragged
        // cleared, the Move below only updates Position and the hover.
        Release(isCancelled: true);
        Move(position);
        var hit = HitTest(position);
        (IsDown, WentDown, pressPosition) = (true, true, position);
        (pressed, clicked, dragged) = (NearestWith<IPressHandler>(hit), NearestWith<IClickHandler>(hit), NearestWith<IDragHandler>(hit));
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        Hover(NearestWith<IHoverHandler>(HitTest(position)));
        if (dragged is not { IsActiveInScene: true } || delta == Vector2.Zero)
        {
            return;
        }

        // Distance counts from the press, delta from the last move: after a press at x = 100, a
        // move to 110 does nothing, and one to 116 is 16 away and begins the drag with a delta of
        // 6. OnDrag then follows at once with the same 6.
        if (!isDragging && Vector2.Distance(position, pressPosition) > DragThreshold)
        {
            BeginDrag(delta);
        }

        if (isDragging)
        {
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
        }
    }

    private void BeginDrag(Vector2 delta)
    {
        isDragging = true;
        // A drag takes the click away unless one node handles both; that node can then get OnClick
        // as well as OnEndDrag.
        clicked = clicked == dragged ? clicked : null;
        if (pressed != dragged)
        {
            EndPress();
        }

        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer), delta);
    }

    private void Release(bool isCancelled)
    {
        var (click, drag) = (clicked, isDragging ? dragged : null);
        // Without a hit, a pending click is compared with null and not sent; a drag under way
        // still gets OnEndDrag, but no node gets the drop.
        var hit = isCancelled || !IsDown ? null : HitTest(Position);
        (IsDown, isDragging, clicked, dragged) = (false, false, null, null);
        EndPress();
        if (click == NearestWith<IClickHandler>(hit))
        {
            Send<IClickHandler>(click, static (handler, pointer) => handler.OnClick(pointer));
        }

        if (drag is not null)
        {
            Send<IDropHandler>(NearestWith<IDropHandler>(hit), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(drag, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
    }

    /// <summary>
    /// Empties the field before sending, so a press that BeginDrag has ended gets no second
    /// OnPointerUp from Release.
    /// </summary>
    private void EndPress()
    {
        (var node, pressed) = (pressed, null);
        Send<IPressHandler>(node, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Hover(Node? node)
    {
        if (node != hovered)
        {
            Send<IHoverHandler>(hovered, static (handler, _) => handler.OnHover(false));
            hovered = node;
            Send<IHoverHandler>(hovered, static (handler, _) => handler.OnHover(true));
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> message, Vector2 delta = default)
    {
        if (node is { IsActiveInScene: true })
        {
            node.Send(new PointerEvent(Position, delta, pressPosition), message);
        }
    }
}
