namespace Ashvale.Engine;

/// <summary>The window's drawing area, in pixels from the bottom left. The host keeps it up to date.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static Screen() => World.OnReset(() =>
    {
        Resize(DefaultWidth, DefaultHeight);
        Stereo = false;
        ModeChanger = null;
        IsFullScreen = false;
    });

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The pixels of the flat interface: the window's, or one eye's half of them.</summary>
    public static Vector2 OverlaySize => Stereo ? new Vector2(Width / 2f, Height) : Size;

    /// <summary>Whether cameras draw one picture for each eye, side by side.</summary>
    public static bool Stereo { get; set; }

    /// <summary>How the host draws a frame of a given size off screen. A headless run has none.</summary>
    public static Func<RenderFrame, TextureData>? Photographer { get; set; }

    public static bool IsFullScreen { get; set; }

    /// <summary>How the host gives its window a width, a height and a full-screen mode. Headless has none.</summary>
    public static Action<int, int, bool>? ModeChanger { get; set; }

    public static void SetMode(int width, int height, bool fullScreen)
    {
        ModeChanger?.Invoke(width, height, fullScreen);
        Resize(width, height);
        IsFullScreen = fullScreen;
    }

    /// <summary>Where in the window the flat interface is drawn: all of it, or one half for each eye.</summary>
    public static Rect OverlayArea(int eye) => new(eye * OverlaySize.X, 0, OverlaySize.X, OverlaySize.Y);

    /// <summary>The pixel of the flat interface that is drawn at a pixel of the window.</summary>
    public static Vector2 WindowToOverlay(Vector2 pixel) =>
        pixel - OverlayArea(Stereo && pixel.X >= OverlaySize.X ? 1 : 0).Min;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
