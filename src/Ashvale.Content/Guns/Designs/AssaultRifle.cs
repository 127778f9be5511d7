/*
 * Models one rifle in code and describes how it is held, fired and reloaded. Design joins Receiver
 * and Front into the fixed body, and keeps stock, magazine and slide as separate parts. Lengths
 * are in millimetres, with z running forward, y up and the barrel's axis at zero, so shapes,
 * hands, muzzle and ejection share one set of coordinates and must be moved together.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The AK-47: scuffed steel, orange laminate and a deeply curved magazine.</summary>
internal static class AssaultRifle
{
    private static readonly Surface Laminate = Finish.Wood(0x341a0e, 0x74462a, 0.5f);
    private static readonly Surface Worn = Finish.Metal(0x38393b, 0.85f, 0.3f);

    /// <summary>
    /// The right hand's (0, -36) repeats the place of the pistol grip in Receiver, and the left
    /// hand at 292 lies under the handguard, which runs from 230 to 378. Move a shape and its hold
    /// must follow.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Receiver().Plus(Front()), 4400),
            new(GunPart.Stock, Butt(-42, 220, Laminate).At(0, -4, 0), 300),
            new(GunPart.Magazine, Magazine(), 600, Mm(0, -30, 170)),
            new(GunPart.Slide, Wire(5, (10, 14, 172), (34, 16, 172), (42, 18, 178))
                .Painted(Steel), 80) { Blowback = 0.07f },
        ],
        Cell = 0.0011f,
        Skin = new Colour(2.3f, 1.65f, 0.6f),
        Muzzle = Mm(0, 0, 610),
        Carry = Mm(158, -116, 315),
        Right = Hold.Grip(0, -36),
        Left = Hold.Under(292, -8, 22),
        Kick = new Kick(0.026f, 3.2f, 0.13f),
        Ejects = new Ejection(Mm(18, 16, 140), 0.036f),
        Reload = Reloads.SwapMagazine(
            2,
            Reloads.Presented,
            Hold.Upright(158, -115, 14) with { Euler = new Vector3(-18, 8, 0) },
            new Shift(Y: -24, Z: 10, Pitch: -24),
            Hold.Over(176, 26, 14, 22),
            80),
    };

    private static Shape Receiver()
    {
        Shape box = Plate(34, 2, (-46, 8), (232, 8), (232, -24), (110, -36), (-46, -38))
            .Minus(Recess(120, 172, -20, -8, 34, 2), 0.002f).Painted(Worn).Lettered("1974  AK 30518", 96, -8, 8);
        Shape cover = Tube(-44, 180, 16, 17, bevel: 9).Plus(Block(-44, 180, 6, 17, 33, 2))
            .Plus(Hoop(0, 14.6f, 2.6f, 17).Row(-8, 42, 4), 0.002f).Painted(Blued)
            .Plus(Block(-50, -38, 12, 23, 11, 2).Chequered(2).Painted(Steel));
        Shape sight = Plate(27, 2, (178, 6), (178, 32), (240, 38), (250, 34), (250, 6))
            .Plus(Plate(15, 1, (164, 36), (164, 46), (169, 46), (172, 41), (240, 42), (240, 36))
                .Minus(Block(150, 175, 42, 50, 3.5f, 0.5f)))
            .Plus(Pin(196, 40, 4.5f, 27).Chequered(2)).Painted(Black);
        // Each pin is 37 long through a box 34 wide, so its heads stand 1.5 proud on both sides.
        Shape rivets = Shape.Union(
            new (float Z, float Y)[] { (-32, -6), (-20, -26), (30, -22), (58, -22), (196, -6), (214, -6), (196, -18) }
            .Select(at => Pin(at.Z, at.Y, 3, 37, bevel: 1.6f))).Painted(Steel);
        return Shape.Union(box, cover, sight, rivets, PistolGrip(0, -36, Finish.Polymer(0x5c2814, 0.4f)));
    }

    /// <summary>
    /// Neighbouring pieces overlap to leave no gaps: the handguard starts at 230, inside the
    /// receiver's end at 232. The last pipe is cut on a slant at z = 604 - 0.6y, so its lower lip
    /// reaches about 610 and its upper one 598.
    /// </summary>
    private static Shape Front() => Shape.Union(
        Plate(43, 13, (230, 13), (378, 12), (378, -22), (270, -26), (250, -34), (230, -30))
            .Plus(Tube(254, 366, 15.5f, 25, bevel: 4))
            .Minus(Recess(-10, 10, 10, 16, 43, 9).Row(286, 44, 2).Painted(Soot)).Painted(Laminate),
        Block(374, 386, -23, 14, 38, 9).Plus(Tube(362, 372, 16.5f, 25)).Plus(Tube(248, 256, 16.5f, 25)).Painted(Worn),
        Tube(366, 452, 9, 25).Plus(Plate(19, 5, (440, 34), (456, 34), (484, 8), (484, -12), (452, -12)), 0.002f)
            .Plus(Tube(376, 590, 8.5f)).Plus(Tube(380, 570, 2.8f, -16)).Plus(Tube(548, 576, 12)).Painted(Worn),
        HoodedSight(562, 6, 44),
        Pipe(582, 612, 10.5f, 4).Within(Shape.Beyond(Mm(0, 0, 604), new Vector3(0, -0.6f, -1))).Painted(Black));

    /// <summary>
    /// The top cartridge belongs to this shape, so it moves with the magazine in a reload.
    /// </summary>
    private static Shape Magazine() => CurvedMagazine(142, -22, 62, 25, 235, 50)
        .Painted(Finish.Metal(0x623420, 0.3f, 0.3f, 0.45f))
        .Plus(Cartridge(54, 5.6f).At(0, -19, 115));
}
