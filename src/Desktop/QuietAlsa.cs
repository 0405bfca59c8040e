using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plumtail.Desktop;

/// <summary>
/// On a Linux machine with no sound card, the sound library prints a screenful of complaints while SDL looks for a device.
/// The game runs silent then and says so in its log; the terminal is left for what the player needs to read.
/// </summary>
internal static unsafe class QuietAlsa
{
    public static void Hush()
    {
        // The library stays loaded for the rest of the run, so that its handler stays ours.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library calls this with a format and its arguments after these; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
