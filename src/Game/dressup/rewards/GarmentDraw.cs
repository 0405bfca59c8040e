using static System.FormattableString;

namespace Plumtail.Game.DressUp;

/// <summary>What the crystal ball picks. A pick grants nothing, and is null when the pool is broken.</summary>
public static class GarmentDraw
{
    /// <summary>The garment that completes the first suit, which the tutorial counts on.</summary>
    public const int FirstGarment = 5;

    public const int GoldDrawSize = 3;

    private static MyGameDataManager Player => MyGameDataManager.Instance;

    public static int? PickOne() => Player.HasClothingByID(FirstGarment) ? PickFromPool() : FirstGarment;

    /// <summary>Three garments, one of them the first of the gold pool that the player lacks.</summary>
    public static List<int>? PickGold()
    {
        var guaranteedSlot = Rng.Range(0, GoldDrawSize);
        var guaranteed = Player.GetGoldAwardPoolList().FirstOrDefault(id => !Player.HasClothingByID(id));
        var picks = new List<int>();
        for (var slot = 0; slot < GoldDrawSize; slot++)
        {
            if ((guaranteed > 0 && slot == guaranteedSlot ? guaranteed : PickFromPool()) is not { } pick)
            {
                return null;
            }

            picks.Add(pick);
        }

        return picks;
    }

    private static int? PickFromPool()
    {
        var pool = MyJsonConfigManager.Instance.GetChouJiangClothingIDs(Player.GetStarCount());
        var pick = pool.Count > 0 ? pool[Rng.Range(0, pool.Count)] : -1;
        if (pick <= 0)
        {
            Log.Error(Invariant($"抽奖逻辑异常 {pick}"));
            return null;
        }

        return pick;
    }
}
