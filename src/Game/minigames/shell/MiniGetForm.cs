namespace Plumtail.Game.MiniGames;

/// <summary>
/// Shows off what the player has just chosen. The caller charges and grants once it has closed; meanwhile the top bar
/// shows the price as spent, since to the player the purchase is made.
/// </summary>
public abstract class MiniGetForm() : MiniPopupForm("MiniGetFormOpen", "MiniGetFormClose")
{
    // TuBiao: icon.
    private readonly Image pTuBiao = new();
    private Action? f_CloseFormCallFunc;
    private Price? price;

    public override void OnFormHideAnimEndCall()
    {
        base.OnFormHideAnimEndCall();
        f_CloseFormCallFunc?.Invoke();
        if (price is { } paid)
        {
            price = null;
            MiniGameUIMgr.Inst.pMiniTopMenu?.CountAsSpent(paid.Currency, -paid.Amount);
        }
    }

    /// <param name="caption">Goes on the lower edge of the prize's window.</param>
    protected void Frame(float captionHeight, Node caption) => Frame(new DialogFrame("ItsYours", 860, 930 + captionHeight, null,
    [
        Showcase(720, 540, pTuBiao.Sized(380).Bobbing()).At(Anchor.Top, 0, -400),
        caption.At(Anchor.Top, 0, -670),
        PrimaryButton("Collect", HideForm).Named("BtnClose").At(Anchor.Bottom, 0, 140),
        Confetti().At(0, 100),
    ]));

    /// <param name="cost">What the caller charges once the form has closed.</param>
    protected void Present(Picture? picture, Action? func, Price? cost)
    {
        (pTuBiao.Picture, f_CloseFormCallFunc) = (picture, func);
        if (price is null && cost is { } owed)
        {
            price = owed;
            MiniGameUIMgr.Inst.pMiniTopMenu?.CountAsSpent(owed.Currency, owed.Amount);
        }

        Open();
        EffectAudioManager.Instance.Play(EffectAudioTypeEnum.JiangLi);
    }

    /// <summary>A price in one of the top bar's currencies.</summary>
    public readonly record struct Price(MoneyTypeEnum Currency, float Amount);
}
