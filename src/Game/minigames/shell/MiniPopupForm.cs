/*
 * Gives the garden's forms their veil, their opening and closing animations and a lock on touches.
 * A derived form calls Frame once to build itself, then Open to show it; HideForm starts the
 * closing. Each animation reports its end by an event, which lifts the lock and, after closing,
 * makes the form inactive.
 */
namespace Plumtail.Game.MiniGames;

/// <summary>A window of the garden over a veil. It takes no press while it opens or closes.</summary>
public abstract class MiniPopupForm(string showState = "FormShowAnim", string hideState = "FormHideAnim")
    : Component, IAnimationEventHandler
{
    private readonly Animator pAnim = new();
    private readonly Node m_pImgStopTouch = Whole().Touchable().Hidden().Named("ImgStopTouch");

    public void InitUI() => SetActive(false);

    public virtual void HideForm() => Play(hideState);

    public void OnFormShowAnimEndCall() => BlockTouch(false);

    /// <summary>
    /// An override should call this first, as MiniGetForm does, so that its callback runs with the
    /// form already inactive and can open it again.
    /// </summary>
    public virtual void OnFormHideAnimEndCall()
    {
        BlockTouch(false);
        SetActive(false);
    }

    void IAnimationEventHandler.OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Text)
        {
            case StockAnimations.OpenedEvent: OnFormShowAnimEndCall(); break;
            case StockAnimations.ClosedEvent: OnFormHideAnimEndCall(); break;
        }
    }

    protected virtual void BlockTouch(bool isBlocked) => m_pImgStopTouch.SetActive(isBlocked);

    /// <param name="opening">An opening of the form's own, in place of the usual pop.</param>
    protected void Frame(DialogFrame frame, Clip? opening = null)
    {
        // The touch blocker goes in last, to lie over the frame and its buttons.
        Node.Stretched().Holding(Wash(Theme.Veil).Touchable(), frame, m_pImgStopTouch);
        // An opening passed in must send OpenedEvent when it ends, because the lock set by Play is
        // lifted only by the two end events.
        Node.Add(pAnim)
            .State(showState, opening ?? StockAnimations.PopIn(Node, frame))
            .State(hideState, StockAnimations.PopOut(Node, frame));
    }

    protected void Open()
    {
        SetActive(true);
        Play(showState);
    }

    private void Play(string state)
    {
        BlockTouch(true);
        pAnim.Play(state);
    }
}
