namespace Ashvale.Engine;

/// <summary>Vectors in our left-handed space: +X right, +Y up, +Z forward.</summary>
public static class VectorMaths
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > Tiny ? vector / length : Vector3.Zero;
        }

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat() => new(vector.X, 0f, vector.Z);

        public Vector3 LimitedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

        /// <summary>Interpolates with the factor clamped to 0..1, which the standard Lerp does not do.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            Vector3 way = to - from;
            float distance = way.Length();
            return distance <= maxStep || distance == 0f ? to : from + way / distance * maxStep;
        }

        /// <summary>The angle in degrees; 0 between equal or zero vectors.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            if (a == b || a == Vector3.Zero || b == Vector3.Zero)
            {
                return 0f;
            }

            return MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
        }

        public static Vector3 Project(Vector3 value, Vector3 onto)
        {
            float lengthSquared = onto.LengthSquared();
            return lengthSquared > 0f ? onto * (Vector3.Dot(value, onto) / lengthSquared) : Vector3.Zero;
        }

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(MathF.Abs(vector.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized();
    }
}
