namespace Plumtail.Game.MiniGames;

/// <summary>What the numbers in the rooms' two tables mean.</summary>
public static class Decorators
{
    public const int ForCoins = 1;
    public const int ForHearts = 2;
    public const int ForVideos = 3;

    private const int CatType = 1;

    public static bool IsCat(this CJItemMiniRoomDecorate row) => row.DecorateType == CatType;

    /// <summary>The ids of the decorators that a place of the room can take.</summary>
    public static int[] OffersAt(this CJItemMiniRoom room, int posTag) => posTag switch
    {
        1 => room.CatPos1,
        2 => room.CatPos2,
        3 => room.DecoratePos1,
        4 => room.DecoratePos2,
        5 => room.DecoratePos3,
        6 => room.DecoratePos4,
        7 => room.DecoratePos5,
        _ => [],
    };

    public static string SpeedText(int yarnPerMinute) => FormattableString.Invariant($"{yarnPerMinute}/m");
}
