namespace Plumtail.Engine;

/// <summary>The shipped files, by their path under the assets folder. It is safe to share between threads and runs.</summary>
public sealed partial class AssetLibrary
{
    private readonly string folder;

    public AssetLibrary(string folder)
    {
        this.folder = folder;
        baked = new(() => BakedArt.Read(this));
    }

    /// <summary>The assets beside the executable.</summary>
    public static AssetLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The text of a file such as "tables/HeChengMao.csv", or null if there is none.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The paths of the files in and under a folder, in order.</summary>
    public IEnumerable<string> List(string subfolder, string pattern) =>
        Directory.EnumerateFiles(FullPath(subfolder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    internal string FullPath(string path) => Path.Combine(folder, path);
}
