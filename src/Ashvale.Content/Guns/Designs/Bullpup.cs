/*
 * Builds one gun as a GunDesign: Design joins the solids from Stock, Bridge and Magazine with the
 * holds, kick, ejection and reload. Outline points are (z, y) pairs in millimetres, z towards the
 * muzzle and y up. The solids share one frame and fit by their numbers alone, so moving one means
 * checking its neighbours.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The P90: a rounded shell with two holes for the hands, and its rounds on show along the top.</summary>
internal static class Bullpup
{
    private static readonly Surface Shell = Finish.Polymer(0x454c38, 0.3f);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Stock().Plus(Bridge()), 4200),
            new(GunPart.Magazine, Magazine(), 700, Mm(0, 28, 0)),
            new(GunPart.Slide, Block(128, 150, -6, 5, 66, 4).Chequered().Painted(Black), 100),
        ],
        Cell = 0.0011f,
        Muzzle = Mm(0, 0, 235),
        Carry = Mm(172, -150, 400),
        Right = Hold.Grip(0, -28),
        Left = Hold.Upright(122, -76, 18) with { Euler = new Vector3(14, 6, 0) },
        Kick = new Kick(0.012f, 1.7f, 0.1f),
        Ejects = new Ejection(Mm(22, -20, -60), 0.024f),
        Reload = Reloads.SwapMagazine(
            2,
            new Shift(30, -10, 90, Pitch: -4, Yaw: -20, Roll: 16),
            Hold.Over(-20, 28, 12),
            new Shift(-55, 26, -40, Pitch: 8, Yaw: 14),
            Hold.Knob(-40, 0, 140),
            55),
    };

    private static Shape Stock()
    {
        Shape outline = Plate(
            50, 11, (-270, 34), (-140, 36), (-128, 15), (176, 15), (178, -40), (172, -112), (156, -112), (152, -92),
            (140, -112), (110, -128), (66, -128), (34, -116), (4, -134), (-60, -136), (-110, -116), (-270, -112));
        // Each pair of pins overlaps to make one long hole, and their 90 mm length clears the 50
        // mm stock on both sides.
        Shape holes = Pin(-62, -62, 25, 90).Plus(Pin(-84, -66, 24, 90), 0.012f)
            .Plus(Pin(62, -50, 24, 90).Plus(Pin(64, -78, 28, 90), 0.01f));
        // The trigger goes on after the holes are cut: the front hole starts at z 62 - 24 = 38 and
        // would otherwise bite into the trigger, which reaches z 50.
        return outline.Minus(holes, 0.012f)
            .Minus(Recess(-36, 170, -150, -36, 50, 8), 0.008f)
            .Minus(Recess(-250, -140, -60, -20, 50), 0.001f).Minus(Recess(60, 156, -4, 3, 50, 3).Painted(Soot))
            .Painted(Shell).Lettered("P90  5.7x28", 30, -16, 11)
            .Plus(Block(-284, -266, -114, 35, 48, 8).Painted(Rubber))
            .Plus(Plate(14, 3, (26, -28), (50, -28), (43, -42), (48, -58), (26, -58)).Painted(Black))
            .Plus(Screws(50, (-110, -14), (-60, -14), (44, -16), (164, -20), (-240, -90), (-150, -90)));
    }

    /// <summary>
    /// The side plates stand at x 24 to 30 while the magazine reaches 23, leaving 1 mm of air each
    /// side. The Brake's end at z 235 is also Design's Muzzle.
    /// </summary>
    private static Shape Bridge() => Shape.Union(
        Plate(6, 2, (176, 4), (176, 40), (160, 62), (30, 62), (8, 8), (30, 8), (44, 46), (132, 46), (144, 4))
            .At(27, 0, 0).Mirrored().Plus(Block(30, 162, 50, 62, 56, 5)).Plus(Block(150, 180, -14, 52, 56, 8), 0.003f)
            .Painted(Blued),
        Rail(38, 156, 61),
        ReflexSight(100, 69),
        Tube(170, 200, 9).Painted(Steel),
        Brake(194, 235, 11.5f));

    private static Shape Magazine()
    {
        Shape rounds = Wire(3.7f, (-20, 36, 0), (4, 36, 0)).Plus(Wire(3.7f, (-22, 28, 4), (4, 28, 4)))
            .Row(-92, 8.5f, 28);
        // The rounds are stains on one block, not solids. Brass and copper use the same Row, z -92
        // to -92 + 27 * 8.5 = 137.5, and must change together or the tips leave their cases.
        return Block(-120, 148, 16, 39, 46, 5).Painted(Finish.Mottled(0x46280e, 0x643c16, 0.02f, 0.9f))
            .Stained(rounds, Brass, 0.0014f, 0.9f)
            .Stained(Wire(2.6f, (4, 38, 0), (17, 38, 0)).Row(-92, 8.5f, 28), Copper, 0.001f)
            .Plus(Post(-112, 15, 41, 24, bevel: 3).Plus(Block(138, 149, 15, 41, 47, 3)).Painted(Plastic));
    }
}
