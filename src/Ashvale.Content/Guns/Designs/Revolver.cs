/*
 * Models a revolver whose cylinder and cartridges turn together about an axis below the bore.
 * Design gives both the same pivot and a step of 360 / 6 = 60 degrees, and makes the hammer a part
 * of its own. Cylinder and Rounds are copied six times about the origin and lowered to Axis last,
 * which keeps the copies round the right centre.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The Magnum: a big bright revolver with a vented rib and a fluted cylinder.</summary>
internal static class Revolver
{
    /// <summary>
    /// Equal and opposite to the chambers' 14 mm distance from the axis, so the top chamber lands
    /// on y 0, the barrel's line. That 14 is written out in Cylinder and Rounds and must change
    /// with this.
    /// </summary>
    private const float Axis = -14;

    private static readonly Surface Nickel = Finish.Metal(0x605e5a, 0.7f, 0.1f, 1);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Frame().Plus(Barrel()), 2800),
            new(GunPart.Rotor, Cylinder(), 900, Mm(0, Axis, 0)) { Indexing = 60 },
            new(GunPart.Rounds, Rounds(), 600, Mm(0, Axis, 0)) { Indexing = 60 },
            new(GunPart.Hammer, Hammer(), 150) { Blowback = -0.005f },
        ],
        Cell = 0.0008f,
        Muzzle = Mm(0, 0, 262),
        Carry = Mm(128, -74, 340),
        Right = Hold.Grip(0, -44),
        Left = Hold.Cupping(0, -44),
        Kick = new Kick(0.045f, 24, 0.32f),
        Reload = Reloads.RefillCylinder(
            1.9f,
            new Shift(20, 10, 80, Pitch: -8, Yaw: -14, Roll: 16),
            new Shift(X: -34, Y: -10),
            new Hold(Mm(-6, -28, 4), new Vector3(-20, 20, 30), 16) { Curl = 42 },
            46),
    };

    private static Shape Frame()
    {
        // The window, y -38.5 to 10.5 and z 30 to 88, clears the cylinder by 1.5 mm above and
        // below and 2 mm at each end.
        Shape frame = Plate(
                20, 3, (104, 19), (14, 19), (4, 8), (-10, -12), (-30, -28), (-32, -50), (60, -48), (92, -46),
                (104, -30))
            .Plus(Shape.Sphere(Mm(0, Axis, 32), 0.021f).Within(Block(0, 30, -50, 20, 60)), 0.002f)
            .Minus(Block(30, 88, -38.5f, 10.5f, 60, 2)).Minus(Block(-20, 14, -14, 30, 8))
            .Painted(Nickel);
        Shape grip = Plate(
                33, 11, (-30, -30), (-6, -34), (18, -50), (20, -74), (14, -84), (16, -98), (10, -108), (12, -146),
                (-48, -144), (-46, -100), (-34, -60))
            .Painted(Finish.Wood(0x2c120a, 0x66321c)).Plus(Pin(-8, -62, 5, 34).Painted(Brass));
        Shape sight = Block(12, 44, 17, 22, 12).Plus(Block(11, 16, 17, 29, 18).Minus(Block(0, 30, 23.5f, 34, 5, 0.5f)));
        return Shape.Union(frame, grip, Trigger().At(0, -44, 0), Screws(20, (60, -43), (-8, -26)))
            .Plus(sight.Plus(Block(-2, 16, -20, -10, 8, 2, -13).Chequered(2)).Painted(Black));
    }

    /// <summary>
    /// Slots 26 long at a pitch of 35 leave 9 mm posts in the rib.
    /// </summary>
    private static Shape Barrel() => Tube(86, 260, 10.5f).Plus(Block(100, 260, -29, -4, 18, 8), 0.002f)
        .Plus(Block(100, 260, 4, 19, 11).Minus(Block(-13, 13, 11, 15.5f, 20, 1.5f).Row(124, 35, 4)))
        .Minus(Recess(104, 160, -19, -10, 18, 4).Painted(Black)).Minus(Tube(230, 270, 5.6f).Painted(Soot))
        .Painted(Nickel).Lettered(".44 MAGNUM", 226, -5, 8.5f, 0x1c1c1e)
        .Plus(BladeSight(246, 19, 9));

    /// <summary>
    /// The flutes are turned 30 degrees, half a step, to fall between the chambers. They cut in to
    /// radius 25.5 - 6 = 19.5 and the chambers reach 14 + 5.6 = 19.6, so in line they would break
    /// into each other.
    /// </summary>
    private static Shape Cylinder() => Tube(32, 86, 23, bevel: 2)
        .Minus(Wire(6, (0, 25.5f, 54), (0, 25.5f, 95)).Plus(Block(37, 43, 21.5f, 26, 3)).Around(6)
            .Turned(new Vector3(0, 0, 30)), 0.001f)
        .Minus(Tube(20, 95, 5.6f, 14).Around(6).Painted(Soot))
        .Painted(Finish.Metal(0x44464a, 0.8f, 0.1f, 1)).At(0, Axis, 0);

    /// <summary>
    /// The 5.5 rounds fit the 5.6 chambers, and their rims start at z 30.2, just ahead of the
    /// window's back wall at 30.
    /// </summary>
    private static Shape Rounds() => Cartridge(46, 5.5f).At(0, 14, 32)
        .Plus(Tube(30.2f, 32.4f, 6.4f, 14, bevel: 0.5f).Painted(Brass))
        .Stained(Tube(28, 31, 2.2f, 14), Steel, 0.0003f).Around(6).At(0, Axis, 0);

    /// <summary>
    /// The plate is 7 wide to run in the frame's 8 mm slot with half a millimetre spare on each
    /// side.
    /// </summary>
    private static Shape Hammer() =>
        Plate(7, 1, (8, -16), (8, 6), (0, 8), (-8, 6), (-22, 11), (-23, 6), (-10, -2), (-8, -16))
            .Plus(Block(-24, -10, 6, 10.5f, 11, 1.5f).Chequered(1.8f)).Painted(Black);
}
