using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Ashvale.Content;
using Ashvale.Desktop.Services;

namespace Ashvale.Desktop;

/// <summary>Runs the game in a window: input, then the world, then the picture, frame after frame.</summary>
public sealed class GameHost
{
    private const int DefaultFrameRate = 60;

    private readonly InputPump input = new();
    private readonly RenderFrame frame = new();
    private readonly NoticeBanner notices = new();
    private readonly Window window;
    private readonly WindowWatch watch;

    public GameHost(Window window) => (this.window, watch) = (window, new WindowWatch(input.ReleaseAll));

    public static int Run(HostOptions options)
    {
        using DataFolder folder = DataFolder.Open(options.DataDirectory);
        using var window = new Window(options.Size, options.Fullscreen);
        using SoundDevice? sound = SoundDevice.TryOpen();
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Application.Options = options.Launch;
        Application.UrlHandler = Application.OpenWithSystem;
        AssetCache.Open(Path.Combine(folder.Path, "cache"), Catalogue.RecipeVersion);
        Bakery.Open();
        using var services = new StandInServices(folder.Path);
        try
        {
            Catalogue.Install();
            SceneLoader.Load(0);
            new GameHost(window).Loop();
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
        long previous = Stopwatch.GetTimestamp();
        while (!input.CloseRequested && !Application.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            AwaitNextFrame(start);
        }

        World.NotifyQuit();
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game hangs.
        signal.Cancel = !Application.QuitRequested;
        Application.Quit();
    }

    private void RunFrame(float elapsed)
    {
        watch.Follow(window.State);
        World.Step(elapsed);
        input.Capture(Input.MouseCaptured && watch.State.HasFocus);
        if (watch.State.IsMinimised)
        {
            return;
        }

        frame.Collect();
        notices.Draw(frame.Overlay);
        window.Renderer.DrawToWindow(frame);

        // Drawing can take longer than a quick click lasts.
        input.Poll();
        window.Present();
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
