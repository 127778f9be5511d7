/*
 * Holds eight points as three vectors, one for each axis, and does arithmetic on them lane by
 * lane. A single Vector3 converts implicitly into eight copies of itself, so it can be mixed
 * freely into these expressions. The Each methods hand lanes one at a time to functions that know
 * only single points, and Set writes one point back into its lane.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Ashvale.Content.Kit;

/// <summary>Eight points, one to a lane, so that one instruction works on them all.</summary>
internal readonly struct Points(Lanes x, Lanes y, Lanes z)
{
    public const int Count = 8;

    /// <summary>
    /// The order of these three fields matters: Set treats the struct as 24 floats, with all of X
    /// first, then Y, then Z.
    /// </summary>
    public readonly Lanes X = x;
    public readonly Lanes Y = y;
    public readonly Lanes Z = z;

    public Vector3 this[int lane] => new(X[lane], Y[lane], Z[lane]);

    [MethodImpl(AggressiveInlining)]
    public static implicit operator Points(Vector3 point) => new(All(point.X), All(point.Y), All(point.Z));

    [MethodImpl(AggressiveInlining)]
    public static Points operator +(in Points a, in Points b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator -(in Points a, in Points b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, in Points b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// Scales each point by its own lane's factor, unlike a Vector3 operand, which scales each axis
    /// alike in all the lanes.
    /// </summary>
    [MethodImpl(AggressiveInlining)]
    public static Points operator *(in Points a, Lanes factors) => new(a.X * factors, a.Y * factors, a.Z * factors);

    /// <summary>One number in every lane.</summary>
    [MethodImpl(AggressiveInlining)]
    public static Lanes All(float value) => Vector256.Create(value);

    [MethodImpl(AggressiveInlining)]
    public static Lanes Saturate(Lanes values) => Vector256.ClampNative(values, Lanes.Zero, Lanes.One);

    [MethodImpl(AggressiveInlining)]
    public Lanes Dot(in Points other) => X * other.X + Y * other.Y + Z * other.Z;

    [MethodImpl(AggressiveInlining)]
    public Lanes Length() => Vector256.Sqrt(Dot(this));

    /// <summary>Asks a function of one point about each of the first few, in turn.</summary>
    public Lanes Each(Func<Vector3, float> function, int count)
    {
        // A lone answer is copied into every lane, whereas a larger count leaves the lanes after
        // it at 0.
        if (count == 1)
        {
            return All(function(this[0]));
        }

        Lanes results = default;
        for (int lane = 0; lane < count; lane++)
        {
            // Writes the lane in place instead of building a new vector for each answer. The count
            // may be at most Count, since reading lane 8 throws.
            Unsafe.Add(ref Unsafe.As<Lanes, float>(ref results), lane) = function(this[lane]);
        }

        return results;
    }

    /// <inheritdoc cref="Each(Func{Vector3, float}, int)"/>
    public Points Each(Func<Vector3, Vector3> function, int count)
    {
        // The returned Vector3 converts to Points here, which fills all the lanes with it.
        if (count == 1)
        {
            return function(this[0]);
        }

        Points results = default;
        for (int lane = 0; lane < count; lane++)
        {
            Set(ref results, lane, function(this[lane]));
        }

        return results;
    }

    [MethodImpl(AggressiveInlining)]
    public static void Set(ref Points points, int lane, Vector3 point)
    {
        // Views the struct's own memory as floats, so the writes land in points itself. Lane 2 is
        // at 2, 10 and 18.
        Span<float> numbers = MemoryMarshal.Cast<Points, float>(new Span<Points>(ref points));
        (numbers[lane], numbers[Count + lane], numbers[2 * Count + lane]) = (point.X, point.Y, point.Z);
    }
}
