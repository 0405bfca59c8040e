/*
 * Builds the bake command, which reads the art of an assets folder and has BakedArt write the
 * pictures into one file in that same folder.
 */
using System.CommandLine;
using Plumtail.Desktop;

namespace Plumtail.Workbench;

/// <summary>Records every picture that the game shows, so that the game reads its art instead of parsing it.</summary>
internal static class BakeVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("ASSETS") { Description = "The assets folder to write the recordings into, such as assets." };
        var command = new Command("bake", $"Records the art into {BakedArt.FileName}; run it after changing any art file.") { folder };
        command.SetAction(options => Run(options.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        var assets = new AssetLibrary(folder);
        var count = BakedArt.Bake(assets, ArtPreloader.AllPictures(assets), Path.Combine(folder, BakedArt.FileName));
        // Printed so that the recording can be matched with the library versions it was made for.
        var makers = string.Join(", ", BakedArt.Makers.Select(maker => $"{maker.Library} {maker.Version}"));
        Console.WriteLine($"{count} pictures recorded into {Path.Combine(folder, BakedArt.FileName)}, for {makers}");
        // A failed bake leaves by an exception, as nothing is caught here.
        return 0;
    }
}
