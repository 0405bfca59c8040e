namespace Tobrel;

/// <summary>Whole-file operations, for tools. The game itself goes through the store and the assets.</summary>
public static class MyFileHelp
{
    public static bool Exists(string path) => File.Exists(path);

    public static void Delete(string path) => File.Delete(path);

    public static void WriteText(string path, string text) => File.WriteAllText(path, text);

    public static void WriteBytes(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
}
