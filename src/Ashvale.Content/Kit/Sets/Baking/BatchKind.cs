namespace Ashvale.Content.Kit.Sets;

/// <summary>How the pieces of a batch get their light.</summary>
internal enum BatchKind
{
    Lightmapped,
    VertexLit,
    Decals,
    Glare,
}
