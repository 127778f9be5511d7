namespace Ashvale.Engine;

/// <summary>The engine's global random generator, for the main thread.</summary>
public static class Dice
{
    /// <summary>Seeded as after a reset, so that a world made before the first throw goes the same way.</summary>
    private static Random generator = new(0);

    static Dice() => World.OnReset(() => Seed(0));

    /// <summary>A number in [0, 1).</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>An integer from <paramref name="from"/> towards, but never at, <paramref name="to"/>.</summary>
    /// <remarks>An empty range gives <paramref name="from"/>.</remarks>
    public static int Range(int from, int to) => from <= to ? generator.Next(from, to) : generator.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;
}
