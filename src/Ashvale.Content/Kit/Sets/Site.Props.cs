namespace Ashvale.Content.Kit.Sets;

// Small and shaped things. Their light goes into their vertices, and they block nothing unless a solid is added.
public sealed partial class Site
{
    private const float DecalLift = 0.006f;

    /// <summary>A box whose edges are rounded off by the bevel.</summary>
    public Site Box(Coating coating, Xyz centre, Xyz size, double bevel = 0.012) =>
        Prop(coating, centre, detail => PropShapes.Box(size, (float)bevel, detail));

    /// <summary>A pipe, rod or cable through the points, open at its ends.</summary>
    public Site Tube(Coating coating, double radius, params Xyz[] points) => Prop(coating, points[0], detail =>
        PropShapes.Tube([.. points.Select(point => point.Vector - points[0].Vector)], (float)radius, detail));

    /// <summary>A cable that hangs between two points.</summary>
    public Site Cable(Coating coating, Xyz from, Xyz to, double sag, double radius = 0.009) =>
        Tube(coating, radius, [.. Enumerable.Range(0, 11).Select(i => (Xyz)(
            Vector3.Lerp(from, to, i / 10f) + Vector3.Down * (float)sag * (1 - (i / 5f - 1) * (i / 5f - 1))))]);

    /// <summary>A ring round the X axis, as a wheel stands.</summary>
    public Site Hoop(Coating coating, Xyz centre, double radius, double thickness)
    {
        int sides = radius > 0.15 ? 16 : 8;
        return Tube(coating, thickness / 2, [.. Enumerable.Range(0, sides + 1).Select(i => (Xyz)(
            centre.Vector + Quaternion.FromEuler(i * 360f / sides, 0, 0).Rotate(Vector3.Up * (float)radius)))]);
    }

    /// <summary>
    /// A turned shape round the Y axis, from its radii at rising heights. Begin or end at radius 0 to close it.
    /// </summary>
    public Site Lathe(Coating coating, Xyz foot, params (double Radius, double Y)[] profile) =>
        Prop(coating, foot, detail => PropShapes.Lathe(ToVectors(profile), detail));

    /// <summary>A closed upright cylinder.</summary>
    public Site Cylinder(Coating coating, Xyz foot, double radius, double height) =>
        Lathe(coating, foot, (0, 0), (radius, 0), (radius, height), (0, height));

    /// <summary>
    /// An outline in the XY plane, concave or not, with a depth along Z that is centred on the point.
    /// </summary>
    public Site Prism(Coating coating, Xyz centre, double depth, params (double X, double Y)[] outline) =>
        Prop(coating, centre, detail => PropShapes.Prism(ToVectors(outline), (float)depth, detail));

    /// <summary>An uneven rounded mass: a rock, a sack, a heap, a bush.</summary>
    public Site Lump(Coating coating, Xyz centre, Xyz size, double roughness = 0.3)
    {
        int seed = Set.Chance.Next(1000);
        return Prop(coating, centre, detail => PropShapes.Lump(size, (float)roughness, seed, detail));
    }

    /// <summary>
    /// A thin surface seen from both sides, given by its point at (u, v) in 0..1: cloth, a vault, a hull.
    /// </summary>
    public Site Sheet(Coating coating, int columns, int rows, Func<float, float, Xyz> pointAt) =>
        Prop(coating, pointAt(0, 0), _ =>
            PropShapes.Sheet(columns, rows, (u, v) => pointAt(u, v).Vector - pointAt(0, 0).Vector));

    /// <summary>
    /// A smooth body along Z, given by its cross-sections in order. The squareness is 2 for round sections and
    /// about 6 for a car's.
    /// </summary>
    public Site Hull(Coating coating, double squareness, params HullSection[] sections) =>
        Prop(coating, default, detail => PropShapes.Hull(sections, (float)squareness, detail));

    /// <summary>A bar of square section between two points: a brace, a girder, a rail.</summary>
    public Site Beam(Coating coating, double thickness, Xyz from, Xyz to)
    {
        Vector3 along = to.Vector - from.Vector;
        Vector3 middle = from.Vector + along / 2;
        Vector3 angles = Quaternion.Looking(along).ToEuler();
        At(middle.X, middle.Y, middle.Z, angles.Y, angles.X)
            .Box(coating, default, (thickness, thickness, along.Length()), 0);
        return this;
    }

    /// <summary>
    /// A picture centred here in the XY plane, facing -Z as a wall does. Its width follows its shape.
    /// </summary>
    public Site Poster(Decal decal, double height, double? width = null)
    {
        Vector3 across = Direction((width ?? height * decal.Aspect, 0, 0));
        Vector3 up = Direction((0, height, 0));
        Vector3 lift = Vector3.Cross(up, across).Normalized() * DecalLift;
        Set.Pieces.Add(new DecalPiece(decal, mover, Position + lift - (across + up) / 2, across, up));
        return this;
    }

    /// <summary>A picture centred here on level ground, with its top towards +Z.</summary>
    public Site Mark(Decal decal, double length, double? width = null)
    {
        At(0, 0, 0, pitch: 90).Poster(decal, length, width);
        return this;
    }

    private static Vector2[] ToVectors((double, double)[] points) =>
        [.. points.Select(point => new Vector2((float)point.Item1, (float)point.Item2))];

    private Site Prop(Coating coating, Xyz anchor, Func<float, Patch> shape)
    {
        Set.Pieces.Add(new PropPiece(coating, mover, Matrix4x4.CreateTranslation(anchor) * toWorld, shape));
        return this;
    }
}
