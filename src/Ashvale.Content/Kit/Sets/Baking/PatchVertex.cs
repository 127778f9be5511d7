namespace Ashvale.Content.Kit.Sets;

/// <summary>A vertex of scenery. Its colour is first its tint, and after baking its tint times its light.</summary>
internal record struct PatchVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 LightUv, Vector3 Colour);
