using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wobblix.Desktop;

/// <summary>Settings of two Linux system libraries. Where a library is missing, nothing happens.</summary>
public static unsafe class LinuxTuning
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 96 * 1024;

    public static void Apply()
    {
        // Without a sound card, ALSA fills the terminal with complaints that mean nothing to a player.
        if (TryFind("libasound.so.2", "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        // Otherwise the allocator holds on to the room of every sheet that was decoded or dropped.
        if (TryFind("libc.so.6", "mallopt", out nint setOption))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setOption)(MappingThresholdOption, LargeBlockBytes);
        }
    }

    /// <summary>Hands the allocator's free pages back to the system.</summary>
    public static void TrimHeap()
    {
        if (TryFind("libc.so.6", "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    private static bool TryFind(string library, string name, out nint function)
    {
        function = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(library, out nint handle)
            && NativeLibrary.TryGetExport(handle, name, out function);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
