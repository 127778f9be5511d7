/*
 * Builds the two shootable tanks, with their models, colliders and hit handling, and gives a scene
 * the environment that places them. Register files a builder under each path, and Supply later
 * fetches both templates by the same paths, so Register has to run first. Both builders go through
 * Tank, which gives either kind the same colliders, layer and health; they differ in kind, model,
 * burst effect and the flask's vapour. DrumShape and FlaskShape describe the two looks in metres
 * up from the floor, sharing Grimy for wear and OnAllSides for signs.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;
using Kind = RProject.ControlDynamicObject.eTypeDynamicObject;

namespace Ashvale.Content.Battle;

/// <summary>The red fuel drum and the frosted nitrogen flask, which burst when they are shot.</summary>
public static class Tanks
{
    public const string FuelPath = "Prefab/Environment/FuelTank";
    public const string NitrogenPath = "Prefab/Environment/LiquidNitrogen";

    /// <summary>
    /// Radius and Height feed the colliders, the navigation disc and the sculpted shapes, so these
    /// change together. The signs and the flask's shoulder stand at fixed heights and would not
    /// follow.
    /// </summary>
    private const float Radius = 0.38f;
    private const float Height = 1.2f;
    private const int HitsToBurst = 2;

    private static readonly SculptedModel Drum = new("battle/fuel-drum", () => Sculpt(DrumShape()));
    private static readonly SculptedModel Flask = new("battle/nitrogen-flask", () => Sculpt(FlaskShape()));

    public static void Register()
    {
        // The fuel's fireball is the impact effect of its ability.
        Resources.RegisterTemplate(FuelPath, () => Tank(Kind.FuelTank, Drum, ""));
        Resources.RegisterTemplate(NitrogenPath, () =>
        {
            Node flask = Tank(Kind.LiquidNitrogen, Flask, EffectPaths.IceNova);
            // The vapour starts at the top of the flask, 1.2 up, and its negative rise makes it
            // sink.
            flask.Puffs(0.35f, Tints.Ice, 0.22f, 0.15f).Endless(3).Raised(Height).Rising(-0.04f);
            return flask;
        });
    }

    /// <summary>Adds what places a scene's tanks once it has loaded.</summary>
    public static void Supply(Node parent)
    {
        var node = new Node("REnvironment", parent);
        node.Add<EnvironmentRequest>();
        node.Add<REnvironment>(environment =>
        {
            // The pool's node hangs under the environment's own node, so both belong to the
            // scene's parent.
            environment.environmentPool = new Node("Pool", node).Add<Pool>(pool => pool.Name = "Environment");
            environment.templates = [Resources.Require<Node>(FuelPath), Resources.Require<Node>(NitrogenPath)];
            environment.templates.ForEach(template => template.RequestAssets());
        });
    }

    private static Node Tank(Kind kind, SculptedModel model, string burst)
    {
        var node = new Node($"{kind}") { Layer = (int)RLayer.DynamicObject };
        model.ShowOn(node);
        // Centred at 0.6 with a height of 1.2 + 0.19 = 1.39, this body is a little taller than the
        // tank it encloses.
        node.Add<CapsuleCollider>(body =>
            (body.Centre, body.Radius, body.Height) = (Vector3.Up * Height / 2, Radius, Height + Radius / 2));
        node.Add<NavigationObstacle>(disc => (disc.Radius, disc.Height) = (Radius, Height));
        // The end points are drawn in by one radius, to 0.38 and 0.82, so that the rounded ends
        // finish at 0 and 1.2, level with the tank.
        node.Add<FastCollider>().AddCapsule(Vector3.Up * Radius, Vector3.Up * (Height - Radius), Radius);
        node.Add<ZombiePartDetectOnHit>(receiver => receiver.part = ZombiePart.Enviroment);
        node.Add<ControlDynamicObject>(tank =>
        {
            (tank.typeDynamicObject, tank.effectType) = (kind, EffectType.Iron);
            (tank.heath, tank.strDestroyEffect) = (HitsToBurst, burst);
        });
        return node;
    }

    private static Sculpture Sculpt(Shape shape) => new(new SculptPart(shape, 0.012f, 900)) { TextureSize = 512 };

    /// <summary>
    /// Adds patches of rust, oil that has run down from the top, and dirt splashed up from the floor.
    /// </summary>
    private static Surface Grimy(Surface clean) => spot =>
    {
        float rust = Maths.Ramp(0.55f, 0.62f, spot.Mottle(0.16f, 2, 4) + Finish.EdgeWear(spot) * 0.12f);
        // Height adds to the streaks, up to 1.2 * 0.22 = 0.264 at the top, so runs pass the
        // threshold there first and fade out further down.
        float runs = Maths.Ramp(0.72f, 1, spot.Streaks(0.035f, 0.9f, 0.035f) + spot.Position.Y * 0.22f);
        // The limits run from high to low, which turns the ramp over: low spots get the most dirt,
        // and the mottle makes its upper edge uneven.
        float dirt = Maths.Ramp(0.55f, 0.1f, spot.Position.Y + spot.Mottle(0.1f) * 0.3f - 0.1f);
        // Later mixes cover earlier ones, so dirt lies over oil and oil over rust. Each weight
        // stays below 1, which lets some of the layer beneath show.
        return clean(spot).Mix(Paint.Of(0x38241a), rust * 0.85f)
            .Mix(Paint.Of(0x16120e, 0.5f), runs * 0.7f).Mix(Paint.Of(0x201c16), dirt * 0.8f);
    };

    private static Vector3 At(float height) => Vector3.Up * height;

    private static Shape Hoop(float height, float radius, float thickness) =>
        Shape.Ring(At(height), Vector3.Up, radius, thickness);

    /// <summary>A flat sign pushed through the tank along both level axes, so that it shows from every side.</summary>
    private static Shape OnAllSides(Shape sign) => sign.Plus(sign.Turned(new Vector3(0, 90, 0)));

    private static Shape DrumShape()
    {
        float[] ribHeights = [0.03f, 0.4f, 0.82f, Height - 0.02f];
        Shape triangle = OnAllSides(Shape.Profile(1, 0, (-0.17f, 0.48f), (0.17f, 0.48f), (0, 0.76f)));
        Shape flame = OnAllSides(Shape.Profile(
            1, 0, (-0.04f, 0.51f), (0.04f, 0.51f), (0.065f, 0.57f), (0.025f, 0.6f), (0, 0.69f), (-0.06f, 0.58f)));
        // The cut leaves a lid sunk 0.03 below the top, inside a rim 0.03 wide, and runs on past
        // the top so that no skin is left there. The bung rises from the lid to 0.01 above the
        // rim. The flame is stained after the triangle because it lies within it and would
        // otherwise be covered.
        return Shape.Cylinder(At(0), At(Height), Radius - 0.02f, 0.01f)
            .Minus(Shape.Cylinder(At(Height - 0.03f), At(Height + 1), Radius - 0.05f))
            .Plus(Shape.Union(ribHeights.Select(y => Hoop(y, Radius - 0.02f, 0.022f))), 0.02f)
            .Plus(Shape.Cylinder(new(0.18f, Height - 0.05f, 0), new(0.18f, Height + 0.01f, 0), 0.05f, 0.01f))
            .Rough(0.008f, 0.25f)
            .Painted(Grimy(Finish.Metal(0x781c14, wear: 0.2f, rust: 0.3f, gloss: 0.3f)))
            .Stained(triangle, Grimy(Finish.Glowing(0xa88424, 0.03f)))
            .Stained(flame, Finish.Plain(0x181210));
    }

    private static Shape FlaskShape()
    {
        const float shoulder = 0.9f;
        Shape arm = Shape.Box(At(0.55f), new Vector3(1, 0.13f, 0.013f));
        // Each arm reaches both ways from the pivot at 0.55, so three turns of 60 degrees give six
        // points. The pivot matches the arm's centre; any other would swing the arms apart.
        Shape snowflake =
            OnAllSides(Shape.Union(new[] { 0, 60, 120 }.Select(turn => arm.Turned(new(turn, 0, 0), At(0.55f)))));
        Shape body = Shape.Cylinder(At(0), At(shoulder), Radius - 0.04f, 0.04f)
            .Plus(Shape.Ellipsoid(At(shoulder - 0.04f), new(Radius - 0.05f, 0.2f, Radius - 0.05f)), 0.03f)
            .Plus(Hoop(0.05f, Radius - 0.04f, 0.03f))
            .Painted(Grimy(Finish.Metal(0x68767c, wear: 0.15f, rust: 0.2f, gloss: 0.4f)))
            .Stained(Shape.Slab(At(0.55f), Vector3.Up, 0.19f), Grimy(Finish.Metal(0x1c4478, 0.2f, 0.2f, 0.3f)))
            .Stained(snowflake, Finish.Glowing(0x88b4c8, 0.06f));
        // The foot at 0.98 lies inside the domed shoulder, so the post joins it without a gap, and
        // the top meets the hoop at radius 0.22.
        Shape post = Shape.Rod(new(0.2f, 0.98f, 0), new(0.22f, Height, 0), 0.018f).Mirrored();
        Shape fittings =
            Shape.Union(Shape.Cylinder(At(1), At(1.15f), 0.06f, 0.01f), Hoop(Height, 0.22f, 0.02f), OnAllSides(post));
        // The fittings are painted before they are joined, so they keep bare metal and take none
        // of the body's grime or blue band.
        return body.Plus(fittings.Painted(Finish.Metal(0x484e52, rust: 0.1f)));
    }
}
