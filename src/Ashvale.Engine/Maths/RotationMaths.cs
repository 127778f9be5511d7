namespace Ashvale.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b first; Euler angles turn about z, then x, then y.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>A positive pitch looks down, a positive yaw to the right.</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.UnitY);

        /// <summary>Turns +Z to <paramref name="forward"/>; the identity for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized();
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            Vector3 x = Vector3.Cross(up.Normalized(), z).Normalized();
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.UnitZ, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized();
            Vector3 b = to.Normalized();
            float cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.AroundAxis(a.Perpendicular(), 180f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
        }

        /// <summary>Spherical interpolation with the factor clamped to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            Matrix4x4 m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            float pitch = MathF.Atan2(-m.M32, level);
            bool vertical = level < 1e-4f;
            float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
            return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
        }
    }

    // Rounding noise just below zero must not read back as 359.9999.
    private static float WrappedDegrees(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0f : Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
