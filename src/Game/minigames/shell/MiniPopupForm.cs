namespace Plumtail.Game.MiniGames;

/// <summary>A window of the garden over a veil. It takes no press while it opens or closes.</summary>
public abstract class MiniPopupForm(string showState, string hideState) : Component, IAnimationEventHandler
{
    private readonly Animator pAnim = new();
    private readonly Node m_pImgStopTouch = Whole().Touchable().Named("ImgStopTouch");

    public virtual void HideForm() => Play(hideState);

    public void OnFormShowAnimEndCall() => m_pImgStopTouch.SetActive(false);

    public virtual void OnFormHideAnimEndCall() => SetActive(false);

    void IAnimationEventHandler.OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Text)
        {
            case StockAnimations.OpenedEvent: OnFormShowAnimEndCall(); break;
            case StockAnimations.ClosedEvent: OnFormHideAnimEndCall(); break;
        }
    }

    protected void Frame(DialogFrame frame)
    {
        Node.Stretched().Hidden().Holding(Wash(Theme.Veil).Touchable(), frame, m_pImgStopTouch);
        Node.Add(pAnim).State(showState, StockAnimations.PopIn(Node, frame)).State(hideState, StockAnimations.PopOut(Node, frame));
    }

    protected void Open()
    {
        SetActive(true);
        Play(showState);
    }

    private void Play(string state)
    {
        m_pImgStopTouch.SetActive(true);
        pAnim.Play(state);
    }
}
