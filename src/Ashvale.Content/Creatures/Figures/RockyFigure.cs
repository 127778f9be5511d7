/*
 * Builds the recipe for a hulking rubble figure. Recipe sets proportions, muscle, skin and face,
 * then chains on a resculpted body, breeches and stone pieces carried by single bones. Naked
 * sculpts the flesh and calls Crags, DrainCover and Pillar again, so its blood stains follow the
 * same stones that Recipe carries separately. Everything is computed from the Anatomy passed in
 * and from fixed seeds, so a stone moved in one method moves its stain too.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>
/// A giant who has grown into the road that buried him: slabs for a back, and a pillar for a left fist.
/// </summary>
internal static class RockyFigure
{
    private const int Glow = 0x70d8ff;
    /// <summary>
    /// Shared by the stone pieces that Recipe carries. The drain cover passes no cell size and
    /// takes the default of Carrying.
    /// </summary>
    private const float StoneCell = 0.006f;

    private static readonly Surface Skin = Brawn.Hide(0x6c5a50, 0x382830, 0x94887c);

    private static readonly Proportions Frame = new()
    {
        Scale = 2.1f,
        Legs = 0.78f,
        Hips = 1.5f,
        Torso = 1.15f,
        Shoulders = 2.15f,
        Arms = 1.25f,
        Head = 1.38f,
        Hands = 2.1f,
        Stoop = 0.18f,
    };

    private static readonly Face Face = new(Seed: 61)
    {
        Width = 1.15f,
        JawWidth = 1.3f,
        Chin = 1.35f,
        Brow = 1.7f,
        Fullness = 0.45f,
        Nose = Nose.Rotted,
        Lips = false,
        Gape = 20,
        Fangs = 0.35f,
        MissingTeeth = 0.15f,
        EyeColour = Glow,
        Trim = Crusted,
    };

    /// <summary>
    /// Girth keeps the value from Brawn except at the left hand, where it is multiplied by 2.2
    /// because Pillar is far bulkier than a hand. Pillar itself is carried by the left forearm. The
    /// lambdas exist to pass a side, size or surface to methods that serve both sides.
    /// </summary>
    public static Figure Recipe() =>
        new Figure("Rocky", Frame, new Build(Muscle: 3.6f, Fat: 0.3f), Skin, Face)
        {
            ExtraBones =
            [
                Brawn.Beam("Rocky chest", Biped.Spine2, new(0.13f, 1.17f, 0), 0.17f),
                Brawn.Beam("Rocky back", Biped.Spine2, new(0.17f, 1.42f, -0.2f), 0.2f),
            ],
            Girth = bone => Brawn.Girth(bone) * (bone.Name == Biped.Hand(Side.Left) ? 2.2f : 1),
            Softness = 0.03f,
            Richness = 1.35f,
            Shadow = new Vector2(3.4f, 2.8f),
        }
        .Reshaped((body, _) => Naked(body))
        .Wearing(body => Brawn.Breeches(body, 0.56f, torn: 1).Painted(Finish.Fabric(0x2c3848, dirt: 0.7f)))
        .Carrying(Biped.Spine2, Crags, triangles: 1100, StoneCell)
        .Carrying(Biped.Spine2, DrainCover, triangles: 200)
        .Carrying(Biped.UpperArm(Side.Left), body => Pauldron(body, Side.Left, 1.15f, Rubble.Concrete), 260, StoneCell)
        .Carrying(Biped.UpperArm(Side.Right), body => Pauldron(body, Side.Right, 0.9f, Rubble.Barrier), 260, StoneCell)
        .Carrying(Biped.Forearm(Side.Left), Pillar, triangles: 700, StoneCell, BodyPart.LeftHand)
        .Carrying(Biped.Forearm(Side.Right), Bracer, triangles: 160, StoneCell, BodyPart.RightHand)
        .Carrying(Biped.Calf(Side.Left), body => Greave(body, Side.Left), 130, StoneCell, BodyPart.LeftFoot)
        .Carrying(Biped.Calf(Side.Right), body => Greave(body, Side.Right), 130, StoneCell, BodyPart.RightFoot);

    /// <summary>
    /// Turns the block before moving it, so euler tips it about its own centre and that centre
    /// lands on at. In the other order the turn would swing the stone round the origin. With no
    /// surface given, the stone is concrete.
    /// </summary>
    private static Shape Stone(Vector3 at, Vector3 half, Vector3 euler, int seed, Surface? surface = null) =>
        Rubble.Block(half, seed).Turned(euler).Moved(at).Painted(surface ?? Rubble.Concrete);

    /// <summary>
    /// The two arms differ, so each is placed with OnArm, while one leg and foot are built and
    /// mirrored.
    /// </summary>
    private static Shape Naked(Anatomy body)
    {
        // Arm space runs along X from the shoulder, so this keeps only what lies on the shoulder
        // side of the wrist. The block in Pillar covers the cut end.
        Shape stump = Brawn.Arm(body, 1.1f, 1.1f).Within(Shape.Beyond(new(body.Wrist, 0, 0), Vector3.Left));
        Shape flesh = Brawn.Trunk(body)
            .Plus(body.Neck, 0.03f)
            .Plus(body.OnArm(Side.Right, Brawn.Arm(body, 1.05f, 1.1f)).Plus(body.OnArm(Side.Left, stump)), 0.02f)
            .Plus(Brawn.Leg(body).Plus(Brawn.Broadened(body, body.Foot), 0.03f).Mirrored(), 0.02f);
        // Swelling the carried stones by 0.022 makes the stain reach past their edges onto visible
        // skin. Without that, the blood would lie hidden beneath the stones.
        Shape roots = Crags(body).Plus(DrainCover(body)).Plus(Pillar(body)).Inflated(0.022f)
            .Rough(0.02f, new Vector3(0.02f, 0.07f, 0.02f));
        Shape wounds = Shape.Ellipsoid(body.At(0.07f, 1.14f, 0.12f), new(0.075f, 0.1f, 0.1f))
            .Plus(body.OnArm(Side.Right, Shape.Ellipsoid(new(body.Elbow * 0.65f, 0, 0.11f), new(0.08f, 0.05f, 0.06f))));
        // The stains go on before the flaying, so the wounds are opened in skin that is already
        // bloodied.
        return flesh.Stained(roots, Flesh.Blood, 0.008f, 0.85f)
            .Stained(Flesh.Runs(body.At(-0.06f, 1.22f, 0.18f), 0.08f, 0.22f), Flesh.Blood, 0.004f, 0.85f)
            .Flayed(wounds, new Vector3(0.007f, 0.08f, 0.007f));
    }

    private static Shape Crags(Anatomy body)
    {
        // Slabs and bars are all offset from this point behind the upper spine, so changing it
        // shifts the whole outcrop together.
        var root = new Vector3(0, body.Y(1.48f), -0.14f);
        Shape slabs = Shape.Union(
            Stone(root + new Vector3(-0.06f, 0.17f, -0.06f), new(0.15f, 0.3f, 0.075f), new(-24, 8, 10), 1),
            Stone(root + new Vector3(0.17f, 0.11f, -0.04f), new(0.115f, 0.22f, 0.07f), new(-20, -22, -26), 2),
            Stone(root + new Vector3(-0.25f, 0.08f, -0.02f), new(0.09f, 0.2f, 0.07f), new(-14, 30, 34), 3),
            Stone(root + new Vector3(0.05f, -0.06f, -0.17f), new(0.17f, 0.21f, 0.07f), new(-52, 0, -10), 4),
            Stone(root + new Vector3(-0.13f, -0.2f, -0.11f), new(0.12f, 0.14f, 0.07f), new(-40, 20, 16), 5),
            Stone(root + new Vector3(0.15f, -0.24f, -0.08f), new(0.1f, 0.11f, 0.06f), new(-20, -25, -20), 6),
            Stone(root + new Vector3(0.02f, 0.13f, 0.1f), new(0.13f, 0.07f, 0.1f), new(14, 20, -6), 7));
        // The middle point has 70% of the rise but only 20% of the lean, so a bar climbs steeply
        // and then bends over. The first one goes from x -0.13, y 0.25 through -0.156, 0.481 to
        // -0.26, 0.58, relative to root.
        Shape Bar(float x, float y, float lean, float length) => Rubble.Bar(
            root + new Vector3(x, y, -0.08f),
            root + new Vector3(x + lean * 0.2f, y + length * 0.7f, -0.2f),
            root + new Vector3(x + lean, y + length, -0.17f));
        return Shape.Union(
            slabs, Bar(-0.13f, 0.25f, -0.13f, 0.33f), Bar(-0.03f, 0.25f, 0.06f, 0.38f), Bar(0.22f, 0.18f, 0.2f, 0.26f));
    }

    private static Shape DrainCover(Anatomy body)
    {
        // The sines repeat about every 0.03, and the value is negative where both are below 0.52.
        // Dividing by 260, more than the frequency of 210, keeps the slope under 1, so the formula
        // never changes faster than real distance.
        Shape grid = Shape.Formula(p => MathF.Max(MathF.Sin(p.X * 210), MathF.Sin(p.Y * 210)) / 260 - 0.002f)
            .Within(Shape.Cylinder(Vector3.Back, Vector3.Forward, 0.092f));
        // Modelled round the origin, facing forward, and only then turned and moved to the chest,
        // so the numbers up to Painted are local. Paint follows the rough corner cut, which leaves
        // the broken edge iron as well.
        return Shape.Cylinder(new(0, 0, -0.04f), new(0, 0, 0.012f), 0.125f, 0.005f)
            .Embossed(grid, 0.004f, 0.002f)
            .Plus(Shape.Ring(new(0, 0, 0.012f), Vector3.Forward, 0.112f, 0.009f))
            .Minus(Shape.Beyond(new(0.07f, -0.07f, 0), new(1, -0.8f, 0)).Rough(0.015f, 0.03f))
            .Painted(Rubble.Iron)
            .Turned(new Vector3(-4, -16, 25))
            .Moved(body.At(-0.075f, 1.32f, 0.2f));
    }

    /// <summary>
    /// Size scales the stones but not their positions. At 0.9 the first half-size becomes 0.144 by
    /// 0.0675 by 0.1485. Surface reaches only the first stone, and the second stays concrete.
    /// Adding the side to the seeds gives left and right different stones.
    /// </summary>
    private static Shape Pauldron(Anatomy body, Side side, float size, Surface surface) => body.OnArm(
        side,
        Stone(new(0, 0.115f, 0), new Vector3(0.16f, 0.075f, 0.165f) * size, new(0, 0, 22), 11 + (int)side, surface)
            .Plus(Stone(new(0.16f, 0.12f, 0), new Vector3(0.1f, 0.05f, 0.12f) * size, new(0, 20, 8), 14 + (int)side)));

    private static Shape Pillar(Anatomy body)
    {
        // The main block is centred 0.1 past the wrist with a half-length of 0.22, so it reaches
        // 0.12 back over the stump.
        var wrist = new Vector3(body.Wrist, 0, 0);
        // Starts at 40% of the offset, inside the main block, so no gap shows at its root. It then
        // comes out and bends back towards the elbow.
        Shape Spike(float y, float z) => Rubble.Bar(
            wrist + new Vector3(0.1f, y * 0.4f, z * 0.4f),
            wrist + new Vector3(0.06f, y, z),
            wrist + new Vector3(-0.07f, y * 1.2f, z * 1.2f));
        return body.OnArm(Side.Left, Shape.Union(
            Stone(wrist + new Vector3(0.1f, 0, 0), new(0.22f, 0.175f, 0.185f), new(20, 0, 0), 21, Rubble.Barrier),
            Stone(wrist + new Vector3(-0.13f, 0.04f, 0), new(0.17f, 0.115f, 0.135f), new(0, 0, -14), 22),
            Stone(wrist + new Vector3(-0.27f, 0.05f, -0.09f), new(0.16f, 0.05f, 0.06f), new(-40, -24, -16), 23),
            Spike(0.24f, 0.08f),
            Spike(0.1f, 0.25f),
            Spike(0.16f, -0.21f)));
    }

    private static Shape Bracer(Anatomy body) => body.OnArm(
        Side.Right, Stone(new(body.Elbow + 0.14f, 0.08f, -0.01f), new(0.15f, 0.05f, 0.09f), new(0, 0, -12), 31));

    /// <summary>
    /// Sits 36% of the way from knee to ankle, pushed forward onto the shin.
    /// </summary>
    private static Shape Greave(Anatomy body, Side side) => Anatomy.On(
        side,
        Stone(Vector3.Lerp(body.Knee, body.Ankle, 0.36f) + new Vector3(0.01f, 0, 0.06f), new(0.095f, 0.16f, 0.06f),
            new(12, 12, 0), 41 + (int)side));

    /// <summary>
    /// Takes the finished head as the Trim of Face. The glow is stained on before the union, so it
    /// tints the head and not the two stones.
    /// </summary>
    private static Shape Crusted(Shape head) => Shape.Union(
        head.Stained(Shape.Sphere(new(0, -0.072f, 0.03f), 0.02f), Finish.Glowing(0x143c50, 0.15f), 0.008f),
        Stone(new(0.016f, 0.078f, 0.022f), new(0.075f, 0.04f, 0.085f), new(16, 12, -16), 51),
        Stone(new(-0.055f, 0.085f, -0.01f), new(0.03f, 0.065f, 0.05f), new(-18, 0, 30), 52));
}
