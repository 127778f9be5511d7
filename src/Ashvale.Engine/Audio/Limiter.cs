/*
 * Gain follows the louder channel across frames through the stored level, so an instance must get
 * one stream's frames in order.
 */
namespace Ashvale.Engine;

/// <summary>Turns a loud mix down quickly and up again slowly, and rounds off the peaks that get through.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 0.19f;
    private const float AttackPerFrame = 1f / (0.001f * SoundClip.SampleRate);
    private const float ReleasePerFrame = 1f / (0.2f * SoundClip.SampleRate);

    private float level = Threshold;

    public Vector2 Apply(Vector2 frame)
    {
        // The floor at Threshold keeps level from sinking below it, so the gain never exceeds 1.
        float peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        level += (peak - level) * (peak > level ? AttackPerFrame : ReleasePerFrame);
        frame *= Threshold / level;
        return new Vector2(Round(frame.X), Round(frame.Y));
    }

    private static float Round(float sample)
    {
        // Bends smoothly from 0.8 towards 0.99: a sample of 1.0 has excess 0.2 and gives about
        // 0.95.
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
