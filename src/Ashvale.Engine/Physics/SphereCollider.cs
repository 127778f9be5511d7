namespace Ashvale.Engine;

/// <summary>A sphere that grows with its node's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override RoundedBox Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
