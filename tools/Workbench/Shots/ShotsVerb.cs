/*
 * Defines the "shots" command, which finds the picture sets by reflection and runs them one after
 * another against a single Studio. The studio gathers faults from all the sets, and Run adds those
 * of sets that threw and of pictures missing from the recordings. The exit code sums this up for a
 * calling script.
 */
using System.CommandLine;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

internal static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "zh", "zhtw", "vi");
        var only = new Option<string>("--only") { Description = "Only the sets whose class name contains this.", DefaultValueFactory = _ => "" };
        var size = WindowSize.MakeOption("The window's size; 540x960 without it.");
        var command = new Command("shots", "Writes a PNG of every screen, and checks that its labels fit.") { folder, language, only, size };
        // "zhtw" is the spelling accepted on the command line, and it becomes "zh-TW" for the
        // driver; the other languages pass unchanged.
        command.SetAction(options => Run(options.GetRequiredValue(folder), options.GetRequiredValue(only), new DriverOptions
        {
            Language = options.GetRequiredValue(language).Replace("zhtw", "zh-TW"),
            Window = options.GetValue(size) ?? new WindowSize(540, 960),
        }));
        return command;
    }

    private static int Run(string folder, string only, DriverOptions options)
    {
        using var studio = new Studio(folder, options);
        // A new set needs no registration: implementing IShotSet is enough, given a public
        // constructor without parameters for Activator to call.
        var sets = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var set in sets)
        {
            // A set that throws becomes a fault, so the sets after it still run and the pictures
            // already written stay.
            try
            {
                ((IShotSet)Activator.CreateInstance(set)!).Take(studio);
            }
            catch (Exception exception)
            {
                studio.Faults.Add($"{set.Name} stopped: {exception}");
            }
        }

        // Parsing a picture as the game goes stalls it, which the recordings made ahead are there to spare it.
        studio.Faults.AddRange(AssetLibrary.Shipped.UnrecordedPictures.Order()
            .Select(path => $"\"{path}\" is shown but was not recorded ahead: the art preloader's list lacks it"));
        studio.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"shots: {studio.Count} pictures, {studio.Faults.Count} faults");
        // No pictures at all also counts as failure, so an --only that matches no set returns 1
        // even without faults.
        return studio.Faults.Count == 0 && studio.Count > 0 ? 0 : 1;
    }
}
