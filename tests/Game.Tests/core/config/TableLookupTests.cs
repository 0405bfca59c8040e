/*
 * Pins down the answers of the table lookups at their edges: thresholds that are just met,
 * positions outside a list, ids from another category and ids listed twice. Most cases write a
 * table of a few rows, so that the expected numbers can be worked out by eye. Two read the shipped
 * tables, where the answer depends on real content.
 */
namespace Plumtail.Game.Tests;

public class TableLookupTests
{
    /// <summary>
    /// The search goes down the rows and stops at the first one that the income misses. At 100 it
    /// stops at the row asking for 500, although the one after asks for only 90. The count is one
    /// more than GeZiID of the last row reached, so 8 gives 9 and 15 gives 16; with no row reached
    /// it is 6 racks and picture 0.
    /// </summary>
    [Theory]
    [InlineData(29, 6, 0)]
    [InlineData(30, 9, 1)]
    [InlineData(100, 9, 1)]
    [InlineData(500, 16, 3)]
    public void Racks_unlock_up_to_the_first_row_that_the_income_does_not_reach(float rate, int racks, int picture)
    {
        using var run = TableRun.Of(
            ("MaoJiaShengJi.csv", "eid,GeZiID,XuYaoMiaoShouYi,GeZiTuBiaoMing\n1,8,30,1\n2,11,500,2\n3,15,90,3"));

        Assert.Equal((racks, picture), (run.Config.GetUnlockGridCount(rate, out int shown), shown));
    }

    [Fact]
    public void A_box_level_outside_the_table_holds_the_nearest_cat()
    {
        using var run = TableRun.Shipped();
        int[] boxLevels = [0, 7, 999];

        int best = run.Config.maoXiangShengJi.Rows[^1].ShengJiHouMaoDengJi;
        // Level 0 is raised to the first cat, and 999 is lowered to the cat of the last row.
        Assert.Equal([1, 7, best], boxLevels.Select(run.Config.GetMaoXiangCatLevel));
    }

    [Fact]
    public void Suits_are_counted_within_their_category()
    {
        using var run = TableRun.Of(
            ("TaoZhuang.csv", "eid,TaoZhuangTuBiao,TZFenLei,JiNengLeiXing,TaoZhuangJiNeng\n7,,1,,\n8,,2,,\n9,,1,,"));
        var config = run.Config;
        int[] places = [-1, 0, 1, 2, 3];

        // Positions count from 0 within the category: suits 7 and 9 are its places 0 and 1, and
        // suit 8 belongs to another. A position outside the list gives -1.
        Assert.Equal([-1, 7, 9, -1, -1], places.Select(place => config.GetTaoZhuangIDByTypeAndIndex(1, place)));
        Assert.Equal([-1, 7, 8, 9, -1], places.Select(config.GetTaoZhuangIDByIndex));
        Assert.Equal((1, -1), (config.GetTaoZhuangIndexByID(1, 9), config.GetTaoZhuangIndexByID(1, 8)));
        Assert.Equal(2, config.GetTaoZhuangCountByTypeID(1));
    }

    [Fact]
    public void The_lottery_pool_grows_with_the_stars_and_keeps_a_garment_that_is_listed_twice()
    {
        using var run = TableRun.Of(("ChouJiang.csv", "eid,FuZhuangID,JinRuJiangChiMingWang\n1,5,0\n2,6,10\n3,5,0"));

        // Garment 6 asks for 10 stars and joins at exactly 10. The pool follows the order of the
        // rows, and garment 5 stays in it twice, so collecting the ids in a set would break this.
        Assert.Equal([5, 5], run.Config.GetChouJiangClothingIDs(9));
        Assert.Equal([5, 6, 5], run.Config.GetChouJiangClothingIDs(10));
    }

    [Fact]
    public void The_shop_lists_its_own_row_ids_and_the_hair_tab_starts_with_the_tutorials_hair()
    {
        using var run = TableRun.Shipped();

        // The list holds ids of shop rows and not of garments, so the first one has to go through
        // the shop table to reach garment 4.
        int firstRow = run.Config.GetFuZhuangShangChengIDListByType(HZClothingUnitType.TouFa)[0];
        Assert.Equal(4, run.Config.GetCJSOFuZhuangShangChengItemByID(firstRow)?.FuZhuangID);
    }
}
