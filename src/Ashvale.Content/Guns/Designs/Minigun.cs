/*
 * Models a rotary gun: Barrels turns as the rotor about the z axis and so needs no pivot offset,
 * while Housing stays still and Drum is a magazine with its belt attached. The left hand holds a
 * grip far out to the side, whose offset appears both in Design and in Housing.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The minigun: six spinning barrels behind a motor, fed from a drum on its left.</summary>
internal static class Minigun
{
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Housing(), 3000),
            new(GunPart.Rotor, Barrels(), 2200),
            new(GunPart.Magazine, Drum(), 1500, Mm(-80, -70, 130)) { Blowback = 0.002f },
        ],
        Cell = 0.0015f,
        Muzzle = Mm(0, 0, 740),
        Carry = Mm(255, -182, 345),
        Right = Hold.Grip(-20, -52),
        Left = Hold.Upright(226, -64, 16, -138),
        Kick = new Kick(0.012f, 0.8f, 0.09f),
        Spin = 3.6f,
        Ejects = new Ejection(Mm(48, 0, 140), 0.042f),
        Reload = Reloads.SwapMagazine(
            2.6f, new Shift(30, 40, 130, Pitch: -2, Yaw: -8, Roll: -18), Hold.Upright(140, -84, 44, -92),
                new Shift(X: -60, Y: -14)),
    };

    private static Shape Housing()
    {
        // The hazard mask, radius 60, is wider than the casing's 50, so the band goes right round.
        Shape casing = Spindle((-50, 26), (-40, 42), (20, 42), (28, 50), (210, 50), (214, 46), (244, 46))
            .Plus(Tube(-6, 6, 54, bevel: 2).Row(40, 160, 2)).Plus(Block(60, 180, 46, 53, 6, 2).Around(14), 0.002f)
            .Plus(Block(-54, 60, -56, -30, 36, 5)).Painted(Blued)
            .Stained(Tube(210, 242, 60), Hazard, 0.0005f);
        Shape motor = Tube(20, 150, 24, 58, 26, 6).Painted(Olive)
            .Plus(Tube(-2, 2, 26.5f, 58, 26).Row(50, 10, 8).Painted(Black));
        Shape panel = Block(-34, 6, 34, 60, 40, 4, -8).Painted(Black)
            .Plus(Tube(-38, -30, 4.5f, 50, -17, 2).Painted(Finish.Glowing(0xff3020)))
            .Plus(Wire(2.2f, (0, 49, -32), (0, 55, -46)).Painted(Steel));
        // The foregrip's shift to x -138 is repeated in Design's Left hold, and the block centred
        // at x -92 reaches from -30 to -154 to carry it.
        return Shape.Union(
            casing,
            motor,
            Foregrip(226, -4).At(-138, 0, 0),
            Block(212, 240, -8, 6, 124, 4, -92).Painted(Black),
            panel,
            Tube(-45, -36, 4, 33).Around(8).Painted(Steel),
            Hose(Mm(26, 58, 22), Mm(40, 70, -60), Mm(46, -60, -70), 6).Painted(Finish.Polymer(0x8c2018)),
            PistolGrip(-20, -52, Rubber));
    }

    /// <summary>
    /// Six pipes 33 mm from the axis are also 33 apart, so radius 11 leaves 11 mm of air between
    /// them. The heat tint comes before the clamps are added, so it darkens the barrels and spares
    /// the clamps.
    /// </summary>
    private static Shape Barrels() => Pipe(236, 740, 11, 4, 33).Around(6).Plus(Tube(236, 700, 9))
        .Painted(Finish.Metal(0x46484c, 0.2f, 0.15f, 0.9f))
        .Coated((spot, paint) => paint.Mix(0x24222c, Maths.Ramp(0.58f, 0.74f, spot.Position.Z) * 0.7f))
        .Plus(Tube(-7, 7, 47, bevel: 2).Row(390, 150, 2).Plus(Shroud(660, 724, 47, 12, 40)).Painted(Black));

    private static Shape Drum()
    {
        Shape round = Cartridge(78, 6.2f).Plus(Tube(16, 40, 7.6f).Painted(Black));
        // Nine rounds bend from the feed to the drum. The first is at x -44, y 30; the last, at 8
        // * 0.23 = 1.84 radians, is at about x -98, y -36. That is 56 mm from the drum's axis at x
        // -78, y -88, right on its rim.
        Shape belt = Shape.Union(Enumerable.Range(0, 9).Select(i => MathF.SinCos(i * 0.23f))
            .Select(turn => round.At(-44 - 56 * turn.Sin, -22 + 52 * turn.Cos, 84)));
        return Tube(68, 184, 56, -88, -78, 8).Plus(Tube(-5, 5, 59, -88, -78, 2).Row(80, 92, 2)).Painted(Olive)
            .Lettered("7.62", 156, -92, 26, 0xd8b838)
            .Plus(Tube(60, 192, 14, -88, -78, 3).Painted(Steel)).Plus(belt);
    }
}
