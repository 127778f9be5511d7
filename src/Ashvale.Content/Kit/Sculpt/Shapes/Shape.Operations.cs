namespace Ashvale.Content.Kit;

public abstract partial class Shape
{
    public static Shape Union(params IEnumerable<Shape> shapes) => Blend(0, shapes);

    /// <summary>Shapes melted together with fillets about <paramref name="blend"/> wide.</summary>
    public static Shape Blend(float blend, params IEnumerable<Shape> shapes) =>
        shapes.Aggregate(Nothing, (whole, next) => whole.Plus(next, blend));

    public Shape Plus(Shape other, float blend = 0) =>
        this == Nothing ? other : other == Nothing ? this : new UnionShape(this, other, blend);

    /// <summary>Carves with a tool. A painted tool leaves its paint in the cut.</summary>
    public Shape Minus(Shape tool, float blend = 0) => tool == Nothing ? this : Within(tool.Inverted(), blend);

    /// <summary>Keeps what lies inside a region. A painted region paints the cut.</summary>
    public Shape Within(Shape region, float blend = 0) => this == Nothing ? this : new CutShape(this, region, blend);

    public Shape Inverted() => new OffsetShape(this, -1, 0);

    public Shape Inflated(float amount) => this == Nothing ? this : new OffsetShape(this, 1, -amount);

    /// <summary>A skin of the given thickness that lies on the outside.</summary>
    public Shape Shell(float thickness) => Inflated(thickness).Minus(this);

    /// <summary>Raises the surface by <paramref name="height"/> times a relief that runs from -1 to 1.</summary>
    public Shape Displaced(float height, Func<Vector3, float> relief) =>
        new DisplacedShape(this, height, (in p, count) => p.Each(relief, count));

    /// <summary>Raises the surface inside a region, or sinks it: seams, welts, panel lines, scars.</summary>
    public Shape Embossed(Shape region, float height, float feather) =>
        new EmbossedShape(this, region, height, feather);

    /// <summary>Lumps of a height and a size; unequal sizes stretch them into strands or tatters.</summary>
    public Shape Rough(float height, Vector3 size, int seed = 0)
    {
        Vector3 frequency = Vector3.One / size;
        Vector3 offset = Noise.Offset(seed);
        return new DisplacedShape(this, height, (in p, _) => Noise.Value(p * frequency + offset) * 2 - Lanes.One);
    }

    public Shape Rough(float height, float size, int seed = 0) => Rough(height, new Vector3(size), seed);

    /// <summary>Sharp winding ridges, as in cloth.</summary>
    public Shape Creased(float height, Vector3 size, int seed = 0)
    {
        Vector3 frequency = Vector3.One / size;
        Vector3 offset = Noise.Offset(seed);
        return new DisplacedShape(
            this,
            height,
            (in p, _) => Lanes.One - 4 * Vector256.Abs(Noise.Value(p * frequency + offset) - Points.All(0.5f)));
    }

    /// <summary>The shape on the +x side, and its reflection.</summary>
    public Shape Mirrored() => new MirroredShape(this);

    /// <summary>The reflection alone.</summary>
    public Shape Flipped() => Placed(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>
    /// A row of copies. The shape must be shorter than the step; <paramref name="first"/> is its middle.
    /// </summary>
    public Shape Repeated(Vector3 first, Vector3 step, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        Vector3 measure = step / step.LengthSquared();
        return new RepeatedShape(
            this, p => Math.Clamp(MathF.Round(Vector3.Dot(p - first, measure)), 0, count - 1), step);
    }

    /// <summary>Looks the shape up at another point. The warp must stretch space by no more than the factor.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp, float stretch = 1) => new WarpedShape(this, warp, stretch);

    /// <summary>Moves, turns, reflects or scales. Surfaces on the shape keep seeing its own space.</summary>
    public Shape Placed(Matrix4x4 placement) => PlacedShape.Of(this, placement);

    public Shape Moved(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees.</summary>
    public Shape Turned(Vector3 euler, Vector3 pivot = default)
    {
        Vector3 radians = euler * (MathF.PI / 180);
        return Placed(Matrix4x4.CreateTranslation(-pivot)
            * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
            * Matrix4x4.CreateTranslation(pivot));
    }

    public Shape Scaled(float factor, Vector3 pivot = default) => Scaled(new Vector3(factor), pivot);

    public Shape Scaled(Vector3 factors, Vector3 pivot = default) => Placed(Matrix4x4.CreateScale(factors, pivot));

    /// <summary>Covers whatever has no surface yet.</summary>
    public Shape Painted(Surface surface) => this == Nothing ? this : new PaintedShape(this, surface);

    /// <summary>Paints over the shape inside a region: blood, stripes, lettering, bruises.</summary>
    public Shape Stained(Shape region, Surface surface, float feather = 0.002f, float opacity = 1) =>
        region == Nothing ? this : new StainedShape(this, region, surface, feather, opacity);

    /// <summary>Changes all the paint so far: dust, grime, shading from top to toe.</summary>
    public Shape Coated(Func<Spot, Paint, Paint> coat) => new CoatedShape(this, coat);
}
