namespace Plumtail.Game.MiniGames;

/// <summary>
/// An endless strip of scenery: four tiles on the screen and its sides, and as many more beyond each side as a wide window
/// shows, of which the one that has slid out of sight jumps to the far end.
/// </summary>
public class MiniJumpStrip : MiniJumpPiece
{
    private const int TileCount = 4;

    // Tiles that only touched would let a hairline of sky through wherever their edges fall between pixels.
    private const float Overlap = 6;

    private readonly Node[] pBgItemTrans;
    private readonly int pBgItemDis;
    private readonly float wrapAtX;
    private Vector2[] pBgItemResPos = [];

    /// <param name="length">The width of the four tiles together.</param>
    /// <param name="wrapAtX">A tile whose middle is here or further left after a move jumps forward.</param>
    public MiniJumpStrip(string art, int length, float wrapAtX)
    {
        var (picture, tileWidth) = (Picture.Load(art), (float)length / TileCount);
        var beyond = (int)MathF.Ceiling(Widgets.CopiesASide * Screen.Width / tileWidth);
        (pBgItemDis, this.wrapAtX) = ((int)(length + (2 * beyond * tileWidth)), wrapAtX - (beyond * tileWidth));
        pBgItemTrans = [.. Enumerable.Range(-beyond, TileCount + (2 * beyond)).Select(index => new Image(picture) { Fit = ImageFit.Stretch }
            .Sized(tileWidth + Overlap, picture.Size.Y).At((index - 0.25f) * tileWidth, 0).Node)];
        Node.Sized(0, picture.Size.Y).Holding(pBgItemTrans);
    }

    public override void InitUI() => pBgItemResPos = Array.ConvertAll(pBgItemTrans, tile => tile.Position);

    public override void OnShowMiniJumpCall()
    {
        ClearSeqArr();
        foreach (var (index, tile) in pBgItemTrans.Index())
        {
            tile.Position = pBgItemResPos[index];
        }
    }

    public void StartMove(float dis, float moveTime)
    {
        ClearSeqArr();
        foreach (var (index, tile) in pBgItemTrans.Index())
        {
            tile.MoveX(tile.X - dis, moveTime).Eased(Ease.Linear).Then(() => JudgeItemPos(index));
        }
    }

    public void JudgeItemPos(int index)
    {
        if (pBgItemTrans[index].X <= wrapAtX)
        {
            pBgItemTrans[index].X += pBgItemDis;
        }
    }

    public void ClearSeqArr() => Array.ForEach(pBgItemTrans, tile => tile.KillTweens());

    protected override void StopMoving() => ClearSeqArr();
}
