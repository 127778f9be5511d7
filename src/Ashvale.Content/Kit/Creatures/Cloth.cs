/*
 * Turns a body's anatomy into clothing by adding, cutting and displacing solid shapes. Each public
 * garment method only captures its settings in a function, and no shape is made until that
 * function is given an Anatomy. The upper garment passes through the most private steps: drape,
 * hem, sleeves, armholes, opening, holes and collar, in an order that decides which cut reaches
 * which piece. Sleeves, gloves and bandages are modelled along the arm's own X axis and then
 * placed by OnArm, while boots are modelled at the origin and moved to the ankle. Tears and holes
 * take their noise from the body's seed.
 */
namespace Ashvale.Content.Kit;

/// <summary>
/// Clothes: the body grown a little, creased, and cut off raggedly, so that every edge has thickness.
/// </summary>
public static class Cloth
{
    /// <summary>
    /// Trousers end 0.02 above this height and a belt of the default width reaches 0.02 either side
    /// of it, so at ordinary proportions the belt covers their cut edge.
    /// </summary>
    private const float Waist = 1.02f;
    /// <summary>
    /// A hem at this height or above leaves the plain hanging trunk; any lower hem makes Drape add
    /// a skirt.
    /// </summary>
    private const float LongestShirt = 0.88f;

    /// <summary>A shirt, a vest, a jacket or a coat.</summary>
    public static Garment Top(Surface cloth, Tailoring cut) => body =>
    {
        Shape drape = Drape(body, cut);
        // The hem is cut before the sleeves are joined, so it can't trim them. The expression 1 -
        // 2n turns noise of 0 into +1 and of 1 into -1, which moves the cloth both out and in.
        Shape top = drape.Displaced(0.0052f, p => 1 - 2 * Noise.Creased(DrapeFolds(p) + Noise.Offset(body.Seed)))
            .Within(Tattered(Shape.Above(body.Y(cut.Hem)), cut.Torn, body.Seed), 0.004f)
            .Plus(Sleeve(body, cut, Side.Left).Plus(Sleeve(body, cut, Side.Right)), 0.016f)
            .Minus(Armholes(body, cut), 0.006f);
        Shape opening = Opening(body, cut);
        if (cut.Lapels)
        {
            // This is the opening grown by 4.2 cm. It must be raised before the opening itself is
            // cut out below, which leaves only the surrounding rim as lapels.
            Shape lapels = opening.Inflated(0.042f).Within(Shape.Above(body.Y(cut.Neckline - 0.02f)), 0.05f);
            top = top.Embossed(lapels, 0.009f, 0.003f);
        }

        // The collar is added after the opening is cut, because the opening includes a rod through
        // the neck that would remove it. Paint comes last and so covers every piece.
        return top.Minus(opening, 0.004f)
            .Minus(Holes(cut.Torn, body.Seed), 0.004f)
            .Plus(Collar(body, cut), 0.004f)
            .Painted(cloth);
    };

