namespace Plumtail.Desktop;

/// <summary>Parses the art on worker threads, the title's first, so that the main thread only has to rasterise it.</summary>
internal static class ArtPreloader
{
    private static readonly string[] Title = ["title/background", "title/logo"];

    /// <returns>The window's icon.</returns>
    public static Task<Picture> Start(AssetLibrary assets)
    {
        var icon = Task.Run(() => Prepare(assets, "icons/app"));
        Task.Run(() =>
        {
            var files = assets.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length]);
            var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 2, 1, 3) };
            Parallel.ForEach(Title.Concat(files.SelectMany(assets.PicturesOf)), options, path => Prepare(assets, path));
        });
        return icon;
    }

    private static Picture Prepare(AssetLibrary assets, string path)
    {
        var picture = assets.FindPicture(path)!;
        assets.Prepare(picture);
        return picture;
    }
}
