/*
 * Precomputes sine and cosine for one full turn and answers look-ups by turning radians into a
 * table index, without interpolation.
 */
namespace KFramework;

/// <summary>Sine and cosine by look-up, in tenths of a degree.</summary>
public static class SinCosTable
{
    public const int TABLE_SIZE = 3600;
    /// <summary>
    /// Entries per radian: 3600 / (2 * pi).
    /// </summary>
    public const float TABLE_CONSTANT = 572.957763671875f;

    private const float RadiansPerEntry = 0.0017453293f;

    private static readonly float[] sinTable = Build(MathF.Sin);
    private static readonly float[] cosTable = Build(MathF.Cos);

    public static float Sin(float radians) => sinTable[IndexOf(radians)];

    public static float Cos(float radians) => cosTable[IndexOf(radians)];

    /// <summary>
    /// Truncates towards zero and wraps into 0 to 3599: -0.1 radians gives -57, which becomes 3543.
    /// </summary>
    private static int IndexOf(float radians)
    {
        int index = (int)(radians * TABLE_CONSTANT) % TABLE_SIZE;
        return index < 0 ? index + TABLE_SIZE : index;
    }

    private static float[] Build(Func<float, float> function)
    {
        float[] table = new float[TABLE_SIZE];
        float angle = 0;
        for (int i = 0; i < table.Length; i++)
        {
            table[i] = function(angle);
            angle += RadiansPerEntry;
        }

        return table;
    }
}
