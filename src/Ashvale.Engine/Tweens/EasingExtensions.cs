namespace Ashvale.Engine;

/// <summary>The curves behind <see cref="Easing"/>.</summary>
public static class EasingExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float At(this Easing easing, float time)
    {
        float left = 1f - time;
        return easing switch
        {
            Easing.InCubic => time * time * time,
            Easing.OutCubic => 1f - left * left * left,
            Easing.OutSine => MathF.Sin(time * MathF.PI / 2f),
            Easing.InOut => time * time * (3f - 2f * time),
            Easing.OutBack => 1f - left * left * ((Overshoot + 1f) * left - Overshoot),
            _ => time,
        };
    }
}
