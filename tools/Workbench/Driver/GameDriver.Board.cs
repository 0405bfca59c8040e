namespace Plumtail.Workbench;

// Reading and playing the merge board, by rack index.
public sealed partial class GameDriver
{
    public HeChengGameManager Board => HeChengManager.Instance?.HCGameMana ?? throw new DriverException("This scene has no board.");

    /// <summary>What stands on each rack in use; null for an empty one.</summary>
    public HeChengSpriteBase?[] Pieces => [.. Enumerable.Range(0, Board.curMaoJiaCount).Select(PieceOn)];

    /// <summary>The level of the cat on each rack in use; 0 for an empty rack or a box.</summary>
    public int[] CatLevels => Array.ConvertAll(Pieces, piece => piece is HCMaoMiScr ? piece.SprLevel : 0);

    public HCMaoJiaScr Rack(int index) => Board.GetMaoJiaByIndex(index) ?? throw new DriverException($"There is no rack {index}.");

    public HeChengSpriteBase? PieceOn(int rack) => Board.PieceOn(Rack(rack));

    /// <summary>Where a player would aim at a rack, on the screen.</summary>
    public Vector2 RackPoint(int rack) => Screen.PointOf(Rack(rack));

    /// <summary>The first two racks whose cats would merge.</summary>
    public (int From, int To)? FindMerge()
    {
        var pieces = Pieces;
        for (var to = 0; to < pieces.Length; to++)
        {
            var from = Array.FindIndex(pieces, to + 1, piece => piece?.IsCanHeCheng(pieces[to]) == true);
            if (from >= 0)
            {
                return (from, to);
            }
        }

        return null;
    }

    public GameDriver TapRack(int rack) => Tap(RestingPiece(rack));

    /// <summary>Picks up a rack's piece, once it has come to rest and nothing covers it.</summary>
    public GameDriver PressRack(int rack) => Press(RestingPiece(rack));

    public GameDriver DragRack(int from, int to) => PressRack(from).MoveTo(RackPoint(to)).Release();

    private HeChengSpriteBase RestingPiece(int rack) =>
        WaitUntil(() => PieceOn(rack) is { IsMoving: false }, TapPatience, $"a piece at rest on rack {rack}").PieceOn(rack)!;
}
