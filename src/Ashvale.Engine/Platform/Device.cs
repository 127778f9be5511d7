using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>What the game knows of the machine. The defaults are a capable desktop; a host may correct them.</summary>
public static class Device
{
    static Device()
    {
        Reset();
        World.OnReset(Reset);
    }

    public static DevicePlatform Platform { get; set; }

    public static string Model { get; set; }

    public static string OperatingSystem { get; set; }

    /// <summary>The English name of the system's language.</summary>
    public static string Language { get; set; }

    public static string ProcessorType { get; set; }

    public static int ProcessorCount { get; set; }

    public static int MemoryMb { get; set; }

    public static int GraphicsMemoryMb { get; set; }

    public static int RefreshRate { get; set; }

    /// <summary>Dots per inch of the display; 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>Whether any network is reachable.</summary>
    public static bool IsOnline { get; set; }

    /// <summary>Whether the back key asks before it leaves the game.</summary>
    public static bool BackKeyAsksBeforeLeaving { get; set; }

    /// <summary>Whether the display must not sleep while the game runs.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Runs the vibration motor for some milliseconds; none on a machine without one.</summary>
    public static Action<int>? Vibrator { get; set; }

    /// <summary>
    /// Hands the window's flags to a phone's interface thread; none on a machine without system bars.
    /// </summary>
    public static Action<int>? SetSystemBarFlags { get; set; }

    public static void Vibrate(int milliseconds) => Vibrator?.Invoke(milliseconds);

    [MemberNotNull(nameof(Model), nameof(OperatingSystem), nameof(Language), nameof(ProcessorType))]
    private static void Reset()
    {
        Platform = DevicePlatform.Desktop;
        ProcessorType = RuntimeInformation.ProcessArchitecture.ToString();
        Model = $"Desktop {ProcessorType}";
        OperatingSystem = RuntimeInformation.OSDescription;
        Language = "English";

        // The game thins out its battles for weak phones. Even a dual-core desktop outruns those.
        ProcessorCount = Math.Max(4, Environment.ProcessorCount);
        MemoryMb = (int)Math.Max(2048, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        GraphicsMemoryMb = 1024;
        RefreshRate = 60;
        Dpi = 96;
        IsOnline = true;
        BackKeyAsksBeforeLeaving = true;
        KeepAwake = false;
        Vibrator = null;
        SetSystemBarFlags = null;
    }
}
