namespace Plumtail.Game.MiniGames;

/// <summary>A window over the jump page, which can lead out of the game or into another.</summary>
public abstract class MiniJumpPopupForm(MiniGameJump page) : MiniPopupForm
{
    private Sequel clostTag;

    /// <summary>What follows once the form has closed.</summary>
    protected enum Sequel
    {
        Nothing,
        Leave,
        Replay,
    }

    public override void OnFormHideAnimEndCall()
    {
        base.OnFormHideAnimEndCall();
        (var sequel, clostTag) = (clostTag, Sequel.Nothing);
        switch (sequel)
        {
            case Sequel.Leave: MiniGameUIMgr.Inst.HideMiniGameJump(); break;
            case Sequel.Replay: MiniGameUIMgr.Inst.pMiniLoadingForm.ShowForm(); break;
        }
    }

    protected void Close(Sequel sequel)
    {
        clostTag = sequel;
        HideForm();
    }

    protected override void BlockTouch(bool isBlocked)
    {
        if (isBlocked)
        {
            page.StopUITouch();
        }
        else
        {
            page.ResumeUITouch();
        }
    }
}
