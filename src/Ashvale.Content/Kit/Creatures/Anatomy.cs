namespace Ashvale.Content.Kit;

/// <summary>
/// The bare, unpainted forms of a biped, from which its skin and its clothes are made. Arms are sculpted in a space
/// of their own: x runs from the shoulder to the fingers, y out of the back of the hand, and z forward.
/// </summary>
public sealed partial class Anatomy
{
    private readonly Matrix4x4 armPlacement;

    public Anatomy(Proportions proportions, Build build, Skeleton skeleton, int seed)
    {
        Proportions = proportions;
        Build = build;
        Skeleton = skeleton;
        Seed = seed;
        Shoulder = skeleton[Biped.UpperArm(Side.Right)].Start;
        Hip = skeleton[Biped.Thigh(Side.Right)].Start;
        Knee = skeleton[Biped.Calf(Side.Right)].Start;
        Ankle = skeleton[Biped.Foot(Side.Right)].Start;
        Elbow = Vector3.Distance(Shoulder, skeleton[Biped.Forearm(Side.Right)].Start);
        Wrist = Vector3.Distance(Shoulder, skeleton[Biped.Hand(Side.Right)].Start);
        armPlacement = Matrix4x4.CreateRotationZ((Biped.ArmSpread - 90) * Maths.DegToRad)
            * Matrix4x4.CreateTranslation(Shoulder);
        Trunk = SculptTrunk();
        Neck = SculptNeck();
        Arm = SculptArm();
        Hand = SculptHand();
        Leg = SculptLeg();
        Foot = SculptFoot();
    }

    public Proportions Proportions { get; }

    public Build Build { get; }

    public Skeleton Skeleton { get; }

    public int Seed { get; }

    /// <summary>The right shoulder; like the other joints, its twin is its reflection.</summary>
    public Vector3 Shoulder { get; }

    public Vector3 Hip { get; }

    public Vector3 Knee { get; }

    public Vector3 Ankle { get; }

    /// <summary>How far along the arm the elbow is.</summary>
    public float Elbow { get; }

    public float Wrist { get; }

    public Shape Trunk { get; }

    public Shape Neck { get; }

    /// <summary>In the arm's space, without the hand.</summary>
    public Shape Arm { get; }

    /// <summary>In the arm's space.</summary>
    public Shape Hand { get; }

    /// <summary>The right leg, without the foot.</summary>
    public Shape Leg { get; }

    public Shape Foot { get; }

    private float Muscle => Build.Muscle;

    private float Fat => Build.Fat;

    /// <summary>Puts a shape of the right side on either.</summary>
    public static Shape On(Side side, Shape right) => side == Side.Right ? right : right.Flipped();

    /// <summary>Where a point of an ordinary man's trunk is on this one.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Proportions.Shoulders, Y(y), z);

    public float Y(float y) => Biped.TrunkHeight(Proportions, y);

    /// <summary>Where a line straight forward through the trunk comes out of a shape.</summary>
    public Vector3 Front(Shape of, float x, float y) => of.Exit(At(x, y, 0), Vector3.Forward);

    public Vector3 Behind(Shape of, float x, float y) => of.Exit(At(x, y, -0.02f), Vector3.Back);

    public Shape OnArm(Side side, Shape inArmSpace) => On(side, inArmSpace.Placed(armPlacement));

    public Vector3 OnArm(Side side, Vector3 inArmSpace) =>
        Vector3.Transform(inArmSpace, armPlacement) * new Vector3((int)side, 1, 1);

    public Shape OnBothArms(Shape inArmSpace) => inArmSpace.Placed(armPlacement).Mirrored();

    /// <summary>The whole body but the head, with the bones and sinews that show through bare skin.</summary>
    public Shape Naked() => WithBonesShowing(Trunk)
        .Plus(Neck, 0.025f)
        .Plus(OnBothArms(Arm.Plus(Hand, 0.014f).Plus(Nails())), 0.025f)
        .Plus(Leg.Plus(Foot, 0.02f).Mirrored(), 0.025f);

    /// <summary>Positive on the ribs and negative between them.</summary>
    internal static float RibWave(Vector3 point) =>
        MathF.Sin((point.Y + MathF.Abs(point.X) * 0.42f - point.X * point.X * 2.4f) * 170);

    private Shape Mass(float x, float y, float z, float across, float tall, float deep) => Shape.Ellipsoid(
        At(x, y, z), new Vector3(across * Proportions.Shoulders, tall * Proportions.Torso, deep));

