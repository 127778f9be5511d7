using System.Runtime.InteropServices;

namespace Ashvale.Desktop;

/// <summary>Tunes the C library's allocator for software rendering.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly nint Trim = FindInLibrary("malloc_trim");

    /// <summary>
    /// By default glibc hands the renderer's large buffers back to the system after every frame, and faulting them
    /// in again doubles the frame time.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (FindInLibrary("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 1 << 30);
            setOption(MapThreshold, 32 << 20);
        }
    }

    /// <summary>
    /// Hands back to the system what the allocator keeps of freed memory, such as the textures of a screen that has
    /// gone, which would otherwise stay in the process for good. Meant for the rare moments when much was freed: the
    /// renderer's buffers are then faulted in once more, not at every frame.
    /// </summary>
    public static unsafe void GiveBackFreedMemory()
    {
        if (Trim != 0)
        {
            ((delegate* unmanaged<nuint, int>)Trim)(0);
        }
    }

    private static nint FindInLibrary(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, name, out nint address)
            ? address
            : 0;
}
