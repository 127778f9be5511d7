using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ashvale.Engine;

/// <summary>All points within a radius of an oriented box: the one form of boxes, spheres and capsules.</summary>
internal readonly partial record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    private const float Tolerance = 1e-4f;
    private const int MaxAdvances = 24;

    /// <summary>Half the size of the enclosing box along the world's axes.</summary>
    public Vector3 Reach()
    {
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        return Vector3.Abs(axes.X.AsVector3()) * Half.X
            + Vector3.Abs(axes.Y.AsVector3()) * Half.Y
            + Vector3.Abs(axes.Z.AsVector3()) * Half.Z
            + new Vector3(Radius);
    }

    /// <summary>Whether the two shapes, this one grown by the margin, share a point.</summary>
    /// <remarks>
    /// The test along the separating axes answers every pair that is clearly apart or clearly into each other; only
    /// those within a hair of touching are left to the exact search.
    /// </remarks>
    public bool Overlaps(in RoundedBox other, float margin) =>
        Screen(other, margin) ?? ExactlyOverlaps(other, margin);

    internal bool ExactlyOverlaps(in RoundedBox other, float margin) =>
        NarrowPhase.Overlap(
            this with { Radius = Radius + margin }, other, Rotation, other.Rotation, Centre, other.Centre);

    /// <summary>Moves a sphere along a unit direction until it touches; a start inside is a miss.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float sphere, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var start = Vector3.Transform(origin - Centre, toLocal);
        var heading = Vector3.Transform(direction, toLocal);
        float rounding = Radius + sphere;
        bool hit = rounding > Tolerance
            ? Advance(start, heading, rounding, out distance, out normal)
            : EnterBox(start, heading, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return hit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(Half, towards) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private bool EnterBox(Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = default;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > Half[axis])
                {
                    return false;
                }

                continue;
            }

            float side = -MathF.Sign(heading[axis]);
            float enter = (side * Half[axis] - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (-side * Half[axis] - start[axis]) / heading[axis]);
            if (enter > distance)
            {
                distance = enter;
                normal = default;
                normal[axis] = side;
            }
        }

        return distance >= 0 && distance <= leave;
    }

    // The gap to a convex shape is convex along a line, so Newton's steps never pass the surface.
    private bool Advance(Vector3 start, Vector3 heading, float rounding, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        for (int advance = 0; advance < MaxAdvances; advance++)
        {
            var point = start + heading * distance;
            var away = point - Vector3.Clamp(point, -Half, Half);
            float gap = away.Length() - rounding;
            if (advance == 0 && gap <= 0)
            {
                return false;
            }

            normal = Vector3.Normalize(away);
            if (gap < Tolerance)
            {
                return true;
            }

            float closing = -Vector3.Dot(normal, heading);
            if (!(closing > 0))
            {
                return false;
            }

            distance += gap / closing;
        }

        return false;
    }
}
