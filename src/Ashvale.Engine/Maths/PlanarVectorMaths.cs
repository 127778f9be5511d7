namespace Ashvale.Engine;

/// <summary>Vectors on the screen or in a plane.</summary>
public static class PlanarVectorMaths
{
    extension(Vector2 vector)
    {
        public Vector2 Normalized() => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
