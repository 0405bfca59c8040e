using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// The art's pictures, recorded ahead of time. Reading a recording takes microseconds and leaves nothing for the collector,
/// where parsing a picture's text takes milliseconds and leaves about a third of a megabyte of garbage, and the collector's
/// pauses stop the game. A recording is used only while the art files and the drawing library are those it was made with;
/// otherwise every picture is parsed, as if there were none.
/// </summary>
public sealed class BakedArt
{
    /// <summary>Where the recordings are kept, under the assets folder.</summary>
    public const string FileName = "art.baked";

    private const string Heading = "plumtail recorded art 1";
    private const ulong FnvOffset = 14695981039346656037;

    private readonly ConcurrentDictionary<string, (int Start, int Length)> entries;
    private readonly ConcurrentDictionary<string, bool> unrecorded = [];
    private byte[]? data;

    private BakedArt(Dictionary<string, (int Start, int Length)> entries, byte[] data) =>
        (this.entries, this.data) = (new ConcurrentDictionary<string, (int, int)>(entries), data);

    /// <summary>How many recordings are still to be read. Their bytes are let go once all have been.</summary>
    internal int Left => entries.Count;

    /// <summary>The pictures that were asked for but not recorded, and so were parsed as the game went.</summary>
    internal IEnumerable<string> Unrecorded => unrecorded.Keys;

    /// <summary>Records every picture named afresh from its text, and writes the recordings where the assets will find them.</summary>
    /// <returns>How many were written.</returns>
    public static int Bake(AssetLibrary assets, IEnumerable<string> paths, string file)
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
        writer.Write(Fingerprint(assets));
        writer.Write(recorded.Count);
        foreach (var (path, bytes) in recorded)
        {
            writer.Write(path);
            writer.Write(bytes.Length);
        }

        recorded.ForEach(entry => writer.Write(entry.Bytes));
        return recorded.Count;
    }

    /// <summary>Whether the recordings beside the art were made from it as it is, by this drawing library.</summary>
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
            if (reader.ReadString() != Heading || reader.ReadUInt64() != Fingerprint(assets))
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

    // The art files' names and contents, and the drawing library's version, which decides how a recording is read. It guards
    // against a slip, not against tampering, so a quick hash will do, and it spares the game a cryptography library's memory.
    private static ulong Fingerprint(AssetLibrary assets)
    {
        var hash = Fnv(FnvOffset, Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString()));
        foreach (var path in assets.List("art", "*.svg"))
        {
            hash = Fnv(Fnv(hash, Encoding.UTF8.GetBytes(path)), File.ReadAllBytes(assets.FullPath(path)));
        }

        return hash;
    }

    private static ulong Fnv(ulong hash, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            hash = (hash ^ value) * 1099511628211;
        }

        return hash;
    }
}
