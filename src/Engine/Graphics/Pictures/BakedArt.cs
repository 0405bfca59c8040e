using System.Collections.Concurrent;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// The art's pictures, recorded ahead of time. Reading a recording takes microseconds and leaves nothing for the collector,
/// where parsing a picture's text takes milliseconds and leaves about a third of a megabyte of garbage, and the collector's
/// pauses stop the game. A recording is used only while the art files, the library that parses them and the drawing library
/// are those it was made with; otherwise every picture is parsed, as if there were none.
/// </summary>
public sealed class BakedArt
{
    /// <summary>Where the recordings are kept, under the assets folder.</summary>
    public const string FileName = "art.baked";

    private const string Heading = "plumtail recorded art 1";

    private readonly ConcurrentDictionary<string, (int Start, int Length)> entries;
    private readonly ConcurrentDictionary<string, bool> unrecorded = [];
    private byte[]? data;

    private BakedArt(Dictionary<string, (int Start, int Length)> entries, byte[] data) =>
        (this.entries, this.data) = (new ConcurrentDictionary<string, (int, int)>(entries), data);

    /// <summary>How many recordings are still to be read. Their bytes are let go once all have been.</summary>
    internal int Left => entries.Count;

    /// <summary>The pictures that were asked for but not recorded, and so were parsed as the game went.</summary>
    internal IEnumerable<string> Unrecorded => unrecorded.Keys;

    /// <summary>What a recording depends on, with versions: the parser makes it, and the drawing library reads it.</summary>
    public static IReadOnlyList<(string Library, string Version)> Makers { get; } =
        [("Svg.Skia", $"{typeof(SKSvg).Assembly.GetName().Version}"), ("Skia", $"{SkiaSharpVersion.Native}")];

    /// <summary>Records every picture named afresh from its text, and writes the recordings where the assets will find them.</summary>
    /// <param name="makers">The libraries that the recordings are to be taken as made by; the ones at hand unless given.</param>
    /// <returns>How many were written.</returns>
    public static int Bake(
        AssetLibrary assets, IEnumerable<string> paths, string file, IReadOnlyList<(string Library, string Version)>? makers = null)
    {
        var recorded = paths.Distinct().Order(StringComparer.Ordinal)
            .Select(path => (Path: path, Picture: assets.FindPicture(path) as SvgPicture))
            .Where(pair => pair.Picture is not null)
            .Select(pair => (pair.Path, Bytes: pair.Picture!.RecordAfresh()))
            .ToList();
        using var stream = File.Create(file);
        using var packed = new BrotliStream(stream, CompressionLevel.SmallestSize);
        using var writer = new BinaryWriter(packed, Encoding.UTF8);
        writer.Write(Heading);
        writer.Write(Fingerprint(assets, makers ?? Makers));
        writer.Write(recorded.Count);
        foreach (var (path, bytes) in recorded)
        {
            writer.Write(path);
            writer.Write(bytes.Length);
        }

        recorded.ForEach(entry => writer.Write(entry.Bytes));
        return recorded.Count;
    }

    /// <summary>Whether the recordings beside the art were made from it as it is, by these libraries.</summary>
    public static bool IsCurrent(AssetLibrary assets) => Read(assets) is not null;

    /// <summary>The recordings, or null if there are none or they are not current.</summary>
    internal static BakedArt? Read(AssetLibrary assets)
    {
        if (!assets.Exists(FileName))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(assets.FullPath(FileName));
            using var packed = new BrotliStream(stream, CompressionMode.Decompress);
            using var reader = new BinaryReader(packed, Encoding.UTF8);
            if (reader.ReadString() != Heading || reader.ReadUInt64() != Fingerprint(assets, Makers))
            {
                return null;
            }

            var entries = new Dictionary<string, (int Start, int Length)>();
            var end = 0;
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var (path, length) = (reader.ReadString(), reader.ReadInt32());
                entries[path] = (end, length);
                end += length;
            }

            var data = new byte[end];
            reader.BaseStream.ReadExactly(data);
            return new BakedArt(entries, data);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The recording of a picture, read once: the picture keeps it.</summary>
    internal SKPicture? Take(string path)
    {
        var bytes = data;
        if (bytes is null || !entries.TryRemove(path, out var entry))
        {
            unrecorded.TryAdd(path, true);
            return null;
        }

        var picture = SKPicture.Deserialize(bytes.AsSpan(entry.Start, entry.Length));
        if (entries.IsEmpty)
        {
            data = null;
        }

        return picture;
    }

    // The art files' names and contents, and the libraries' versions: the parser's decides what a file is recorded as, the
    // drawing library's how a recording is read. It guards against a slip, not against tampering, so a quick hash will do.
    private static ulong Fingerprint(AssetLibrary assets, IReadOnlyList<(string Library, string Version)> makers)
    {
        var hash = new XxHash3();
        foreach (var (library, version) in makers)
        {
            hash.Append(Encoding.UTF8.GetBytes($"{library} {version}\n"));
        }

        foreach (var path in assets.List("art", "*.svg"))
        {
            hash.Append(Encoding.UTF8.GetBytes(path + "\n"));
            hash.Append(File.ReadAllBytes(assets.FullPath(path)));
        }

        return hash.GetCurrentHashAsUInt64();
    }
}
