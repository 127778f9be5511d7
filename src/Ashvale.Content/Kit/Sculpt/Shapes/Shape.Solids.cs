namespace Ashvale.Content.Kit;

public abstract partial class Shape
{
    /// <summary>Empty space: the start of a shape that is built up in a loop.</summary>
    public static Shape Nothing { get; } = new FormulaShape(_ => 1000);

    /// <summary>Any distance formula. It must change by no more than about a metre per metre.</summary>
    public static Shape Formula(Func<Vector3, float> distance) => new FormulaShape(distance);

    public static Shape Sphere(Vector3 centre, float radius) => Formula(p => Vector3.Distance(p, centre) - radius);

    public static Shape Ellipsoid(Vector3 centre, Vector3 radii)
    {
        Vector3 inverse = Vector3.One / radii;
        float least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return Formula(p =>
        {
            Vector3 scaled = (p - centre) * inverse;
            float reach = scaled.Length();
            float radius = reach / ((scaled * inverse).Length() + 1e-9f);

            // Towards the centre the radius depends on the direction ever more sharply, so it gives way to the least.
            return (reach - 1) * (reach < 1 ? float.Lerp(least, radius, reach * reach * reach) : radius);
        });
    }

    /// <summary>A tapered rod with round ends: limbs, fingers, teeth, cables.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        Vector3 axis = to - from;
        Vector3 measure = axis / MathF.Max(axis.LengthSquared(), 1e-12f);
        float taper = toRadius - fromRadius;
        return Formula(p =>
        {
            p -= from;
            float t = Saturate(Vector3.Dot(p, measure));
            return (p - axis * t).Length() - fromRadius - taper * t;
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
        return Formula(p =>
        {
            Vector3 beyond = Vector3.Abs(p - centre) - core;
            float inside = float.MinNative(float.MaxNative(beyond.X, float.MaxNative(beyond.Y, beyond.Z)), 0);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + inside - bevel;
        });
    }

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, float bevel = 0)
    {
        Vector3 middle = (from + to) / 2;
        Vector3 axis = Vector3.Normalize(to - from);
        float half = Vector3.Distance(from, to) / 2;
        return Formula(p =>
        {
            float along = Vector3.Dot(p - middle, axis);
            return Bevelled((p - middle - axis * along).Length() - radius, MathF.Abs(along) - half, bevel);
        });
    }

    /// <summary>A ring round an axis; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Ring(Vector3 centre, Vector3 axis, float radius, float thickness)
    {
        axis = Vector3.Normalize(axis);
        return Formula(p =>
        {
            float along = Vector3.Dot(p - centre, axis);
            return new Vector2((p - centre - axis * along).Length() - radius, along).Length() - thickness;
        });
    }

    /// <summary>A side view, as (z, y) corners, given a width about x = 0: receivers, stocks, blades.</summary>
    public static Shape Profile(float width, float bevel, params (float Z, float Y)[] corners)
    {
        var outline = new Outline(corners);
        return Formula(p => Bevelled(outline.Distance(new Vector2(p.Z, p.Y)), MathF.Abs(p.X) - width / 2, bevel));
    }

    /// <summary>A closed outline of (radius, y) corners turned round the y axis: flasks, shells, helmets.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] corners)
    {
        // Corners on the axis are pushed past it, or the outline's edge there would count as surface.
        var outline = new Outline([.. corners.SelectMany(PastAxis)]);
        return Formula(p => outline.Distance(new Vector2(MathF.Sqrt(p.X * p.X + p.Z * p.Z), p.Y)));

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
        return Formula(p => Vector3.Dot(point - p, direction));
    }

    public static Shape Above(float y) => Formula(p => y - p.Y);

    public static Shape Below(float y) => Formula(p => p.Y - y);

    /// <summary>Everything within <paramref name="half"/> of a plane: belts, cuffs, stripes.</summary>
    public static Shape Slab(Vector3 point, Vector3 normal, float half)
    {
        normal = Vector3.Normalize(normal);
        return Formula(p => MathF.Abs(Vector3.Dot(p - point, normal)) - half);
    }

    private static float Saturate(float value) => float.MinNative(float.MaxNative(value, 0), 1);

    private static float Bevelled(float across, float along, float bevel)
    {
        var beyond = new Vector2(across + bevel, along + bevel);
        float inside = float.MinNative(float.MaxNative(beyond.X, beyond.Y), 0);
        return Vector2.MaxNative(beyond, Vector2.Zero).Length() + inside - bevel;
    }
}
