namespace RProject;

/// <summary>A hit volume: capsules that shots are tested against without the physics engine.</summary>
public sealed partial class FastCollider : Component
{
    public List<FastColliderNode> colliderNodes = [];
    public bool isActive = true;

    /// <summary>A wall is hit only by the line of a shot, not by its width.</summary>
    public bool isWall;

    public Node? zombieRoot;

    public Node _transform => Node;

    /// <summary>Adds a capsule whose ends lie in this node's space.</summary>
    public FastColliderNode AddCapsule(Vector3 first, Vector3 last, float radius)
    {
        var capsule = new FastColliderNode();
        capsule.Init($"Node {colliderNodes.Count}", Node);
        (capsule.firstPt, capsule.lastPt, capsule.radius) = (first, last, radius);
        colliderNodes.Add(capsule);
        return capsule;
    }

    public bool IsLineSegmentIntersect(Vector3 lineStart, Vector3 lineEnd, out Vector3 intersectPt)
    {
        for (int i = 0; isActive && i < colliderNodes.Count; i++)
        {
            if (colliderNodes[i].IsLineSegmentIntersect(lineStart, lineEnd, out intersectPt))
            {
                return true;
            }
        }

        intersectPt = default;
        return false;
    }

    public bool IsCylindricalIntersect(
        Vector3 lineStart, Vector3 lineEnd, float radius, out Vector3 intersectPt, out Vector3 ptCollider)
    {
        intersectPt = ptCollider = default;
        float width = isWall ? 0f : radius;
        for (int i = 0; isActive && i < colliderNodes.Count; i++)
        {
            if (colliderNodes[i].IsCylindricalIntersect(lineStart, lineEnd, width, out intersectPt, out ptCollider))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsSphereOverlapped(Vector3 origin, float radius)
    {
        for (int i = 0; isActive && i < colliderNodes.Count; i++)
        {
            if (colliderNodes[i].IsSphereOverlapped(origin, radius))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the nearest capsule's surface lies from a point.</summary>
    public float DistanceFrom(Vector3 point)
    {
        float nearest = float.PositiveInfinity;
        foreach (FastColliderNode capsule in colliderNodes)
        {
            nearest = MathF.Min(nearest, capsule.DistanceFrom(point));
        }

        return nearest;
    }

    /// <summary>A dry run over every capsule, active or not, that never hits.</summary>
    public bool SimulateIsCylindricalIntersect(
        Vector3 lineStart, Vector3 lineEnd, float radius, out Vector3 intersectPt, out Vector3 ptCollider)
    {
        intersectPt = ptCollider = default;
        foreach (FastColliderNode capsule in colliderNodes)
        {
            capsule.SimulateIsCylindricalIntersect(lineStart, lineEnd, radius, out intersectPt, out ptCollider);
        }

        return false;
    }
}