    /// <param name="legs">How far each leg reaches from the hip to the ankle, from 0 to 1.</param>
    public static Garment Trousers(
        Surface cloth, (float Left, float Right) legs, float torn = 0.4f, float ease = 0.016f) => body =>
    {
        // Extra radius for the whole leg, tapering to 70% at the ankle. Muscle 1 and fat 0.3 with
        // the default ease give 0.008 + 0.0036 + 0.016 = 0.0276.
        float bulk = body.Build.Muscle * 0.008f + body.Build.Fat * 0.012f + ease;
        Shape leg = Shape.Chain(
            (body.Hip - new Vector3(0.01f, 0.03f, 0), 0.066f + bulk),
            (Vector3.Lerp(body.Hip, body.Knee, 0.5f) + Vector3.Forward * 0.008f, 0.059f + bulk),
            (body.Knee + Vector3.Forward * 0.004f, 0.046f + bulk * 0.85f),
            (Vector3.Lerp(body.Knee, body.Ankle, 0.35f) + Vector3.Back * 0.012f, 0.046f + bulk * 0.85f),
            (body.Ankle + Vector3.Back * 0.004f, 0.038f + bulk * 0.7f));
        // Each leg is cut before the two are joined, so their lengths can differ. A length of 1
        // stops 3 cm above the ankle with a nearly straight edge; anything shorter is treated as
        // ripped off.
        Shape Trimmed(Side side, float length) => Anatomy.On(side, leg).Within(
            Tattered(
                Shape.Above(float.Lerp(body.Hip.Y, body.Ankle.Y + 0.03f, length)), length < 1 ? 0.9f : 0.1f, body.Seed),
            0.004f);

        float knee = body.Knee.Y;
        Shape seat = body.Trunk.Inflated(0.008f).Within(Shape.Below(body.Y(Waist + 0.02f)), 0.004f);
        return Trimmed(Side.Left, legs.Left).Plus(Trimmed(Side.Right, legs.Right))
            .Plus(seat, 0.022f)
            .Displaced(0.0052f, Folds)
            .Embossed(Shape.Slab(Vector3.Zero, Vector3.Forward, 0.002f), -0.002f, 0.002f)
            .Minus(Holes(torn, body.Seed + 1), 0.004f)
            .Painted(cloth);

        // They hang in long folds, and bunch at the knee and the ankle.
        float Folds(Vector3 p)
        {
            // Reaches 1 within 3 cm of the knee's height and below 0.16 from the ground, and falls
            // to 0 at 16 cm from the knee and above 0.3.
            float bunched = MathF.Max(Maths.Ramp(0.16f, 0.03f, MathF.Abs(p.Y - knee)), Maths.Ramp(0.3f, 0.16f, p.Y));
            // Noise that changes slowly with height gives long vertical folds; the next line
            // changes fastest with height, which gives folds across the leg.
            float hanging = Noise.Creased(new Vector3(p.X * 20 + p.Y * 5, p.Y * 5, p.Z * 19));
            float rucked = Noise.Creased(new Vector3(p.X * 11, p.Y * 25 + p.X * 13 + MathF.Abs(p.Z) * 13, p.Z * 10));
            // Away from the joints the crosswise folds weigh 0.15 and the depth is 0.6; where the
            // cloth bunches, both rise to 1.
            return (1 - 2 * float.Lerp(hanging, rucked, 0.15f + bunched * 0.85f)) * (0.6f + bunched * 0.4f);
        }
    };

    /// <param name="shaft">The height of its top: about 0.1 for a shoe, 0.25 for a boot.</param>
    public static Garment Boot(Side side, Surface leather, float shaft) => body =>
    {
        float girth = 0.043f + body.Build.Fat * 0.008f + body.Build.Muscle * 0.004f;
        // The shaft's rod runs 3 cm past the top, so that the later cut at the shaft's height
        // leaves a flat rim instead of a rounded end.
        Shape upper =
            Shape.Rod(new(0, 0.035f, -0.022f), new(-0.003f, shaft + 0.03f, 0.002f), 0.046f, girth + shaft * 0.05f)
            .Plus(Shape.Rod(new(0, 0.065f, 0.02f), new(0.006f, 0.034f, 0.12f), 0.04f, 0.034f), 0.03f)
            .Plus(Shape.Ellipsoid(new(0.007f, 0.028f, 0.13f), new(0.055f, 0.04f, 0.078f)), 0.02f);
        // A strip up the front crossed by slanting bars, one about every 1.9 cm (2π / 330).
        // Dividing by 400 keeps the formula's slope just under 1, as a distance needs.
        Shape laces = Shape.Slab(Vector3.Zero, Vector3.Right, 0.017f)
            .Within(Shape.Box(new(0, 0.2f, 0.06f), new(0.1f, 0.125f, 0.045f)))
            .Within(Shape.Formula(p => MathF.Sin((p.Y - p.Z * 0.6f) * 330) / 400));
        // Grown by 5 mm to stand out from the upper. It has its own paint and joins after the
        // leather is painted, or it would turn to leather.
        Shape sole = upper.Inflated(0.005f).Within(Shape.Below(0.024f), 0.003f).Painted(Finish.Polymer(0x1a1816, 0.1f));
        Shape boot = upper.Creased(0.0015f, new Vector3(0.07f, 0.025f, 0.04f))
            .Embossed(Shape.Slab(new(0, 0, 0.135f), Vector3.Forward, 0.002f), -0.002f, 0.002f)
            .Embossed(laces, 0.003f, 0.001f)
            .Within(Shape.Below(shaft), 0.004f)
            .Painted(leather)
            .Stained(laces, Finish.Plain(0x544a3a), 0.001f)
            .Plus(sole)
            .Within(Shape.Above(0), 0.004f);
        // Until here the ground is at Y = 0, which the cut under the sole relies on; only the
        // ankle's X and Z are used to place it.
        return Anatomy.On(side, boot.Moved(body.Ankle with { Y = 0 }));
    };

