/*
 * Tests a capsule, held as two end points and a radius in its node's space, against lines, wide
 * shots, spheres and points. Each test measures the distance to the capsule's axis and sets it
 * against the radius, widened by that of the shot or sphere. The wide shot test uses world values
 * kept for the frame, while the others work them out on every call. Init has to supply the node
 * before any test.
 */
namespace RProject;

/// <summary>One capsule of a hit volume, fixed to a bone.</summary>
[Copied]
public sealed class FastColliderNode
{
    public Node transform = null!;
    public string name = "";
    public Vector3 firstPt;
    public Vector3 lastPt;
    public float radius;
    public Vector3 wFirstPt;
    public Vector3 wLastPt;
    public float wRadius;

    /// <summary>The frame in which the world values were worked out.</summary>
    public int curFrame = -1;

    public void Init(string name, Node transform)
    {
        this.name = name;
        this.transform = transform;
        firstPt = Vector3.Right;
        lastPt = Vector3.Left;
        radius = 0.5f;
    }

    public Vector3 GetWorldFirstPt() => transform.PointToWorld(firstPt);

    public Vector3 GetWorldLastPt() => transform.PointToWorld(lastPt);

    public Vector3 GetWorldCenter() => transform.PointToWorld((firstPt + lastPt) / 2f);

    /// <summary>
    /// The X scale stands for all directions: a radius of 0.1 at scale 2 becomes 0.2, and an
    /// unevenly scaled node still has a round capsule.
    /// </summary>
    public float GetWorldRadius() => radius * transform.WorldScale.X;

    public bool IsLineSegmentIntersect(Vector3 lineStart, Vector3 lineEnd, out Vector3 intersectPt)
    {
        Vector3 onAxis = intersectPt = default;
        float squared = MathfEx.SqrDistanceSegmentToSegment(
            lineStart, lineEnd, GetWorldFirstPt(), GetWorldLastPt(), ref intersectPt, ref onAxis);
        return IsWithin(squared, GetWorldRadius());
    }

    /// <summary>On a hit both points are drawn back towards the start, to lie before the capsule.</summary>
    public bool IsCylindricalIntersect(
        Vector3 lineStart, Vector3 lineEnd, float radius, out Vector3 intersectPt, out Vector3 ptCollider)
    {
        // Shots in the same frame share one set of world values, so a bone that moves after the
        // first of them is still tested at its earlier place.
        if (curFrame != Time.Frame)
        {
            RefreshWorldValues();
        }

        intersectPt = ptCollider = default;
        // Fills intersectPt with the nearest point on the shot and ptCollider with the one on the
        // axis. This happens on a miss too, so callers must go by the return value.
        float squared = MathfEx.SqrDistanceSegmentToSegment(
            lineStart, lineEnd, wFirstPt, wLastPt, ref intersectPt, ref ptCollider);
        if (!IsWithin(squared, wRadius + radius))
        {
            return false;
        }

        // With a world radius of 0.1, a point 10 units from the start is drawn back by 0.2, to
        // 9.8.
        intersectPt -= (intersectPt - lineStart).Normalized() * 2f * wRadius;
        ptCollider -= (ptCollider - lineStart).Normalized() * 2f * wRadius;
        return true;
    }

    /// <summary>How far the capsule's surface lies from a point, or 0 when the point is inside.</summary>
    public float DistanceFrom(Vector3 point)
    {
        int nearestEnd = 0;
        float squared = MathfEx.SqrDistancePointToSegment(point, GetWorldFirstPt(), GetWorldLastPt(), ref nearestEnd);
        return MathF.Max(MathF.Sqrt(squared) - GetWorldRadius(), 0);
    }

    public bool IsSphereOverlapped(Vector3 origin, float radius)
    {
        int nearestEnd = 0;
        float squared = MathfEx.SqrDistancePointToSegment(origin, GetWorldFirstPt(), GetWorldLastPt(), ref nearestEnd);
        return IsWithin(squared, GetWorldRadius() + radius);
    }

    /// <summary>A dry run that refreshes the world values and never hits.</summary>
    public bool SimulateIsCylindricalIntersect(
        Vector3 lineStart, Vector3 lineEnd, float radius, out Vector3 intersectPt, out Vector3 ptCollider)
    {
        // Refreshes even if the values are from this frame, so later shots in the frame see the
        // bones as they stand now.
        RefreshWorldValues();
        IsCylindricalIntersect(lineStart, lineEnd, radius, out intersectPt, out ptCollider);
        return false;
    }

    /// <summary>
    /// Comparing squares spares a square root. The test is strict, so a bare touch is a miss, and a
    /// reach of zero never hits.
    /// </summary>
    private static bool IsWithin(float squaredDistance, float reach) => squaredDistance < reach * reach;

    private void RefreshWorldValues()
    {
        curFrame = Time.Frame;
        wFirstPt = GetWorldFirstPt();
        wLastPt = GetWorldLastPt();
        wRadius = GetWorldRadius();
    }
}
