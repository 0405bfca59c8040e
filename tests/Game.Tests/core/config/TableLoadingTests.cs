/*
 * Pins down how tables and constants are read when their files are damaged, incomplete or written
 * in an unusual way. Each test writes a few small files through TableRun.Of, which loads them at
 * once, and then compares the logged errors with what the tables answer. The common rule is that a
 * fault costs as little as possible: a bad row is left out, a missing table answers as empty, and
 * an unreadable constant keeps its built-in value.
 */
using System.Globalization;

namespace Plumtail.Game.Tests;

public class TableLoadingTests
{
    private const string Racks = "eid,GeZiID,XuYaoMiaoShouYi,GeZiTuBiaoMing\n";
    private const string Words = "eid,WordEn,WordZh,WordZhTw,WordVn\n";

    /// <summary>
    /// The cells fail in turn as no number, as beyond the range of an int, as a decimal comma and
    /// as beyond the range of a float. In the last case the comma is unquoted, so it splits the
    /// cell and makes five.
    /// </summary>
    [Theory]
    [InlineData("2,eleven,90,2", "line 4, column GeZiID: cannot read \"eleven\"")]
    [InlineData("2,3000000000,90,2", "line 4, column GeZiID: cannot read \"3000000000\"")]
    [InlineData("2,11,\"0,6\",2", "line 4, column XuYaoMiaoShouYi: cannot read \"0,6\"")]
    [InlineData("2,11,1e39,2", "line 4, column XuYaoMiaoShouYi: cannot read \"1e39\"")]
    [InlineData("2,11,0,6,2", "line 4: 5 cells under 4 columns")]
    public void A_row_that_cannot_be_read_is_reported_with_its_place_and_the_others_load(string row, string report)
    {
        // The blank line counts towards the line numbers but makes no row: header 1, first row 2,
        // blank 3, bad row 4.
        using var run = TableRun.Of(("MaoJiaShengJi.csv", $"{Racks}1,8,30,1\n\n{row}\n3,15,500,3\n"));

        Assert.Equal(["MaoJiaShengJi.csv, " + report], run.Errors);
        Assert.Equal([1, 3], run.Config.maoJiaShengJi.MaoJiaShengJiList.Select(loaded => loaded.eid));
    }

    [Fact]
    public void A_missing_column_or_file_is_reported_and_its_table_answers_as_empty()
    {
        using var run = TableRun.Of(("MaoJiaShengJi.csv", "eid,GeZiID\n1,8\n"), ("FuZhuang.csv", ""));

        Assert.Contains("MaoJiaShengJi.csv, line 1: the column XuYaoMiaoShouYi is missing", run.Errors);
        // Errors leaves out the lines about tables that a test did not write, so this one can only
        // be seen in AllErrors.
        Assert.Contains(Log.ErrorPrefix + "The table TaoZhuang.csv is missing", run.AllErrors);
        // With no rack rows even the largest income leaves the 6 starting racks. The other lookups
        // likewise answer with a base value, -1, null or an empty list, and do not throw.
        Assert.Equal(6, run.Config.GetUnlockGridCount(float.MaxValue, out _));
        Assert.Equal(1, run.Config.GetMaoXiangCatLevel(7));
        Assert.Equal(-1, run.Config.GetTaoZhuangIDByIndex(0));
        Assert.Null(run.Config.GetClothingItemByID(1));
        Assert.Empty(run.Config.GetAllClothingIDList());
    }

    [Fact]
    public void A_spreadsheets_export_reads_the_same_where_the_decimal_mark_is_a_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // The culture is the invariant one with a comma as decimal mark, so reading 1.5E+3 by the
        // current culture would not give 1500.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // The rack file has its columns in another order, a column the table does not know,
            // Windows line ends and a row of empty cells that is skipped; its empty picture cell
            // reads as 0. In the word file a doubled quote stands for one, and a backslash with an
            // n becomes a line break.
            using var run = TableRun.Of(
                ("MaoJiaShengJi.csv", "GeZiID,eid,Notes,XuYaoMiaoShouYi,GeZiTuBiaoMing\r\n8,1,first,1.5E+3,\r\n,,,,\r\n"),
                ("WLUIWenZi.csv", Words + "Hello,\"Hi, \"\"cat\"\"\\nBye\",,,"));

            var rack = Assert.Single(run.Config.maoJiaShengJi.Rows);
            Assert.Equal((1, 8, 1500f, 0), (rack.eid, rack.GeZiID, rack.XuYaoMiaoShouYi, rack.GeZiTuBiaoMing));
            Assert.Equal("Hi, \"cat\"\nBye", run.Config.GetUITextByKey("Hello"));
            Assert.Empty(run.Errors);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even after a failure.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A value of the wrong type or an unknown name spoils only itself, so the growth of 1.5 behind
    /// it is still read. JSON that is cut short or is no object gives nothing, and the growth stays
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "zDHCADUnlockLv": "soon", "zhangJiaXiShu": 1.5 }""", 1.5f)]
    [InlineData("""{ "misspelt": 1, "zhangJiaXiShu": 1.5 }""", 1.5f)]
    [InlineData("""{ "zhangJiaXiShu": """, 0f)]
    [InlineData("[]", 0f)]
    public void Constants_that_cannot_be_read_are_reported_and_keep_their_built_in_values(string json, float growth)
    {
        using var run = TableRun.Of(("GameConst.json", json));

        var constants = run.Config.gameConst;
        Assert.StartsWith("GameConst.json", Assert.Single(run.Errors));
        Assert.Equal((growth, 3, 0.7f), (constants.ZhangJiaXiShu, constants.ZDHCADUnlockLv, constants.BuyCatDiscountPro));
    }

    [Fact]
    public void Words_come_in_the_language_asked_for_and_only_a_missing_key_or_a_repeated_one_is_logged()
    {
        using var run = TableRun.Of(("WLTiShiYu.csv", Words + "Cat,cat,猫,貓,mèo\nCat,dog,,,"));

        // The numbers 0 and 9 stand for no language with a column of its own and fall back on
        // English.
        int[] languages = [0, 1, 2, 3, 4, 9];
        var words = languages.Select(language => run.Config.GetWLTiShiYu("Cat", (MyLanguageTypes)language));
        Assert.Equal(["cat", "cat", "猫", "貓", "mèo", "cat"], words);
        Assert.Null(run.Config.GetWLHCMaoMing(1, MyLanguageTypes.En));
        Assert.Null(run.Config.GetTiShiYu("Dog"));
        // Just two lines are expected: the cat name looked up in a table without rows gave null
        // and no line about a key, and the second Cat row was passed over in favour of the first.
        Assert.Equal(["CJSOWLTiShiYu has the id Cat twice; the first row is used", "not found key: Dog"], run.Errors);
    }
}
