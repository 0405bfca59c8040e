/*
 * Defines the play command, which runs the bot for some days and then reports on its pace. Run
 * refuses a used save folder, plays through TryPlay, writes the save and the diary, and only after
 * a complete run draws the chart and judges the milestones. The exit code is 0 only if the run
 * finished and no milestone was missed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Plumtail.Workbench;

internal static class PlayVerb
{
    public static Command Command()
    {
        var days = new Option<int>("--days") { Description = "Days of three ten-minute visits.", DefaultValueFactory = _ => 14 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var save = new Option<string>("--save") { Description = "A new folder for the bot's save, to give to the game as --data-dir." };
        var diary = new Option<string>("--diary") { Description = "A CSV file for every step of the bot's progress." };
        var chart = new Option<string>("--chart") { Description = "A file for the progress curve: an SVG, or a PNG picture if its name ends in .png." };
        days.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--days must be at least 1.");
            }
        });
        var command = new Command("play", "Lets a bot play from a fresh save, and checks its pace.") { days, seed, save, diary, chart };
        command.SetAction(options => Run(
            options.GetValue(days), options.GetValue(seed), options.GetValue(save), options.GetValue(diary), options.GetValue(chart)));
        return command;
    }

    private static int Run(int days, int seed, string? savePath, string? diaryPath, string? chartPath)
    {
        using var folder = savePath is null ? null : PlayerFolder.Open(savePath);
        // Checked before play starts, so a used folder costs no long run. Without a save path the
        // comparison with null is false and play goes on.
        if (folder?.Load().Count > 0)
        {
            Console.Error.WriteLine($"play: {savePath} already holds a save");
            return 1;
        }

        var watch = Stopwatch.StartNew();
        using var bot = new Bot(seed);
        // A stopped run comes back as false instead of an exception, so the save and the diary up
        // to that point are still written below.
        var hasFinished = TryPlay(bot, days);
        // Quitting comes before the save file is read, so anything stored on the way out is
        // included.
        bot.Game.App.Quit();
        folder?.Write(bot.Game.SaveFile.Load());
        if (diaryPath is not null)
        {
            File.WriteAllLines(diaryPath, bot.Diary.ToCsv());
        }

        if (!hasFinished)
        {
            return 1;
        }

        // The totals come from the game's own tables, so the chart's shares follow when those
        // change.
        var (entries, tables) = (bot.Diary.Entries, MyJsonConfigManager.Instance);
        var tasks = tables.youXiYinDao.Rows.Length;
        if (chartPath is not null)
        {
            ProgressChart.Save(ProgressChart.Draw(entries, days, tables.gameConst.MaxAssetCatLevel, tasks), chartPath);
        }

        var verdicts = PacingTable.Judge(entries, days);
        verdicts.ForEach(Console.WriteLine);
        var (last, missed) = (entries[^1], verdicts.Count(verdict => !verdict.Holds));
        // This wait is only printed; it is not among the verdicts and cannot fail the run.
        var (taskWait, task) = PacingTable.LongestWait(entries, progress => progress.Tasks, tasks);
        Console.WriteLine(
            $"play: {days} day{(days == 1 ? "" : "s")}, seed {seed}: cat {last.Cat}, player level {last.Level}, {last.Garments} garments, {last.Tasks} tasks "
            + $"(longest wait {taskWait:F1} days, for task {task}), {bot.Videos.Taken} of {bot.Videos.Offered} videos, "
            + $"{missed} milestones missed, in {watch.Elapsed.TotalSeconds:F0} s");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Catches only DriverException, the sign that a player would have been stuck. Any other
    /// exception passes through and ends the command before anything is written.
    /// </summary>
    private static bool TryPlay(Bot bot, int days)
    {
        try
        {
            for (var day = 1; day <= days; day++)
            {
                bot.PlayDay(day);
            }

            return true;
        }
        catch (DriverException stop)
        {
            // The trace goes to the error stream, while the moment and reason join the normal
            // report.
            Console.Error.WriteLine(stop.StackTrace);
            Console.WriteLine($"play: stopped on {bot.Diary.Now}: {stop.Message}");
            return false;
        }
    }
}
