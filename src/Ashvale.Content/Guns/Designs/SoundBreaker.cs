/*
 * Models a gun made of a fixed amplifier, a horn that moves as the slide, and a battery swapped as
 * the magazine. Amplifier, Horn and Battery share the glowing Hum surface, so changing it alters
 * all three. Design adds charge lamps to the gun node through Trim. The horn's neck starts at z
 * 320 inside the resonator column, which ends at 340, so the two lengths must be kept in step.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The shock-wave gun: a valve amplifier that drives a horn through a stack of resonators.</summary>
internal static class SoundBreaker
{
    private static readonly Surface Hum = Finish.Glowing(0x8838e0, 0.65f);
    private static readonly Surface Lacquer = Finish.Metal(0x283a4c, 0.6f, 0.15f, 0.8f);

    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Amplifier(), 3600),
            new(GunPart.Stock, SlidingButt(-60, 180, Lacquer), 400),
            new(GunPart.Slide, Horn(), 1700) { Blowback = 0.03f },
            new(GunPart.Magazine, Battery(), 300, Mm(0, -90, 130)),
        ],
        Cell = 0.0013f,
        Muzzle = Mm(0, 0, 520),
        Carry = Mm(205, -156, 360),
        Right = Hold.Grip(0, -46),
        Left = Hold.Upright(270, -108, 16),
        Kick = new Kick(0.075f, 6, 0.36f),
        Trim = gun => GunLights.ChargeLamps(gun, Mm(-40, 30, 200)),
        Reload = Reloads.SwapMagazine(2.4f, Reloads.Presented, Hold.Upright(132, -110, 22), new Shift(Y: -44)),
    };

    private static Shape Amplifier()
    {
        Shape cabinet = Plate(66, 11, (-66, -46), (-66, 6), (-36, 32), (190, 32), (190, -58), (84, -58), (76, -46))
            .Minus(Recess(-34, 70, -36, 6, 66, 2).Painted(Finish.Leather(0x2c2420)))
            .Minus(Block(-2.5f, 2.5f, 28, 40, 40, 1.5f).Row(2, 10, 4).Painted(Soot))
            .Painted(Lacquer).Stained(Block(-70, 190, 17, 20, 80, 0), Brass, 0.0004f).Lettered("180 dB", 56, -26, 18);
        // The sphere cuts a shallow dish: at the disc's face, x -38, its radius is the root of 46
        // * 46 - 36 * 36, about 28.6, inside the 33 mm disc. The glowing cap reaches x -27 - 11 =
        // -38, level with that face.
        Shape speaker = Pin(118, -10, 33, 10, -33, 3).Painted(Brass)
            .Minus(Shape.Sphere(Mm(-74, -10, 118), 0.046f).Painted(Rubber))
            .Plus(Shape.Sphere(Mm(-27, -10, 118), 0.011f).Painted(Hum));
        Shape valves = Post(0, 36, 70, 10, bevel: 9).Painted(Valve).Plus(Post(0, 30, 40, 12.5f).Painted(Brass))
            .Row(70, 36, 3);
        // The hoops rise to y 74 to stand over the valves, which end at 70, and span z 48 to 164
        // around valves centred at 70, 106 and 142.
        Shape cage = Wire(2.4f, (18, 30, 48), (18, 74, 56), (18, 74, 156), (18, 30, 164)).Mirrored().Painted(Steel);
        Shape resonators = Tube(186, 340, 30).Painted(Hum)
            .Plus(Tube(-7, 7, 44, bevel: 4).Row(200, 25, 6).Painted(Steel))
            .Plus(Block(186, 336, -52, -36, 26, 4).Painted(Black));
        return Shape.Union(
            cabinet,
            speaker,
            valves,
            cage,
            resonators,
            Gauge(17).Turned(new Vector3(35, 10, 0)).At(0, 38, -30),
            Screws(66, (-46, -30), (56, 14), (174, 14), (174, -42)),
            Foregrip(270, -48),
            PistolGrip(0, -46, Rubber));
    }

    /// <summary>
    /// The glow is full within 2 mm of y 51 and gone at 14; at y 59, 8 mm away, it is half. That
    /// height is fixed here, so it must follow if Amplifier moves the valves up or down.
    /// </summary>
    private static Paint Valve(Spot spot) => Paint.Of(0x40241c, 1)
        .Mix(Paint.Of(0xff8c30, 0.8f, 1), Maths.Ramp(0.014f, 0.002f, MathF.Abs(spot.Position.Y - 0.051f)));

    /// <summary>
    /// The glowing plug is added after the bore is cut, or the cut would take most of it away. It
    /// starts at z 396, where the neck is still solid, so it is rooted there.
    /// </summary>
    private static Shape Horn() => Spindle((320, 24), (372, 24), (420, 32), (462, 48), (494, 68), (508, 74), (514, 74))
        .Minus(Spindle((400, 10), (464, 42), (496, 63), (520, 73)).Painted(Black))
        .Painted(Finish.Metal(0x84642c, 0.3f, 0.4f, 0.9f))
        .Plus(Hoop(510, 73, 5).Plus(Plate(6, 1.5f, (368, 20), (376, 42), (470, 62), (504, 74), (450, 40)).Around(6))
            .Painted(Lacquer))
        .Plus(Hoop(440, 39, 3.5f).Plus(Spindle((396, 14), (470, 14), (505, 3))).Painted(Hum));

    /// <summary>
    /// The glow is painted on the cutters, so it lines the three slots while the case stays black.
    /// </summary>
    private static Shape Battery() => Block(98, 166, -142, -40, 44, 6).Painted(Black)
        .Minus(Recess(-4, 4, -128, -72, 44).Row(114, 18, 3).Painted(Hum))
        .Plus(Block(94, 170, -150, -136, 49, 4).Painted(Hazard));
}
