namespace Ashvale.Content.Kit;

/// <summary>The recipe of a biped: a body and a face, what it wears and what has been done to it.</summary>
public sealed record Figure(string Name, Proportions Proportions, Build Build, Surface Skin, Face Face)
{
    private const float BodyCell = 0.007f;
    private const float HandCell = 0.004f;
    private const float HeadCell = 0.0021f;

    // The maps hold a face's detail; the grid only its outline, which a coarser one keeps for the heads added.
    private const float OtherHeadCell = 0.0027f;

    // Any wider, and the chest's hit volume would hide the head's.
    private const float WidestTrunk = 0.15f;

    private Garment[] Clothes { get; init; } = [];

    private Face[] OtherFaces { get; init; } = [];

    private Look[] Looks { get; init; } = [];

    private Wound[] Wounds { get; init; } = [];

    private Func<Anatomy, Shape, Shape>[] Changes { get; init; } = [];

    private Func<Anatomy, SculptPart>[] Props { get; init; } = [];

    /// <summary>Multiplies the triangles, of which there are about 6,000 at 1.</summary>
    public float Richness { get; init; } = 1;

    /// <summary>Bones beyond the biped's, parents first.</summary>
    public Bone[] ExtraBones { get; init; } = [];

    /// <summary>The shadow's width and length in metres, for a figure that does not stand upright.</summary>
    public Vector2? Shadow { get; init; }

    /// <summary>The radius of the flesh round each bone, for a figure that is not built like a man.</summary>
    public Func<Bone, float> Girth { get; init; } = bone => bone.Radius;

    /// <summary>The distance over which one bone's pull gives way to the next one's.</summary>
    public float Softness { get; init; } = 0.018f;

    public Figure Wearing(params Garment[] garments) => this with { Clothes = [.. Clothes, .. garments] };

    /// <summary>
    /// Gives it more heads to choose from, each sculpted and mapped with the rest. Every other part is shared, and the
    /// eyes glow where the first face has them.
    /// </summary>
    public Figure AlsoFaced(params Face[] faces) => this with { OtherFaces = [.. OtherFaces, .. faces] };

    /// <summary>The ways in which one of a crowd may look; unless given, one: its first face as painted.</summary>
    public Figure Looking(params Look[] looks) => this with { Looks = [.. Looks, .. looks] };

    public Figure Wounded(params Wound[] wounds) => this with { Wounds = [.. Wounds, .. wounds] };

    /// <summary>Reworks the naked body before it is wounded and dressed: growths, spines, tattoos.</summary>
    public Figure Reshaped(Func<Anatomy, Shape, Shape> change) => this with { Changes = [.. Changes, change] };

    /// <summary>Adds a rigid thing that is fixed to one bone and meshed apart: a blade, a tank, a plate.</summary>
    public Figure Carrying(
        string bone, Garment thing, int triangles, float cell = 0.005f, BodyPart part = BodyPart.Body)
    {
        return this with { Props = [.. Props, Prop] };

        SculptPart Prop(Anatomy body) =>
            new(thing(body), cell, triangles) { Submesh = (int)part, Skin = body.Skeleton.Rigid(bone) };
    }

    public Creature ToCreature()
    {
        Skeleton skeleton = Biped.Skeleton(Proportions, Build.Girth, ExtraBones).Fleshed(Girth);
        Matrix4x4 head = HeadPlacement(skeleton);
        float scale = Proportions.Scale;
        if (Looks.FirstOrDefault(look => look.Face < 0 || look.Face > OtherFaces.Length) is { } faceless)
        {
            throw new InvalidOperationException($"{Name} has no face {faceless.Face}.");
        }

        return new Creature(Name, skeleton, () => Parts(new Anatomy(Proportions, Build, skeleton, Face.Seed)))
        {
            Faces = 1 + OtherFaces.Length,
            Looks = Looks.Length > 0 ? Looks : [new Look()],
            Eyes = [.. Face.GlowingEyes.Select(eye => Vector3.Transform(eye, head))],
            EyeColour = Face.EyeColour,
            Mouth = Vector3.Transform(Face.Mouth, head),
            Shadow = Shadow ?? new Vector2((0.6f + Proportions.Shoulders * 0.4f + Build.Fat * 0.15f) * scale),
            HeadRadius = 0.104f * Proportions.Head * scale,
            TrunkRadius = MathF.Min(Build.Girth, WidestTrunk) * scale,
            ArmRadius = (0.05f + Build.Muscle * 0.012f + Build.Fat * 0.01f) * scale,
            LegRadius = (0.072f + Build.Muscle * 0.008f + Build.Fat * 0.012f) * scale,
        };
    }

