namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble as they go.</summary>
/// <param name="Seconds">The time in which it dies away.</param>
/// <param name="Size">The factor on the distances between its walls.</param>
/// <param name="Wet">Its level against the direct sound.</param>
public sealed record Room(float Seconds, float Size, float Wet)
{
    public static readonly Room Close = new(0.25f, 0.35f, 0.16f);
    public static readonly Room Yard = new(0.8f, 0.8f, 0.3f);
    public static readonly Room Street = new(1.5f, 1.3f, 0.36f);
    public static readonly Room Hall = new(2.8f, 1.6f, 0.5f);

    private const float TrebleKept = 0.55f;
    private const float Smear = 0.62f;
    private const float Bias = 1e-15f;

    private static readonly int[] Distances = [1123, 1361, 1583, 1789, 2011, 2273, 2531, 2803];
    private static readonly int[] Diffusers = [113, 263, 449];

    /// <summary>Adds the reverberation of a sound, which is used up, to left (X) and right (Y) frames.</summary>
    public void Reverberate(Signal sound, Span<Vector2> frames)
    {
        float[] input = sound.HighPass(140).Samples;
        Array.ForEach(Diffusers, delay => Diffuse(input, delay));
        int[] delays = [.. Distances.Select(distance => (int)(distance * Size) | 1)];
        float[] kept = [.. delays.Select(delay => MathF.Pow(0.001f, delay / (Seconds * Signal.Rate)) / MathF.Sqrt(8))];
        (Vector4 keptNear, Vector4 keptFar) = (new Vector4(kept), new Vector4(kept.AsSpan(4)));
        int mask = (int)BitOperations.RoundUpToPowerOf2((uint)delays[^1] + 1) - 1;
        (Vector4[] nearLines, Vector4[] farLines) = (new Vector4[mask + 1], new Vector4[mask + 1]);
        (Vector4 near, Vector4 far) = (Vector4.Zero, Vector4.Zero);
        var signs = new Vector4(1, -1, -1, 1);
        for (int i = 0; i < frames.Length; i++)
        {
            near += (Tap(nearLines, delays, i) - near) * TrebleKept;
            far += (Tap(farLines, delays.AsSpan(4), i) - far) * TrebleKept;
            (Vector4 a, Vector4 b) = (Stir(near * keptNear), Stir(far * keptFar));
            Vector4 fed = signs * ((i < input.Length ? input[i] : 0) + Bias);
            nearLines[i & mask] = a + b + fed;
            farLines[i & mask] = a - b + fed;
            frames[i] += new Vector2(near.X + near.Z + far.Y + far.W, near.Y + near.W + far.X + far.Z) * (Wet / 2);
        }
    }

    private static Vector4 Tap(Vector4[] lines, ReadOnlySpan<int> delays, int now)
    {
        int mask = lines.Length - 1;
        return new Vector4(
            lines[(now - delays[0]) & mask].X,
            lines[(now - delays[1]) & mask].Y,
            lines[(now - delays[2]) & mask].Z,
            lines[(now - delays[3]) & mask].W);
    }

    // A Hadamard transform: every line goes into every other.
    private static Vector4 Stir(Vector4 lines)
    {
        lines = Vector4.Shuffle(lines, 1, 0, 3, 2) + lines * new Vector4(1, -1, 1, -1);
        return Vector4.Shuffle(lines, 2, 3, 0, 1) + lines * new Vector4(1, 1, -1, -1);
    }

    // An all-pass filter, which turns a click into a wash without colouring it.
    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        int place = 0;
        foreach (ref float sample in samples.AsSpan())
        {
            float fed = sample + Bias + Smear * line[place];
            sample = line[place] - Smear * fed;
            line[place] = fed;
            place = place + 1 == delay ? 0 : place + 1;
        }
    }
}
