/*
 * Proves that a player can get through the shipped tables from the first level to the last, with
 * ids that run without gaps, conditions that stay within reach, and tasks and rooms that point at
 * rows which exist. The test framework builds a fresh instance for each test, so each one opens
 * its own TableRun and Dispose closes it. The first test settles the numbering through AssertRuns.
 * The others compare columns across tables and use the last cat and last player level as upper
 * limits.
 */
namespace Plumtail.Game.Tests;

/// <summary>Walks the shipped tables for gaps, dead ends and ids that lead nowhere.</summary>
public sealed class ShippedProgressTests : IDisposable
{
    private readonly TableRun run = TableRun.Shipped();

    private MyJsonConfigManager Config => run.Config;

    /// <summary>
    /// This limit comes from the constants and not from the cat table; the first test ties the two
    /// together by asking for exactly this many cats.
    /// </summary>
    private int LastCat => Config.gameConst.MaxAssetCatLevel;

    /// <summary>
    /// The last row's id is also the highest level, because the ids must run upwards from 1 without
    /// a gap.
    /// </summary>
    private int LastPlayerLevel => Config.jSShengJi.Rows[^1].eid;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_table_loads_cleanly_and_those_that_the_game_counts_through_have_no_gap()
    {
        // For the shipped tables Errors filters nothing out, so a table that is missing altogether
        // fails here too.
        Assert.Empty(run.Errors);
        AssertRuns(Config.heChengMao.Rows.Select(row => row.eid), 1, LastCat);
        AssertRuns(Config.maoXiangShengJi.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.heChengShengJi.Rows.Select(row => row.eid), 0);
        AssertRuns(Config.clickTimeUpgrade.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.jSShengJi.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.fuZhuang.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.fuZhuangShangCheng.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.fuZhuangShouCangJiangLi.Rows.Select(row => row.eid), 1);
        AssertRuns(Config.youXiYinDao.Rows.Select(row => row.RWPX), 1);
        AssertRuns(Config.miniExchange.Rows.Select(row => row.ItemIndex), 1);
        // Several rows may share a day, so repeats are dropped first; the days must still make
        // their first appearance in the order 1 to 28.
        AssertRuns(Config.qianDao.Rows.Select(row => row.QDTianShu).Distinct(), 1, 28);
        AssertRuns(Config.zhuanPanReward.Rows.Select(row => row.GeZiId), 1, 6);
        AssertRuns(Config.adSuit.Rows.Select(row => row.SuitPartType), 1, 9);
        AssertRuns(Config.dressRewardPerDay.Rows.Select(row => row.DayId), 1, 7);
        AssertRuns(Config.miniRoom.Rows.Select(row => row.RoomId), 1, 3);
        AssertRuns(Config.shangCheng.Rows.Select(row => row.eid), (int)MyPaymentItemType.GoldPack, 8);

        var bands = Config.miniJumpReward.Rows;
        // Each band has to begin at the score where the one before it ends, the first at 0. Maxima
        // of 10, 20 and 30 would demand minima of 0, 10 and 20; the last maximum is left free.
        Assert.Equal([0, .. bands[..^1].Select(band => band.MaxScore)], bands.Select(band => band.MinScore));
        // The rates are shares of 10,000, so raising one means lowering another.
        Assert.Equal(10_000, Config.zhuanPanReward.Rows.Sum(row => row.SelRate));
    }

