using System.Runtime.CompilerServices;
using static System.Runtime.Intrinsics.Vector256;

namespace Ashvale.Content.Kit;

public abstract partial class Shape
{
    /// <summary>Empty space: the start of a shape that is built up in a loop.</summary>
    public static Shape Nothing { get; } = Solid((in _, _) => Create(1000f));

    /// <summary>Any distance formula. It must change by no more than about a metre per metre.</summary>
    public static Shape Formula(Func<Vector3, float> distance) => Solid((in p, count) => p.Each(distance, count));

    public static Shape Sphere(Vector3 centre, float radius) =>
        Solid((in p, _) => (p - centre).Length() - Create(radius));

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii)
    {
        Vector3 inverse = Vector3.One / radii;
        float least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return Solid((in p, _) =>
        {
            Points scaled = (p - centre) * inverse;
            Lanes reach = scaled.Length();
            Lanes radius = reach / ((scaled * inverse).Length() + Create(1e-9f));

            // Towards the centre the radius depends on the direction ever more sharply, so it gives way to the least.
            Lanes share = MinNative(reach * reach * reach, Lanes.One);
            return (reach - Lanes.One) * (Create(least) + (radius - Create(least)) * share);
        });
    }

    /// <summary>A tapered rod with round ends: limbs, fingers, teeth, cables.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        Vector3 axis = to - from;
        Vector3 measure = axis / MathF.Max(axis.LengthSquared(), 1e-12f);
        float taper = toRadius - fromRadius;
        return Solid((in p, _) =>
        {
            Points offset = p - from;
            Lanes t = Points.Saturate(offset.Dot(measure));
            return (offset - (Points)axis * t).Length() - Create(fromRadius) - taper * t;
        });
    }

    public static Shape Rod(Vector3 from, Vector3 to, float radius) => Rod(from, to, radius, radius);

    /// <summary>Rods joined end to end.</summary>
    public static Shape Chain(params (Vector3 At, float Radius)[] joints) =>
        Union(joints.Zip(joints.Skip(1), (from, to) => Rod(from.At, to.At, from.Radius, to.Radius)));

    /// <summary>A tapered rod that bends towards a point on its way: horns, ribs, locks of hair.</summary>
    public static Shape Arc(Vector3 from, Vector3 towards, Vector3 to, float fromRadius, float toRadius)
    {
        const int Steps = 5;
        return Chain([.. Enumerable.Range(0, Steps + 1).Select(step => Joint(step / (float)Steps))]);

        (Vector3, float) Joint(float t) => (
            Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t),
            float.Lerp(fromRadius, toRadius, t));
    }

    /// <summary>A box that reaches <paramref name="half"/> from its centre each way.</summary>
    public static Shape Box(Vector3 centre, Vector3 half, float bevel = 0)
    {
        Vector3 core = half - new Vector3(bevel);
        return Solid((in p, _) =>
        {
            Points offset = p - centre;
            Points beyond = new Points(Abs(offset.X), Abs(offset.Y), Abs(offset.Z)) - core;
            Lanes inside = MinNative(MaxNative(beyond.X, MaxNative(beyond.Y, beyond.Z)), Lanes.Zero);
            return new Points(Outside(beyond.X), Outside(beyond.Y), Outside(beyond.Z))
                .Length() + inside - Create(bevel);
        });
    }

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0)
    {
        Vector3 middle = (from + to) / 2;
        Vector3 axis = Vector3.Normalize(to - from);
        float half = Vector3.Distance(from, to) / 2;
        return Solid((in p, _) =>
        {
            Points offset = p - middle;
            Lanes along = offset.Dot(axis);
            return Bevelled(
                (offset - (Points)axis * along).Length() - Create(radius), Abs(along) - Create(half), bevel);
        });
    }

    /// <summary>A ring round an axis; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Ring(Vector3 centre, Vector3 axis, float radius, float thickness)
    {
        axis = Vector3.Normalize(axis);
        return Solid((in p, _) =>
        {
            Points offset = p - centre;
            Lanes along = offset.Dot(axis);
            return Length((offset - (Points)axis * along).Length() - Create(radius), along) - Create(thickness);
        });
    }

    /// <summary>A side view, as (z, y) corners, given a width about x = 0: receivers, stocks, blades.</summary>
    public static Shape Profile(float width, float bevel, params (float Z, float Y)[] corners)
    {
        var outline = new Outline(corners);
        return Solid((in p, _) => Bevelled(outline.Distances(p.Z, p.Y), Abs(p.X) - Create(width / 2), bevel));
    }

    /// <summary>A closed outline of (radius, y) corners turned round the y axis: flasks, shells, helmets.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] corners)
    {
        // Corners on the axis are pushed past it, or the outline's edge there would count as surface.
        var outline = new Outline([.. corners.SelectMany(PastAxis)]);
        return Solid((in p, _) => outline.Distances(Length(p.X, p.Z), p.Y));

        IEnumerable<(float, float)> PastAxis((float Radius, float Y) corner, int index)
        {
            if (corner.Radius > 0)
            {
                return [corner];
            }

            bool leaves = corners[(index + 1) % corners.Length].Radius > 0;
            return leaves ? [(-1, corner.Y), corner] : [corner, (-1, corner.Y)];
        }
    }

    /// <summary>Everything on the side of a plane that the direction points to.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        return Solid((in p, _) => (point - p).Dot(direction));
    }

    public static Shape Above(float y) => Solid((in p, _) => Create(y) - p.Y);

    public static Shape Below(float y) => Solid((in p, _) => p.Y - Create(y));

    /// <summary>Everything within <paramref name="half"/> of a plane: belts, cuffs, stripes.</summary>
    public static Shape Slab(Vector3 point, Vector3 normal, float half)
    {
        normal = Vector3.Normalize(normal);
        return Solid((in p, _) => Abs((p - point).Dot(normal)) - Create(half));
    }

    private static FormulaShape Solid(LaneFormula distances) => new(distances);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Outside(Lanes distances) => MaxNative(distances, Lanes.Zero);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Length(Lanes x, Lanes y) => Sqrt(x * x + y * y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Lanes Bevelled(Lanes across, Lanes along, float bevel)
    {
        (across, along) = (across + Create(bevel), along + Create(bevel));
        return Length(Outside(across), Outside(along)) + MinNative(MaxNative(across, along), Lanes.Zero)
            - Create(bevel);
    }
}
