/*
 * Describes the lightning gun as data, in millimetres along a barrel that points to +Z. Design
 * joins the housing and coils into one fixed body and keeps the butt, prongs and cell as separate
 * parts, so that each can move. The two shared surfaces tie the parts together, with Charge
 * marking whatever glows. GunModel invokes the Trim delegate once the node tree stands, which
 * hangs the corona between the prongs.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The lightning gun: copper coils round a glowing core, and three prongs that it arcs between.</summary>
internal static class TeslaGun
{
    private static readonly Surface Charge = Finish.Glowing(0x2088e0, 0.7f);
    private static readonly Surface Enamel = Finish.Metal(0x74766e, 0.3f, 0.3f, 0.5f);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Housing().Plus(Coils()), 4200),
            new(GunPart.Stock, SlidingButt(-56, 190, Enamel), 400),
            new(GunPart.Rotor, Prongs(), 700) { Indexing = 120, Blowback = 0.012f },
            new(GunPart.Magazine, Cell(), 500, Mm(-40, -12, 100)),
        ],
        Muzzle = Mm(0, 0, 540),
        Carry = Mm(190, -132, 335),
        Right = Hold.Grip(0, -44),
        Left = Hold.Upright(280, -120, 16),
        Kick = new Kick(0.022f, 2.4f, 0.16f),
        Trim = gun => GunLights.Corona(new Node("Corona", gun) { LocalPosition = Mm(0, 0, 500) }),
        Reload = Reloads.SwapMagazine(
            2, Reloads.Presented with { Roll = -8 }, Hold.Under(105, -14, 20) with { Centre = Mm(-44, -14, 105) },
                new Shift(X: -50, Y: 8)),
    };

    private static Shape Housing()
    {
        // The recesses repeat the plate's width of 54 because they are cut in from its sides, so
        // change these widths together. Each vent is turned by 25 degrees before Row copies it,
        // which slants every vent in its own place instead of tilting the whole row.
        Shape shell = Plate(54, 10, (-62, -44), (-62, 8), (-30, 32), (150, 36), (186, 24), (186, -46))
            .Minus(Recess(44, 166, -34, 8, 54, 6).Painted(Black))
            .Minus(Block(-3, 3, 28, 44, 34, 2).Row(66, 14, 6).Painted(Charge))
            .Embossed(Seams(), -0.0012f, 0.0008f)
            .Minus(Recess(-2, 2, 14, 26, 54, 3).Turned(new Vector3(25, 0, 0), Mm(0, 20, 0)).Row(70, 10, 8)
                .Painted(Soot))
            .Painted(Enamel).Stained(Block(-70, 40, -40, -30, 80, 0), Finish.Metal(0xa8501c, 0.4f), 0.0005f)
            .Stained(Block(168, 190, -60, 50, 80, 0), Hazard, 0.0005f).Lettered("40 kV", 30, -22, 18, 0x20242c);
        // Five bars 6 apart span 24, and the shift of -12 centres them, from -12 to 12.
        Shape meter = Block(-6, 22, 26, 58, 44, 5).Painted(Black)
            .Minus(Block(-12, -4, 36, 53, 34, 1.5f).Painted(Finish.Plain(0x081820, 0.9f)))
            .Stained(Block(-6, -2, 39, 50, 3.6f, 0).Repeated(default, Mm(6, 0, 0), 5).At(-12, 0, 0), Charge, 0.0004f);
        return Shape.Union(
            shell,
            meter,
            Block(180, 400, -70, -42, 34, 9).Chequered(5).Plus(Block(388, 404, -60, -10, 22, 4)).Painted(Plastic),
            Foregrip(280, -62),
            Hose(Mm(-18, 26, 150), Mm(-46, 62, 190), Mm(-22, 22, 228), 4.5f).Painted(Finish.Polymer(0xa02418)),
            Screws(54, (-42, -28), (-30, 10), (30, 18)),
            PistolGrip(0, -44, Rubber));
    }

    private static Shape Seams() => Block(38, 39, -60, 50, 80, 0).Plus(Block(-36, -35, -60, 50, 80, 0))
        .Plus(Block(-36, 166, 10, 11, 80, 0)).Plus(Block(-70, -36, -60, 50, 1, 0, 9).Mirrored());

    /// <summary>
    /// The ripple's period is 2π / 1300 m, about 4.8 mm, so a coil 30 mm long shows roughly six
    /// windings. Row then sets the coils at 222, 288 and 354 along the core. The four rods are
    /// turned by 45 degrees to run along the diagonals.
    /// </summary>
    private static Shape Coils() => Shape.Union(
        Tube(180, 440, 17).Painted(Charge),
        Tube(-15, 15, 30, bevel: 5).Displaced(0.0006f, p => MathF.Sin(p.Z * 1300)).Painted(Copper)
            .Plus(Tube(-19, -15, 34).Plus(Tube(15, 19, 34)).Painted(Black)).Row(222, 66, 3),
        Tube(184, 400, 2.8f, 35).Around(4).Turned(new Vector3(0, 0, 45)).Painted(Steel),
        Tube(-3, 3, 24, bevel: 2.5f).Row(400, 12, 3).Painted(Finish.Plain(0xd8d0bc, 0.9f)),
        Tube(430, 480, 6).Painted(Steel).Plus(Shape.Sphere(Mm(0, 0, 486), 0.015f).Painted(Charge)));

    /// <summary>
    /// Three prongs stand 120 degrees apart, which matches the rotor's Indexing of 120: after each
    /// step the ring looks the same again. Change both together. The tip is stained before Around,
    /// so every copy glows.
    /// </summary>
    private static Shape Prongs() =>
        Plate(8, 2, (432, 10), (446, 10), (470, 38), (506, 36), (546, 16), (514, 48), (462, 52))
            .Painted(Steel).Stained(Block(520, 560, 0, 60, 20), Charge, 0.008f).Around(3)
            .Plus(Tube(432, 448, 20, bevel: 3).Painted(Brass));

    /// <summary>
    /// Built round the Z axis and moved aside last, since Around turns its copies about that axis.
    /// The end caps fall at 57 and 57 + 96 = 153.
    /// </summary>
    private static Shape Cell() => Tube(56, 154, 16).Painted(Charge)
        .Plus(Tube(-9, 9, 20, bevel: 3).Row(57, 96, 2).Plus(Block(56, 154, 15, 19.5f, 8).Around(6)).Painted(Black))
        .At(-38, -13, 0);
}
