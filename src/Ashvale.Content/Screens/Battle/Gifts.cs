/*
 * Describes three kinds of gift in one table and turns it into node templates and a manager that
 * sends them along routes. Register must run before Build, since Build requires the templates by
 * the paths that Register gave them. A template joins the sculpted model with a collider and the
 * controller that takes the hits. The shapes below are put together from solids, and a crate
 * differs from the next only in its colour and its sign.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The lucky gifts: supply crates that drift by under a weather balloon.</summary>
public static class Gifts
{
    private static readonly (eLuckyGift Kind, SculptedModel Model)[] Kinds =
    [
        Crate(eLuckyGift.Gift, 0xE8A02C, Shape.Profile(1, 0, (0, 0.16f), (0.12f, 0), (0, -0.16f), (-0.12f, 0))),
        Crate(eLuckyGift.SlowDownGift, 0x4AA8E8, Mark(-0.06f, 0.035f, 0.13f).Plus(Mark(0.06f, 0.035f, 0.13f))),
        Crate(eLuckyGift.PlusTime, 0x7CD04A, Mark(0, 0.04f, 0.14f).Plus(Mark(0, 0.14f, 0.04f))),
    ];

    public static string PathOf(eLuckyGift kind) => $"Prefab/Gift/{kind}";

    public static void Register()
    {
        foreach (var (kind, model) in Kinds)
        {
            // The template is built when it is asked for, and each entry keeps its own kind and
            // model.
            Resources.RegisterTemplate(PathOf(kind), () => Template(kind, model));
        }
    }

    /// <summary>Adds a manager with a route through each row of points. It sends nothing until it is started.</summary>
    public static GiftRouteManager Build(Node? parent, params Vector3[][] routes)
    {
        var node = new Node("Gift routes", parent);
        Array.ForEach(routes, points => Spline.Through(new Node("Route", node), points).Node.Add<RRoute>());
        return node.Add<GiftRouteManager>(manager =>
        {
            manager.giftPool = node.Add<Pool>(pool => pool.Name = "Gift");
            manager.giftTemplates = [.. Kinds.Select(gift => Resources.Require<Node>(PathOf(gift.Kind)))];
            // One effect for each reward, indexed by the value of the enum up to AidKit. A reward
            // numbered above AidKit would need a longer array.
            manager.strEffects = [.. Enumerable.Repeat(EffectPaths.GiftBurst, (int)eTypeGiftReward.AidKit + 1)];
            manager.timeStop = 3f;
        });
    }

    private static Node Template(eLuckyGift kind, SculptedModel model)
    {
        var node = new Node($"{kind}") { Layer = (int)RLayer.DynamicObject };
        model.ShowOn(node);
        // One box takes hits on crate and balloon alike: it reaches from 0.55 - 0.8 = -0.25, the
        // bottom of the frame, to 1.35, about the top of the balloon.
        node.Add<BoxCollider>(box => (box.Centre, box.Size) = (Vector3.Up * 0.55f, new Vector3(0.75f, 1.6f, 0.75f)));
        node.Add<LuckyGiftController>(gift =>
            (gift.luckyGift, gift.heath, gift.strDestroyEffect) = (kind, 2, EffectPaths.WoodBurst));
        return node;
    }

    /// <summary>
    /// A bar that runs right through the crate along X, as its half length of 1 is far more than
    /// the crate's 0.23. It therefore marks two opposite sides.
    /// </summary>
    private static Shape Mark(float at, float halfWidth, float halfHeight) =>
        Shape.Box(Vector3.Forward * at, new Vector3(1, halfHeight, halfWidth));

    /// <summary>
    /// The sculpture is given as a function, so filling the table does not yet build the crate.
    /// </summary>
    private static (eLuckyGift, SculptedModel) Crate(eLuckyGift kind, int colour, Shape sign) => (kind, new(
        $"battle/gift/{kind}",
        () => new Sculpture(new SculptPart(CrateShape(colour, sign), 0.008f, 1400)) { TextureSize = 512 }));

    private static Shape CrateShape(int colour, Shape sign)
    {
        // Joins a shape with its copy turned a quarter about Y, so that what is made for the X
        // sides appears on the Z sides too.
        static Shape BothWays(Shape shape) => shape.Plus(shape.Turned(new Vector3(0, 90, 0)));

        Shape boards = Shape.Box(default, new Vector3(0.23f), 0.01f).Painted(Finish.Wood(0x3A2614, 0x7A5830));
        // Openings of 0.2 cut through a block of 0.25 along all three axes leave only bars along
        // its edges. The boards, at 0.23, fill them and lie slightly sunk.
        Shape frame = Shape.Box(default, new Vector3(0.25f), 0.012f)
            .Minus(BothWays(Shape.Box(default, new Vector3(1, 0.2f, 0.2f))))
            .Minus(Shape.Box(default, new Vector3(0.2f, 1, 0.2f)))
            .Painted(Finish.Metal(0x4C5048));
        // One cord, mirrored and then turned, makes four. They meet at a height of 0.6, where the
        // neck of the balloon begins.
        Shape cords = BothWays(Shape.Rod(new(0.22f, 0.24f, 0), new(0.02f, 0.6f, 0), 0.011f).Mirrored());
        Shape balloon = Shape.Sphere(Vector3.Up * 1.02f, 0.34f)
            .Plus(Shape.Rod(Vector3.Up * 0.6f, Vector3.Up * 0.9f, 0.03f, 0.2f), 0.08f)
            .Creased(0.008f, new Vector3(0.07f, 0.6f, 0.07f))
            .Painted(Finish.Leather(0xC8C0A8))
            .Stained(Shape.Slab(Vector3.Up * 1.02f, Vector3.Up, 0.1f), Finish.Glowing(colour, 0.08f));
        // The sign is stained on the boards before the union, so it does not colour the frame. The
        // belt of the balloon glows in the same colour.
        return Shape.Union(
            boards.Stained(BothWays(sign), Finish.Glowing(colour, 0.3f)),
            frame,
            cords.Painted(Finish.Fabric(0x8A7C5C)),
            balloon);
    }
}
