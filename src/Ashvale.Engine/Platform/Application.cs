using System.ComponentModel;
using System.Diagnostics;

namespace Ashvale.Engine;

/// <summary>The running program: its version, its launch options, leaving it and handing addresses on.</summary>
public static class Application
{
    private static readonly string[] OpenableSchemes = ["http", "https", "mailto", "market"];

    static Application() => World.OnReset(() =>
    {
        Options = new LaunchOptions();
        QuitRequested = false;
        UrlHandler = null;
    });

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static LaunchOptions Options { get; set; } = new();

    /// <summary>The data folder's path; none while everything is kept in memory.</summary>
    public static string? DataPath => DataFolder.Current?.Path;

    /// <summary>The host ends its loop after the frame in which this is set.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Opens a checked address; a windowed host sets <see cref="OpenWithSystem"/>.</summary>
    public static Action<Uri>? UrlHandler { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web, mail or store address. Anything else could start a program, and is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !OpenableSchemes.Contains(address.Scheme))
        {
            Log.Warning($"Refused to open '{url}': it is not a web, mail or store address.");
            return false;
        }

        try
        {
            UrlHandler?.Invoke(address);
            return UrlHandler is not null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Notices.Show($"No program on this computer opens {address.Scheme} addresses.");
            return false;
        }
    }

    public static void OpenWithSystem(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
