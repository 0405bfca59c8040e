/*
 * Checks the shipped garment tables against each other, with no game running. Gifts gathers what
 * the reward tables hand out, whole suits expanded into their garments, and the first test
 * compares that with the source each garment states. The others check that star and collection
 * goals are within reach, that the first shop suit can be bought step by step, and that suits and
 * slots are complete.
 */
using System.Globalization;

namespace Plumtail.Game.Tests;

/// <summary>Walks the shipped garments and suits for anything that a player could be promised and never get.</summary>
public sealed class ShippedGarmentTests : IDisposable
{
    private readonly TableRun run = TableRun.Shipped();

    /// <summary>
    /// Garment rows store their source as a number that is cast to this enum. Values count up from
    /// 1, so Lottery is 4 and AdSuit is 11; inserting or moving a member would shift the meaning of
    /// the rows.
    /// </summary>
    private enum Source
    {
        Start = 1, NewCat, Collection, Lottery, Shop, GoldDraw, SignIn, Task, Exchange, FirstPurchase, AdSuit,
    }

    private MyJsonConfigManager Config => run.Config;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_garment_is_given_by_the_one_source_that_it_states_and_nothing_else_is_given()
    {
        var stated = Config.fuZhuang.Rows.Select(row => (row.eid, (Source)row.LY, row.SZ)).ToList();
        // An id of zero or less means that the row gives no garment.
        var given = Gifts().Where(gift => gift.Garment > 0).ToList();

        // Names just the garments whose stated source doesn't give them, for a shorter failure
        // message. The sorted comparison after it also catches a garment given twice or by a
        // source it doesn't state.
        Assert.Empty(stated.Except(given));
        Assert.Equal(stated.Order(), given.Order());
    }

    [Fact]
    public void Every_garment_can_be_reached_without_paying()
    {
        // The last level row supplies the upper bound for the star requirements below.
        int mostStars = Config.jSShengJi.Rows[^1].YQXX;
        // A garment must be on show no later than it unlocks, and unlock within the reachable
        // stars.
        Assert.All(Config.fuZhuangShangCheng.Rows, row =>
            Assert.InRange(row.JieSuoXuYaoMingWang, row.ZhanShiXuYaoMingWang, mostStars));
        Assert.All(Config.chouJiang.Rows, row => Assert.InRange(row.JinRuJiangChiMingWang, 0, mostStars));

        // Leaves out garments from a first purchase, and the collection rewards themselves, so
        // that no collection goal depends on either.
        int owned = Config.fuZhuang.Rows.Count(row => (Source)row.LY is not (Source.FirstPurchase or Source.Collection));
        Assert.All(Config.fuZhuangShouCangJiangLi.Rows, row => Assert.InRange(row.ShouJiMuBiao, 1, owned));
    }

    [Fact]
    public void The_first_hour_finds_garments_to_buy_with_hearts_and_buying_them_opens_the_rest_of_the_first_shop_suit()
    {
        // The stars that the first suit brings, as a player holds them when the tutorials are over.
        var stars = Config.GetClothingIDListBySuitId(1).Select(id => Config.GetClothingItemByID(id)!)
            .Where(garment => (Source)garment.LY != Source.Start).Sum(garment => garment.ShengWangJiangLi);
        int SuitOf(CJItemFuZhuangShangCheng row) => Config.GetClothingItemByID(row.FuZhuangID)!.SuoShuTaoZhuang;
        var rows = Config.fuZhuangShangCheng.Rows;
        // Takes the suit of the first shop row that doesn't belong to suit 1, so the order of the
        // shop table decides which suit is tested.
        var suit = rows.Where(row => SuitOf(row) == rows.Select(SuitOf).First(id => id != 1)).ToList();
        // At least three of the suit's garments must be priced in currency 2 and open at the
        // starting stars.
        Assert.InRange(suit.Count(row => row.GouMaiHuoBiLeiXing == 2 && row.JieSuoXuYaoMingWang <= stars), 3, suit.Count);

        // A player who buys whatever the stars allow, and earns no other stars, can buy the whole suit.
        var bought = new HashSet<int>();
        // Each purchase adds its stars and may open another garment. With 10 stars, buying one
        // that needs 10 and gives 2 opens one that needs 12. The loop ends when nothing unbought
        // is within reach, and a count below the suit's size means that the player is stuck.
        while (suit.FirstOrDefault(row => !bought.Contains(row.FuZhuangID) && row.JieSuoXuYaoMingWang <= stars) is { } next)
        {
            bought.Add(next.FuZhuangID);
            stars += Config.GetClothingItemByID(next.FuZhuangID)!.ShengWangJiangLi;
        }

        Assert.Equal(suit.Count, bought.Count);
    }

