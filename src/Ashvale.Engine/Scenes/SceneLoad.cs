namespace Ashvale.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool waitsForAssets)
    {
        Name = name;
        WaitsForAssets = waitsForAssets;
    }

    public string Name { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, the old scene keeps running and the new one is held ready.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene is running, or a later load has taken this one's place.</summary>
    public bool IsDone { get; internal set; }

    internal bool WaitsForAssets { get; }

    internal Node[]? Roots { get; set; }
}
