/*
 * Plays the same visit under the invariant culture and under another, and expects identical lines
 * from both. VisitIn collects the shown texts, the reported events and the save file's entries;
 * CultureOf makes sure the culture really differs in its number format.
 */
using System.Globalization;

namespace Plumtail.Game.Tests;

public class CultureTests
{
    // Thai also counts its years from another era.
    [Theory]
    [InlineData("vi-VN")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void The_systems_culture_changes_nothing_that_is_shown_saved_or_reported(string name) =>
        Assert.Equal(VisitIn(CultureInfo.InvariantCulture), VisitIn(CultureOf(name)));

    /// <summary>
    /// Without the decimal comma the two visits would format numbers alike and the test would prove
    /// nothing. The culture is made with new because such an instance can be changed, while the
    /// cached ones are read-only.
    /// </summary>
    private static CultureInfo CultureOf(string name)
    {
        var culture = new CultureInfo(name);

        // A host without culture data knows the names only, and is given the decimal comma by hand.
        if (culture.NativeName == CultureInfo.InvariantCulture.NativeName)
        {
            (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        }

        return culture;
    }

    private static List<string> VisitIn(CultureInfo culture)
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // An amount with both thousands and a fraction brings out either separator, and 30
            // hours away adds an absence to the visit.
            using var game = GameDriver.Play(Saves.MidGame with { Hearts = 12_345.6f, Away = TimeSpan.FromHours(30) }).Wait(1);
            List<string> seen = [.. game.TextsIn(game.App.Scenes.Current.Root)];
            game.Restart(TimeSpan.FromSeconds(30)).Enter(MyScenesEnums.HuanZhuang).Wait(1);
            seen.AddRange(game.TextsIn(game.App.Scenes.Current.Root));
            seen.AddRange(game.Events.Lines);
            // The test's own formatting is invariant, so a difference in these lines comes from
            // the game and not from here.
            seen.AddRange(game.Player.GetAiXinZhuanPanJiangList().Select(factor => FormattableString.Invariant($"{factor}")));
            seen.AddRange(game.SaveFile.Load().Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}")));
            return seen;
        }
        finally
        {
            // Restored even when the visit fails, since later tests may run on the same thread.
            CultureInfo.CurrentCulture = original;
        }
    }
}
