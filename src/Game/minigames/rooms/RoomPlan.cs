namespace Plumtail.Game.MiniGames;

/// <summary>Where each place of a room is on the room's picture, measured from its top left corner as in the drawing.</summary>
public static class RoomPlan
{
    public const int CatPlaces = 2;
    public const float Width = 940;
    public const float Height = 640;

    private const float CatWidth = 160;
    private const float CatHeight = 156;

    /// <summary>A room's places, back to front.</summary>
    public static Place[] Of(int roomId) => roomId switch
    {
        1 =>
        [
            new(5, 82, 99, 246, 407), new(3, 260, 267, 380, 248), new(6, 705, 160, 206, 357), new(7, 14, 397, 154, 217),
            new(4, 193, 458, 194, 174), CatAt(1, 480, 622), CatAt(2, 664, 612),
        ],
        2 =>
        [
            new(5, 531, 257, 174, 249), new(6, 701, 146, 194, 365), new(4, 377, 266, 178, 246), new(3, 26, 283, 400, 278),
            new(7, 647, 560, 246, 77), CatAt(1, 360, 626), CatAt(2, 550, 618),
        ],
        _ =>
        [
            new(5, 585, 326, 195, 197), new(3, 291, 180, 318, 361), new(4, 12, 210, 174, 320), new(6, 735, 310, 202, 295),
            new(7, 105, 473, 222, 164), CatAt(1, 440, 626), CatAt(2, 630, 620),
        ],
    };

    private static Place CatAt(int posTag, float pawsX, float pawsY) =>
        new(posTag, pawsX - (CatWidth / 2), pawsY - CatHeight, CatWidth, CatHeight);

    public readonly record struct Place(int PosTag, float Left, float Top, float Width, float Height);
}
