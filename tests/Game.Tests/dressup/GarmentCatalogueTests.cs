namespace Plumtail.Game.Tests;

/// <summary>What every panel, card and popup shows of a garment or a suit: its icon and its name in each language.</summary>
public sealed class GarmentCatalogueTests : IDisposable
{
    private static readonly MyLanguageTypes[] Languages =
        [MyLanguageTypes.En, MyLanguageTypes.Zh, MyLanguageTypes.ZhTw, MyLanguageTypes.ViVn];

    private readonly TableRun run = TableRun.Shipped();

    private MyJsonConfigManager Config => run.Config;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_garment_and_suit_cat_has_an_icon()
    {
        Assert.DoesNotContain(Config.fuZhuang.Rows, row => Icons.Garment(row.eid) is null);
        Assert.DoesNotContain(Config.taoZhuangMao.Rows, row => Icons.SuitCat(row.eid) is null);
        Assert.Equal(Config.fuZhuang.Rows.Length, Config.fuZhuang.Rows.Select(row => row.TuBiaoMing).Distinct().Count());
    }

    [Fact]
    public void Every_garment_suit_and_suit_cat_is_named_in_all_four_languages()
    {
        (CJSOWLBase Names, IEnumerable<int> Ids)[] lists =
        [
            (Config.wlFuZhuangMing, Config.GetAllClothingIDList()),
            (Config.wlTaoZhuangMing, Config.taoZhuang.Rows.Select(row => row.eid)),
            (Config.wlTaoZhuangMaoMing, Config.GetClothingMaoMiIDList()),
        ];

        var missing =
            from list in lists
            from id in list.Ids
            from language in Languages
            where string.IsNullOrWhiteSpace(list.Names.GetCJSOWLWord(id, language))
            select (list.Names.GetType().Name, id, language);
        Assert.Empty(missing);

        // A name repeated within a language would leave the player two garments that cannot be told apart.
        Assert.All(Languages, language => Assert.Equal(
            Config.fuZhuang.Rows.Length,
            Config.GetAllClothingIDList().Select(id => Config.wlFuZhuangMing.GetCJSOWLWord(id, language)).Distinct().Count()));
    }
}
