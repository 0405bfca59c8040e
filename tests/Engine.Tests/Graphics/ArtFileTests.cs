/*
 * Checks that a picture's art file is read again from disk once its parsed document has been
 * collected, by changing the file's colour in between and looking at which one is painted.
 */
using System.Text;

namespace Plumtail.Engine.Tests;

public sealed class ArtFileTests
{
    [Fact]
    public void An_art_file_holds_what_it_knows_of_itself_but_not_its_document_and_is_read_again_to_paint()
    {
        var dots = new StringBuilder();
        for (var i = 0; i < 20_000; i++)
        {
            dots.Append($"<circle cx=\"{i % 100}\" cy=\"{i / 200}\" r=\"0.4\" fill=\"#e0406a\"/>");
        }

        var text = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\"><g id=\"back\"><rect width=\"100\" height=\"100\"/></g><g id=\"front\">{dots}</g></svg>";
        using var folder = new TemporaryFolder();
        folder.Write("art/dots.svg", text);
        var assets = new AssetLibrary(folder.Root);

        Assert.Equal(["dots#back", "dots#front"], assets.GroupsOf("dots"));

        // Once nothing holds its document, the file is read again to paint: a file changed meanwhile paints as it now is.
        GC.Collect();
        // Without a full collection the old document could still be in memory and be painted from.
        GC.WaitForPendingFinalizers();
        folder.Write("art/dots.svg", text.Replace("#e0406a", "#3a8fd0"));
        var painted = assets.FindPicture("dots#front")!.ToPixels(64).Chunk(4).Where(pixel => pixel[3] > 0).ToList();
        Assert.NotEmpty(painted);
        // The old colour has more red (e0) than blue (6a), the new one less (3a against d0), so a
        // pixel with at least as much red comes from the old text.
        Assert.Equal(0, painted.Count(pixel => pixel[0] >= pixel[2]));
    }
}
