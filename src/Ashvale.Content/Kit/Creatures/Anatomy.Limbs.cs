/*
 * Sculpts the limbs of the right side, which callers reflect for the left. The constructor runs
 * the Sculpt methods only after it has set the joints, because they read Hip, Knee, Ankle, Elbow
 * and Wrist. The arm and hand are made in the arm's space, while the leg and foot stand in the
 * body's. SculptHand and Nails both take their fingers from FingerJoints and go through AtWrist,
 * which keeps nails on fingertips at any hand size.
 */
namespace Ashvale.Content.Kit;

public sealed partial class Anatomy
{
    /// <summary>
    /// Factors on the bone lengths, forefinger first. The number of entries also sets how many
    /// fingers are sculpted and given nails.
    /// </summary>
    private static readonly float[] FingerLengths = [1, 1.08f, 1, 0.82f];

    /// <summary>Puts a shape that is sculpted round a life-size wrist on the end of the arm.</summary>
    public Shape AtWrist(Shape inHandSpace) => inHandSpace.Scaled(Proportions.Hands).Moved(new Vector3(Wrist, 0, 0));

    /// <summary>
    /// The joints of a finger of a life-size hand, from the knuckle to the tip; finger 0 is the forefinger.
    /// </summary>
    private static Vector3[] FingerJoints(int finger)
    {
        // Runs 1.5, 0.5, -0.5, -1.5 from forefinger to little finger. It spaces the knuckles 20.5
        // mm apart in z and fans the fingers outwards.
        float across = 1.5f - finger;
        float length = FingerLengths[finger];
        float curl = 0.08f + finger * 0.06f;
        // The knuckles lie on an arc: the second finger's reaches 88.6 mm from the wrist, the
        // little finger's only 81.4 mm.
        var knuckle = new Vector3(0.089f - MathF.Abs(across - 0.4f) * 0.004f, 0.003f, across * 0.0205f);
        // Normalising first makes the bone exactly 41 mm times the finger's length, however it
        // slants. The y term falls from bone to bone, which bends the finger towards the palm, and
        // curl bends the later fingers more.
        Vector3 middle = knuckle + Vector3.Normalize(new(1, 0.1f - curl, across * 0.2f)) * 0.041f * length;
        Vector3 last = middle + Vector3.Normalize(new(1, -0.22f - curl, across * 0.17f)) * 0.027f * length;
        return [knuckle, middle, last, last + Vector3.Normalize(new(1, -0.5f - curl, across * 0.1f)) * 0.021f * length];
    }

    private Shape SculptArm()
    {
        // Metres added to the limb's radii, in full or in part, so muscle and fat thicken the arm
        // without lengthening it.
        float bulk = Muscle * 0.012f + Fat * 0.009f;
        float forearm = Wrist - Elbow;
        Shape shoulder = Shape.Ellipsoid(new(0.045f, 0.002f, 0), new(0.082f, 0.04f + bulk, 0.045f + bulk));
        Shape biceps =
            Shape.Ellipsoid(new(Elbow * 0.6f, 0, 0.008f), new(Elbow * 0.3f, 0.031f + bulk, 0.036f + bulk * 1.3f));
        Shape brawn = Shape.Ellipsoid(
            new(Elbow + forearm * 0.28f, 0.002f, 0.002f), new(forearm * 0.35f, 0.032f + bulk * 0.8f, 0.037f + bulk));
        // One rod makes both forearm bones: it lies at positive z, and the warp below folds space
        // at z = 0, so it shows on either side.
        Shape radius = Shape.Rod(
            new(Elbow + 0.07f, 0, 0.013f), new(Wrist, 0, 0.011f), 0.021f + bulk * 0.6f, 0.0155f + bulk * 0.35f);
        return Shape.Rod(new(0.04f, 0, 0), new(Elbow, 0, 0), 0.034f + bulk, 0.027f + bulk * 0.7f)
            .Plus(shoulder, 0.015f)
            .Plus(biceps, 0.012f)
            .Plus(Shape.Sphere(new(Elbow + 0.004f, 0, -0.018f - bulk * 0.6f), 0.021f), 0.012f)
            .Plus(brawn, 0.015f)
            .Plus(radius.Warped(p => p with { Z = MathF.Abs(p.Z) }), 0.008f)
            .Rough(0.0011f, new Vector3(0.05f, 0.011f, 0.011f));
    }

