/*
 * Reads whole files into memory through System.IO.File, whose exceptions reach the caller.
 */
namespace Tobrel;

public static class MyFileRead
{
    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);
}
