using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit;

/// <summary>Repeatable noise for recipes. Every result lies in 0..1 unless it is a distance.</summary>
public static partial class Noise
{
    private const int StrideX = 374761393;
    private const int StrideY = 668265263;
    private const int StrideZ = 1440662683;
    private const uint Scramble = 1274126177;
    private const int Mantissa = 0xffffff;
    private const float Persistence = 0.55f;

    /// <summary>A random number that belongs to a lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)(x * StrideX + y * StrideY + z * StrideZ);
        bits = (bits ^ (bits >> 13)) * Scramble;
        return ((bits ^ (bits >> 16)) & Mantissa) / (Mantissa + 1f);
    }

    /// <summary>A far-off place in the noise, to add to a point so that each seed has its own pattern.</summary>
    public static Vector3 Offset(int seed) => new Vector3(Hash(seed, 1), Hash(seed, 2), Hash(seed, 3)) * 97;

    /// <summary>Smooth noise with features one unit across.</summary>
    public static float Value(Vector3 point)
    {
        Vector128<float> floor = Vector128.Floor(point.AsVector128());
        Vector128<int> cell = Vector128.ConvertToInt32Native(floor);
        Vector3 t = point - floor.AsVector3();
        t = t * t * (new Vector3(3) - 2 * t);

        Vector128<int> corners = Vector128.Create(cell[0] * StrideX + cell[1] * StrideY + cell[2] * StrideZ)
            + Vector128.Create(0, StrideX, StrideY, StrideX + StrideY);
        Vector4 near = Hash(corners);
        Vector4 face = near + (Hash(corners + Vector128.Create(StrideZ)) - near) * t.Z;
        float low = face.X + (face.Y - face.X) * t.X;
        float high = face.Z + (face.W - face.Z) * t.X;
        return low + (high - low) * t.Y;
    }

    public static float Value(float x, float y = 0, float z = 0) => Value(new Vector3(x, y, z));

    /// <summary>Smooth noise with finer and fainter copies of itself laid over it.</summary>
    public static float Fractal(Vector3 point, int octaves = 4)
    {
        float sum = 0;
        float total = 0;
        float weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * Value(point);
            total += weight;
            weight *= Persistence;

            // Each octave is turned, which hides the lattice.
            point = new Vector3(point.X * 0.8f + point.Y * 0.6f, point.Y * 0.8f - point.X * 0.6f, point.Z) * 2.1f
                + new Vector3(7, 3, 5);
        }

        return sum / total;
    }

    /// <summary>Noise that is 0 along sharp winding lines: creases, veins, cracks.</summary>
    public static float Creased(Vector3 point) => MathF.Abs(Value(point) - 0.5f) * 2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Hash(Vector128<int> keys)
    {
        Vector128<uint> bits = keys.AsUInt32();
        bits = (bits ^ (bits >> 13)) * Scramble;
        Vector128<int> kept = (bits ^ (bits >> 16)).AsInt32() & Vector128.Create(Mantissa);
        return Vector128.ConvertToSingle(kept).AsVector4() * (1 / (Mantissa + 1f));
    }
}
