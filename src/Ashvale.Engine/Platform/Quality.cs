namespace Ashvale.Engine;

/// <summary>The graphics settings that the game chooses and the host obeys.</summary>
public static class Quality
{
    private const int DefaultLevel = 1;
    private const int DefaultFrameRate = 60;

    static Quality() => World.OnReset(() =>
    {
        Level = DefaultLevel;
        TargetFrameRate = DefaultFrameRate;
        TextureSizeLimit = 0;
    });

    /// <summary>0 is normal, 1 is high.</summary>
    public static int Level { get; set; } = DefaultLevel;

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>How many times textures are halved in size.</summary>
    public static int TextureSizeLimit { get; set; }
}
