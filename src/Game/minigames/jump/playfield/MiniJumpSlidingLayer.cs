namespace Plumtail.Game.MiniGames;

/// <summary>A layer at the height of the stones' tops that slides past the cat.</summary>
public abstract class MiniJumpSlidingLayer : MiniJumpPiece
{
    private Vector2 m_pPorpsInitPos;

    protected MiniJumpSlidingLayer() => Node.Y = PondLayout.GroundY;

    public override void InitUI() => m_pPorpsInitPos = Node.Position;

    public override void OnShowMiniJumpCall()
    {
        StopMoving();
        RefreshOnGameShow();
    }

    /// <summary>Puts the layer back as a new game needs it.</summary>
    public virtual void RefreshOnGameShow() => Node.Position = m_pPorpsInitPos;

    public virtual void StartMove(Vector2 aidPos, float moveTime) => this.MoveTo(aidPos, moveTime).Eased(Ease.Linear);

    protected static Picture[] NumberedPictures(string path, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Picture.Load($"{path}{number}"))];

    protected override void StopMoving() => this.KillTweens();
}
