namespace Ashvale.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's space.</summary>
/// <param name="Extents">The radii of the ellipsoid they are born in, or the half size of the box.</param>
/// <param name="Angle">The least and greatest degrees between their direction and the forward axis.</param>
public readonly record struct EmitterShape(Vector3 Extents, Spread Angle, bool IsBox = false, bool Hollow = false)
{
    public static EmitterShape Cone(float angle, float radius = 0) => new(new(radius, radius, 0), new(0, angle));

    public static EmitterShape Sphere(float radius = 0) => new(new Vector3(radius), new(0, 180));

    /// <summary>From the rim of a circle round the forward axis, outwards and up to some degrees forwards.</summary>
    public static EmitterShape Ring(float radius, float lift = 0) =>
        new(new(radius, radius, 0), new(90 - lift, 90), Hollow: true);

    public static EmitterShape Box(Vector3 size, float angle = 0) => new(size / 2, new(0, angle), IsBox: true);

    public (Vector3 Position, Vector3 Direction) Draw(Random random)
    {
        // Even in the cosine, which spreads the directions evenly over the sphere.
        float forward = float.Lerp(CosDegrees(Angle.Min), CosDegrees(Angle.Max), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var round = new Vector2(cos, sin);
        var direction = new Vector3(round * MathF.Sqrt(Math.Max(0, 1 - forward * forward)), forward);
        if (IsBox)
        {
            var share = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            return ((share * 2 - Vector3.One) * Extents, direction);
        }

        float reach = Hollow ? 1 : MathF.Sqrt(random.NextSingle());
        return ((Extents.Z > 0 ? direction : new Vector3(round, 0)) * Extents * reach, direction);
    }

    private static float CosDegrees(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
