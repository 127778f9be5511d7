namespace Ashvale.Engine;

/// <summary>Renderers that are shown while their group fills at least a share of the picture's height.</summary>
[Copied]
public sealed class LodLevel(float minScreenHeight, params Renderer[] renderers)
{
    /// <summary>For instantiating.</summary>
    private LodLevel()
        : this(0)
    {
    }

    public float MinScreenHeight { get; set; } = minScreenHeight;

    public Renderer[] Renderers { get; set; } = renderers;
}
