using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>Where a hand takes hold of a gun. Its fingers find their own way round what is there.</summary>
/// <param name="Centre">The middle of the handle.</param>
/// <param name="Euler">The hand's turn from holding an upright handle with its fingers pointing ahead.</param>
/// <param name="Girth">Millimetres from that middle to the palm.</param>
internal sealed record Hold(Vector3 Centre, Vector3 Euler, float Girth)
{
    /// <summary>The part of the gun that the hand goes along with.</summary>
    public string Part { get; init; } = GunPart.Body;

    /// <summary>Whether the index finger lies on the trigger.</summary>
    public bool OnTrigger { get; init; }

    /// <summary>Degrees by which a thumb that is held straight, not closed, is swung towards the fingers.</summary>
    public float? ThumbSwing { get; init; }

    /// <summary>Degrees by which the thumb is raised.</summary>
    public float ThumbLift { get; init; }

    /// <summary>The curl of every finger joint of a hand that holds nothing.</summary>
    public float? Curl { get; init; }

    /// <summary>The firing hand, on a grip that hangs from this place.</summary>
    public static Hold Grip(float z, float y) =>
        new(Mm(0, y - 49, z - 10), new Vector3(10, 14, 0), 17) { OnTrigger = true };

    /// <summary>The left hand, wrapped round the right on such a grip.</summary>
    public static Hold Cupping(float z, float y) =>
        new(Mm(0, y - 64, z + 16), new Vector3(14, -6, 0), 24) { Curl = 50, ThumbSwing = 36, ThumbLift = 8 };

    /// <summary>The left hand, palm up under a fore-end.</summary>
    public static Hold Under(float z, float y, float girth) =>
        new(Mm(4, y, z), new Vector3(-8, 48, 68), girth) { ThumbLift = 24 };

    /// <summary>The left hand, round an upright handle or magazine.</summary>
    public static Hold Upright(float z, float y, float girth, float x = 0) =>
        new(Mm(x, y, z), new Vector3(0, 8, 0), girth);

    /// <summary>The left hand, palm down on top of something.</summary>
    public static Hold Over(float z, float y, float girth, float x = 0) =>
        new(Mm(x, y, z), new Vector3(-12, 58, -72), girth);

    /// <summary>The left fist, closed on a knob on the gun's left.</summary>
    public static Hold Knob(float x, float y, float z) =>
        new(Mm(x, y - 22, z), new Vector3(-24, 22, 0), 14) { Curl = 62 };

    public Hold On(string part) => this with { Part = part };

    /// <summary>The hand let go, some millimetres away.</summary>
    public Hold Off(float x, float y, float z) => this with { Centre = Centre + Mm(x, y, z), Curl = 24 };
}
