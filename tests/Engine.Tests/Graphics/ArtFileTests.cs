using System.Text;

namespace Plumtail.Engine.Tests;

// What a file holds is measured on the whole heap, so nothing else may run beside it.
[CollectionDefinition(nameof(ArtFileTests), DisableParallelization = true)]
public sealed class ArtFileCollection;

[Collection(nameof(ArtFileTests))]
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

        var before = GC.GetTotalMemory(forceFullCollection: true);
        var groups = assets.GroupsOf("dots").ToList();
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.Equal(["dots#back", "dots#front"], groups);
        Assert.InRange(held, 0, text.Length / 4);
        Assert.Contains(assets.FindPicture("dots#front")!.ToPixels(64), channel => channel != 0);
        GC.KeepAlive(assets);
    }
}
