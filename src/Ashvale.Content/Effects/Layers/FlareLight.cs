namespace Ashvale.Content.Effects;

/// <summary>Makes the light on its node flare each time it is enabled, and die away.</summary>
public sealed class FlareLight : Component
{
    private Light light = null!;
    private float age;

    public float Peak { get; set; }

    /// <summary>Infinity for a fire that only flickers.</summary>
    public float Seconds { get; set; }

    protected override void OnEnable()
    {
        light = Node.Require<Light>();
        age = 0;
    }

    protected override void OnLateUpdate()
    {
        float left = Math.Max(0, 1 - age / Seconds);
        float flicker = 1 + 0.12f * MathF.Sin(age * 23) + 0.1f * MathF.Sin(age * 9.7f);
        light.Intensity = Peak * left * left * flicker;
        age += Time.Delta;
    }
}
