namespace Ashvale.Engine;

/// <summary>The device's attitude sensor. A desktop has none.</summary>
public static class Gyroscope
{
    static Gyroscope() => World.OnReset(() => (IsSupported, Enabled, Attitude) = (false, false, Quaternion.Identity));

    public static bool IsSupported { get; set; }

    /// <summary>Whether the game wants readings.</summary>
    public static bool Enabled { get; set; }

    /// <summary>In the sensor's own right-handed frame.</summary>
    public static Quaternion Attitude { get; set; } = Quaternion.Identity;
}
