namespace Ashvale.Content.Kit;

/// <summary>
/// What sets one head apart. Factors are 1 for an ordinary head. Heads are sculpted at life size round the point
/// midway between the ears at the height of the eyes.
/// </summary>
public sealed record Face(int Seed)
{
    public static readonly Vector3 Mouth = new(0, -0.068f, 0.085f);

    public float Width { get; init; } = 1;

    public float JawWidth { get; init; } = 1;

    public float Chin { get; init; } = 1;

    public float Brow { get; init; } = 1;

    /// <summary>From sunken cheeks, at 0, to jowls, at 1.</summary>
    public float Fullness { get; init; }

    /// <summary>How far the mouth hangs open, in degrees.</summary>
    public float Gape { get; init; } = 17;

    /// <summary>How far the jaw hangs askew, in degrees.</summary>
    public float Skew { get; init; }

    public Nose Nose { get; init; }

    public bool Lips { get; init; } = true;

    /// <summary>From a man's teeth, at 0, to a mouthful of fangs, at 1.</summary>
    public float Fangs { get; init; }

    public float MissingTeeth { get; init; } = 0.1f;

    public Hair Hair { get; init; }

    public Beard Beard { get; init; }

    public int HairColour { get; init; } = 0x2c2622;

    public int EyeColour { get; init; } = 0xff9020;

    public Side? BlindEye { get; init; }

    public Side? TornCheek { get; init; }

    public Side? BareSkull { get; init; }

    /// <summary>What runs from the mouth.</summary>
    public Surface Drool { get; init; } = Flesh.Blood;

    /// <summary>Reworks the finished head: spectacles, horns, stitches.</summary>
    public Func<Shape, Shape>? Trim { get; init; }

    public IEnumerable<Vector3> GlowingEyes =>
        Enum.GetValues<Side>().Where(side => side != BlindEye).Select(side => Eye(side) + Vector3.Forward * 0.013f);

    /// <summary>The middle of an eyeball.</summary>
    public Vector3 Eye(Side side) => new(0.031f * Width * (int)side, 0.002f, 0.0635f);

    /// <summary>How closely a point is looked at: 1 on the face, and less in the hair and behind.</summary>
    internal static float Prominence(Vector3 point) =>
        0.42f + 0.58f * Maths.Ramp(0.015f, 0.05f, point.Z) * Maths.Ramp(0.095f, 0.065f, point.Y);

    /// <summary>
    /// How much a point moves with the jaw: all that lies below the line from its hinge through the mouth.
    /// </summary>
    internal float JawShare(Vector3 point)
    {
        Vector3 fromHinge = Quaternion.FromEuler(-Gape / 2, 0, 0).Rotate(point - Biped.JawHinge);
        float soft = 0.003f + Maths.Ramp(0.025f, 0.05f, MathF.Abs(point.X)) * 0.016f;
        return Maths.Ramp(soft, -soft, fromHinge.Y + 0.038f) * Maths.Ramp(-0.025f, 0.01f, point.Z);
    }
}
