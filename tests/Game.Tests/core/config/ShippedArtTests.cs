/*
 * Cross-checks the shipped tables with the art and with the name tables. Picture paths are built
 * from table rows and looked up, drawn slot groups are searched for any that no garment uses, and
 * ids are compared with the ids that have names.
 */
namespace Plumtail.Game.Tests;

/// <summary>Finds anything in the shipped tables that has no picture or no name.</summary>
public sealed class ShippedArtTests : IDisposable
{
    private readonly TableRun run = TableRun.Shipped();

    private MyJsonConfigManager Config => run.Config;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_picture_that_a_table_refers_to_exists()
    {
        // Cat ids are padded to two digits, so id 7 asks for cats/cat07.
        string[] paths =
        [
            .. Config.heChengMao.Rows.Select(cat => $"cats/cat{cat.eid:00}"),
            .. Config.taoZhuangMao.Rows.Select(cat => $"cats/{cat.SpineMing}"),
            .. Config.taoZhuang.Rows.Select(suit => $"dressPic/{suit.TaoZhuangTuBiao}"),
            .. Config.fuZhuang.Rows.SelectMany(garment => garment.ChaCaoZiYuan).Select(picture => $"dressPic/{picture}"),
            .. Config.miniRoomDecorate.Rows.Where(row => row.CatId == 0).Select(row => $"rooms/{row.DecorateId}"),
        ];

        Assert.DoesNotContain(paths, path => Picture.Find(path) == null);
    }

    [Fact]
    public void Every_group_drawn_for_a_slot_is_part_of_a_garment()
    {
        // Pairs each suit's picture with each slot name as picture#slot, then removes the pairs
        // that garments use. A picture found for what remains was drawn but can't be worn.
        var unused = Config.taoZhuang.Rows
            .SelectMany(suit => Config.renWuDongHua.Rows.Select(slot => $"{suit.TaoZhuangTuBiao}#{slot.ChaCaoMingCheng}"))
            .Except(Config.fuZhuang.Rows.SelectMany(garment => garment.ChaCaoZiYuan));

        Assert.DoesNotContain(unused, picture => Picture.Find($"dressPic/{picture}") != null);
    }

    [Fact]
    public void Every_cat_garment_and_suit_has_exactly_one_name()
    {
        // Only the names are sorted, so the ids must already be in ascending order. A missing,
        // spare or doubled name makes the sequences differ.
        Assert.Equal(Config.heChengMao.Rows.Select(row => row.eid), Named(Config.wlHCMaoMing));
        Assert.Equal(Config.GetAllClothingIDList(), Named(Config.wlFuZhuangMing));
        Assert.Equal(Config.taoZhuang.Rows.Select(row => row.eid), Named(Config.wlTaoZhuangMing));
        Assert.Equal(Config.GetClothingMaoMiIDList(), Named(Config.wlTaoZhuangMaoMing));
    }

    private static IEnumerable<int> Named(CJSOWLBase names) => names.WLList.Select(row => row.eid).Order();
}
