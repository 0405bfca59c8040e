using System.Collections.Concurrent;

namespace Plumtail.Engine;

public sealed partial class AssetLibrary
{
    private readonly ConcurrentDictionary<string, SvgFile?> artFiles = new();
    private readonly ConcurrentDictionary<string, SvgPicture?> pictures = new();
    private readonly ConcurrentDictionary<(string, Rect?), Picture> icons = new();
    private readonly ConcurrentDictionary<(PlateStyle, Vector2), Picture> plates = new();
    private readonly ConcurrentDictionary<string, Font> fonts = new();
    private readonly ConcurrentDictionary<string, Rig> rigs = new();
    private readonly Lazy<BakedArt?> baked;

    /// <summary>
    /// An art file ("icons/coin"), one group of it ("dressPic/suit05#skirt") or several, back to front
    /// ("dressPic/suit05#skirt+bodice"); null if the file or a group does not exist.
    /// </summary>
    public Picture? FindPicture(string path) => FindSvg(path);

    /// <summary>A picture cropped to its paint, within a window of its own space if one is given, and centred in a square.</summary>
    public Picture? FindCropped(string path, Rect? window = null) => FindCropped([path], window);

    /// <summary>The same for several pictures that share a frame, back to front; null if one of them does not exist.</summary>
    public Picture? FindCropped(IReadOnlyList<string> paths, Rect? window = null)
    {
        SvgPicture[] layers = [.. paths.Select(FindSvg).OfType<SvgPicture>()];
        return layers.Length == paths.Count
            ? icons.GetOrAdd((string.Join('|', paths), window), _ => new CroppedPicture(layers, window))
            : null;
    }

    /// <summary>The paths of an art file as a whole and of the pieces that a rig would move.</summary>
    public IEnumerable<string> PicturesOf(string file) =>
        (FindArtFile(file)?.Pieces ?? []).Select(id => $"{file}#{id}").Prepend(file);

    /// <summary>The paths of an art file's outermost groups.</summary>
    public IEnumerable<string> GroupsOf(string file) =>
        (FindArtFile(file)?.Groups ?? []).Select(id => $"{file}#{id}");

    /// <summary>Parses a picture now, on the calling thread, so that drawing it later is quick.</summary>
    public void Prepare(Picture picture) => (picture as SvgPicture)?.Prepare();

    /// <summary>A font by its file's name; where it lacks a character, the fonts after it are tried.</summary>
    public Font LoadFont(params string[] names) =>
        fonts.GetOrAdd(string.Join('|', names), _ => new Font([.. names.Select(name => FullPath($"fonts/{name}.ttf"))]));

    internal Rig LoadRig(string name) => rigs.GetOrAdd(name, static (key, self) =>
        Rig.Parse(self.ReadText($"rigs/{key}.json") ?? throw new FileNotFoundException($"There is no rig \"{key}\".")), this);

    internal Picture GetPlate(PlateStyle style, Vector2 size) =>
        plates.GetOrAdd((style, size), static key => new PlatePicture(key.Item1, key.Item2));

    /// <summary>The pictures that the recordings made ahead of time lack, which were parsed when first shown.</summary>
    public IEnumerable<string> UnrecordedPictures => Baked?.Unrecorded ?? [];

    /// <summary>The pictures recorded ahead of time, if they are current.</summary>
    internal BakedArt? Baked => baked.Value;

    internal SvgFile? FindArtFile(string path) => artFiles.GetOrAdd(
        path, static (key, self) => self.ReadText(ArtFile(key)) is { } text ? new SvgFile(key, text, () => self.ReadArt(key)) : null, this);

    private static string ArtFile(string path) => $"art/{path}.svg";

    private string ReadArt(string path) => ReadText(ArtFile(path)) ?? throw new FileNotFoundException($"The picture \"{path}\" is gone.");

    private SvgPicture? FindSvg(string path) => pictures.GetOrAdd(path, static (key, self) => self.MakeSvg(key), this);

    private SvgPicture? MakeSvg(string path)
    {
        var parts = path.Split('#');
        string[] groups = parts.Length > 1 ? parts[1].Split('+') : [];
        return FindArtFile(parts[0]) is { } file && groups.All(file.Has)
            ? new SvgPicture(this, file, groups, path)
            : null;
    }
}
