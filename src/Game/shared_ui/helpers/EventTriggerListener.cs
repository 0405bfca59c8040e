/*
 * Forwards each pointer callback to its delegate through Raise, which holds the gate. Selection is
 * kept in selectedOnFrame: null means not selected, otherwise it is the frame of the latest press
 * on the node. OnPointerDown sets it, and Step reads it to raise the update, cancel and deselect
 * delegates.
 */
namespace Plumtail.Game.SharedUi;

/// <summary>
/// Turns what the pointer does to a node into plain delegates, behind a gate. A press selects the node and a press
/// elsewhere deselects it. The game has no keyboard navigation, so a move or a submit comes only from code.
/// </summary>
public sealed class EventTriggerListener
    : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler, IHoverHandler, IWheelHandler
{
    private bool m_bTouchEnabel = true;
    private long? selectedOnFrame;

    public delegate void VoidDelegate(Node go);

    public event VoidDelegate? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect;

    public event VoidDelegate? onDrag, onDrop, onDeselect, onScroll;

    public event VoidDelegate? onMove, onInitializePotentialDrag, onBeginDrag, onEndDrag, onSubmit, onCancel;

    /// <summary>
    /// Reuses a listener already on the node, so repeated calls share one set of subscribers.
    /// </summary>
    public static EventTriggerListener Get(Node go) =>
        go.Get<EventTriggerListener>() ?? go.Touchable().Add(new EventTriggerListener());

    public void SetTouchEnable(bool enable) => m_bTouchEnabel = enable;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Pressing a node that is already selected raises no second onSelect but still renews the
        // frame below.
        Raise(selectedOnFrame is null ? onSelect : null);
        selectedOnFrame = Time.Frame;
        Raise(onDown);
        Raise(onInitializePotentialDrag);
    }

    public void OnPointerUp(PointerEvent pointer) => Raise(onUp);

    public void OnClick(PointerEvent pointer) => Raise(onClick);

    public void OnBeginDrag(PointerEvent pointer) => Raise(onBeginDrag);

    public void OnDrag(PointerEvent pointer) => Raise(onDrag);

    public void OnEndDrag(PointerEvent pointer) => Raise(onEndDrag);

    public void OnDrop(PointerEvent pointer) => Raise(onDrop);

    public void OnHover(bool isInside) => Raise(isInside ? onEnter : onExit);

    public void OnWheel(float notches) => Raise(onScroll);

    public void OnMove() => Raise(onMove);

    public void OnSubmit() => Raise(onSubmit);

    protected override void Step(float delta)
    {
        if (selectedOnFrame is null)
        {
            return;
        }

        // The press that selected the node also counts as WentDown, so its own frame is let
        // through. Pressed in frame 50, the node stays selected until a press in, say, frame 60
        // that did not renew the number.
        if (App.Current.Input.WentDown && selectedOnFrame != Time.Frame)
        {
            selectedOnFrame = null;
            Raise(onDeselect);
            return;
        }

        Raise(onUpdateSelect);
        Raise(BackKey.WasPressed ? onCancel : null);
    }

    private void Raise(VoidDelegate? handlers)
    {
        // The gate silences the delegates only; selection is still tracked while it is shut.
        if (m_bTouchEnabel)
        {
            handlers?.Invoke(Node);
        }
    }
}
