namespace Plumtail.Game.MiniGames;

/// <summary>Something on the playfield that moves during a walk, and goes back to its place for each new game.</summary>
public abstract class MiniJumpPiece : Component
{
    /// <summary>Remembers where the layout has put it.</summary>
    public abstract void InitUI();

    public abstract void OnShowMiniJumpCall();

    public virtual void OnRestartJumpGameCall() => OnShowMiniJumpCall();

    public void OnStartJumpGameCall() => StopMoving();

    public void OnGameOverCall() => StopMoving();

    protected abstract void StopMoving();
}
