namespace Plumtail.Game.MiniGames;

/// <summary>A window over the jump page. The page takes no press while it opens or closes.</summary>
public abstract class MiniJumpPopupForm(MiniGameJump page) : Component, IAnimationEventHandler
{
    private const string ShowAnim = "FormShowAnim";
    private const string HideAnim = "FormHideAnim";

    private readonly Animator pFormAnim = new();
    private Sequel clostTag;

    /// <summary>What follows once the form has closed.</summary>
    protected enum Sequel
    {
        Nothing,
        Leave,
        Replay,
    }

    public void HideForm()
    {
        page.StopUITouch();
        pFormAnim.Play(HideAnim);
    }

    public void OnFormShowAnimEndCall() => page.ResumeUITouch();

    public void OnFormHideAnimEndCall()
    {
        page.ResumeUITouch();
        SetActive(false);
        switch (clostTag)
        {
            case Sequel.Leave: MiniGameUIMgr.Inst.HideMiniGameJump(); break;
            case Sequel.Replay: MiniGameUIMgr.Inst.pMiniLoadingForm.ShowForm(); break;
        }
    }

    void IAnimationEventHandler.OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Text)
        {
            case StockAnimations.OpenedEvent: OnFormShowAnimEndCall(); break;
            case StockAnimations.ClosedEvent: OnFormHideAnimEndCall(); break;
        }
    }

    protected void Frame(DialogFrame frame, Clip opening)
    {
        Node.Stretched().Hidden().Holding(Wash(Theme.Veil).Touchable(), frame);
        Node.Add(pFormAnim).State(ShowAnim, opening).State(HideAnim, StockAnimations.PopOut(Node, frame));
    }

    protected void Open()
    {
        page.StopUITouch();
        clostTag = Sequel.Nothing;
        SetActive(true);
        pFormAnim.Play(ShowAnim);
    }

    protected void Close(Sequel sequel)
    {
        clostTag = sequel;
        HideForm();
    }
}
