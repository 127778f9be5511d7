namespace Ashvale.Engine;

/// <summary>A light as it stands in one frame.</summary>
/// <param name="Position">For a directional lamp, the direction towards it.</param>
public readonly record struct Lamp(Vector3 Position, Vector3 Power, float Range, bool Baked, bool Directional)
{
    /// <summary>The light that arrives at a point, and the direction it comes from.</summary>
    public Vector3 LightAt(Vector3 point, out Vector3 towards)
    {
        if (Directional)
        {
            towards = Position;
            return Power;
        }

        Vector3 offset = Position - point;
        float squared = offset.LengthSquared();
        towards = offset / MathF.Sqrt(squared + 1e-6f);
        return Power * (Math.Max(0, 1 - squared / (Range * Range)) / (squared + 0.5f));
    }
}