    public static Garment Boots(Surface leather, float shaft) =>
        body => Boot(Side.Left, leather, shaft)(body).Plus(Boot(Side.Right, leather, shaft)(body));

    /// <param name="fingers">How far it reaches from the wrist: 0.12 leaves the fingers bare, 0.25 covers them.</param>
    public static Garment Glove(Side side, Surface cloth, float fingers) => body =>
    {
        Shape cuff = Shape.Cylinder(new(body.Wrist - 0.045f, 0, 0), new(body.Wrist + 0.012f, 0, 0), 0.036f, 0.006f)
            .Scaled(new Vector3(1, 0.85f + body.Build.Muscle * 0.15f, 1.05f + body.Build.Muscle * 0.15f));
        // The hand is kept on the shoulder's side of a rough cut. The cuff is added afterwards, so
        // the cut can't shorten it.
        Shape glove = body.Hand.Inflated(0.003f)
            .Within(
                Shape.Beyond(new(body.Wrist + fingers * body.Proportions.Hands, 0, 0), Vector3.Left)
                    .Rough(0.005f, 0.01f))
            .Plus(cuff, 0.008f);
        return body.OnArm(side, glove.Creased(0.001f, new Vector3(0.014f, 0.04f, 0.04f))).Painted(cloth);
    };

    /// <summary>Bandage wound round an arm between two shares of its length.</summary>
    public static Garment Bandage(Side side, float from, float to) => body =>
    {
        var slant = new Vector3(1, 0, 0.3f);
        // A sawtooth that repeats about every 1.8 cm along the arm gives each turn a raised edge,
        // and the slant tilts the turns. Shares of 0.2 and 0.6 centre the band at 0.4 of the
        // wrist's distance, reaching 0.2 each way.
        Shape wraps = body.Arm.Inflated(0.0045f)
            .Displaced(0.0012f, p => Maths.Repeat(Vector3.Dot(p, slant) * 55, 1) * 2 - 1)
            .Within(Shape.Slab(new((from + to) / 2 * body.Wrist, 0, 0), slant, (to - from) / 2 * body.Wrist), 0.002f);
        return body.OnArm(side, wraps).Painted(spot => Finish.Fabric(0xbcb08e)(spot)
            .Mix(Flesh.DriedBlood(spot), Maths.Ramp(0.52f, 0.6f, spot.Mottle(0.05f))));
    };

    /// <param name="ease">How far it stands off the skin: more than whatever it holds up.</param>
    public static Garment Belt(
        Surface leather, float width = 0.04f, float ease = 0.022f, bool overShirt = true) => body =>
    {
        // Over a shirt the belt must follow the same hanging form that Top starts from, or the
        // loose cloth at the waist would bury it.
        Shape girdle = (overShirt ? Hanging(body) : body.Trunk).Inflated(ease);
        Vector3 front = body.Front(girdle, 0, Waist);
        // The inner box starts 4 mm in front of the centre and the plate's face is at 7 mm, so it
        // sinks a 3 mm recess and not a hole.
        Shape buckle = Shape.Box(front, new(0.028f, width * 0.55f, 0.007f), 0.004f)
            .Minus(Shape.Box(front + Vector3.Forward * 0.008f, new(0.018f, width * 0.3f, 0.004f)), 0.002f);
        return girdle.Within(Shape.Slab(front, Vector3.Up, width / 2), 0.004f)
            .Painted(leather)
            .Plus(buckle.Painted(Finish.Metal(0x8c8a80, rust: 0.2f)));
    };

    /// <summary>Adds pockets, stripes, badges and stains to a garment.</summary>
    public static Garment Trimmed(this Garment garment, Func<Anatomy, Shape, Shape> trim) =>
        body => trim(body, garment(body));

    /// <summary>Sews a patch pocket with a flap onto the front of a garment.</summary>
    public static Shape WithPocket(this Shape cloth, Vector3 at, float halfWidth, float halfHeight)
    {
        // The depth only has to reach the cloth's surface from a roughly placed point; the relief
        // comes from the embossing heights.
        var half = new Vector3(halfWidth, halfHeight, 0.06f);
        // For a half height of 0.05 the flap spans 0.0215 to 0.0535 above the centre, so it just
        // overlaps the pocket's top edge.
        Shape flap = Shape.Box(
            at + Vector3.Up * halfHeight * 0.75f, half with { X = halfWidth + 0.003f, Y = halfHeight * 0.32f }, 0.006f);
        return cloth.Embossed(Shape.Box(at, half, 0.01f), 0.005f, 0.002f)
            .Embossed(flap, 0.004f, 0.0015f)
            .Stained(flap.Shell(0.003f), Finish.Plain(0x101010), 0.002f, 0.45f);
    }

