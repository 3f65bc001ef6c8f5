using System.Runtime.InteropServices;

namespace Orvex.Desktop;

/// <summary>Tunes the C library's heap, from which software OpenGL takes and returns large blocks in every frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;

    /// <summary>Otherwise glibc returns them to the system each time, and drawing takes up to thrice as long.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TrimThreshold, 1 << 30);
            setOption(MappingThreshold, 32 << 20);
        }
    }
}
