/*
 * Builds broken concrete blocks, reinforcing bars and chains as shapes, and the surfaces that go
 * with them. Bar and Chain come already painted with Iron, while Block comes bare, so its caller
 * chooses a paint; Barrier lays its stripes over Concrete. The irregularities come from repeatable
 * noise, so equal arguments give equal results.
 */
namespace Ashvale.Content.Kit;

/// <summary>Broken concrete, and the ironwork that is found with it.</summary>
public static class Rubble
{
    private const int Fractures = 12;

    public static Surface Iron { get; } = Finish.Metal(0x302a28, wear: 0.16f, rust: 0.6f, gloss: 0.35f);

    public static Surface Concrete { get; } = spot =>
    {
        // One number fills all three components, so the cell lookup is pushed along a diagonal by
        // a varying amount, which bends the otherwise straight cell borders.
        Vector3 wander = new(spot.Mottle(0.03f, 1, 2) * 0.35f);
        // Edge is 0 on a cell border, so the reversed ramp gives full crack there and none from
        // 0.045 up.
        float crack = Maths.Ramp(0.045f, 0.01f, Noise.Cellular(spot.Position * 7 + wander).Edge);
        return Paint.Of(0x3e3e3c, 0.08f)
            .Mix(0x706e6a, Maths.Ramp(0.25f, 0.75f, spot.Mottle(0.12f)))
            .Mix(0x4a3424, Maths.Ramp(0.6f, 0.9f, spot.Streaks(0.025f, 0.2f, 0.025f)) * 0.5f)
            .Mix(0x98948c, Finish.EdgeWear(spot) * 0.55f)
            .Shaded((0.8f + spot.Mottle(0.007f, 2, 2) * 0.4f) * (1 - crack * 0.6f));
    };

    /// <summary>Concrete in the flaking stripes of a road barrier.</summary>
    public static Surface Barrier { get; } = spot =>
    {
        // Adding the three coordinates makes the stripes slant across faces that lie square to the
        // axes.
        bool isYellow = Maths.Repeat((spot.Position.X + spot.Position.Y + spot.Position.Z) * 7, 1) < 0.5f;
        float left = Maths.Ramp(0.62f, 0.55f, spot.Mottle(0.04f, 3) + Finish.EdgeWear(spot) * 0.3f);
        return Concrete(spot).Mix(isYellow ? 0x9c7414 : 0x1c1a18, left * 0.88f);
    };

    /// <summary>A block round the origin with its corners knocked off.</summary>
    public static Shape Block(Vector3 half, int seed)
    {
        Shape block = Shape.Box(Vector3.Zero, half, 0.006f);
        for (int i = 0; i < Fractures; i++)
        {
            var corner = new Vector3(Noise.Hash(i, seed, 1), Noise.Hash(i, seed, 2), Noise.Hash(i, seed, 3));
            Vector3 towards = Vector3.Normalize(corner - new Vector3(0.5f));
            // In units of half, the cut lies at this distance from the centre, 0.92 to 1.14. A
            // corner reaches 1.73 along its diagonal and is lost, while a cut facing straight
            // along an axis at 1.1 misses the block, whose face is at 1.
            float depth = 0.92f + Noise.Hash(i, seed, 4) * 0.22f;
            block = block.Minus(Shape.Beyond(towards * half * depth, towards / half), 0.006f);
        }

        return block.Rough(0.005f, 0.05f, seed).Rough(0.0015f, 0.012f, seed);
    }

    /// <summary>A ribbed reinforcing bar, bent on its way.</summary>
    public static Shape Bar(Vector3 from, Vector3 towards, Vector3 to, float radius = 0.011f)
    {
        // A sine over this vector repeats every 2π/3 radii, about 0.023 for the default bar. The
        // two ends must differ, or there is no direction to normalise.
        Vector3 ribs = Vector3.Normalize(to - from) * (3 / radius);
        return Shape.Arc(from, towards, to, radius, radius)
            .Displaced(radius * 0.12f, p => MathF.Sin(Vector3.Dot(p, ribs)))
            .Painted(Iron);
    }

    /// <summary>A chain whose links join the given points.</summary>
    public static Shape Chain(IReadOnlyList<Vector3> joints, float wire)
    {
        Shape Link(int i)
        {
            Vector3 along = joints[i + 1] - joints[i];
            Vector3 side = Vector3.Normalize(Vector3.Cross(along, new Vector3(0.3f, 0.1f, 1)));
            // Odd links are turned a quarter about the chain's line, so that neighbours interlock.
            Vector3 axis = i % 2 == 0 ? side : Vector3.Cross(side, along);
            return Shape.Ring(joints[i] + along / 2, axis, along.Length() / 2 + wire * 0.7f, wire);
        }

        // Each link spans two joints, so five joints make four links and one makes none; an empty
        // list throws.
        return Shape.Union(Enumerable.Range(0, joints.Count - 1).Select(Link)).Painted(Iron);
    }
}