    /// <summary>
    /// The trunk as cloth covers it, hanging from the chest to the hips instead of following the waist.
    /// </summary>
    public static Shape Hanging(Anatomy body)
    {
        float hips = HalfWidthAtHips(body);
        // Joined to the trunk, this rod fills in the waist and disappears wherever the body is
        // already wider.
        Shape hang = Shape.Rod(body.At(0, 1.22f, 0), body.At(0, 0.93f, -0.005f), hips - 0.022f, hips + 0.006f);
        return body.Trunk.Plus(hang.Scaled(Flattening(body)), 0.02f);
    }

    /// <summary>Makes the border of a region ragged.</summary>
    public static Shape Tattered(Shape region, float torn, int seed) => region
        .Rough(0.034f * torn, new Vector3(0.022f, 0.08f, 0.022f), seed)
        .Rough(0.045f * torn, new Vector3(0.08f, 0.14f, 0.08f), seed + 1);

    /// <summary>
    /// Folds run mostly downwards, since Y has the lowest frequency. The sideways bend is zero at
    /// 1.15 and grows with distance from that height.
    /// </summary>
    private static Vector3 DrapeFolds(Vector3 p) =>
        new(p.X * 19 + (p.Y - 1.15f) * 9 * MathF.Sin(p.X * 9 + 1), p.Y * 5.5f, p.Z * 16);

    /// <summary>
    /// Hanging and Drape must share this width, as they do the flattening, for a coat's skirt to
    /// meet the cloth above it.
    /// </summary>
    private static float HalfWidthAtHips(Anatomy body) => body.Hip.X + 0.052f + body.Build.Fat * 0.03f;

    private static Vector3 Flattening(Anatomy body) => new(1, 1, 0.74f + body.Build.Fat * 0.08f);

    // A coat goes on below the hips as a hollow skirt.
    private static Shape Drape(Anatomy body, Tailoring cut)
    {
        float hips = HalfWidthAtHips(body);
        Shape drape = Hanging(body).Inflated(cut.Ease);
        if (cut.Hem >= LongestShirt)
        {
            return drape;
        }

        Shape skirt =
            Shape.Rod(body.At(0, 0.98f, -0.01f), body.At(0, 0.4f, -0.02f), hips + cut.Ease + 0.006f, hips + 0.115f)
                .Scaled(Flattening(body));
        Shape below = Shape.Below(body.Y(LongestShirt));
        Shape vent = Shape.Slab(Vector3.Zero, Vector3.Right, 0.012f).Within(Shape.Below(body.Y(0.82f)));
        // The skirt overlaps the drape from 1 down to 0.88 and is hollowed only below that,
        // leaving a wall of 1.6 cm. The vent splits it at the middle, front and back.
        return drape.Plus(skirt.Within(Shape.Below(body.Y(1))), 0.01f)
            .Minus(skirt.Inflated(-0.016f).Within(below).Plus(vent), 0.004f);
    }

    private static Shape Sleeve(Anatomy body, Tailoring cut, Side side)
    {
        float length = (side == Side.Left ? cut.Sleeves.Left : cut.Sleeves.Right) * body.Wrist;
        // Armholes tests for the same zero length, so a garment without this sleeve gets a hole at
        // the shoulder instead.
        if (length <= 0)
        {
            return Shape.Nothing;
        }

        float bulk = body.Build.Muscle * 0.013f + body.Build.Fat * 0.01f + cut.Ease * 0.8f;
        float elbow = body.Elbow;
        Vector3 offset = Noise.Offset(body.Seed + (int)side);
        Shape end = Shape.Beyond(new(length, 0, 0), Vector3.Left)
            .Rough(0.03f * cut.Torn, new Vector3(0.08f, 0.02f, 0.02f), body.Seed + (int)side);
        // The chain runs to the wrist whatever the length, and is cut afterwards, so a short
        // sleeve keeps the same taper. Folds are deepest within 4 cm of the elbow, and a badly
        // torn sleeve gets no raised cuff.
        Shape sleeve = Shape.Chain(
                (new(0.02f, -0.004f, 0), 0.043f + bulk),
                (new(elbow * 0.6f, 0, 0.003f), 0.042f + bulk),
                (new(elbow + 0.06f, 0, 0), 0.04f + bulk * 0.9f),
                (new(body.Wrist, 0, 0), 0.031f + bulk * 0.7f))
            .Displaced(
                0.005f, p => (1 - 2 * Noise.Creased(new Vector3(p.X * 30 + p.Z * 22, p.Y * 13, p.Z * 12) + offset))
                * (0.35f + 0.65f * Maths.Ramp(0.2f, 0.04f, MathF.Abs(p.X - elbow))))
            .Embossed(Shape.Slab(new(length, 0, 0), Vector3.Right, 0.028f), cut.Torn < 0.5f ? 0.004f : 0, 0.002f)
            .Within(end, 0.004f);
        return body.OnArm(side, sleeve);
    }

