namespace Plumtail.Workbench;

/// <summary>Saves from four points of a player's life, for tests and screenshots to start from.</summary>
public static class Saves
{
    public static SaveSetup Fresh { get; } = new();

    /// <summary>
    /// Everything is unlocked and nothing is going on: the board is empty and there is no suit cat, so the coins stand still, and
    /// no popup is due.
    /// </summary>
    public static SaveSetup AfterTutorials { get; } = Fresh with
    {
        TutorialStep = TutorialSteps.VideoBoosts,
        SecondTutorialStep = V2TutorialSteps.Rooms,
        HasRated = true,
        AdSuitFinished = true,
        DaysPlayed = 1,
        Stars = 8,
        MaxCatLevel = 8,
        Racks = 12,
        Board = [],
        Garments = [1, 2, 3, 4, 5],
        Worn = [(HZClothingUnitType.YiFu, 1)],
    };

    public static SaveSetup MidGame { get; } = AfterTutorials with
    {
        DaysPlayed = 4,
        Coins = 5e10f,
        Stars = 600,
        PlayerLevel = 14,
        Hearts = 2_400,
        Goldfish = 30,
        Tickets = 5,
        YarnBalls = 400,
        MaxCatLevel = 20,
        CatBoxLevel = 11,
        HeartLevel = 15,
        TapTimeLevel = 4,
        Racks = 25,
        Board = Cats(20, 19, 18, 17, 17, 16, 15, 14, 13, 12, 12),
        Garments = [.. Enumerable.Range(1, 36)],
        SuitCats = [1, 2],
    };

    public static SaveSetup LateGame { get; } = MidGame with
    {
        DaysPlayed = 70,
        Coins = 2e22f,
        Stars = 11_600,
        PlayerLevel = 54,
        Hearts = 350_000,
        Goldfish = 240,
        Tickets = 25,
        YarnBalls = 25_000,
        MaxCatLevel = 50,
        CatBoxLevel = 38,
        HeartLevel = 80,
        TapTimeLevel = 10,
        Racks = 42,
        Board = Cats([.. Enumerable.Range(0, 38).Select(rack => 50 - (rack / 3))]),
        Garments = [.. Enumerable.Range(1, 190)],
        SuitCats = [.. Enumerable.Range(1, 20)],
    };

    /// <summary>Cats of these levels on the racks from 0 up; a level of 0 leaves its rack empty.</summary>
    public static SprData[] Cats(params int[] levels) =>
        [.. levels.Select((level, rack) => Piece(rack, HeChengSpriteTypeEnum.Cat, level)).Where(piece => piece.sl > 0)];

    public static SprData Piece(int rack, HeChengSpriteTypeEnum type, int level = 1) =>
        new() { ind = rack, st = (int)type, sl = level };

    /// <summary>The key of a timer's start date.</summary>
    public static string TimerKey(V2TimerType timer) => V2DatedTimer.DateKey(timer.ToString(), V2TimerBaseObj.TimerId);
}
