using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Ashvale.Content;
using Ashvale.Content.Screens;
using Ashvale.Desktop.Rendering;
using Ashvale.Desktop.Services;

namespace Ashvale.Desktop;

/// <summary>Runs the game in a window: input, then the world, then the picture, frame after frame.</summary>
public sealed class GameHost
{
    private const int DefaultFrameRate = 60;

    private static readonly TimeSpan LongestHurry = TimeSpan.FromMilliseconds(30);

    private readonly InputPump input = new();
    private readonly RenderFrame frame = new();
    private readonly NoticeBanner notices = new();
    private readonly Window window;
    private readonly WindowWatch watch;
    private long lastStep = Stopwatch.GetTimestamp();

    public GameHost(Window window) => (this.window, watch) = (window, new WindowWatch(input.ReleaseAll));

    /// <summary>How long the last <see cref="Draw"/> took to hand the picture over, and then to show it.</summary>
    public (TimeSpan Submit, TimeSpan Present) LastDraw { get; private set; }

    public FrameRenderer Renderer => window.Renderer;

    public static int Run(HostOptions options) => Run(options, host => host.Loop());

    /// <summary>Opens the game's window, and leaves it to <paramref name="play"/> to run the frames.</summary>
    public static int Run(HostOptions options, Action<GameHost> play)
    {
        using DataFolder folder = DataFolder.Open(options.DataDirectory);
        AssetCache.Open(Path.Combine(folder.Path, "cache"), Catalogue.RecipeVersion);
        CompileAhead.Start(AssetCache.Folder);
        using var window = new Window(options.Size, options.Fullscreen);
        var host = new GameHost(window);
        host.ShowFirst(FrontEnd.BuildStandIn);
        using SoundDevice? sound = SoundDevice.TryOpen(Console.Error);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Application.Options = options.Launch;
        Application.UrlHandler = Application.OpenWithSystem;
        Bakery.Open();
        using var services = new StandInServices(folder.Path);
        try
        {
            Catalogue.Install();
            SceneLoader.Load(0);
            play(host);
            return 0;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Console.Error.WriteLine($"The game stopped: {error.Message} The log in '{folder.Path}' says more.");
            return 1;
        }
    }

    /// <summary>Runs frames until the player or the game ends it.</summary>
    public void Loop()
    {
        while (!input.CloseRequested && !Application.QuitRequested)
        {
            RunFrame();
        }

        World.NotifyQuit();
    }

    /// <summary>
    /// Builds and shows a picture for the window to hold while the first scene is made, which takes seconds. The
    /// first scene's load takes it down.
    /// </summary>
    public void ShowFirst(Action build)
    {
        build();
        World.Step(0);
        Draw();
        lastStep = Stopwatch.GetTimestamp();
    }

    /// <summary>Steps the world by the real clock, shows it, and waits until the next frame is due.</summary>
    public void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        watch.Follow(window.State);
        do
        {
            long now = Stopwatch.GetTimestamp();
            World.Step((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            lastStep = now;
        }
        while (Time.IsHurried && Stopwatch.GetElapsedTime(start) < LongestHurry);

        input.Capture(Input.MouseCaptured && watch.State.HasFocus);
        Draw();
        AwaitNextFrame(start);
    }

    /// <summary>Shows the world as it stands.</summary>
    public void Draw()
    {
        if (watch.State.IsMinimised)
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        frame.Collect();
        notices.Draw(frame.Overlay);
        window.Renderer.DrawToWindow(frame);

        // Drawing can take longer than a quick click lasts.
        input.Poll();
        long submitted = Stopwatch.GetTimestamp();
        window.Present();
        LastDraw = (Stopwatch.GetElapsedTime(start, submitted), Stopwatch.GetElapsedTime(submitted));
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game hangs.
        signal.Cancel = !Application.QuitRequested;
        Application.Quit();
    }

    /// <summary>Polls as it waits, because a press and a release between two polls would be lost.</summary>
    private void AwaitNextFrame(long frameStart)
    {
        TimeSpan nap = TimeSpan.FromMilliseconds(1);
        int rate = Quality.TargetFrameRate > 0 ? Quality.TargetFrameRate : DefaultFrameRate;
        TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / rate);
        input.Poll();
        while (Stopwatch.GetElapsedTime(frameStart) + nap / 2 < frameTime)
        {
            Thread.Sleep(nap);
            input.Poll();
        }
    }
}
