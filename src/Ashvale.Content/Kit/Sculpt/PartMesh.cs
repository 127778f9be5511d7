namespace Ashvale.Content.Kit;

/// <summary>A part of a sculpture at one level of detail.</summary>
internal sealed record PartMesh(SculptPart Part, PartPainter Painter, TriangleSoup Mesh, bool IsFar)
{
    private const float FarDetail = 0.27f;

    public float Detail => Part.Detail * (IsFar ? FarDetail : 1);
}
