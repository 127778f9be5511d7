namespace Ashvale.Content.Kit.Sets;

/// <summary>Pieces that are merged into one mesh with one material.</summary>
internal readonly record struct Batch(BatchKind Kind, Tiling? Tiling, Mover? Mover);
