/*
 * Gives the base collider a box without rounding, its half extents being the absolute size times
 * the node's scale.
 */
namespace Ashvale.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override RoundedBox Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Abs(Size) * scale / 2, 0);
}
