namespace Ashvale.Engine;

/// <summary>Vectors on the screen or in a plane.</summary>
public static class PlanarVectorMaths
{
    extension(Vector2 vector)
    {
        public Vector2 Normalized() => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Interpolates with the factor clamped to 0..1.</summary>
        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static float Angle(Vector2 a, Vector2 b) => Vector3.Angle(new Vector3(a, 0f), new Vector3(b, 0f));
    }
}
