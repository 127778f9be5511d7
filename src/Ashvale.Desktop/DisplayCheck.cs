using System.Runtime.InteropServices;

namespace Ashvale.Desktop;

/// <summary>Finds out whether a window can open, because trying without a display crashes the process.</summary>
internal static unsafe class DisplayCheck
{
    /// <exception cref="DisplayException">There is no display, or it has no OpenGL.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        nint x11 = Load("libX11.so.6");
        nint gl = Load("libGL.so.1");
        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            throw new DisplayException("There is no display to open a window on.");
        }

        // The connection is left open: a server whose last client leaves may restart just as the window connects.
        var query = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        if (query(display, 0, 0) == 0)
        {
            throw new DisplayException("The display does not support OpenGL.");
        }
    }

    private static nint Load(string library) => NativeLibrary.TryLoad(library, out nint handle)
        ? handle
        : throw new DisplayException($"No window can be opened, because {library} is not installed.");
}
