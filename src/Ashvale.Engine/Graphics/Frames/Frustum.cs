namespace Ashvale.Engine;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>Whether any of a box may be seen. Errs towards yes.</summary>
    public bool Touches(Vector3 centre, Vector3 extents)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsBehind(rows[3] + rows[axis], centre, extents) || IsBehind(rows[3] - rows[axis], centre, extents))
            {
                return false;
            }
        }

        return true;
    }

    public bool Touches(Bounds box) => Touches(box.Centre, box.Extents);

    private static bool IsBehind(Vector4 plane, Vector3 centre, Vector3 extents)
    {
        Vector3 normal = plane.AsVector3();
        return Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W < 0;
    }
}
