namespace Ashvale.Content.Kit.Sets;

/// <summary>A decal in its place, finely divided so that it takes the light of the surface under it.</summary>
internal sealed record DecalPiece(Decal Decal, Mover? Mover, Vector3 Corner, Vector3 Across, Vector3 Up)
    : Piece(new Batch(BatchKind.Decals, null, Mover))
{
    public override bool Glows => Decal.Glows;

    public override IEnumerable<Patch> Tessellate(Func<Vector3, float> coarsenessAt)
    {
        float coarseness = coarsenessAt(Corner + (Across + Up) / 2);

        // The depth buffer needs more room between a decal and its wall the further off they are.
        Vector3 lift = Vector3.Cross(Up, Across).Normalized() * 0.003f * (coarseness - 1);
        yield return Patch.Rectangle(Corner + lift, Across, Up, Glows ? 4 : 0.35f * coarseness);
    }
}
