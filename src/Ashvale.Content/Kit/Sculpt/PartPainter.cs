namespace Ashvale.Content.Kit;

/// <summary>Finds the true surface under a point of a decimated part, and its paint, normal and shading.</summary>
internal sealed class PartPainter
{
    private const float NarrowedCells = 5;
    private const float BuriedBelow = 1.2f;
    private const int OcclusionSamples = 3;

    /// <summary>
    /// The surroundings are looked up in cubes this many times as large as the part's own. A narrowed shape gives
    /// the very distances of the whole, so this changes no texel; but the surroundings hold the whole sculpture,
    /// and their smallest cubes, which are the most, took most of a large bake's memory.
    /// </summary>
    private const float SurroundingCubes = 2;

    private static readonly Surface Clay = Finish.Plain(0x8a8078);
    private static readonly Vector3 DeepShade = new(0.17f, 0.11f, 0.14f);

    private readonly SculptPart part;
    private readonly Field field;
    private readonly Field surroundings;
    private readonly float occlusionReach;
    private readonly Field?[] lastProbed = new Field?[OcclusionSamples];
    private Field? lastNear;

    public PartPainter(SculptPart part, Field surroundings)
        : this(part, new Field(part.Shape, Vector3.Zero, SurfaceNets.Reach, part.Cell * 2), surroundings)
    {
    }

    private PartPainter(SculptPart part, Field field, Field surroundings)
    {
        this.part = part;
        this.field = field;
        this.surroundings = surroundings;
        occlusionReach = part.Cell * 10;
    }

    /// <summary>A painter remembers where it was last, so each thread needs its own.</summary>
    public PartPainter Copy() => new(part, field, surroundings);

    /// <param name="footprint">The size of a texel in metres; finer relief is smoothed away.</param>
    public (Paint Paint, Vector3 Normal) At(Vector3 point, Vector3 faceNormal, float footprint)
    {
        if (part.Region?.Distance(point) > SculptPart.Overlap + part.Cell)
        {
            return (part.Cap(new Spot(point, faceNormal, 0, 1)), faceNormal);
        }

        float step = Math.Clamp(footprint * 0.3f, part.Cell * 0.12f, part.Cell * 0.6f);
        Vector3 normal = Near(point).Slope(point, part.Cell * 0.4f, out float height);
        point -= normal * Math.Clamp(height, -part.Cell * 3, part.Cell * 3);

        Shape shape = Near(point);
        float span = part.Cell * 1.1f;
        normal = shape.Slope(point, step, out height, span, out float around);
        float curvature = Math.Clamp((around - height) / span * 3, -1, 1) * part.Edginess;
        float openness = Openness(point, normal, height);

        Paint paint = shape.PaintAt(new Spot(point, normal, curvature, openness), Clay);
        float lit = float.Lerp(openness, 1, paint.Glow);
        Vector3 colour = paint.Colour * Vector3.Lerp(DeepShade, Vector3.One, lit) * (1 + curvature * 0.25f);
        return (paint with { Colour = colour, Gloss = paint.Gloss * lit }, normal);
    }

    public Vector3 NormalAt(Vector3 point) => Near(point).Slope(point, part.Cell, out _);

    public float Openness(Vector3 point, Vector3 normal) => Openness(point, normal, Near(point).Distance(point));

    private Shape Near(Vector3 point) => field.Near(point, part.Cell * NarrowedCells, ref lastNear);

    // In the open, a point some way out along the normal is that far from everything.
    private float Openness(Vector3 point, Vector3 normal, float height)
    {
        float sum = 0;
        for (int sample = 1; sample <= OcclusionSamples; sample++)
        {
            float reach = occlusionReach * sample * sample / (OcclusionSamples * OcclusionSamples);
            Vector3 probe = point + normal * reach;
            Shape near = surroundings.Near(
                probe, (part.Cell * NarrowedCells + reach / 2) * SurroundingCubes, ref lastProbed[sample - 1]);
            float clear = near.Distance(probe) - height;
            sum += Math.Clamp(clear / reach * 1.25f + 0.08f, 0, 1);
        }

        if (sum > BuriedBelow)
        {
            return sum / OcclusionSamples;
        }

        // What is buried in another part shows only when that part is gone, so it is not shaded by it.
        float depth = height - surroundings.Near(point, part.Cell * NarrowedCells * SurroundingCubes).Distance(point);
        return MathF.Max(sum / OcclusionSamples, Maths.Ramp(part.Cell, part.Cell * 3, depth) * 0.8f);
    }
}
