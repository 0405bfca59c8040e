namespace Plumtail.Game.Platform;

/// <summary>A screen of the desktop's own, over the whole game. It ends with one answer, a yes or a no.</summary>
public abstract class SystemCard(bool pausesGame) : Component
{
    private const string OpenState = "Open";
    private const string CloseState = "Close";

    // The second click of a double click must not land on the card that the first one opened.
    private const float OpeningLockSeconds = 0.3f;

    private readonly Animator animator = new() { DefaultState = OpenState };
    private readonly CanvasGroup controls = new() { Interactable = false };
    private bool isAnswered;

    public bool PausesGame => pausesGame;

    /// <summary>The game holds still behind the card without pausing, so that it is found as it was left.</summary>
    public virtual bool HoldsGame => false;

    public bool IsAccepted { get; private set; }

    /// <summary>Answered, and faded away.</summary>
    public bool IsGone { get; private set; }

    public void Accept() => Answer(true);

    public virtual void Decline() => Answer(false);

    protected void Present(IHasNode ground, Node panel)
    {
        Node.Stretched().Holding(ground.Touchable(), panel).With(controls).With(animator);
        animator
            .State(OpenState, StockAnimations.PopIn(Node, panel).Call(OpeningLockSeconds, () => controls.Interactable = true))
            .State(CloseState, StockAnimations.PopOut(Node, panel).Call(StockAnimations.CloseSeconds, () => IsGone = true));
    }

    protected void Answer(bool isAccepted)
    {
        if (!isAnswered)
        {
            (isAnswered, IsAccepted, controls.Interactable) = (true, isAccepted, false);
            animator.Play(CloseState);
        }
    }
}
