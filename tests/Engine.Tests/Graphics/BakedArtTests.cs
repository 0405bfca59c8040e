/*
 * Checks the recordings that let a picture be painted without parsing its art file: that they give
 * the same pixels for less garbage, and that they are passed over once the art or the libraries
 * that made them differ. The tests bake into a temporary folder and open a new AssetLibrary after
 * each change, so that nothing an earlier one has loaded answers for the files on disk.
 */
using System.Text;

namespace Plumtail.Engine.Tests;

public sealed class BakedArtTests
{
    [Fact]
    public void The_shipped_recordings_are_of_the_art_as_it_stands()
    {
        Assert.True(BakedArt.IsCurrent(AssetLibrary.Shipped), $"An art file has changed since the art was recorded: run the workbench's bake verb on the assets folder.");
    }

    [Fact]
    public void A_recorded_picture_paints_as_its_text_does_leaving_little_garbage_one_not_recorded_is_noted_and_a_stale_recording_is_passed_over()
    {
        using var folder = new TemporaryFolder();
        folder.Write("art/dots.svg", Dots("#e0406a"));
        // Painted before a recording exists, so these pixels and this garbage come from parsing
        // the text and serve as the measure for the recorded picture.
        var (parsed, parsingGarbage) = Paint(new AssetLibrary(folder.Root), "dots#front");

        // Two paths are asked for but one is recorded, as the file has no group called 'missing'.
        Assert.Equal(1, BakedArt.Bake(new AssetLibrary(folder.Root), ["dots#front", "dots#missing"], folder.PathOf(BakedArt.FileName)));
        var assets = new AssetLibrary(folder.Root);
        var (read, readingGarbage) = Paint(assets, "dots#front");
        Assert.Equal(parsed, read);
        Assert.InRange(readingGarbage, 0, parsingGarbage / 3);
        Paint(assets, "dots#back");
        Assert.Equal(["dots#back"], assets.UnrecordedPictures);

        folder.Write("art/dots.svg", Dots("#3a8fd0"));
        Assert.False(BakedArt.IsCurrent(new AssetLibrary(folder.Root)));
        // The recording still holds the first colour, so equal pixels would mean that it was used
        // although the text has changed.
        Assert.NotEqual(parsed, Paint(new AssetLibrary(folder.Root), "dots#front").Pixels);
    }

    [Fact]
    public void Recordings_made_with_another_version_of_the_parser_or_of_the_drawing_library_are_passed_over()
    {
        using var folder = new TemporaryFolder();
        folder.Write("art/dots.svg", Dots("#e0406a"));
        // Bakes over the previous recording with the given makers, then asks a new library whether
        // it counts as current.
        bool IsCurrentAfterBaking(IReadOnlyList<(string, string)> makers)
        {
            BakedArt.Bake(new AssetLibrary(folder.Root), ["dots#front"], folder.PathOf(BakedArt.FileName), makers);
            return BakedArt.IsCurrent(new AssetLibrary(folder.Root));
        }

        Assert.Equal(["Svg.Skia", "Skia"], BakedArt.Makers.Select(maker => maker.Library));
        Assert.True(IsCurrentAfterBaking(BakedArt.Makers));
        foreach (var other in BakedArt.Makers)
        {
            // Changes one maker's version at a time and keeps the other's, so a mismatch in either
            // must be enough by itself.
            var older = BakedArt.Makers.Select(maker => maker == other ? (other.Library, "0.0.1") : maker);
            Assert.False(IsCurrentAfterBaking([.. older]), other.Library);
        }
    }

    private static (byte[] Pixels, long Garbage) Paint(AssetLibrary assets, string path)
    {
        var picture = assets.FindPicture(path)!;
        // A picture this small is painted on the calling thread, so only what that thread allocates is its garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var pixels = picture.ToPixels(64);
        // The pixel array is the result, not garbage, so its length is taken off. The picture was
        // looked up before the count began, so that lookup is not included.
        return (pixels, GC.GetAllocatedBytesForCurrentThread() - before - pixels.Length);
    }

    // Enough shapes that parsing them leaves a good deal of garbage.
    private static string Dots(string colour)
    {
        var dots = new StringBuilder();
        for (var i = 0; i < 300; i++)
        {
            // Twenty to a row: the last, i = 299, lands at x = 97, y = 87, still inside the 100 by
            // 100 view box.
            dots.Append($"<circle cx=\"{i % 20 * 5 + 2}\" cy=\"{i / 20 * 6 + 3}\" r=\"2\" fill=\"{colour}\" opacity=\"0.8\"/>");
        }

        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\"><g id=\"back\"><rect width=\"100\" height=\"100\"/></g><g id=\"front\">{dots}</g></svg>";
    }
}
