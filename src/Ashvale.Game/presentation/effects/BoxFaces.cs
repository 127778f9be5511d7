namespace RProject;

/// <summary>Finds the face of a box that a point lies on, by names such as "-z", and the turn towards it.</summary>
internal static class BoxFaces
{
    /// <summary>Whether two lengths agree within one over the precision.</summary>
    public static bool AreEqual(float a, float b, int precision) => (int)((a - b) * precision) == 0;

    /// <summary>The first face on which a point lies, of a box round the origin; empty for none.</summary>
    public static string At(Vector3 point, Vector3 size, int precision) =>
        AreEqual(point.Z, -size.Z / 2, precision) ? "-z"
        : AreEqual(point.Z, size.Z / 2, precision) ? "z"
        : AreEqual(point.Y, -size.Y / 2, precision) ? "-y"
        : AreEqual(point.Y, size.Y / 2, precision) ? "y"
        : AreEqual(point.X, -size.X / 2, precision) ? "-x"
        : AreEqual(point.X, size.X / 2, precision) ? "x"
        : "";

    /// <summary>The Euler angles from one face to another; none along the same axis or without a face.</summary>
    public static Vector3 Turn(string from, string to)
    {
        if (from.Contains(to, StringComparison.Ordinal) || to.Contains(from, StringComparison.Ordinal))
        {
            return Vector3.Zero;
        }

        bool IsNamed(char letter) => from.Contains(letter) || to.Contains(letter);
        float About(char axis) => IsNamed(axis) ? 0 : IsNamed('-') ? 270 : 90;
        return new Vector3(-About('x'), About('y'), About('z'));
    }
}
