using System.Runtime.InteropServices;

namespace Ashvale.Desktop;

/// <summary>Tunes the C library's allocator for software rendering.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// By default glibc hands the renderer's large buffers back to the system after every frame, and faulting them
    /// in again doubles the frame time.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 1 << 30);
            setOption(MapThreshold, 32 << 20);
        }
    }
}
