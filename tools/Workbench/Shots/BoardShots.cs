/*
 * Photographs the merge board at six sizes, each in a game of its own, and then plays one more
 * game through a drag, a merge, a cage, a mint flower and a hint. The steps of that last game
 * build on each other, so their order and their waits decide what each picture shows.
 */
namespace Plumtail.Workbench;

/// <summary>The merge board in each of its rooms, its effects in mid-play, and every cat.</summary>
internal sealed class BoardShots : IShotSet
{
    /// <summary>
    /// The boxes carry 3, 6 and 10, which are places of zeros in the row of cats, counted from 0.
    /// Place 8 is the zero left over, and Effects drops its cage there.
    /// </summary>
    private static readonly SprData[] CatsAndBoxes =
    [
        .. Saves.Cats(3, 3, 5, 0, 1, 6, 0, 3, 0, 4, 0, 2),
        Saves.Piece(3, HeChengSpriteTypeEnum.TreasureBox),
        Saves.Piece(6, HeChengSpriteTypeEnum.HeartShapeBox),
        Saves.Piece(10, HeChengSpriteTypeEnum.BoHeBox),
    ];

    public void Take(Studio studio)
    {
        Board(studio, 6, Saves.AfterTutorials with { MaxCatLevel = 3, Board = Saves.Cats(1, 2, 1, 3, 0, 2) });
        Board(studio, 9, Saves.AfterTutorials with { Board = Saves.Cats(1, 2, 0, 3, 1, 4, 0, 2) });
        Board(studio, 12, Saves.AfterTutorials with { Board = CatsAndBoxes });
        Board(studio, 16, Saves.MidGame with { Board = Saves.Cats(11, 10, 9, 8, 8, 7, 6, 0, 5, 9, 0, 4, 3, 7, 0, 6) });
        // Because 7 and 16 share no factor, the first 16 cats have 16 different levels from 5 to
        // 20, well mixed: 20, 13, 6, 15 and so on. The last seven repeat the start, and two of the
        // 25 racks get no cat.
        Board(studio, 25, Saves.MidGame with { Board = Saves.Cats([.. Enumerable.Range(0, 23).Select(n => 20 - (n * 7 % 16))]) });
        Board(studio, 42, Saves.LateGame with { Board = Saves.Cats([.. Enumerable.Range(9, 42)]) });
        Effects(studio);
    }

    /// <summary>
    /// The rack count replaces the save's own and also names the picture, padded to two digits: 6
    /// gives "board-06".
    /// </summary>
    private static void Board(Studio studio, int racks, SaveSetup save)
    {
        using var game = studio.Play(save with { Racks = racks });
        studio.Shoot(game.Wait(1.4f), $"board-{racks:00}");
    }

    private static void Effects(Studio studio)
    {
        using var game = studio.Play(Saves.AfterTutorials with { Board = CatsAndBoxes });
        studio.Shoot(game.PressRack(0).MoveTo(game.RackPoint(0) + new Vector2(110, 150)).Wait(0.3f), "board-dragging");
        // Places 0 and 7 both hold a 3 in CatsAndBoxes, so the drop is a merge of equals. Changing
        // either number there would spoil this shot.
        studio.Shoot(game.MoveTo(game.RackPoint(7)).Release().Wait(0.25f), "board-merge");

        game.Wait(2).Board.ShowHCSprite(1, HeChengSpriteTypeEnum.BaseCage, 8);
        studio.Shoot(game.Wait(0.36f), "board-cage-landing");
        studio.Shoot(game.Wait(0.44f), "board-cage-opening");

        game.Board.ShowBoHeHua(game.Rack(4).Position.X, game.Rack(4).Position.Y);
        studio.Shoot(game.Wait(1.5f), "board-mint-flower");

        game.Board.tryAutoOpenCatBox();
        studio.Shoot(game.WaitUntil(() => game.Board.isShowPoint, atMost: 60).Wait(0.3f), "board-hint");
        studio.Sheet(game, "sheet-cats", Grid(6, 2, Enumerable.Range(1, 50).Select(level =>
            Slot(174, 206).Holding(Cat(level).Scaled(0.54f).At(0, -78), new LevelBadge(level).Scaled(0.5f).At(56, -72)))));
    }
}
