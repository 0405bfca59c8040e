using System.Text;

namespace Plumtail.Engine.Storage;

/// <summary>The few file operations that the parts of the player's folder share.</summary>
internal static class Disk
{
    /// <summary>Whether an exception is the file system saying no, rather than a fault of ours.</summary>
    public static bool Refused(Exception problem) => problem is IOException or UnauthorizedAccessException;

    /// <summary>Returns only once the text is on the disk itself, so that a rename after it survives a power cut.</summary>
    public static void WriteSynced(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>The first of path.unreadable-1, path.unreadable-2 and so on that is not taken.</summary>
    public static string AsidePath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(aside => !Path.Exists(aside));
}
