namespace Ashvale.Content.Kit;

/// <summary>A cube of space with a shape narrowed to it, which splits into eight as it is looked into.</summary>
internal sealed class Field
{
    private readonly float margin;
    private Field?[]? children;

    /// <param name="margin">How far outside each cube its narrowed shape stays exact.</param>
    public Field(Shape shape, Vector3 centre, float half, float margin)
    {
        this.margin = margin;
        Centre = centre;
        Half = half;
        Shape = shape.Narrow(centre, half * MathF.Sqrt(3) + margin, out DistanceRange range);
        HoldsSurface = range.HoldsSurface;
    }

    public Vector3 Centre { get; }

    public float Half { get; }

    public Shape Shape { get; }

    public bool HoldsSurface { get; }

    /// <summary>The shape narrowed to the cube round a point that is at most the given size.</summary>
    public Shape Near(Vector3 point, float size) => Round(point, size).Shape;

    /// <summary>The same for a point that is likely to lie in the cube found last time, with the same size.</summary>
    public Shape Near(Vector3 point, float size, ref Field? last)
    {
        if (last is null || !Vector3.LessThanAll(Vector3.Abs(point - last.Centre), new Vector3(last.Half)))
        {
            last = Round(point, size);
        }

        return last.Shape;
    }

    // Two threads may make the same child; both get an equal one, so no lock is needed.
    public Field Child(int octant)
    {
        Field?[] known = children ??= new Field?[8];
        return known[octant] ??= new Field(
            Shape,
            Centre + (new Vector3(octant & 1, (octant >> 1) & 1, octant >> 2) - new Vector3(0.5f)) * Half,
            Half / 2,
            margin);
    }

    private Field Round(Vector3 point, float size)
    {
        Field field = this;
        while (field.Half * 2 > size)
        {
            uint above = Vector128.GreaterThanOrEqual(point.AsVector128(), field.Centre.AsVector128())
                .ExtractMostSignificantBits();
            field = field.Child((int)above & 7);
        }

        return field;
    }
}
