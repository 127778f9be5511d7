using System.Globalization;

namespace RProject;

/// <summary>A developer's aid: writes its node's placement as a row to paste into a table.</summary>
public sealed class CopyTransform : Component
{
    public string ThongSoTransform = "";

    protected override void OnStart()
    {
        foreach (Vector3 values in (Vector3[])[Node.LocalPosition, Node.LocalEuler, Node.LocalScale])
        {
            ThongSoTransform += string.Create(CultureInfo.InvariantCulture, $"{values.X}\t{values.Y}\t{values.Z}\t");
        }
    }
}