    private static Shape Armholes(Anatomy body, Tailoring cut)
    {
        Shape hole = Shape.Ellipsoid(body.Shoulder + new Vector3(0.025f, -0.03f, 0), new(0.095f, 0.16f, 0.3f));
        return (cut.Sleeves.Left <= 0 ? hole.Flipped() : Shape.Nothing)
            .Plus(cut.Sleeves.Right <= 0 ? hole : Shape.Nothing);
    }

    private static Shape Opening(Anatomy body, Tailoring cut)
    {
        float point = body.Y(cut.Neckline);
        // The half width grows from 0 at the neckline to 0.062 at 1.5. The floor of 0.03 keeps the
        // slope finite when the neckline reaches or passes that height.
        float spread = 0.062f / MathF.Max(0.03f, body.Y(1.5f) - point);
        Shape vee = Shape.Formula(p => (MathF.Abs(p.X) - (p.Y - point) * spread) / (1 + spread));
        // Below the neckline the gap widens by 7 cm a side for each metre; an Open of 0 leaves the
        // front closed.
        Shape gap = cut.Open > 0
            ? Shape.Formula(p => MathF.Abs(p.X) - cut.Open - MathF.Max(0, point - p.Y) * 0.07f)
                .Rough(0.01f, 0.09f, body.Seed)
            : Shape.Nothing;
        Shape neck =
            Shape.Rod(body.At(0, 1.51f, -0.012f), body.Skeleton[Biped.Head].Start + Vector3.Up * 0.1f, NeckGirth(body));
        // The vee and the gap are limited to the front half before the neck is added, because the
        // neck hole must go right through.
        return vee.Plus(gap).Within(Shape.Beyond(Vector3.Zero, Vector3.Forward)).Plus(neck);
    }

    private static float NeckGirth(Anatomy body) => 0.055f + body.Build.Muscle * 0.012f + body.Build.Fat * 0.012f;

    private static Shape Collar(Anatomy body, Tailoring cut)
    {
        if (cut.Collar <= 0)
        {
            return Shape.Nothing;
        }

        float inner = NeckGirth(body) + cut.Ease * 0.3f;
        // The front notch is cut while the collar still stands upright at the origin, where its
        // formula applies; tilting and moving come after.
        return Shape.Lathe((inner, cut.Collar), (inner + 0.014f, cut.Collar), (inner + 0.04f, -0.012f), (inner, -0.03f))
            .Minus(Shape.Formula(p => (MathF.Abs(p.X) - 0.02f + MathF.Min(0, p.Y - cut.Collar * 0.5f) * 0.8f) * 0.75f)
                .Within(Shape.Beyond(Vector3.Zero, Vector3.Forward)), 0.004f)
            .Turned(new Vector3(27, 0, 0))
            .Moved(body.At(0, 1.492f, -0.014f) + Vector3.Up * cut.Ease * 0.4f);
    }

    /// <summary>
    /// The constant is a distance outside the holes, and only noise strong enough to overcome it
    /// makes one. It falls from 0.0772 at a torn of 0.4 to 0.058 at 1, so holes grow with wear.
    /// </summary>
    private static Shape Holes(float torn, int seed) => torn < 0.3f
        ? Shape.Nothing
        : Shape.Formula(_ => 0.09f - torn * 0.032f)
            .Rough(0.09f, new Vector3(0.075f, 0.11f, 0.075f), seed + 7)
            .Rough(0.012f, new Vector3(0.014f, 0.03f, 0.014f), seed);
}
