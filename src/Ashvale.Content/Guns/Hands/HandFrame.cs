using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The right hand's bones: wrist at the origin, fingers along +Z, thumb up, palm towards -X.</summary>
internal static class HandFrame
{
    public const string Forearm = "Forearm";

    /// <summary>Where a handle touches the palm.</summary>
    public static readonly Vector3 Palm = Mm(-14, 0, 74);

    public static readonly Digit[] Digits =
    [
        Digit.Finger("Index", Mm(0, 31, 92), 0.09f, 0.0102f, 14),
        Digit.Finger("Middle", Mm(2, 10, 95), 0.098f, 0.0104f, 4),
        Digit.Finger("Ring", Mm(0, -10.5f, 91), 0.092f, 0.01f, -6),
        Digit.Finger("Little", Mm(-3, -29, 84), 0.076f, 0.009f, -17),
        new("Thumb", [Mm(-10, 16, 20), Mm(-42, 34, 44), Mm(-59, 39, 74), Mm(-68, 41, 99)],
            [0.02f, 0.0138f, 0.012f, 0.0105f])
        {
            IsThumb = true,
        },
    ];

    public static int JointCount => Digits.Length * Digit.Bones;

    /// <summary>The path of a digit's bone below the wrist.</summary>
    public static string PathOf(int joint) => string.Join(
        '/', Enumerable.Range(0, joint % Digit.Bones + 1).Select(bone => $"{Digits[joint / Digit.Bones].Name}{bone}"));

    public static Vector3 OnSide(this Vector3 point, bool isLeft) => isLeft ? point with { X = -point.X } : point;

    public static Quaternion OnSide(this Quaternion turn, bool isLeft) =>
        isLeft ? turn with { Y = -turn.Y, Z = -turn.Z } : turn;
}
