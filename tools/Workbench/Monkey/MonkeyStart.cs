/*
 * Rolls what an episode begins with: one of the prepared saves, and the language, window, frame
 * rate, clock and advertising settings to run it under. MonkeyEpisode calls Roll before it starts
 * the driver, and uses RollWindow again for resizing.
 */
using System.Text.Json.Nodes;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>The save and the machine that an episode starts with.</summary>
internal sealed record MonkeyStart(string Stage, SaveSetup Save, DriverOptions Options)
{
    /// <summary>
    /// All rolls come from the episode's dice in this order, so adding, dropping or moving one
    /// changes what a known seed replays. A choice listed twice is twice as likely: 15 frames a
    /// second comes up one time in three.
    /// </summary>
    public static MonkeyStart Roll(Random dice)
    {
        var (stage, save) = dice.Pick(Stages());
        return new(stage, save, new DriverOptions
        {
            Seed = (ulong)dice.NextInt64(),
            Language = dice.Pick("en", "zh", "zh-TW", "vi"),
            Window = RollWindow(dice),
            FramesPerSecond = dice.Pick(8, 15, 15, 20, 30, 60),
            Now = new ManualClock().Now.AddMinutes(dice.Next(365 * 24 * 60)),
            Desktop = new() { Settings = dice.OneIn(2) ? AdvertisingEverywhere() : null },
        });
    }

    /// <summary>
    /// Each side is rolled by itself, from 120 to 699, so the window may be wide or tall.
    /// </summary>
    public static WindowSize RollWindow(Random dice) => new(dice.Next(120, 700), dice.Next(120, 700));

    public override string ToString() =>
        $"the {Stage} save, {Options.Language}, {Options.FramesPerSecond} frames a second, "
        + $"advertisements {(Options.Desktop.Settings is null ? "off" : "on")}";

    /// <summary>
    /// Later stages build on earlier ones through copies, so a change to early also reaches
    /// second-tutorial. Fresh stands twice and gets two picks in seven.
    /// </summary>
    private static (string, SaveSetup)[] Stages()
    {
        var early = Saves.AfterTutorials with
        {
            Coins = 20_000,
            Hearts = 60,
            Board = Saves.Cats(8, 7, 6, 5, 5, 3),
            HasRated = false,
            AdSuitFinished = false,
        };
        var returning = Saves.MidGame with
        {
            SkipTickets = 12,
            AdSuitFinished = false,
            Away = TimeSpan.FromHours(30),
            Board =
            [
                .. Saves.MidGame.Board,
                Saves.Piece(12, HeChengSpriteTypeEnum.TreasureBox, 14),
                Saves.Piece(13, HeChengSpriteTypeEnum.HeartShapeBox),
                Saves.Piece(14, HeChengSpriteTypeEnum.BoHeBox),
            ],
        };
        return
        [
            ("fresh", Saves.Fresh),
            ("fresh", Saves.Fresh),
            ("second-tutorial", early with { SecondTutorialStep = 0, Stars = 150, MaxCatLevel = 12 }),
            ("early", early),
            ("mid", Saves.MidGame),
            ("returning", returning),
            ("late", Saves.LateGame),
        ];
    }

    /// <summary>
    /// Switches on the listed interstitials and the banners bn1 to bn120, as JSON text for the
    /// desktop settings.
    /// </summary>
    private static string AdvertisingEverywhere()
    {
        string[] interstitials = ["newcat", "load", "closeyc", "collect", "suitcat", "butclothing", "draw"];
        var banners = Enumerable.Range(1, 120).Select(placement => $"bn{placement}");
        var config = new JsonObject { ["lookadcount"] = AllOn(interstitials), ["lookbanner"] = AllOn(banners) };
        return new JsonObject { ["remoteConfig"] = config }.ToJsonString();
    }

    /// <summary>
    /// The value is converted inside the lambda to give each placement its own node, since a
    /// JsonNode can have only one parent. Names must be distinct, as a repeated key throws.
    /// </summary>
    private static JsonObject AllOn(IEnumerable<string> placements) =>
        new(placements.Select(placement => KeyValuePair.Create(placement, (JsonNode?)1)));
}
