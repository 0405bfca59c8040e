/*
 * Takes a snapshot of the player's state from the game's global managers, which must be loaded
 * when Read is called. The values are copied into init-only properties, so entries from different
 * moments can be compared later.
 */
namespace Plumtail.Workbench;

/// <summary>How far the player had come at some moment.</summary>
public sealed record Progress(Moment When)
{
    public bool HasMerged { get; init; }

    /// <summary>
    /// Runs from 0 to 2; having ended both is tested first, as the other test tells only 0 from 1.
    /// </summary>
    public int TutorialsOver { get; init; }

    public int Cat { get; init; }

    public int Box { get; init; }

    public int Level { get; init; }

    /// <summary>
    /// Holds the finished task's ID, which the chart and the pacing table use as a count.
    /// </summary>
    public int Tasks { get; init; }

    public int Garments { get; init; }

    /// <summary>The garments still to be had without paying.</summary>
    public int GarmentsLeft { get; init; }

    /// <summary>Complete suits of nine pieces.</summary>
    public int FullSuits { get; init; }

    /// <summary>
    /// The last ID in the player's list, or 0 while the list is empty.
    /// </summary>
    public int NewestSuitCat { get; init; }

    public int Stars { get; init; }

    /// <summary>
    /// Adds the rate from cats to the rate from suits.
    /// </summary>
    public float Income { get; init; }

    public float Hearts { get; init; }

    public int HeartsPerMerge { get; init; }

    public static Progress Read(Moment when)
    {
        var (player, tables) = (MyGameDataManager.Instance, MyJsonConfigManager.Instance);
        // The enum member's number serves as the piece count, so a suit is full only when exactly
        // that many of its garments are owned.
        const int Parts = (int)HZClothingUnitType.YiFu;
        return new Progress(when)
        {
            HasMerged = player.GetHaveCatMaxLevel() > 1,
            TutorialsOver = player.BothTutorialsEnded() ? 2 : player.TutorialEnd() ? 1 : 0,
            Cat = player.GetHaveCatMaxLevel(),
            Box = player.GetBuildCatBoxLevel(),
            Level = player.UserDatas.UserLevel,
            Tasks = player.UserDatas.FinishTaskId,
            Garments = player.UserDatas.HasCohID.Count,
            GarmentsLeft = tables.fuZhuang.Rows
                .Count(row => row.SuoShuTaoZhuang != tables.gameConst.FirstRechargeSuitID && !player.HasClothingByID(row.eid)),
            FullSuits = tables.taoZhuang.Rows.Count(suit => player.GetHaveClothingSuitCount(suit.eid, out _) == Parts),
            NewestSuitCat = player.UserDatas.HasSuitCatID.LastOrDefault(),
            Stars = player.GetStarCount(),
            Income = player.GetMaoMiCoinProduceRate() + player.GetSuitCoinProduceRate(),
            Hearts = player.GetHeartCount(),
            HeartsPerMerge = player.GetHeartsPerMerge(),
        };
    }
}
