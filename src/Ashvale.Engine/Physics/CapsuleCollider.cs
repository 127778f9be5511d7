namespace Ashvale.Engine;

/// <summary>A capsule along one of its node's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>0 for x, 1 for y, 2 for z.</summary>
    public int Axis
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    private protected override RoundedBox Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
        Vector3 half = default;
        half[Axis] = MathF.Max(0, Height * scale[Axis] / 2 - radius);
        return new RoundedBox(centre, rotation, half, radius);
    }
}
