/*
 * Creates a uniquely named directory in the system's temporary folder at construction, and deletes
 * it with everything inside on disposal.
 */
namespace Plumtail.Engine.Tests;

/// <summary>An empty folder on disk that goes away with its test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("plumtail-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        // Creates missing parents first, so a name may include subfolders.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
