/*
 * Models a bolt-action rifle: chassis, barrel and scope make up the fixed body, and the bolt,
 * magazine and stock are parts of their own. Scope is built round its own axis and Design lifts it
 * afterwards, so its turrets and lens paint are measured from zero. Camouflage and Lens work out
 * their paint spot by spot.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The CS5: a short bolt-action rifle with a big scope and a wrapped suppressor.</summary>
internal static class SniperRifle
{
    private const float ScopeHeight = 52;

    /// <summary>
    /// Green and then brown patches are mixed over sand, so brown wins where they overlap. The
    /// ramps are just 0.03 wide, which keeps the patch edges crisp.
    /// </summary>
    private static readonly Surface Camouflage = spot =>
        Sand(spot).Mix(0x505836, Maths.Ramp(0.5f, 0.53f, spot.Mottle(0.045f, 2)) * 0.9f)
            .Mix(0x3c2e20, Maths.Ramp(0.6f, 0.63f, spot.Mottle(0.035f, 7)) * 0.9f);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Shape.Union(Chassis(), Barrel(), Scope().At(0, ScopeHeight, 0)), 5000),
            new(GunPart.Stock, SlidingButt(-50, 240, Camouflage).At(0, -18, 0), 400),
            new(GunPart.Magazine, Magazine(), 250, Mm(0, -70, 125)),
            new(GunPart.Slide, Bolt(), 300),
        ],
        Muzzle = Mm(0, 0, 700),
        Carry = Mm(168, -138, 350),
        Right = Hold.Grip(0, -44),
        Left = Hold.Under(295, -10, 25),
        Kick = new Kick(0.065f, 7, 0.28f),
        Cycle = Reloads.Bolt(new Hold(Mm(46, -40, -6), new Vector3(-12, -8, 20), 14) { Curl = 58 }, 62),
        Ejects = new Ejection(Mm(18, 10, 100), 0.05f, 0.44f),
        Reload = Reloads.SwapMagazine(2.3f, Reloads.Presented, Hold.Upright(128, -105, 14), new Shift(Y: -50)),
    };

    private static Shape Chassis() => Shape.Union(
        Plate(42, 5, (-56, -8), (190, -8), (190, -44), (172, -62), (82, -62), (76, -44), (-56, -46))
            .Minus(Recess(90, 164, -52, -30, 42, 2)).Plus(Shroud(186, 410, 25, 8, 38).At(0, -4, 0), 0.003f)
            .Painted(Camouflage).Lettered("CS5  .308", 62, -32, 12, 0x1c1c1e),
        Tube(-24, 190, 17, bevel: 3).Painted(Blued),
        Rail(0, 400, 18),
        Screws(42, (-36, -28), (176, -24), (74, -20)),
        PistolGrip(0, -44, Rubber));

    /// <summary>
    /// The fabric wrap waves by 1.2 mm, repeating about every 2 pi / 330 = 0.019 m along z, while
    /// the y term slants the folds. At its thinnest, 23.5 - 1.2 = 22.3, it still covers the
    /// suppressor of radius 21.
    /// </summary>
    private static Shape Barrel() => Shape.Union(
        Tube(400, 480, 12).Painted(Blued),
        Pipe(462, 700, 21, 15).Plus(Tube(462, 486, 22.5f).Chequered()).Painted(Black),
        Tube(506, 660, 23.5f, bevel: 3).Displaced(0.0012f, p => MathF.Sin(p.Z * 330 + p.Y * 60))
            .Painted(Finish.Fabric(0x7a6c4c)),
        Wire(5, (14, -38, 398), (16, -40, 540)).Plus(Wire(8, (16, -40, 530), (16, -40, 548))).Mirrored()
            .Plus(Block(384, 408, -46, -24, 42, 5)).Painted(Black));

    private static Shape Scope()
    {
        // The lens cuts are narrower than the tube ends, 18 in 21 and 24 in 27, so a 3 mm rim is
        // left round each painted face.
        Shape tube = Spindle((-34, 21), (18, 21), (40, 15), (180, 15), (226, 27), (278, 27))
            .Plus(Tube(0, 20, 22.5f).Chequered(2.6f)).Plus(Block(88, 132, -18, 18, 36, 9), 0.003f).Painted(Black)
            .Stained(Tube(232, 237, 40), Brass, 0.0004f)
            .Minus(Tube(-44, -29, 18).Plus(Tube(270, 290, 24)).Painted(Lens));
        Shape turrets = Post(110, 14, 38, 13, bevel: 2).Plus(Pin(110, 0, 13, 72, bevel: 2)).Chequered(2.6f)
            .Painted(Blued)
            .Stained(Post(110, 25, 27, 20).Plus(Pin(110, 0, 20, 2, -25)), Finish.Plain(0xd8d4c4), 0.0004f);
        // The feet reach y -30, which becomes 22 once the scope is raised by 52, just over the
        // rail set at y 18.
        Shape rings = Tube(-8, 8, 19).Plus(Block(-8, 8, -30, -10, 26, 2)).Plus(Block(-8, 8, -4, 4, 48, 2))
            .Row(62, 96, 2);
        return Shape.Union(tube, turrets, rings.Painted(Sand));
    }

    /// <summary>
    /// Paints a dark cross on a disc that darkens outwards. Min lets either axis draw a line, full
    /// within 0.3 mm and gone by 0.7, and Max keeps the stronger of line and edge shading. At x 6
    /// mm, y 8 mm there is no line, and the distance of 10 is midway between 2 and 18, so the mix
    /// is one half.
    /// </summary>
    private static Paint Lens(Spot spot)
    {
        var across = new Vector2(spot.Position.X, spot.Position.Y);
        float hair = Maths.Ramp(0.0007f, 0.0003f, MathF.Min(MathF.Abs(across.X), MathF.Abs(across.Y)));
        return Paint.Of(0x2c7890, 1, 0.5f).Mix(0x060e18, MathF.Max(hair, Maths.Ramp(0.002f, 0.018f, across.Length())));
    }

    /// <summary>
    /// Design's bolt hold, at x 46 and z -6, is placed for the knob here at x 48, z -9, so the two
    /// must move together.
    /// </summary>
    private static Shape Bolt() => Tube(-44, 110, 10.5f, bevel: 3)
        .Plus(Wire(4, (0, 0, -4), (26, -4, -4), (44, -18, -8))).Painted(Steel)
        .Plus(Shape.Sphere(Mm(48, -21, -9), 0.011f).Painted(Plastic)).Plus(Tube(-48, -40, 4).Painted(Red));

    /// <summary>
    /// The cartridge lies at y -21, above the plate's top edge at -24, so it shows at the mouth.
    /// </summary>
    private static Shape Magazine() => Plate(27, 2, (90, -24), (164, -24), (164, -124), (90, -134))
        .Minus(Recess(-4, 4, -118, -68, 27).Row(108, 20, 3)).Painted(Blued).Plus(Cartridge(68, 6).At(0, -21, 93));
}
