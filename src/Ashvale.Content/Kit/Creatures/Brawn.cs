namespace Ashvale.Content.Kit;

/// <summary>
/// The bare, unpainted forms of a giant, whose every muscle stands out. They replace a man's anatomy.
/// </summary>
public static class Brawn
{
    private const float Veins = 0.0024f;

    /// <summary>The flesh round each of a giant's bones.</summary>
    public static float Girth(Bone bone) => bone.Name.Split(' ')[^1] switch
    {
        "Pelvis" or "Spine" or "Spine1" or "Spine2" => 0.17f,
        "Thigh" => 0.115f,
        "UpperArm" or "Clavicle" => 0.105f,
        "Forearm" or "Calf" => 0.09f,
        "Hand" or "Neck" => 0.085f,
        "Foot" => 0.07f,
        _ => bone.Radius,
    };

    /// <summary>A bone across the trunk, which keeps a broad back or belly from following the limbs.</summary>
    public static Bone Beam(string name, string parent, Vector3 rightEnd, float radius) =>
        new(name, parent, rightEnd with { X = -rightEnd.X }, rightEnd, radius);

    /// <summary>A mass at the height that it would have on an ordinary man's trunk.</summary>
    public static Shape Mass(Anatomy body, Vector3 at, Vector3 radii)
    {
        var breadth = new Vector3(body.Proportions.Shoulders / 2, 1, 1);
        return Shape.Ellipsoid(at with { Y = body.Y(at.Y) } * breadth, radii * breadth);
    }

    public static Shape Trunk(Anatomy body)
    {
        Shape core = Shape.Blend(
            0.05f,
            Mass(body, new(0, 1.29f, 0), new(0.255f, 0.23f, 0.185f)),
            Mass(body, new(0, 1.09f, 0.015f), new(0.195f, 0.19f, 0.155f)),
            Mass(body, new(0, 0.95f, -0.01f), new(0.2f, 0.11f, 0.145f)));
        Shape trapezius = Mass(body, new(0.11f, 1.48f, -0.045f), new(0.22f, 0.1f, 0.115f))
            .Turned(new Vector3(0, 0, -18), body.At(0.055f, 1.48f, 0));
        Shape armpit =
            Shape.Rod(body.At(0.085f, 1.3f, -0.03f), body.Shoulder - new Vector3(0.02f, 0.01f, 0), 0.14f, 0.09f);
        Shape back = Shape.Blend(
            0.025f,
            trapezius,
            armpit,
            Mass(body, new(0.11f, 1.41f, -0.12f), new(0.15f, 0.15f, 0.125f)),
            Mass(body, new(0.175f, 1.25f, -0.07f), new(0.115f, 0.19f, 0.12f)),
            Mass(body, new(0.055f, 1.12f, -0.115f), new(0.055f, 0.19f, 0.06f)),
            Mass(body, new(0.095f, 0.93f, -0.08f), new(0.105f, 0.1f, 0.1f)));
        IEnumerable<Shape> abdomen = Enumerable.Range(0, 3).Select(row =>
            Mass(body, new(0.052f, 1.215f - row * 0.07f, 0.152f - row * 0.008f), new(0.058f, 0.043f, 0.043f)));
        IEnumerable<Shape> ribs = Enumerable.Range(0, 3).Select(row => Shape.Rod(
            body.At(0.075f - row * 0.005f, 1.215f - row * 0.04f, 0.118f - row * 0.01f),
            body.At(0.116f - row * 0.009f, 1.26f - row * 0.04f, 0.04f),
            0.02f,
            0.028f));
        Shape breast = Mass(body, new(0.125f, 1.35f, 0.13f), new(0.135f, 0.098f, 0.07f))
            .Plus(Shape.Rod(body.At(0.08f, 1.345f, 0.12f), body.Shoulder + Vector3.Forward * 0.05f, 0.062f, 0.045f),
                0.04f)
            .Displaced(0.0016f, p => Fibres(p - body.Shoulder));
        Shape flank = Mass(body, new(0.16f, 1.07f, 0.03f), new(0.06f, 0.085f, 0.1f));
        return core.Plus(back.Mirrored(), 0.022f)
            .Plus(Shape.Union([breast, flank, .. abdomen, .. ribs]).Mirrored(), 0.013f);
    }

    /// <summary>In the arm's space, with its hand.</summary>
    /// <param name="upper">Multiplies the girth above the elbow, as <paramref name="lower"/> does below it.</param>
    public static Shape Arm(Anatomy body, float upper = 1, float lower = 1)
    {
        (float elbow, float forearm) = (body.Elbow, body.Wrist - body.Elbow);
        Shape Muscle(float x, float y, float z, float length, float girth, float bulk) =>
            Shape.Ellipsoid(new(x, y * bulk, z * bulk), new(length, girth * bulk, girth * bulk));

        float wrist = 0.024f * body.Proportions.Hands;
        Shape bones = Shape.Chain(
            (Vector3.Zero, 0.085f), (new(elbow, 0, 0), 0.062f * upper), (new(body.Wrist, 0, 0), wrist));
        Shape muscles = Shape.Blend(
            0.012f,
            Muscle(0.035f, 0.025f, 0.035f, 0.14f, 0.092f, upper),
            Muscle(0.035f, 0.03f, -0.035f, 0.145f, 0.092f, upper),
            Muscle(elbow * 0.62f, -0.005f, 0.045f, elbow * 0.33f, 0.07f, upper),
            Muscle(elbow * 0.55f, 0.012f, -0.045f, elbow * 0.38f, 0.072f, upper),
            Shape.Sphere(new(elbow, 0, -0.05f * upper), 0.038f),
            Muscle(elbow + forearm * 0.22f, 0.02f, 0.04f, forearm * 0.42f, 0.06f, lower),
            Muscle(elbow + forearm * 0.38f, 0.035f, -0.02f, forearm * 0.48f, 0.055f, lower),
            Muscle(elbow + forearm * 0.34f, -0.028f, -0.008f, forearm * 0.46f, 0.064f, lower));
        return bones.Plus(muscles, 0.018f)
            .Rough(0.0022f, new Vector3(0.12f, 0.012f, 0.012f))
            .Displaced(Veins, Vein)
            .Plus(body.Hand, 0.03f)
            .Plus(body.Nails());
    }

