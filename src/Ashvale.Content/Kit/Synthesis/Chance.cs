namespace Ashvale.Content.Kit.Synthesis;

/// <summary>The randomness of the sound that this thread is making; one name always gives one sound.</summary>
public static class Chance
{
    [ThreadStatic]
    private static uint state;

    public static void Seed(string name) =>
        state = name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    public static float Between(float least, float most) => least + (most - least) * (0.5f + 0.5f * Signed());

    /// <summary>A value that is off by up to a fraction of itself.</summary>
    public static float About(float value, float fraction = 0.15f) => value * (1 + fraction * Signed());

    /// <summary>From -1 to 1.</summary>
    public static float Signed()
    {
        uint mixed = state += 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x21F0AAAD;
        mixed = (mixed ^ (mixed >> 15)) * 0x735A2D97;
        return (int)mixed / (float)int.MaxValue;
    }
}
