namespace Plumtail.Game.MiniGames;

// TODO(garden): the picture, the bar and the timing.
/// <summary>The short loading screen between two jump games.</summary>
public sealed class MiniLoadingForm : Component
{
    public void ShowForm() => After(0.3f, MiniGameJumpMgr.Inst.OnRestartLoadShowCall);
}
