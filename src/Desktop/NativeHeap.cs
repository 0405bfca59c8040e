using System.Runtime.InteropServices;

namespace Plumtail.Desktop;

/// <summary>
/// Keeps the C heap that the drawing libraries share from spreading. Art is painted on many worker threads, and on Linux each
/// of them would get a heap of its own that is never handed back, so that memory crept up with every scene change.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int Arenas = 2;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Call before the first worker thread paints.</summary>
    public static void LimitArenas()
    {
        if (IsGlibc)
        {
            _ = SetOption(ArenaLimitOption, Arenas);
        }
    }

    /// <summary>Gives back what the last scene freed; between scenes, where a few milliseconds go unseen.</summary>
    public static void GiveBack()
    {
        if (IsGlibc)
        {
            _ = Trim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