    [Fact]
    public void Every_suit_has_its_cat_and_one_garment_to_a_part()
    {
        Assert.All(Config.taoZhuang.Rows, suit =>
        {
            var parts = Config.GetClothingIDListBySuitId(suit.eid).Select(id => Config.GetClothingItemByID(id)!.BuJianLeiXing);
            // Suit 1 has only parts 5 to 9, the others parts 1 to 9. Comparing sorted lists
            // rejects both a gap and a doubled part.
            Assert.Equal(suit.eid == 1 ? Enumerable.Range(5, 5) : Enumerable.Range(1, 9), parts.Order());
            Assert.Equal(suit.eid, Config.GetClothingMaoMiIDBySuitID(suit.eid));
        });
        Assert.All(Config.fuZhuang.Rows, row => Assert.NotNull(Config.GetTaoZhuangItemByID(row.SuoShuTaoZhuang)));
        // An unknown garment id yields null here, which fails the comparison instead of throwing.
        Assert.All(Config.adSuit.Rows, row =>
            Assert.Equal(row.SuitPartType, Config.GetClothingItemByID(row.SuitPartId)?.BuJianLeiXing));
    }

    [Fact]
    public void Every_garment_fills_known_slots_with_one_picture_each()
    {
        Assert.All(Config.fuZhuang.Rows, row =>
        {
            Assert.NotEmpty(row.ChaCaoMing);
            // The two arrays are parallel: the picture at an index belongs to the slot at that
            // index.
            Assert.Equal(row.ChaCaoMing.Length, row.ChaCaoZiYuan.Length);
            Assert.All(row.ChaCaoMing, slot => Assert.NotNull(Config.GetClothingAttachmentName(slot)));
        });
    }

    /// <summary>Every garment that any table hands out, with the number that its source's text should show.</summary>
    private IEnumerable<(int Garment, Source Source, int Number)> Gifts() =>
    [
        (1, Source.Start, 0),
        .. Config.heChengMao.Rows.Select(row => (row.FuZhuangJiangLiID, Source.NewCat, row.eid)),
        .. Config.fuZhuangShouCangJiangLi.Rows.Select(row => (row.JiangLiFuZhuang, Source.Collection, row.ShouJiMuBiao)),
        .. Config.chouJiang.Rows.Select(row => (row.FuZhuangID, Source.Lottery, 0)).Distinct(),
        .. Config.fuZhuangShangCheng.Rows.Select(row => (row.FuZhuangID, Source.Shop, 0)),
        .. Config.gameConst.GoldAwardPool.Split(',')
            .Select(id => (int.Parse(id, CultureInfo.InvariantCulture), Source.GoldDraw, 0)),
        .. Config.qianDao.Rows.SelectMany(row => row.FuZhuangJiangLi
            .Concat(row.TaoZhuangJL.SelectMany(Config.GetClothingIDListBySuitId))
            .Select(id => (id, Source.SignIn, row.QDTianShu))),
        .. Config.youXiYinDao.Rows.Select(row => (row.YFID, Source.Task, row.RWPX)),
        .. Config.miniExchange.Rows.Where(row => row.ItemType == 1).Select(row => (row.ItemId, Source.Exchange, 0)),
        .. Config.GetClothingIDListBySuitId(Config.gameConst.FirstRechargeSuitID).Select(id => (id, Source.FirstPurchase, 0)),
        .. Config.adSuit.Rows.Select(row => (row.SuitPartId, Source.AdSuit, 0)),
    ];
}
