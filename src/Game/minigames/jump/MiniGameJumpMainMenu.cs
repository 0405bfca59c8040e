namespace Plumtail.Game.MiniGames;

/// <summary>The jump page's back button, which asks first while a game is running.</summary>
public sealed class MiniGameJumpMainMenu : Component
{
    private readonly MiniGameJump page;

    public MiniGameJumpMainMenu(MiniGameJump page)
    {
        this.page = page;
        Node.Stretched().Holding(GardenLook.WayBack(OnBtnBackClick));
    }

    public void OnBtnBackClick()
    {
        if (MiniGameJumpMgr.Inst.GetGameState() == MiniGameJumpMgr.Running)
        {
            page.pMiniJumpBackTipForm.ShowForm();
        }
        else
        {
            MiniGameUIMgr.Inst.HideMiniGameJump();
        }
    }
}
