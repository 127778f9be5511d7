/*
 * Assembles a launcher whose drum and grenades are separate parts with the same pivot and step, so
 * the loads stay in their chambers as they turn. Frame, barrel and sights stay fixed in the body.
 * Drum and Grenades copy their chambers round the origin and drop to the axis last; dropping first
 * would copy them round the wrong centre.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The MGL: a fat six-chambered drum behind a short wide barrel.</summary>
internal static class GrenadeLauncher
{
    /// <summary>
    /// Height of the drum's axis in millimetres. Chambers is the same distance the other way, so
    /// the top chamber lies at -46 + 46 = 0, in line with the barrel; change both together.
    /// </summary>
    private const float Axis = -46;
    private const float Chambers = 46;

    /// <summary>
    /// Six chambers share a full turn, hence Indexing of 360 / 6 = 60 on both turning parts.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Frame(), 3400),
            new(GunPart.Stock, SlidingButt(-20, 220, Sand).At(0, -14, 0), 400),
            new(GunPart.Rotor, Drum(), 1500, Mm(0, Axis, 0)) { Indexing = 60 },
            new(GunPart.Rounds, Grenades(), 900, Mm(0, Axis, 0)) { Indexing = 60 },
        ],
        Cell = 0.0014f,
        Muzzle = Mm(0, 0, 500),
        Carry = Mm(198, -130, 350),
        Right = Hold.Grip(0, -62),
        Left = Hold.Upright(330, -92, 16),
        Kick = new Kick(0.055f, 8, 0.3f),
        Reload = Reloads.RefillCylinder(
            2.6f,
            new Shift(70, 20, 150, Pitch: -6, Yaw: -12, Roll: -6),
            new Shift(X: -96, Y: -10),
            new Hold(Mm(-26, -60, 60), new Vector3(-20, 20, 30), 30) { Curl = 36 },
            110),
    };

    private static Shape Frame()
    {
        // The round end plates stop at z 84 and start again at 226, clearing the drum's 88 to 224
        // and the grenade rims at 84.5.
        Shape frame = Plate(36, 5, (-24, -64), (-24, -4), (30, 40), (250, 40), (250, 28), (80, 28), (80, -64))
            .Plus(Tube(72, 84, 44, Axis, bevel: 4)).Plus(Tube(226, 238, 70, Axis, bevel: 4))
            .Plus(Block(72, 238, -128, -119, 24, 3)).Plus(Block(72, 84, -126, -60, 24, 3))
            .Minus(Recess(6, 60, -30, -4, 36, 2).Painted(Black)).Painted(Sand).Lettered("40 MM", 60, -50, 14, 0x1c1c1e);
        Shape barrel = Pipe(232, 500, 24, 4).Plus(Pipe(478, 500, 27, 6)).Painted(Black)
            .Plus(Shroud(238, 400, 31, 8, 30).Painted(Sand));
        return Shape.Union(
            frame,
            barrel,
            Rail(40, 240, 39),
            Rail(256, 396, 29),
            ReflexSight(110, 47),
            BladeSight(488, 26, 16),
            Screws(36, (-8, -48), (44, 18)),
            Foregrip(330, -32),
            PistolGrip(0, -62, Rubber));
    }

    /// <summary>
    /// Neighbouring chambers are 46 mm apart, so tubes of radius 25 merge while bores of radius 20
    /// leave 6 mm of wall.
    /// </summary>
    private static Shape Drum() => Tube(88, 224, 25, Chambers, bevel: 2).Around(6).Plus(Tube(88, 224, 52), 0.005f)
        .Plus(Tube(-5, 5, 26.5f, Chambers).Row(98, 116, 2).Around(6))
        .Painted(Finish.Metal(0x30342c, 0.4f, 0.25f, 0.55f))
        .Minus(Tube(70, 240, 20, Chambers).Around(6).Painted(Soot)).At(0, Axis, 0);

    /// <summary>
    /// The 19.5 body fits the 20 bore; the 22 rim does not, so it sits behind the drum's face at z
    /// 88.
    /// </summary>
    private static Shape Grenades() => Tube(85, 130, 19.5f).Plus(Tube(84.5f, 88, 22)).Painted(Brass)
        .Stained(Tube(80, 86, 6), Copper, 0.0005f).Stained(Hoop(84.5f, 12, 0.8f), Soot, 0.0005f)
        .Plus(Tube(120, 186, 19, bevel: 17).Painted(Finish.Metal(0xb8901c, 0.3f)))
        .At(0, Chambers, 0).Around(6).At(0, Axis, 0);
}
