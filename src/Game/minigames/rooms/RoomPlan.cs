namespace Plumtail.Game.MiniGames;

/// <summary>Where each place of a room is on the room's picture, measured from its top left corner as in the drawing.</summary>
public static class RoomPlan
{
    public const int CatPlaces = 2;
    public const float Width = 940;
    public const float Height = 640;

    // Narrower than a cat, so that the furniture under one can still be tapped.
    private const float CatWidth = 130;
    private const float CatHeight = 156;

    /// <summary>A room's places, back to front.</summary>
    public static Place[] Of(int roomId) => roomId switch
    {
        1 =>
        [
            new(5, 82, 99, 246, 407), new(3, 260, 267, 380, 248), new(6, 705, 160, 206, 357), new(7, 14, 397, 154, 217),
            new(4, 193, 458, 194, 174),
            CatAt(1, 510, 622) with { Perch = new(On: 3, 520, 446) },
            CatAt(2, 730, 628),
        ],
        2 =>
        [
            new(5, 531, 257, 174, 249), new(6, 701, 146, 194, 365), new(4, 377, 266, 178, 246), new(3, 26, 283, 400, 278),
            CatAt(1, 300, 628) with { Perch = new(On: 3, 296, 452, IsBed: true) },
            CatAt(2, 540, 622) with { Perch = new(On: 7, 770, 596) },
            new(7, 647, 560, 246, 77),
        ],
        _ =>
        [
            new(5, 585, 326, 195, 197), new(3, 291, 180, 318, 361), new(4, 12, 210, 174, 320), new(6, 735, 310, 202, 295),
            new(7, 105, 473, 222, 164), CatAt(1, 420, 626), CatAt(2, 660, 620),
        ],
    };

    private static Place CatAt(int posTag, float pawsX, float pawsY) =>
        new(posTag, pawsX - (CatWidth / 2), pawsY - CatHeight, CatWidth, CatHeight);

    public readonly record struct Place(int PosTag, float Left, float Top, float Width, float Height, Perch? Perch = null)
    {
        /// <summary>The middle of the place, or of its cat on the perch, from the picture's top left corner with y up.</summary>
        public Vector2 Centre(bool isPerched) => isPerched && Perch is { } perch
            ? new(perch.PawsX, (Height / 2) - perch.PawsY)
            : new(Left + (Width / 2), -Top - (Height / 2));
    }

    /// <summary>Where a cat would rather be than on the floor, once the place <paramref name="On"/> is furnished.</summary>
    public readonly record struct Perch(int On, float PawsX, float PawsY, bool IsBed = false);
}
