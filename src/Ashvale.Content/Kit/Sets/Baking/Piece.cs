namespace Ashvale.Content.Kit.Sets;

/// <summary>One thing in a set, as it was described.</summary>
internal abstract record Piece(Batch Batch)
{
    /// <summary>Null for what is only a picture.</summary>
    public virtual Coating? Coating => null;

    public virtual bool Glows => Coating?.Glows ?? true;

    public bool CastsShadow => Batch.Mover is null && Coating is { Glows: false, Tiling.Blend: Blend.Opaque };

    /// <summary>The piece's triangles in the set's space.</summary>
    /// <param name="coarsenessAt">How coarse a thing at a point may be: 1 close by, more further off.</param>
    public abstract IEnumerable<Patch> Tessellate(Func<Vector3, float> coarsenessAt);
}