    /// <summary>Dust rises from the floor, so a figure is darkest at the feet and the eye goes to the face.</summary>
    private static Paint Grounded(Spot spot, Paint paint) =>
        paint.Shaded(
            float.Lerp(0.68f + 0.32f * Maths.Ramp(0.1f, 1.4f, spot.Position.Y), 1, MathF.Min(1, paint.Glow * 5)));

    private static Shape ForearmRegion(Anatomy body, Side side)
    {
        var cut = new Vector3(body.Elbow + 0.06f, 0, 0);
        float fingertips = body.Wrist + MathF.Max(0.3f, body.Proportions.Hands * 0.2f);
        Shape round = Shape.Rod(cut, cut with { X = fingertips }, 0.1f + body.Build.Muscle * 0.02f, 0.22f);
        return body.OnArm(side, round.Within(Shape.Beyond(cut, Vector3.Right)));
    }

    private static Shape ShinRegion(Anatomy body, Side side) =>
        Shape.Below(body.Knee.Y - 0.08f).Within(Shape.Beyond(Vector3.Zero, Vector3.Right * (int)side));

    /// <summary>Flesh follows the nearest bones, but the fingers follow their chain by how far out they are.</summary>
    private static Func<Vector3, BoneWeight> ArmSkin(Anatomy body, Side side, Func<Vector3, BoneWeight> flesh)
    {
        Bone hand = body.Skeleton[Biped.Hand(side)];
        Vector3 along = Vector3.Normalize(hand.End - hand.Start);
        Vector3 outOfPalm = Vector3.Cross(along, Vector3.Forward) * (int)side;
        int palm = body.Skeleton.IndexOf(hand.Name);
        int Joint(int joint) => body.Skeleton.IndexOf(Biped.Finger(side, joint));
        return point =>
        {
            Vector3 fromWrist = (point - hand.Start) / body.Proportions.Hands;
            float reach = Vector3.Dot(fromWrist, along);
            if (reach < 0.06f)
            {
                return flesh(point);
            }

            bool isThumb = fromWrist.Z > 0.052f && reach < 0.112f + body.Build.Claws * 0.8f;
            if (isThumb && Vector3.Dot(fromWrist, outOfPalm) > 0.012f)
            {
                return BoneWeight.Rigid(palm);
            }

            float first = Maths.Ramp(0.072f, 0.1f, reach);
            float second = Maths.Ramp(0.116f, 0.136f, reach);
            float third = Maths.Ramp(0.144f, 0.162f, reach);
            return Skeleton.Weigh(
                (palm, 1 - first), (Joint(0), first - second), (Joint(1), second - third), (Joint(2), third));
        };
    }

    private Matrix4x4 HeadPlacement(Skeleton skeleton) => Matrix4x4.CreateTranslation(Biped.HeadCentre)
        * Matrix4x4.CreateScale(Proportions.Head)
        * Matrix4x4.CreateTranslation(skeleton[Biped.Head].Start);

