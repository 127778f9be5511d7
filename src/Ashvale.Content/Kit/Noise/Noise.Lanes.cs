/*
 * Computes noise eight lanes at a time. Cellular takes one point and spreads the cubes round it
 * over the lanes, keeps running minima in each lane and merges them at the end; Value takes eight
 * separate points and blends the corners of each one's cube. Both turn whole-number cube positions
 * into keys with KeysOf and keys into numbers with Hash, which uses the same strides and
 * scrambling as the one-point Hash, so a lattice point gets the same number from either.
 */
using System.Runtime.CompilerServices;
using static Ashvale.Content.Kit.Points;
using Keys = System.Runtime.Intrinsics.Vector256<int>;

namespace Ashvale.Content.Kit;

public static partial class Noise
{
    private const int Neighbours = 27;

    /// <summary>
    /// The cubes round a point's own, and its own. The spare lanes of the last batch lie out of reach.
    /// </summary>
    private static readonly Points[] Neighbourhood = [.. Enumerable.Range(0, 4).Select(NeighbourBatch)];

    /// <summary>The nearest of the points scattered one to a unit cube: scales, warts, stones.</summary>
    public static NoiseCell Cellular(Vector3 point)
    {
        var floor = new Vector3(MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        (Lanes nearest, Lanes second, Keys nearestKeys) = (All(float.MaxValue), All(float.MaxValue), Keys.Zero);
        foreach (ref readonly Points offsets in Neighbourhood.AsSpan())
        {
            Points cubes = offsets + floor;
            Keys keys = KeysOf(cubes);
            // Each cube's site is its low corner plus three hashes; the different offsets give
            // each axis its own number. The result leads from the point to the site.
            Points way = cubes - point + new Points(Hash(keys), Hash(keys, 7919), Hash(keys, 104729));
            Lanes squared = way.Dot(way);
            // The keys and the second distance must be updated before nearest is overwritten,
            // since both compare with its old value. With nearest 9 and second 20, a new 4 makes
            // second 9 and then nearest 4; a new 12 would only make second 12.
            nearestKeys =
                Vector256.ConditionalSelect(Vector256.LessThan(squared, nearest).AsInt32(), keys, nearestKeys);
            second = Vector256.MinNative(second, Vector256.MaxNative(nearest, squared));
            nearest = Vector256.MinNative(nearest, squared);
        }

        float least = Least(nearest);
        Lanes isNearest = Vector256.Equals(nearest, All(least));
        // When no lane matches, as NaN can cause, the zero count is 32 and the remainder makes it
        // lane 0.
        int lane = BitOperations.TrailingZeroCount(isNearest.ExtractMostSignificantBits()) % Count;
        // The runner-up is either the winning lane's own second or the nearest of another lane.
        float next = Least(Vector256.ConditionalSelect(isNearest, second, nearest));
        return new NoiseCell(MathF.Sqrt(least), MathF.Sqrt(next), Hash(nearestKeys, 1299709)[lane]);
    }

    /// <inheritdoc cref="Value(Vector3)"/>
    internal static Lanes Value(in Points points)
    {
        var floor = new Points(Vector256.Floor(points.X), Vector256.Floor(points.Y), Vector256.Floor(points.Z));
        Points t = points - floor;
        // Eases each share as 3t² - 2t³, whose slope is 0 at both ends, so neighbouring cubes meet
        // without a crease.
        t = t * t * (new Vector3(3) - (t + t));
        Keys keys = KeysOf(floor);
        // Keys are linear in the coordinates, so adding a stride steps to the next corner without
        // computing a new key.
        return Mix(
            Mix(Along(keys, 0, t.Z), Along(keys, StrideX, t.Z), t.X),
            Mix(Along(keys, StrideY, t.Z), Along(keys, StrideX + StrideY, t.Z), t.X),
            t.Y);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Lanes Along(Keys keys, int edge, Lanes z) => Mix(Hash(keys, edge), Hash(keys, edge + StrideZ), z);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Lanes Mix(Lanes from, Lanes to, Lanes share) => from + (to - from) * share;
    }

    private static Points NeighbourBatch(int batch)
    {
        // The last batch fills only lanes 0 to 2. The others keep 100, too far off to beat the
        // real cubes, whose offsets are -1 to 1.
        Points offsets = new Vector3(100);
        for (int i = batch * Count; i < Math.Min(Neighbours, (batch + 1) * Count); i++)
        {
            // Reads i as three base-3 digits: 14 gives (1, 0, 0).
            Set(ref offsets, i % Count, new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1));
        }

        return offsets;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Least(Lanes values)
    {
        Vector128<float> four = Vector128.MinNative(values.GetLower(), values.GetUpper());
        return float.MinNative(float.MinNative(four[0], four[1]), float.MinNative(four[2], four[3]));
    }

    /// <summary>
    /// Expects whole numbers, already floored; overflow simply wraps, as in the one-point Hash.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Keys KeysOf(in Points cubes) => Vector256.ConvertToInt32Native(cubes.X) * StrideX
        + Vector256.ConvertToInt32Native(cubes.Y) * StrideY
        + Vector256.ConvertToInt32Native(cubes.Z) * StrideZ;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Hash(Keys keys, int offset = 0)
    {
        Vector256<uint> bits = (keys + Vector256.Create(offset)).AsUInt32();
        bits = (bits ^ (bits >> 13)) * Scramble;
        // The 24 bits kept are never negative as an int and fit a float exactly, so the result
        // stays below 1.
        return Vector256.ConvertToSingle((bits ^ (bits >> 16)).AsInt32() & Vector256.Create(Mantissa))
            * (1 / (Mantissa + 1f));
    }
}
