namespace Ashvale.Content.Kit;

/// <summary>A solid given by its signed distance, in metres and negative inside. Shapes never change.</summary>
public abstract partial class Shape
{
    /// <summary>Whether any of it has a surface of its own.</summary>
    internal virtual bool IsPainted => false;

    public abstract float Distance(Vector3 point);

    /// <summary>Where a line from a point inside comes out: the place to sew a button on, or to open a wound.</summary>
    public Vector3 Exit(Vector3 inside, Vector3 direction)
    {
        const float LeastStep = 0.0005f;
        const int MostSteps = 2000;
        direction = Vector3.Normalize(direction);
        for (int step = 0; step < MostSteps && Distance(inside) < 0; step++)
        {
            inside += direction * MathF.Max(LeastStep, -Distance(inside) / 2);
        }

        return inside;
    }

    /// <summary>
    /// The same shape within a ball, without whatever cannot matter there. This is what makes sculpting fast:
    /// a figure of two hundred strokes comes down to three or four at any one spot.
    /// </summary>
    internal abstract Shape Narrow(Vector3 centre, float radius, out DistanceRange range);

    /// <summary>The paint at a spot; the inherited surface covers whatever has none of its own.</summary>
    internal virtual Paint PaintAt(Spot spot, Surface inherited) => inherited(spot);

    /// <summary>The direction out of the shape, and the mean distance of four points a step away.</summary>
    internal Vector3 Slope(Vector3 point, float step, out float mean)
    {
        float a = Distance(point + new Vector3(step, -step, -step));
        float b = Distance(point + new Vector3(-step, -step, step));
        float c = Distance(point + new Vector3(-step, step, -step));
        float d = Distance(point + new Vector3(step));
        mean = (a + b + c + d) / 4;
        var slope = new Vector3(a - b - c + d, c + d - a - b, b + d - a - c);
        float length = slope.Length();
        return length > 1e-12f ? slope / length : Vector3.UnitY;
    }
}
