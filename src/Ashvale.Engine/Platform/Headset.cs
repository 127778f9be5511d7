namespace Ashvale.Engine;

/// <summary>The kind of viewer that the stereo picture is made for.</summary>
public static class Headset
{
    static Headset() => World.OnReset(() => LoadedDevice = "");

    public static string LoadedDevice { get; private set; } = "";

    /// <summary>Every viewer takes the same side-by-side picture, which <see cref="Screen.Stereo"/> turns on.</summary>
    public static void LoadDevice(string name) => LoadedDevice = name;
}
