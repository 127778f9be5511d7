namespace Ashvale.Engine;

/// <summary>
/// A lamp. Its light at distance r is colour x intensity / (r² + 0.5), fading to nothing at its range.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    static Light() => World.OnReset(Running.Clear);

    /// <summary>In linear light, unlike the colours of surfaces.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 9;

    /// <summary>Whether the scenery's baked light holds it already, so that it only lights figures and props.</summary>
    public bool Baked { get; set; }

    /// <summary>Whether it shines along its node's forward axis from infinitely far, as the moon does.</summary>
    public bool Directional { get; set; }

    internal static List<Light> All => Running;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
