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
    public Shape Near(Vector3 point, float size)
    {
        Field field = this;
        while (field.Half * 2 > size)
        {
            Vector3 centre = field.Centre;
            field = field.Child(
                (point.X >= centre.X ? 1 : 0) | (point.Y >= centre.Y ? 2 : 0) | (point.Z >= centre.Z ? 4 : 0));
        }

        return field.Shape;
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
}
