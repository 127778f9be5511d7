namespace Ashvale.Content.Kit.Sets;

/// <summary>A node that carries its own pieces, and the way from the set's space into its own.</summary>
internal sealed record Mover(Node Node, Matrix4x4 WorldToLocal);
