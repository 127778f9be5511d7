namespace Ashvale.Engine;

/// <summary>A height that changes evenly over the ground plan: the plane of a floor or a ramp.</summary>
internal readonly record struct Slope(Vector2 Gradient, float Offset)
{
    public static Slope Level(float height) => new(Vector2.Zero, height);

    public static Slope operator -(Slope a, Slope b) => new(a.Gradient - b.Gradient, a.Offset - b.Offset);

    /// <summary>The plane that fits the corners of a flat polygon.</summary>
    public static Slope Through(IReadOnlyList<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Count; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        if (MathF.Abs(normal.Y) < 1e-6f)
        {
            throw new ArgumentException("A floor needs three or more corners that enclose some ground.");
        }

        var gradient = -Planar.Of(normal) / normal.Y;
        return new Slope(gradient, corners[0].Y - Vector2.Dot(gradient, Planar.Of(corners[0])));
    }

    public bool IsLevel => Gradient.LengthSquared() < 1e-8f;

    public float At(Vector2 point) => Vector2.Dot(Gradient, point) + Offset;

    public bool Matches(Slope other) => (this - other).IsLevel && MathF.Abs(Offset - other.Offset) < 0.002f;
}
