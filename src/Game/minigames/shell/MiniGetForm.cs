namespace Plumtail.Game.MiniGames;

/// <summary>Shows off what the player has just chosen. The caller charges and grants once it has closed.</summary>
public abstract class MiniGetForm() : MiniPopupForm("MiniGetFormOpen", "MiniGetFormClose")
{
    // TuBiao: icon.
    private readonly Image pTuBiao = new();
    private Action? f_CloseFormCallFunc;

    public override void OnFormHideAnimEndCall()
    {
        base.OnFormHideAnimEndCall();
        f_CloseFormCallFunc?.Invoke();
    }

    /// <param name="caption">Goes on the lower edge of the prize's window.</param>
    protected void Frame(float captionHeight, Node caption) => Frame(new DialogFrame("ItsYours", 860, 930 + captionHeight, null,
    [
        Showcase(720, 540, pTuBiao.Sized(380).Bobbing()).At(Anchor.Top, 0, -400),
        caption.At(Anchor.Top, 0, -670),
        PrimaryButton("Collect", HideForm).Named("BtnClose").At(Anchor.Bottom, 0, 140),
        Confetti().At(0, 100),
    ]));

    protected void Present(Picture? picture, Action? func)
    {
        (pTuBiao.Picture, f_CloseFormCallFunc) = (picture, func);
        Open();
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
    }
}
