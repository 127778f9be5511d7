namespace RProject;

public sealed partial class ControlEffectObject
{
    /// <summary>The Euler angles that turn an effect facing along one named axis, such as "z", to another.</summary>
    /// <param name="x">
    /// With <paramref name="y"/> and <paramref name="z"/>, the angles to which the turn is added.
    /// </param>
    public static Vector3 GetTran(float x, float y, float z, string dirFrom, string dirTo)
    {
        var angles = new Vector3(x, y, z);
        if (dirFrom.Contains(dirTo, StringComparison.Ordinal) || dirTo.Contains(dirFrom, StringComparison.Ordinal))
        {
            return angles;
        }

        float Turn(char axis) => dirFrom.Contains(axis) || dirTo.Contains(axis) ? 0 : dirTo.Contains('-') ? 270 : 90;
        return angles + new Vector3(-Turn('x'), Turn('y'), Turn('z'));
    }

    public void PrepareEffect(Node? eff, Vector3 pointHit)
    {
        if (!eff.Exists())
        {
            return;
        }

        eff.Position = pointHit;
        Vector3 size = boxCollider?.Size ?? Vector3.Zero;
        DirectionEff(eff, eff.LocalPosition, size.X, size.Y, size.Z, "z");
    }

    /// <summary>Turns an effect out of the face of a box on which a point lies.</summary>
    public void DirectionEff(Node transform, Vector3 myPos, float xSize, float ySize, float zSize, string dirEff)
    {
        string face = CompareFloat(myPos.Z, -zSize / 2) ? "-z"
            : CompareFloat(myPos.Z, zSize / 2) ? "z"
            : CompareFloat(myPos.Y, -ySize / 2) ? "-y"
            : CompareFloat(myPos.Y, ySize / 2) ? "y"
            : CompareFloat(myPos.X, -xSize / 2) ? "-x"
            : CompareFloat(myPos.X, xSize / 2) ? "x"
            : "";
        transform.LocalEuler = GetTran(0, 0, 0, dirEff, face);
    }

    public bool CompareFloat(float a, float b) => (int)((a - b) * k) == 0;
}