    private SculptPart[] Parts(Anatomy body)
    {
        Shape dressed = Dressed(body);
        Func<Vector3, BoneWeight> flesh = body.Skeleton.Skin(Softness);
        SculptPart Piece(BodyPart part, Shape region, float cell, int triangles) => new(dressed, cell, triangles)
        {
            Submesh = (int)part,
            Region = region,
            Cap = Flesh.Stump,
            Emphasis = (_, normal) => 0.9f + normal.Z * 0.2f,
            Skin = flesh,
        };
        SculptPart Forearm(BodyPart part, Side side) => Piece(part, ForearmRegion(body, side), HandCell, 560) with
        {
            Detail = 1.3f,
            Skin = ArmSkin(body, side, flesh),
        };

        SculptPart[] limbs =
        [
            Forearm(BodyPart.LeftHand, Side.Left),
            Forearm(BodyPart.RightHand, Side.Right),
            Piece(BodyPart.LeftFoot, ShinRegion(body, Side.Left), BodyCell, 240) with { Detail = 0.85f },
            Piece(BodyPart.RightFoot, ShinRegion(body, Side.Right), BodyCell, 240) with { Detail = 0.85f },
        ];
        SculptPart trunk =
            Piece(BodyPart.Body, Shape.Union(limbs.Select(limb => limb.Region!)).Inverted(), BodyCell, 2600);
        SculptPart[] heads =
        [
            Head(body, Face, (int)BodyPart.Head, HeadCell),
            .. OtherFaces.Select((face, i) =>
                Head(body, face, Creature.FaceSubmesh(i + 1), OtherHeadCell) with { IsAlternative = true }),
        ];
        SculptPart[] parts = [trunk, .. heads, .. limbs, .. Props.Select(prop => prop(body))];
        return [.. parts.Select(part => part with { Triangles = (int)(part.Triangles * Richness) })];
    }

    private Shape Dressed(Anatomy body)
    {
        Shape naked = Changes.Aggregate(body.Naked(), (shape, change) => change(body, shape));
        Shape bleeding = Shape.Union(Wounds.Select(wound => wound.Bleeding(body)))
            .Plus(Flesh.Runs(body.Front(body.Trunk, 0.005f, 1.43f), 0.04f, 0.16f, body.Seed));
        Shape fingers = body.OnBothArms(Shape.Sphere(new(body.Wrist + 0.3f, -0.04f, 0), 0.17f))
            .Rough(0.05f, 0.035f, body.Seed);
        Shape bloodied = naked.Painted(Skin).Stained(bleeding.Plus(fingers), Flesh.Blood, 0.005f, 0.88f);
        Shape flesh = Wounds.Aggregate(bloodied, (shape, wound) => wound.Open(body, shape, naked));

        Shape clothes = Shape.Union(Clothes.Select(garment => garment(body)));
        if (clothes != Shape.Nothing)
        {
            clothes = Wounds.Aggregate(clothes, (shape, wound) => wound.Tear(body, shape))
                .Stained(bleeding, Flesh.DriedBlood, 0.006f, 0.9f)
                .Stained(Flesh.Spatter(body.At(0, 1.25f, 0.2f), 0.6f, body.Seed), Flesh.DriedBlood, 0.0008f, 0.8f);
        }

        return flesh.Plus(clothes).Coated(Grounded);
    }

    private SculptPart Head(Anatomy body, Face face, int submesh, float cell)
    {
        Matrix4x4 placement = HeadPlacement(body.Skeleton);
        Matrix4x4.Invert(placement, out Matrix4x4 toHead);
        (int skull, int jaw) = (body.Skeleton.IndexOf(Biped.Head), body.Skeleton.IndexOf(Biped.Jaw));
        return new SculptPart(
            new HeadSculptor(face, Skin).Sculpt().Placed(placement), cell * Proportions.Head, 1850)
        {
            Submesh = submesh,
            Detail = 2.5f,
            Emphasis = (point, _) => Face.Prominence(Vector3.Transform(point, toHead)),
            Skin = point =>
            {
                float share = face.JawShare(Vector3.Transform(point, toHead));
                return Skeleton.Weigh((skull, 1 - share), (jaw, share));
            },
        };
    }
}
