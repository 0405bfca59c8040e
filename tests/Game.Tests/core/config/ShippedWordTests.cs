/*
 * Checks the shipped texts in three ways: each row is filled in for the four languages with
 * matching placeholders, the keys that tasks and garments build have a text, and the bundled fonts
 * can draw the characters used. The first and last tests walk AllWords, the rows of the six word
 * tables joined together. The middle one goes through the key lookup and reads its result from the
 * error log of the TableRun.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Plumtail.Game.Tests;

/// <summary>Walks the shipped word tables for a text that is missing, half translated or cannot be drawn.</summary>
public sealed class ShippedWordTests : IDisposable
{
    private static readonly MyLanguageTypes[] Languages =
        [MyLanguageTypes.En, MyLanguageTypes.Zh, MyLanguageTypes.ZhTw, MyLanguageTypes.ViVn];

    private readonly TableRun run = TableRun.Shipped();

    private MyJsonConfigManager Config => run.Config;

    private IEnumerable<WordRow> AllWords =>
    [
        .. Config.wlUIWenZi.Rows, .. Config.wlTiShiYu.Rows, .. Config.wlHCMaoMing.Rows,
        .. Config.wlFuZhuangMing.Rows, .. Config.wlTaoZhuangMing.Rows, .. Config.wlTaoZhuangMaoMing.Rows,
    ];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_text_has_one_row_and_the_same_arguments_in_all_four_languages()
    {
        Assert.Distinct(Config.wlUIWenZi.Rows.Select(row => row.eid));
        Assert.Distinct(Config.wlTiShiYu.Rows.Select(row => row.eid));
        // Collects the English text of each failing row, so that the failure message shows which
        // rows to mend. An empty text fails, and so does one whose placeholders differ from the
        // English ones.
        Assert.Empty(AllWords
            .Where(row => Languages.Select(row.In).Any(text => text.Length == 0 || Arguments(text) != Arguments(row.WordEn)))
            .Select(row => row.WordEn));
    }

    [Fact]
    public void Every_task_and_garment_source_has_its_text()
    {
        foreach (var task in Config.GetYouXiYinDaoList())
        {
            // The returned texts are dropped on purpose: a key that is not found leaves a line in
            // the log, which is checked after the loop. A task without a text id of its own uses
            // the one of its kind, such as RW_3 for kind 3.
            Config.GetUITextByKey(task.WZID.Length > 0 ? task.WZID : $"RW_{task.RWLX}");
            Config.GetUITextByKey($"RWSM_{task.RWLX}");
        }

        Assert.Empty(run.Errors);
        // The source text must hold {0} exactly when the garment has a number to put there;
        // otherwise the number would be lost or the braces would show.
        Assert.All(Config.fuZhuang.Rows, row =>
            Assert.Equal(row.SZ == 0 ? "" : "{0}", Arguments(Config.GetUITextByKey($"LaiYuan{row.LY}")!)));
    }

    [Theory]
    [InlineData(MyLanguageTypes.En, null)]
    [InlineData(MyLanguageTypes.ViVn, null)]
    [InlineData(MyLanguageTypes.Zh, "NotoSansSC-Bold")]
    [InlineData(MyLanguageTypes.ZhTw, "NotoSansTC-Bold")]
    public void The_fonts_hold_every_character_in_use(MyLanguageTypes language, string? fallbackName)
    {
        using var main = Font("Baloo2-SemiBold");
        using var fallback = fallbackName == null ? null : Font(fallbackName);

        // Goes by runes and not by chars, so a character stored as a surrogate pair is looked up
        // whole. Line breaks need no glyph. Where there is no fallback font, the main font alone
        // has to hold the character.
        string missing = string.Concat(AllWords
            .SelectMany(row => row.In(language).EnumerateRunes())
            .Distinct()
            .Where(rune => rune.Value != '\n' && !main.ContainsGlyph(rune.Value) && fallback?.ContainsGlyph(rune.Value) != true));
        Assert.True(missing.Length == 0, $"No glyph for {missing}: run tools/subset-fonts.py, or use other characters.");
    }

    private static SKFont Font(string name) =>
        new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", name + ".ttf")));

    /// <summary>
    /// Reduces a text to its sorted, distinct placeholders, so that a translation may reorder or
    /// repeat them: "{1} of {0}, {0}" gives "{0}{1}".
    /// </summary>
    private static string Arguments(string text) =>
        string.Concat(Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Distinct().Order());
}
