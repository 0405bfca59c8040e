namespace Plumtail.Engine.Ui;

/// <summary>Makes its node's rectangle clickable. What that looks like is up to a subclass.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public event Action? Clicked;

    /// <summary>A click while the button is switched off, which its screen may answer with the reason.</summary>
    public event Action? Refused;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Interactable, and not locked by a group around it.</summary>
    public bool AcceptsClicks => Interactable && IsRunning && CanvasGroup.Allows(Node);

    protected bool IsPressed { get; private set; }

    protected bool IsHovered { get; private set; }

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetState(AcceptsClicks, IsHovered);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetState(false, IsHovered);

    void IHoverHandler.OnHover(bool isInside) => SetState(IsPressed, isInside);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (AcceptsClicks)
        {
            Click();
        }
        else if (IsRunning && CanvasGroup.Allows(Node))
        {
            Refused?.Invoke();
        }
    }

    internal override void OnAttached() => Node.TakesPointer = true;

    protected override void OnDisable() => SetState(false, false);

    protected virtual void OnStateChanged()
    {
    }

    private void SetState(bool pressed, bool hovered)
    {
        if ((pressed, hovered) != (IsPressed, IsHovered))
        {
            (IsPressed, IsHovered) = (pressed, hovered);
            OnStateChanged();
        }
    }
}
