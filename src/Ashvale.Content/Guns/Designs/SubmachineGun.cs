/*
 * Describes one gun as data. Design bundles four sculpted parts with the numbers for holding,
 * kicking, ejecting and reloading, and the private methods draw those parts from Gunsmith's
 * primitives. Shapes are laid out in millimetres in one shared gun space, with +Z towards the
 * muzzle and +Y up, so parts fit together only while their numbers agree. Receiver and Front
 * become one body, while the stock, magazine and cocking handle stay separate so that each can
 * move.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The MP5: a pressed-steel tube with a hooded sight, a thin curved magazine and a sliding stock.</summary>
internal static class SubmachineGun
{
    /// <summary>
    /// The order of Parts matters beyond this list, because GunModel uses each part's index as its
    /// bone number.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Receiver().Plus(Front()), 4000),
            new(GunPart.Stock, Stock(), 400),
            new(GunPart.Magazine, Magazine(), 500, Mm(0, -90, 125)),
            new(GunPart.Slide, CockingHandle(), 120),
        ],
        Cell = 0.001f,
        Skin = new Colour(1.6f, 1.55f, 1.45f),
        Muzzle = Mm(0, 0, 385),
        Carry = Mm(158, -124, 325),
        Right = Hold.Grip(0, -46),
        Left = Hold.Under(228, -10, 24),
        Kick = new Kick(0.016f, 2.4f, 0.13f),
        Ejects = new Ejection(Mm(18, 12, 120), 0.02f),
        Reload = Reloads.SwapMagazine(
            1.8f, Reloads.Presented, Hold.Upright(132, -115, 11), new Shift(Y: -52, Z: 4), Hold.Knob(-34, 36, 278), 75),
    };

    private static Shape Receiver()
    {
        Shape upper = Tube(-52, 175, 14, 20, bevel: 3).Plus(Block(-52, 175, -22, 16, 30, 4), 0.003f)
            .Plus(Block(-50, 172, -3, 7, 36, 4), 0.002f)
            .Plus(Plate(31, 2, (92, -10), (146, -10), (146, -50), (98, -58)), 0.002f)
            .Plus(Block(-3, 3, 20, 35.5f, 22, 2).Row(30, 85, 2), 0.002f)
            .Painted(Blued).Lettered("MP5  9x19", 142, -38, 8);
        // The stained pins are 60 long and the plate is 33 wide, so each mark shows on both sides.
        Shape lower = Plate(33, 5, (-50, -20), (92, -20), (90, -48), (-30, -50), (-50, -36)).Painted(Plastic)
            .Stained(Pin(34, -30, 2, 60).Plus(Pin(34, -38, 2, 60)), Finish.Plain(0xd02818), 0.0004f)
            .Stained(Pin(28, -24, 2, 60), Finish.Plain(0xe0e0d8), 0.0004f);
        Shape selector = Pin(14, -33, 6, 38).Plus(Wire(2.6f, (-18, -33, 14), (-19, -26, -12))).Painted(Steel);
        Shape drum = Block(-44, -8, 28, 38, 24, 3).Plus(Post(-26, 36, 54, 11, bevel: 2)
            .Minus(Post(-26, 42, 60, 8)).Minus(Tube(-50, 0, 3.2f, 47))).Painted(Black);
        return Shape.Union(upper, lower, selector, drum, Rail(22, 128, 34), PistolGrip(0, -46, Plastic),
            Screws(33, (-42, -28), (84, -28)));
    }

    /// <summary>
    /// The slot's centre line at (-8, 29) is exactly 10 from the tube's axis at height 23 (8² + 6²
    /// = 10²), so it cuts into the tube's surface. It ends at Z 285, just ahead of the handle's
    /// 282.
    /// </summary>
    private static Shape Front() => Shape.Union(
        Tube(170, 335, 10, 23).Minus(Wire(2.6f, (-8, 29, 200), (-8, 29, 285)).Painted(Soot)).Painted(Blued),
        Plate(47, 15, (165, 15), (322, 13), (322, -22), (165, -36))
            .Minus(Recess(-2, 2, -18, 4, 47, 2.5f).Row(190, 14, 9), 0.001f).Painted(Finish.Polymer(0x3c4234, 0.3f)),
        Block(322, 342, -12, 33, 22, 9).Painted(Black),
        HoodedSight(332, 28, 48),
        Pipe(330, 384, 8, 3).Plus(Block(352, 362, 6, 11, 7).Around(3)).Painted(Blued));

    /// <summary>
    /// The inner end starts inside the front tube, which hides the root. The reload's Knob hold at
    /// (-34, 36, 278) is set by the outer end, so move the two together.
    /// </summary>
    private static Shape CockingHandle() =>
        Wire(3, (-5, 27, 282), (-22, 35, 282)).Painted(Steel)
            .Plus(Wire(6, (-22, 35, 282), (-34, 39, 280)).Painted(Plastic));

    private static Shape Magazine() =>
        CurvedMagazine(120, -25, 32, 21, 400, 26).Painted(Blued).Plus(Cartridge(28, 5).At(0, -22, 106));

    private static Shape Stock() => Block(-72, -48, -34, 33, 38, 10).Painted(Plastic)
        .Plus(Block(-220, -40, -3, 7, 5, 2, 19).Mirrored().Painted(Black))
        .Plus(Plate(44, 8, (-212, 22), (-238, 24), (-232, -30), (-240, -88), (-220, -88), (-208, -20)).Painted(Rubber));
}
