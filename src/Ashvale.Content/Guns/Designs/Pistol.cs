/*
 * Models a pistol as a frame that also holds the barrel, a slide that blows back along it, and a
 * magazine swapped by the reload. Design pairs each part with its motion and holds. The slide has
 * openings for the frame's barrel and hammer, so a change to one of the two parts must be matched
 * in the other.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The M1911: a worn steel slide on a blued frame, with walnut grips.</summary>
internal static class Pistol
{
    /// <summary>
    /// The reload hand's centre, y -128 and z -22, lies in the magazine's rubber base, so the two
    /// must move together.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Frame(), 1700),
            new(GunPart.Slide, Slide(), 1700) { Blowback = 0.036f },
            new(GunPart.Magazine, Magazine(), 300, Mm(0, -80, -10)),
        ],
        Cell = 0.0007f,
        Skin = new Colour(1.7f, 1.7f, 1.75f),
        Muzzle = Mm(0, 0, 175),
        Carry = Mm(124, -78, 345),
        Right = Hold.Grip(0, -22),
        Left = Hold.Cupping(0, -22),
        Kick = new Kick(0.03f, 13, 0.2f),
        Ejects = new Ejection(Mm(8, 10, 55), 0.022f),
        Reload = Reloads.SwapMagazine(
            1.4f,
            Reloads.Presented with { X = 20, Y = 50, Pitch = -20, Yaw = -16 },
            new Hold(Mm(0, -128, -22), new Vector3(-10, 35, 65), 8) { Curl = 42 },
            new Shift(Y: -105, Z: -26),
            Hold.Over(-6, 0, 15),
            34),
    };

    /// <summary>
    /// Each serration is tilted before Row copies it; tilting afterwards would swing the whole row
    /// about the origin. The ejection port is centred at x 7, so it opens the right side and leaves
    /// the left wall standing. The bore of 7.5 clears the barrel's 7.2, and the 8.5 slot clears the
    /// 7 mm hammer.
    /// </summary>
    private static Shape Slide() => Block(-30, 168, -13, 6, 23, 1.2f).Plus(Tube(-30, 168, 11.5f, 1.5f))
        .Plus(Block(118, 168, -26, -6, 19, 7), 0.002f)
        .Minus(Recess(-1, 1, -12, 7, 23, 1).Turned(new Vector3(8, 0, 0)).Row(-22, 4.2f, 9))
        .Minus(Block(38, 74, 2, 20, 20, 2, 7))
        .Minus(Block(-36, -25, -14, 6, 8.5f))
        .Minus(Tube(150, 180, 7.5f).Painted(Soot))
        .Painted(Finish.Metal(0x46484c, 0.7f, 0.14f, 0.8f))
        .Lettered("MODEL 1911  .45", 128, -10, 8, 0x1c1c1e)
        .Plus(Block(-24, -14, 10, 19.5f, 19, 1.2f).Minus(Block(-30, 0, 14.5f, 24, 4.6f, 0.5f)).Painted(Black))
        .Plus(Tube(-24.8f, -20, 1.6f, 16, 5.8f, 0.5f).Mirrored().Painted(Tritium))
        .Plus(Plate(3.6f, 0.6f, (150, 11), (151, 20), (158, 20), (164, 11)).Painted(Black))
        .Plus(Tube(149.4f, 153, 1.9f, 17.4f, 0, 0.5f).Painted(Ember));

    private static Shape Frame()
    {
        Shape frame = Plate(
                21, 3, (-32, -13), (118, -13), (118, -26), (28, -27), (22, -52), (5, -124), (-50, -120), (-43, -84),
                (-27, -42), (-34, -29), (-52, -24), (-51, -19))
            .Painted(Blued);
        Shape panels = Plate(32, 5, (-19, -29), (15, -29), (14, -50), (-2, -118), (-42, -115), (-26, -55))
            .Chequered().Painted(Walnut);
        // The hole's pin is 20 long against a 7 mm hammer, so it passes right through the spur.
        Shape hammer = Plate(7, 1, (-27, -16), (-31, -6), (-39, 0), (-45, -6), (-38, -18))
            .Plus(Pin(-43, -1, 6, 7).Chequered(1.6f)).Minus(Pin(-43, -1, 2.8f, 20));
        // Built on the centre line, then moved as a group to x -12, which puts them on the frame's
        // left face at -10.5.
        Shape levers = Plate(4, 1, (-32, -14), (-6, -14), (-6, -19), (-24, -26), (-32, -24))
            .Plus(Block(-20, -5, -18, -14, 8, 1.2f, -2).Chequered(1.6f))
            .Plus(Plate(4, 1, (18, -13), (30, -15), (52, -17), (52, -24), (18, -20)))
            .Plus(Pin(20, -40, 4, 5)).At(-12, 0, 0);
        // The barrel belongs to the body, so it stays put when the slide moves.
        return Shape.Union(frame, panels, Trigger().At(0, -22, 0), Screws(31, (-3, -38), (-20, -106)))
            .Plus(hammer.Plus(levers).Painted(Black))
            .Plus(Pipe(30, 171, 7.2f, 2).Plus(Tube(34, 76, 9.5f)).Plus(Tube(110, 166, 4, -18)).Painted(Steel));
    }

    /// <summary>
    /// The base reaches y -131, below the frame's lowest point at -124, which leaves something for
    /// the hand to take hold of.
    /// </summary>
    private static Shape Magazine() => Plate(14, 2, (-16, -26), (16, -26), (-3, -124), (-38, -122)).Painted(Steel)
        .Plus(Plate(19, 2, (-42, -121), (6, -124), (6, -131), (-42, -129)).Painted(Rubber))
        .Plus(Cartridge(30, 5.8f).At(0, -23, -15));
}
