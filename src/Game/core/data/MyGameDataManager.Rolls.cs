using System.Globalization;

namespace Plumtail.Game.Core;

// The board's luck: which box appears, which cat is inside, and how many stars a merge brings.
public sealed partial class MyGameDataManager
{
    private const int ChanceScale = 1000;

    private float[]? aiXinZhuanPanJiangLiList;
    private int[]? goldAwardPoolList;
    private float[]? buildXingXingGaiLv;
    private int[]? buildXingXingCount;

    public bool CanBuildHeartBox() => RollForBox(Tuning.AiXinXiangZiJieSuoLv, Tuning.AiXinXiangZiGaiLv);

    public bool CanBuildTreasureBox() => RollForBox(Tuning.TeShuMaoXiangJieSuoLv, Tuning.TeShuMaoXiangGaiLv);

    public bool CanBuildBoHeBox() =>
        !MyGameStateManager.Instance.isHasBoHe && RollForBox(Tuning.BoHeMaoXiangJieSuoLv, Tuning.BoHeMaoXiangGaiLv);

    public int GetTreasureBoxCatLevel()
    {
        var lowest = GetBuildCatBoxLevel();
        var highest = Tables.GetHeChengMaoItemByID(GetHaveCatMaxLevel())?.TeShuMaoXiangXianZhi ?? lowest;
        return highest > lowest ? Rng.Range(lowest, highest + 1) : lowest;
    }

    /// <summary>The level that a video raises a box's cat to; never one that the player has not reached.</summary>
    public int GetLookADCatLevel(int catBaseLevel)
    {
        var lowest = Math.Min(catBaseLevel + Tuning.LookADCatLevelAddMin, GetHaveCatMaxLevel());
        var highest = Math.Min(catBaseLevel + Tuning.LookADCatLevelAddMax, GetHaveCatMaxLevel());
        return highest > lowest ? ReseedAndRoll(lowest, highest + 1) : lowest;
    }

    public int GetBuildStarCount()
    {
        if (GetHaveCatMaxLevel() < Tuning.XingXingJieSuoLv)
        {
            return 0;
        }

        // The text alternates a cumulative chance with the stars that it wins.
        buildXingXingGaiLv ??= [.. ParseList<float>(Tuning.XingXingGaiLv).Where(static (_, place) => place % 2 == 0)];
        buildXingXingCount ??= [.. ParseList<int>(Tuning.XingXingGaiLv).Where(static (_, place) => place % 2 == 1)];

        var roll = Rng.Value;
        for (var pair = 0; pair < buildXingXingCount.Length; pair++)
        {
            if (roll <= buildXingXingGaiLv[pair])
            {
                return buildXingXingCount[pair];
            }
        }

        return 0;
    }

    /// <summary>The reward factors of the heart wheel (AiXinZhuanPan).</summary>
    public float[] GetAiXinZhuanPanJiangList() => aiXinZhuanPanJiangLiList ??= ParseList<float>(Tuning.AiXinZhuanPanJiangLi);

    /// <summary>The garments of the goldfish draw.</summary>
    public int[] GetGoldAwardPoolList() => goldAwardPoolList ??= ParseList<int>(Tuning.GoldAwardPool);

    private bool RollForBox(float unlockCatLevel, int chance) =>
        GetHaveCatMaxLevel() >= unlockCatLevel && ReseedAndRoll(0, ChanceScale) <= chance;

    private static int ReseedAndRoll(int least, int limit)
    {
        Rng.ReseedFromClock();
        return Rng.Range(least, limit);
    }

    private static T[] ParseList<T>(string? text)
        where T : INumber<T> =>
        string.IsNullOrEmpty(text) ? [] : Array.ConvertAll(text.Split(','), ParseOrZero<T>);

    private static T ParseOrZero<T>(string piece)
        where T : INumber<T> =>
        T.TryParse(piece, CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
