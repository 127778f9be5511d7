/*
 * Holds a displacement as six plain numbers, which acts add and scale before Offset and Turn
 * convert the result for clip tracks.
 */
namespace Ashvale.Content.Guns;

/// <summary>A move away from rest, in millimetres and degrees.</summary>
internal readonly record struct Shift(
    float X = 0, float Y = 0, float Z = 0, float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Vector3 Offset => Gunsmith.Mm(X, Y, Z);

    public Quaternion Turn => Quaternion.FromEuler(new Vector3(Pitch, Yaw, Roll));

    /// <summary>
    /// Angles add axis by axis and are not wrapped, so a Roll of 360 stays distinct from 0 while
    /// blending.
    /// </summary>
    public static Shift operator +(Shift a, Shift b) =>
        new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Pitch + b.Pitch, a.Yaw + b.Yaw, a.Roll + b.Roll);

    public static Shift operator *(Shift a, float factor) =>
        new(a.X * factor, a.Y * factor, a.Z * factor, a.Pitch * factor, a.Yaw * factor, a.Roll * factor);
}