    private Shape SculptTrunk()
    {
        Shape ribs = Mass(
            0, 1.285f, 0, 0.138f + Muscle * 0.018f + Fat * 0.022f, 0.175f, 0.104f + Muscle * 0.012f + Fat * 0.025f);
        Shape belly = Shape.Ellipsoid(
            At(0, 1.09f, 0.002f + Fat * 0.045f),
            new Vector3(
                0.108f + Muscle * 0.012f + Fat * 0.07f,
                0.16f * Proportions.Torso + Fat * 0.015f,
                0.076f + Fat * 0.092f));
        Shape pelvis = Shape.Ellipsoid(
            At(0, 0.955f, -0.008f), new Vector3(Hip.X + 0.043f + Fat * 0.03f, 0.105f, 0.092f + Fat * 0.035f));
        Shape back = Mass(
            0,
            1.375f,
            -0.045f - Build.Hump * 0.4f,
            0.118f + Muscle * 0.02f,
            0.115f + Build.Hump * 0.5f,
            0.074f + Build.Hump * 0.7f);
        Shape trapezius = Shape.Rod(
            At(0.012f, 1.515f, -0.034f),
            Shoulder + new Vector3(-0.025f, 0.004f, -0.005f),
            0.031f + Muscle * 0.014f,
            0.032f + Muscle * 0.006f);
        Shape breast = Mass(
            0.064f, 1.35f - Fat * 0.02f, 0.052f + Fat * 0.02f, 0.08f, 0.06f, 0.038f + Muscle * 0.016f + Fat * 0.016f);
        return Shape.Blend(0.05f, ribs, belly, pelvis)
            .Plus(back, 0.035f)
            .Plus(trapezius.Mirrored(), 0.035f)
            .Plus(breast.Mirrored(), 0.02f);
    }

    private Shape WithBonesShowing(Shape trunk)
    {
        float lean = Maths.Clamp01(1 - Fat * 1.4f);
        (float low, float high) = (Y(1.14f), Y(1.4f));
        float Ribs(Vector3 p) => RibWave(p) * Maths.Ramp(0.008f, 0.035f, MathF.Abs(p.X))
            * Maths.Ramp(low, low + 0.06f, p.Y + MathF.Abs(p.X) * 0.5f - 0.05f) * Maths.Ramp(high, high - 0.05f, p.Y);

        Shape collarBone =
            Shape.Rod(Front(trunk, 0.022f, 1.43f), trunk.Exit(Shoulder + Vector3.Left * 0.04f, new(0, 1, 1)), 0.007f);
        IEnumerable<Shape> spine = Enumerable.Range(0, 11)
            .Select(
                i => Shape.Sphere(
                    Behind(trunk, 0, 1.08f + i * 0.04f) + Vector3.Forward * 0.005f, 0.007f + lean * 0.007f));
        return trunk.Displaced(0.0036f * lean, Ribs)
            .Plus(collarBone.Inflated(lean * 0.007f - 0.007f).Mirrored(), 0.016f)
            .Plus(Shape.Union(spine), 0.012f)
            .Minus(Shape.Sphere(Front(trunk, 0, 1.06f), 0.008f), 0.012f);
    }

    private Shape SculptNeck()
    {
        Vector3 skull = Skeleton[Biped.Head].Start + new Vector3(0, 0.056f * Proportions.Head, -0.006f);
        float girth = 0.039f + Muscle * 0.01f + Fat * 0.012f;
        Shape sinew =
            Shape.Rod(At(0.014f, 1.445f, 0.04f), skull + new Vector3(girth - 0.002f, -0.02f, -0.008f), 0.01f, 0.013f);
        Shape throat =
            Shape.Sphere(Vector3.Lerp(At(0, 1.47f, -0.018f), skull, 0.42f) + Vector3.Forward * girth, 0.012f);
        Shape tear = Shape.Beyond(skull - Vector3.Up * 0.022f, new Vector3(0, 1, 0.45f))
            .Rough(0.008f, 0.018f)
            .Painted(Flesh.Stump);
        Shape spine =
            Shape.Rod(skull + new Vector3(0, -0.05f, -0.014f), skull + new Vector3(0, 0.01f, -0.012f), 0.014f);
        return Shape.Rod(At(0, 1.47f, -0.018f), skull, girth + 0.008f, girth)
            .Plus(sinew.Mirrored().Plus(throat), 0.012f)
            .Minus(tear, 0.004f)
            .Plus(spine.Painted(Flesh.Bone));
    }
}
