/*
 * Runs the title for a second, then goes through three scenes in turn and opens the dialogs of
 * each one by one, closing what is open before the next. Every scene change gives its seconds and
 * every opening its slowest frame. Both lists are kept to the end, when the worst of each goes to
 * the report and the twelve slowest openings to the console.
 */
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>Visits every scene and opens every dialog for the first time, from a cold start.</summary>
internal static class ScreenBench
{
    private const double SecondsOnTitle = 1;
    private const double SecondsOnShow = 0.7;

    public static void Measure(TimedGame game, BenchReport report)
    {
        var changes = new List<(MyScenesEnums Scene, double Seconds)>();
        var openings = new List<(string Name, FrameCost Slowest)>();
        game.Run(SecondsOnTitle);
        foreach (var scene in (MyScenesEnums[])[MyScenesEnums.HeCheng, MyScenesEnums.HuanZhuang, MyScenesEnums.MiniGame])
        {
            changes.Add((scene, game.GoTo(scene)));
            // The scene runs alone for 2 * 0.7 = 1.4 s first, so that slow frames right after the
            // change count against it and not against its first dialog.
            openings.Add(($"{scene} itself", game.Run(2 * SecondsOnShow)));
            game.CloseDialogs();
            foreach (var dialog in game.Root.GetAll<UIViewBase>().ToList())
            {
                // The dialog opens inside the first timed frame, so the work of opening it is part
                // of that frame's total.
                openings.Add((dialog.GetType().Name, game.Run(SecondsOnShow, () => Open(dialog))));
                game.CloseDialogs();
            }
        }

        // The taps look for their buttons in the current scene, which is MiniGame once the loop is
        // done, so this has to stay after it.
        openings.AddRange(Rehearsal.GardenWalk.Select(button => (button, game.Run(SecondsOnShow, () => game.Tap(button)))));

        var slowest = openings.OrderByDescending(opening => opening.Slowest.Total).ToList();
        report.Add("scene change", changes.Max(change => change.Seconds), 1, " s", string.Join(", ", changes.Select(change => $"{change.Scene} {change.Seconds:0.00}")));
        report.Add("first opening", slowest[0].Slowest.Total, 33, " ms", $"the slowest frames of {openings.Count} screens:");
        slowest.Take(12).ToList().ForEach(opening => Console.WriteLine($"       {opening.Name,-26} {opening.Slowest}"));
    }

    private static void Open(UIViewBase dialog)
    {
        switch (dialog)
        {
            case WordTipsUI:
                MyUIStaticManager.OpenWordTipsUI("WeiKaiFang");
                break;
            case GetClothesUI:
                MyUIStaticManager.OpenGetClothesUIList([200, 205, 210], [true, true, false], null);
                break;
            default:
                // The others take a level, an id or nothing, and 1 will do for each.
                dialog.OpenUI(1);
                break;
        }
    }
}