    /// <summary>The right leg, without the foot.</summary>
    public static Shape Leg(Anatomy body)
    {
        (float thigh, float shin) = (body.Hip.Y - body.Knee.Y, body.Knee.Y - body.Ankle.Y);
        Shape muscles = Shape.Blend(
            0.014f,
            Shape.Ellipsoid(Vector3.Lerp(body.Hip, body.Knee, 0.42f) + new Vector3(0.03f, 0, 0.02f),
                new(0.095f, thigh * 0.55f, 0.11f)),
            Shape.Ellipsoid(Vector3.Lerp(body.Hip, body.Knee, 0.68f) + new Vector3(-0.025f, 0, 0.035f),
                new(0.065f, thigh * 0.32f, 0.07f)),
            Shape.Ellipsoid(body.Knee + Vector3.Forward * 0.055f, new(0.045f, 0.05f, 0.04f)),
            Shape.Ellipsoid(
                Vector3.Lerp(body.Knee, body.Ankle, 0.36f) + Vector3.Back * 0.03f, new(0.088f, shin * 0.36f, 0.088f)));
        return Shape.Chain((body.Hip, 0.11f), (body.Knee, 0.075f), (body.Ankle, 0.056f)).Plus(muscles, 0.018f);
    }

    /// <summary>Enlarges a man's right foot, or his boot, to carry a giant.</summary>
    public static Shape Broadened(Anatomy body, Shape foot) =>
        foot.Scaled(new Vector3(1.85f, 1.5f, 1.4f), body.Ankle with { Y = 0 });

    /// <summary>Ragged breeches that end so far down the leg, from the hip at 0 to the ankle at 1.</summary>
    public static Shape Breeches(Anatomy body, float length, float torn)
    {
        Shape leg = Shape.Chain(
            (body.Hip + Vector3.Right * 0.01f, 0.135f),
            (Vector3.Lerp(body.Hip, body.Knee, 0.5f) + new Vector3(0.015f, 0, 0.015f), 0.132f),
            (body.Knee + Vector3.Forward * 0.01f, 0.108f),
            (Vector3.Lerp(body.Knee, body.Ankle, 0.5f) + Vector3.Back * 0.02f, 0.108f));
        return Trunk(body).Inflated(0.012f).Plus(leg.Mirrored(), 0.02f)
            .Creased(0.007f, new Vector3(0.1f, 0.05f, 0.1f), body.Seed)
            .Within(Shape.Below(body.Y(1.02f)), 0.004f)
            .Within(Cloth.Tattered(Shape.Above(float.Lerp(body.Hip.Y, body.Ankle.Y, length)), torn, body.Seed), 0.004f);
    }

    /// <summary>A leathery hide: creases run dark, ridges wear pale, and veins wander over it.</summary>
    public static Surface Hide(int rgb, int bruise, int pale) => spot =>
    {
        float crease = Maths.Ramp(0.1f, 0, Noise.Cellular(spot.Position * new Vector3(42, 64, 42)).Edge);
        float grime =
            Maths.Ramp(0.45f, 0.75f, spot.Mottle(0.14f, 6, 4) * 0.7f + spot.Streaks(0.014f, 0.12f, 0.014f) * 0.3f);
        return Flesh.Skin(rgb, bruise, gloss: 0.24f)(spot)
            .Mix(pale, Maths.Ramp(0.05f, 0.5f, spot.Curvature) * 0.3f)
            .Mix(bruise, Maths.Ramp(0.9f, 0.5f, spot.Openness) * 0.6f)
            .Mix(0x241c18, grime * 0.62f)
            .Shaded(1 - crease * 0.24f);
    };

    /// <summary>Tears the skin off inside a region, down to the strands of the muscle.</summary>
    /// <param name="strand">The size of one strand, which is longest the way it runs.</param>
    public static Shape Flayed(this Shape flesh, Shape region, Vector3 strand)
    {
        Shape torn = region.Rough(0.016f, 0.035f);
        return flesh.Embossed(torn.Inflated(0.008f), 0.004f, 0.005f)
            .Embossed(torn, -0.012f, 0.004f)
            .Stained(torn.Inflated(0.02f).Rough(0.03f, new Vector3(0.014f, 0.12f, 0.014f)), Flesh.Blood, 0.006f, 0.88f)
            .Stained(
                torn,
                spot => Paint.Of(0x2c0608, 0.8f)
                    .Mix(0x843028, Maths.Ramp(0.25f, 0.85f, spot.Streaks(strand.X, strand.Y, strand.Z))));
    }

    /// <summary>Ridges that fan out from the origin.</summary>
    private static float Fibres(Vector3 point) => Noise.Value(point.Y / (0.04f + MathF.Abs(point.X)) * 18) * 2 - 1;

    private static float Vein(Vector3 point) =>
        Maths.Ramp(0.06f, 0, MathF.Abs(Noise.Value(point * new Vector3(4, 22, 22)) - 0.5f));
}
