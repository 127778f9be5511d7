namespace Ashvale.Content.Kit;

/// <summary>A sculpture's middle level of detail.</summary>
/// <param name="Share">Its share of the near mesh's triangles.</param>
/// <param name="Distance">Where it takes over from the near mesh, as <see cref="Mesh.MiddleDistance"/>.</param>
public readonly record struct MiddleLevel(float Share, float Distance);
