using System.Runtime.InteropServices;

namespace Brelvanto.Desktop;

/// <summary>
/// The software renderer allocates megabytes for each frame and frees them at its end. Left to itself, glibc hands them
/// back to the system every time, and faulting them in again triples the time of a frame with a few hundred draws.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 1 << 20);
    }
}
