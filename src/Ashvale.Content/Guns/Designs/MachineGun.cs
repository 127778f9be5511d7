/*
 * Models a belt-fed gun whose cover and ammunition box are parts of their own, apart from the body
 * that Receiver and Front make up. Box and Belt together form the magazine. The belt bridges the
 * feed opening in the receiver and the top of the box, so those three shapes depend on each
 * other's numbers.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The M249: a boxy receiver under a hinged cover, fed by a belt from a box on its left.</summary>
internal static class MachineGun
{
    /// <summary>
    /// The cover's pivot, y 28 and z 205, sits on the hinge pin that Receiver draws at y 27, z 205.
    /// Shift one without the other and the cover swings off its hinge.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Receiver().Plus(Front()), 3600),
            new(GunPart.Stock, Butt(-56, 220, Plastic), 300),
            new(GunPart.Cover, Cover(), 1100, Mm(0, 28, 205)),
            new(GunPart.Magazine, Box().Plus(Belt()), 1600, Mm(-30, -90, 150)) { Blowback = 0.002f },
        ],
        Cell = 0.0013f,
        Muzzle = Mm(0, 0, 690),
        Carry = Mm(178, -130, 340),
        Right = Hold.Grip(0, -52),
        Left = Hold.Under(330, -28, 30),
        Kick = new Kick(0.024f, 2.2f, 0.12f),
        Ejects = new Ejection(Mm(26, 0, 140), 0.04f),
        Reload = Reloads.ChangeBelt(2.6f, Hold.Over(30, 30, 16), Hold.Upright(160, -115, 40, -22)),
    };

    /// <summary>
    /// The steel cut opens the feed down to y 12, 8 mm below the roof, and at 60 wide it breaks
    /// through both sides of the 48 mm block.
    /// </summary>
    private static Shape Receiver() => Shape.Union(
        Block(-60, 250, -52, 20, 48, 3).Minus(Recess(-44, 96, -16, -8, 48, 2.5f))
            .Minus(Block(110, 190, 12, 30, 60, 2).Painted(Steel))
            .Plus(Block(-50, 100, -46, -34, 52, 2)).Painted(Blued).Lettered("M249  5.56 MM", 90, -31, 11),
        Screws(48, (-46, 6), (0, 6), (46, 6), (92, 6), (226, 4), (226, -36)),
        Pin(205, 27, 7, 50).Painted(Steel),
        PistolGrip(0, -52, Plastic));

    private static Shape Cover() => Shape.Union(
        Plate(46, 6, (-44, 19), (-40, 38), (90, 38), (104, 44), (196, 44), (200, 19))
            .Plus(Block(108, 192, 24, 42, 70, 6), 0.003f).Minus(Recess(-4, 4, 28, 38, 70, 2).Row(126, 16, 4))
            .Painted(Finish.Metal(0x383a3e, 0.8f, 0.2f)),
        Pin(-32, 27, 5, 54).Chequered(2).Painted(Steel),
        Rail(20, 186, 41),
        PeepSight(-10, 38));

    private static Shape Front() => Shape.Union(
        Block(246, 430, -58, -4, 58, 13)
            .Embossed(Block(-2.5f, 2.5f, -70, -14, 80, 0).Row(270, 15, 10), -0.002f, 0.0015f).Painted(Plastic),
        Shroud(262, 450, 22, 8, 26).Within(Shape.Above(-0.006f)).At(0, 4, 0).Painted(Blued),
        Tube(240, 650, 10.5f).Plus(Tube(420, 540, 9, -30)).Plus(Block(500, 528, -42, 14, 26, 8)).Painted(Black),
        Wire(4.5f, (6, 14, 256), (30, 52, 262), (34, 60, 250)).Painted(Steel)
            .Plus(Tube(150, 252, 11, 61, 34, 5).Chequered().Painted(Plastic)),
        Wire(5, (14, -40, 512), (22, -52, 660)).Plus(Block(650, 676, -60, -44, 6, 2, 22)).Mirrored().Painted(Blued),
        HoodedSight(514, 10, 52),
        Brake(640, 690, 13));

    /// <summary>
    /// The panel cut is centred at x -64 and 8 wide, so it sinks 2 mm into the left face at x -62.
    /// </summary>
    private static Shape Box() => Block(100, 204, -176, -56, 116, 9, -4).Minus(Block(116, 188, -160, -92, 8, 3, -64))
        .Plus(Block(97, 207, -76, -62, 122, 3, -4)).Painted(Olive).Lettered("200 RDS", 184, -134, 16, 0xd8b838);

    /// <summary>
    /// Rounds follow an ellipse from the feed to the box. The first is at angle 0, x -8 and y 20;
    /// the last, at 11 * 0.155 = 1.705 radians, is centred at about x -54, y -53, just above the
    /// box top at -56. Raising Rounds without a smaller step would run the belt down into the box.
    /// </summary>
    private static Shape Belt()
    {
        const int Rounds = 12;
        Shape round = Cartridge(72, 5.4f).Plus(Tube(14, 36, 6.6f).Painted(Black));
        return Shape.Union(Enumerable.Range(0, Rounds).Select(i => MathF.SinCos(i * 0.155f))
            .Select(turn => round.At(-8 - 46 * turn.Sin, -44 + 64 * turn.Cos, 114)));
    }
}
