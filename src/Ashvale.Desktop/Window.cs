using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ashvale.Desktop.Rendering;
using Raylib_cs;

namespace Ashvale.Desktop;

/// <summary>The native window and the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Ashvale";
    private const string CannotOpen = "The window could not be opened. The game needs OpenGL 3.3.";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    /// <summary>No window system; no OpenGL; too old a version of it; no usable pixel format.</summary>
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static bool softwareRendered;

    /// <exception cref="DisplayException">No window can be opened.</exception>
    public Window(WindowSize size, bool fullscreen = false, bool hidden = false)
    {
        DisplayCheck.Require();
        NativeHeap.KeepFreedMemory();
        RouteLibraryLog();
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayException(CannotOpen);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SetFullScreen(fullscreen);
        if (!softwareRendered && !hidden)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }

        Renderer = new FrameRenderer(softwareRendered);
        Screen.Photographer = Renderer.Photograph;
        Screen.ModeChanger = SetMode;
    }

    public FrameRenderer Renderer { get; }

    public WindowSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public WindowState State => new(Size, Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose()
    {
        Screen.Photographer = null;
        Screen.ModeChanger = null;
        Raylib.CloseWindow();
    }

    /// <summary>Sends the library's warnings to the log, and keeps all that it says out of the terminal.</summary>
    internal static void RouteLibraryLog() => Raylib.SetTraceLogCallback(&Trace);

    private static void SetFullScreen(bool fullScreen)
    {
        if (fullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        Screen.IsFullScreen = fullScreen;
    }

    private static void SetMode(int width, int height, bool fullScreen)
    {
        SetFullScreen(fullScreen);
        if (!fullScreen)
        {
            Raylib.SetWindowSize(width, height);
        }
    }

    private static void Warn(string message)
    {
        if (SoundMessages.IsFromSoundLibrary(message))
        {
            SoundMessages.Add(message);
            return;
        }

        Log.Warning(message);
        if (FatalWarnings.Any(message.StartsWith))
        {
            // The library would carry on and crash, and no exception can pass through it.
            Console.Error.WriteLine(CannotOpen);
            Environment.Exit(1);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Trace(int level, sbyte* format, sbyte* arguments)
    {
        if (level >= (int)TraceLogLevel.Warning)
        {
            Warn(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
        else if (MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)format).IndexOf("Renderer:"u8) >= 0)
        {
            // The library tells the driver's name only to its log.
            string line = Logging.GetLogMessage((nint)format, (nint)arguments);
            softwareRendered = SoftwareRenderers.Any(line.Contains);
        }
    }
}