    [Fact]
    public void Merging_always_pays_and_every_cat_and_upgrade_comes_within_reach()
    {
        var cats = Config.heChengMao.Rows;
        // Two cats merge into one of the next level, so that one must earn more than both together
        // or merging would cost income.
        Assert.All(cats.Zip(cats.Skip(1)), pair => Assert.True(pair.Second.MiaoJinBi > 2 * pair.First.MiaoJinBi));
        // The cat that unlocks another is at least of that other's level and still one that can be
        // reached.
        Assert.All(cats, cat => Assert.InRange(cat.JieSuoQianZhiID, cat.eid, LastCat));
        Assert.All(Config.maoXiangShengJi.Rows, box => Assert.InRange(box.XuYaoMaoLv, box.ShengJiHouMaoDengJi, LastCat));
        Assert.All(Config.heChengShengJi.Rows, row => Assert.InRange(row.XuYaoJSLv, 1, LastPlayerLevel));
        Assert.All(Config.clickTimeUpgrade.Rows, row => Assert.InRange(row.NeedJSLv, 1, LastPlayerLevel));

        var incomes = Config.maoJiaShengJi.Rows.Select(row => row.XuYaoMiaoShouYi);
        // Equal neighbours pass, but a fall does not: the rack lookup stops at the first row that
        // the income misses, so a cheaper row behind a dearer one would stay hidden.
        Assert.Equal(incomes.Order(), incomes);
        var stars = Config.jSShengJi.Rows.Select(row => row.YQXX);
        Assert.Equal(stars.Order(), stars);
    }

    [Fact]
    public void Tasks_use_every_kind_and_ask_only_for_what_exists()
    {
        var tasks = Config.GetYouXiYinDaoList();
        // Sorting the distinct kinds and matching them against the full range fails both for a
        // kind that no task uses and for a number outside the enum.
        AssertRuns(tasks.Select(task => task.RWLX).Distinct().Order(), 1, (int)TaskEventTypeEnum.GetClothing);
        Assert.Distinct(tasks.Select(task => task.eid));
        // Each kind that names a row yields that row, and null fails the check. The remaining
        // kinds only need an amount above zero; the task itself then serves as the value that is
        // not null.
        Assert.All(tasks, task => Assert.NotNull((TaskEventTypeEnum)task.RWLX switch
        {
            TaskEventTypeEnum.CatLevelUnlock => Config.GetMaoMi(task.RWSL),
            TaskEventTypeEnum.UserLevelUp => Config.GetJSShengJiItem(task.RWSL),
            TaskEventTypeEnum.UpGradeHeartLevel => Config.GetHeChengShengJiItem(task.RWSL),
            TaskEventTypeEnum.UpGradeCatLevel => Config.GetMaoXiangShengJiItem(task.RWSL),
            TaskEventTypeEnum.GetSuitCat => Config.GetClothingMaoMiItemByID(task.RWSL),
            TaskEventTypeEnum.GetClothing => Config.GetCJSOFuZhuangShangChengItemByFuZhuangID(task.RWSL),
            _ => task.RWSL > 0 ? task : (object?)null,
        }));
    }

    [Fact]
    public void Rooms_offer_cats_at_cat_places_and_furniture_at_the_others()
    {
        Assert.All(Config.miniRoom.Rows, room =>
        {
            // A place id without a furniture row turns into cat 0, which lies below the first cat
            // id, so a broken link at either step ends in the same failed check.
            Assert.All([.. room.CatPos1, .. room.CatPos2], (int id) =>
                Assert.NotNull(Config.GetMaoMi(Config.GetMiniRoomDecorateItemById(id)?.CatId ?? 0)));

            int[][] places = [room.DecoratePos1, room.DecoratePos2, room.DecoratePos3, room.DecoratePos4, room.DecoratePos5];
            // A furniture place must list exactly one id, which Assert.Single hands on; a missing
            // row ends the test with an exception.
            Assert.All(places, ids => Assert.InRange(Config.GetMiniRoomDecorateItemById(Assert.Single(ids))!.BuyType, 1, 3));
        });
    }

    /// <summary>
    /// Compares in table order, so rows that are merely swapped fail as well. Ids 1, 2, 4 are held
    /// against 1, 2, 3. Without a count the length is taken from the ids themselves, which finds
    /// gaps but not rows missing at the end.
    /// </summary>
    private static void AssertRuns(IEnumerable<int> ids, int from, int? count = null)
    {
        // Without a count, an empty table would match an empty range and pass.
        Assert.NotEmpty(ids);
        Assert.Equal(Enumerable.Range(from, count ?? ids.Count()), ids);
    }
}