    private Shape SculptHand()
    {
        float thick = 1 + Muscle * 0.12f + Fat * 0.12f;
        // The box spans x from 4 to 90 mm, so the knuckles fall just inside its far edge and the
        // fingers grow out of it.
        Shape hand = Shape.Box(new(0.047f, 0, 0), new(0.043f, 0.0108f * thick, 0.034f), 0.01f);
        for (int finger = 0; finger < FingerLengths.Length; finger++)
        {
            Vector3[] joints = FingerJoints(finger);
            // Tendons start at 0.35 of the knuckle's z, so they draw together towards the wrist.
            Shape tendon = Shape.Rod(new(0.008f, 0.007f, joints[0].Z * 0.35f), joints[0], 0.0052f, 0.0098f * thick);
            Shape digit = Shape.Union(
                Shape.Rod(joints[0], joints[1], 0.007f * thick, 0.0082f * thick),
                Shape.Rod(joints[1], joints[2], 0.0065f * thick, 0.0071f * thick),
                Shape.Rod(joints[2], joints[3], 0.0063f * thick, 0.0052f * thick));
            hand = hand.Plus(tendon, 0.005f).Plus(digit, 0.003f);
        }

        // Nails repeats the last two of these points, so move them in both places. The rod that
        // joins the thumb to the palm ends at the first.
        Shape thumb = Shape.Chain(
            (new(0.048f, -0.014f, 0.052f), 0.0092f * thick),
            (new(0.074f, -0.024f, 0.068f), 0.0084f * thick),
            (new(0.096f, -0.036f, 0.07f), 0.006f * thick));
        return AtWrist(hand
            .Plus(Shape.Rod(new(0.016f, -0.004f, 0.02f), new(0.048f, -0.014f, 0.052f), 0.0155f * thick, 0.0105f), 0.01f)
            .Plus(thumb, 0.003f));
    }

    internal Shape Nails()
    {
        IEnumerable<(Vector3 From, Vector3 To)> tips = Enumerable.Range(0, FingerLengths.Length)
            .Select(FingerJoints)
            .Select(joints => (joints[2], joints[3]))
            .Append((new Vector3(0.074f, -0.024f, 0.068f), new Vector3(0.096f, -0.036f, 0.07f)));
        return AtWrist(Shape.Union(tips.Select(Nail))).Painted(Flesh.Horn);

        Shape Nail((Vector3 From, Vector3 To) tip)
        {
            Vector3 along = Vector3.Normalize(tip.To - tip.From);
            // Starts 4 mm short of the tip and 2 mm towards the back of the hand. Without claws
            // the nail is 8 mm long and so ends 4 mm past the tip; Claws adds metres to that
            // before the hand is scaled.
            Vector3 bed = tip.To - along * 0.004f + Vector3.Up * 0.002f;
            return Shape.Rod(bed, bed + along * (0.008f + Build.Claws), 0.0056f, 0.0024f);
        }
    }

    private Shape SculptLeg()
    {
        float bulk = Muscle * 0.01f + Fat * 0.014f;
        // The calf's height follows this drop, so the knee must be above the ankle.
        float shin = Knee.Y - Ankle.Y;
        Shape quadriceps = Shape.Ellipsoid(
            Vector3.Lerp(Hip, Knee, 0.48f) + new Vector3(0.004f, 0, 0.012f),
            new(0.054f + bulk, (Hip.Y - Knee.Y) * 0.4f, 0.06f + bulk));
        Shape calf = Shape.Ellipsoid(
            Vector3.Lerp(Knee, Ankle, 0.32f) + Vector3.Back * 0.016f,
            new(0.039f + bulk * 0.7f, shin * 0.27f, 0.043f + bulk * 0.7f));
        return Shape.Chain(
            (Hip - new Vector3(0.008f, 0.02f, 0), 0.064f + bulk), (Knee, 0.04f + bulk * 0.6f),
            (Ankle, 0.025f + bulk * 0.4f))
            .Plus(quadriceps, 0.02f)
            .Plus(calf, 0.02f)
            .Plus(
                Shape.Ellipsoid(Knee + Vector3.Forward * (0.027f + bulk * 0.6f), new(0.026f, 0.032f, 0.024f)), 0.012f);
    }

    private Shape SculptFoot()
    {
        // Toe 0 is the big toe, on the inner side at negative x. Each next toe starts 5 mm further
        // back and ends 9 mm further back, so it is shorter too.
        IEnumerable<Shape> toes = Enumerable.Range(0, 5).Select(toe => Shape.Rod(
            new(toe * 0.016f - 0.024f, 0.022f, 0.125f - toe * 0.005f),
            new(toe * 0.019f - 0.027f, 0.012f, 0.182f - toe * 0.009f),
            0.012f,
            toe == 0 ? 0.0135f : 0.009f));
        // Built round an ankle at x = z = 0 with the ground at y = 0. The cut at the ground
        // flattens the sole: the big toe's tip, centred at 12 mm with a radius of 13.5 mm, would
        // dip 1.5 mm below. The final move drops the ankle's height, so the sole stays on the
        // ground.
        return Shape.Rod(new(0, 0.032f, -0.03f), new(0, 0.085f, 0), 0.033f, 0.028f)
            .Plus(Shape.Rod(new(0, 0.06f, 0.01f), new(0.002f, 0.022f, 0.11f), 0.03f, 0.022f), 0.02f)
            .Plus(Shape.Ellipsoid(new(0.006f, 0.018f, 0.1f), new(0.046f, 0.02f, 0.055f)), 0.02f)
            .Plus(Shape.Union(toes), 0.006f)
            .Within(Shape.Above(0), 0.005f)
            .Moved(Ankle with { Y = 0 });
    }
}
