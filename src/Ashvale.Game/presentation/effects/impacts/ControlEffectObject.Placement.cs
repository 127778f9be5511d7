namespace RProject;

public sealed partial class ControlEffectObject
{
    /// <summary>The Euler angles that turn an effect facing along one named axis, such as "z", to another.</summary>
    /// <param name="x">
    /// With <paramref name="y"/> and <paramref name="z"/>, the angles to which the turn is added.
    /// </param>
    public static Vector3 GetTran(float x, float y, float z, string dirFrom, string dirTo) =>
        new Vector3(x, y, z) + BoxFaces.Turn(dirFrom, dirTo);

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
    public void DirectionEff(Node transform, Vector3 myPos, float xSize, float ySize, float zSize, string dirEff) =>
        transform.LocalEuler = BoxFaces.Turn(dirEff, BoxFaces.At(myPos, new Vector3(xSize, ySize, zSize), k));

    public bool CompareFloat(float a, float b) => BoxFaces.AreEqual(a, b, k);
}
