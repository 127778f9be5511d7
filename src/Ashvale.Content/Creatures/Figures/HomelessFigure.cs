using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Starved and stooped, in a long ragged coat with one shoe: all hair and tatters from afar.</summary>
internal static class HomelessFigure
{
    private static readonly Face Face = new(Seed: 3)
    {
        Width = 0.95f,
        Nose = Nose.Hooked,
        Gape = 24,
        Skew = 4,
        MissingTeeth = 0.3f,
        Hair = Hair.Lank,
        Beard = Beard.Full,
        HairColour = 0x524e46,
    };

    private static readonly Tailoring CoatCut = new()
    {
        Ease = 0.02f,
        Hem = 0.72f,
        Sleeves = (0.42f, 0.84f),
        Neckline = 1.2f,
        Open = 0.062f,
        Collar = 0.05f,
        Lapels = true,
        Torn = 0.85f,
    };

    public static Figure Recipe() =>
        new Figure(
            "Homeless",
            new Proportions { Shoulders = 0.97f, Stoop = 0.03f },
            Build.Gaunt with { Hump = 0.015f },
            Flesh.Skin(0x8a9670),
            Face)
            .Wearing(
                Cloth.Top(Finish.Fabric(0x725e3a, dirt: 0.85f), CoatCut).Trimmed(Patched),
                Cloth.Trousers(Finish.Fabric(0x364254, dirt: 0.7f), legs: (0.68f, 1), torn: 0.7f, ease: 0.012f),
                Cloth.Belt(Finish.Fabric(0x8c7c58), width: 0.022f, ease: 0.016f, overShirt: false),
                Cloth.Boot(Side.Right, Finish.Leather(0x44301e), shaft: 0.13f),
                Cloth.Glove(Side.Right, Finish.Fabric(0x482824), fingers: 0.115f),
                Cloth.Bandage(Side.Left, 0.76f, 0.93f))
            .Wounded(
                Wound.OpenRibs(Side.Left) with
                {
                    Place = body => body.Front(body.Trunk, -0.035f, 1.25f),
                    Size = new(0.05f, 0.08f, 0.07f),
                },
                Wound.OpenRibs(Side.Right, behind: true),
                Wound.ArmBite(Side.Left, 0.62f),
                Wound.LegGash(Side.Right, 0.46f));

    private static Shape Patched(Anatomy body, Shape coat)
    {
        Shape patch = Shape.Box(body.At(0.125f, 1.2f, 0.1f), new(0.036f, 0.04f, 0.06f))
            .Turned(new Vector3(0, 0, 12), body.At(0.125f, 1.2f, 0))
            .Plus(Shape.Box(body.At(-0.07f, 1.05f, -0.12f), new(0.05f, 0.045f, 0.06f)));
        return coat.WithPocket(body.At(0.135f, 0.93f, 0.09f), 0.04f, 0.055f)
            .WithPocket(body.At(-0.135f, 0.93f, 0.09f), 0.04f, 0.055f)
            .Embossed(patch, 0.003f, 0.0015f)
            .Stained(patch, Finish.Fabric(0x4c5a48), 0.001f);
    }
}
