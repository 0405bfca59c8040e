/*
 * Passes calls straight to System.IO.Directory, whose exceptions reach the caller.
 */
namespace Tobrel;

public static class MyDirectoryHelp
{
    public static bool Exists(string path) => Directory.Exists(path);

    /// <summary>
    /// Makes missing parents too; an existing directory is no error.
    /// </summary>
    public static void Create(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes an empty directory.</summary>
    public static void Delete(string path) => Directory.Delete(path);
}
