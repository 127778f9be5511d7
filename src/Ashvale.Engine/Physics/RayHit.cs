namespace Ashvale.Engine;

/// <summary>Where a cast met a collider; the distance is how far the ray or the sphere's centre had gone.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
