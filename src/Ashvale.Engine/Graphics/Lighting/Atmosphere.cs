namespace Ashvale.Engine;

/// <summary>The fog, the sky and the light that every figure gets in a scene. The last one enabled holds.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Running = [];
    private static Atmosphere fallback = new();

    static Atmosphere() => World.OnReset(() =>
    {
        Running.Clear();
        fallback = new Atmosphere();
    });

    public static Atmosphere Current => Running.Count > 0 ? Running[^1] : fallback;

    public bool FogEnabled { get; set; }

    /// <summary>The colour of far fog. Near fog is darker, so that far figures show as silhouettes.</summary>
    public Colour FogColour { get; set; } = new(0.23f, 0.39f, 0.41f);

    /// <summary>Per metre: about two thirds of a thing is hidden at 1 / density.</summary>
    public float FogDensity { get; set; } = 0.06f;

    /// <summary>The height below which the fog is thickest.</summary>
    public float FogFloor { get; set; }

    /// <summary>How fast the fog thins for each metre above its floor.</summary>
    public float FogThinning { get; set; } = 0.14f;

    /// <summary>Whether a sky is drawn behind everything, in place of the camera's background.</summary>
    public bool HasSky { get; set; }

    public Colour SkyZenith { get; set; } = new(0.03f, 0.05f, 0.1f);

    public Colour SkyHorizon { get; set; } = new(0.23f, 0.39f, 0.41f);

    /// <summary>
    /// A panorama that replaces the gradient: u runs clockwise from +Z, v from straight down to straight up.
    /// </summary>
    public Texture? SkyTexture { get; set; }

    /// <summary>How high the fog veils the sky, as the sine of the elevation.</summary>
    public float SkyHaze { get; set; } = 0.25f;

    /// <summary>Linear light on figures from above.</summary>
    public Colour AmbientSky { get; set; } = new(0.07f, 0.12f, 0.15f);

    /// <summary>Linear light on figures from below.</summary>
    public Colour AmbientGround { get; set; } = new(0.035f, 0.035f, 0.035f);

    /// <summary>Linear light from over the viewer's shoulder, to which nearby lamps add.</summary>
    public Colour Key { get; set; } = new(0.62f, 0.58f, 0.48f);

    /// <summary>Linear light from behind a figure, on the viewer's left.</summary>
    public Colour RimLeft { get; set; } = new(0.4f, 0.85f, 1.25f);

    /// <summary>Linear light from behind a figure, on the viewer's right.</summary>
    public Colour RimRight { get; set; } = new(0.8f, 0.24f, 0.06f);

    public float Exposure { get; set; } = 1.2f;

    /// <summary>How much of the light is lost in the middle of the picture's edges; corners lose twice that.</summary>
    public float Vignette { get; set; } = 0.34f;

    public override void RequestAssets() => SkyTexture?.Request();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
