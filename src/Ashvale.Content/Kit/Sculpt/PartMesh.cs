namespace Ashvale.Content.Kit;

/// <summary>A part of a sculpture at one level of detail.</summary>
internal sealed record PartMesh(SculptPart Part, PartPainter Painter, TriangleSoup Mesh, Level Level)
{
    // Half the texels per metre: from where the middle mesh takes over, the near maps are seldom read finer.
    private const float MiddleDetail = 0.5f;
    private const float FarDetail = 0.27f;

    public float Detail => Part.Detail * Level switch
    {
        Level.Middle => MiddleDetail,
        Level.Far => FarDetail,
        _ => 1,
    };
}
