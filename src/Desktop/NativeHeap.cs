using System.Runtime.InteropServices;

namespace Plumtail.Desktop;

/// <summary>
/// Keeps the C heap that the drawing libraries share from spreading. Art is painted on many worker threads, and on Linux each
/// of them would get a heap of its own that is never handed back, so that memory crept up with every scene change. And once a
/// few large pixel buffers had been freed, the allocator kept the next ones in those heaps too, where they left holes; from a
/// fixed size up they are mapped on their own and go back to the system the moment they are freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaLimitOption = -8;
    private const int MappingThresholdOption = -3;
    private const int Arenas = 2;
    private const int MappedFromBytes = 256 << 10;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Call before the first worker thread paints.</summary>
    public static void Limit()
    {
        if (IsGlibc)
        {
            _ = SetOption(ArenaLimitOption, Arenas);
            _ = SetOption(MappingThresholdOption, MappedFromBytes);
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
