/*
 * Describes a box by its two opposite corners and derives new boxes from it without changing it.
 * Gathering starts from Empty, whose corners are inverted so that the first Including replaces
 * both.
 */
namespace Ashvale.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for gathering points.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Points on the faces count as inside, since clamping leaves them unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(Max, point));

    /// <summary>The box round this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 half = Extents;
        // The absolute matrix rows add up the furthest reach of the three half axes, which spares
        // transforming eight corners. A quarter turn about Z makes size (2, 4, 6) into (4, 2, 6).
        Vector3 reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach * 2f);
    }
}
