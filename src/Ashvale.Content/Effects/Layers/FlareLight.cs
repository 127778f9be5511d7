namespace Ashvale.Content.Effects;

/// <summary>
/// Makes the light on its node flare and die away: each time the particle system on its parent plays or, without
/// one, each time it is enabled.
/// </summary>
public sealed class FlareLight : Component
{
    private Light light = null!;
    private ParticleSystem? cue;
    private int runsSeen;
    private float? age;

    public float Peak { get; set; }

    /// <summary>Infinity for a fire that only flickers.</summary>
    public float Seconds { get; set; }

    protected override void OnEnable()
    {
        light = Node.Require<Light>();
        cue = Node.Parent?.Get<ParticleSystem>();
        age = cue is null ? 0 : null;
    }

    protected override void OnLateUpdate()
    {
        if (cue is { IsPlaying: true } && cue.Runs != runsSeen)
        {
            (runsSeen, age) = (cue.Runs, 0);
        }

        light.Intensity = age is { } seconds ? IntensityAfter(seconds) : 0;
        age += Time.Delta;
    }

    private float IntensityAfter(float seconds)
    {
        float left = Math.Max(0, 1 - seconds / Seconds);
        float flicker = 1 + 0.12f * MathF.Sin(seconds * 23) + 0.1f * MathF.Sin(seconds * 9.7f);
        return Peak * left * left * flicker;
    }
}
