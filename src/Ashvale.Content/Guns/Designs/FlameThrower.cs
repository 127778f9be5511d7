/*
 * Models the gun as a fixed body, from Valves and Nozzle, and a Bottle that the reload swaps as
 * the magazine. Design also hangs a pilot light on the gun node through Trim. The pipes, the
 * bottle and the flame are placed by separate numbers that have to agree.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Guns.Gunsmith;

namespace Ashvale.Content.Guns;

/// <summary>The flame thrower: plumbing, a red fuel bottle, a scorched nozzle and a pilot light.</summary>
internal static class FlameThrower
{
    /// <summary>
    /// Sits just past the end of the copper pipe in Valves, which stops at (-34, 16, 584).
    /// </summary>
    private static readonly Vector3 Pilot = Mm(-32, 20, 590);

    /// <summary>
    /// The reload hold repeats the bottle's own numbers, x -54, y -42 and radius 38, so it must
    /// follow if the bottle is moved or resized.
    /// </summary>
    public static GunDesign Design() => new()
    {
        Parts =
        [
            new(GunPart.Body, Valves().Plus(Nozzle()), 4800),
            new(GunPart.Magazine, Bottle(), 700, Mm(-50, -40, 150)),
        ],
        Cell = 0.0013f,
        Muzzle = Mm(0, 0, 580),
        Carry = Mm(190, -140, 340),
        Right = Hold.Grip(0, -32),
        Left = Hold.Upright(320, -84, 16),
        Kick = new Kick(0.006f, 0.5f, 0.16f),
        Trim = gun => GunLights.PilotFlame(new Node("Pilot light", gun) { LocalPosition = Pilot }),
        Reload = Reloads.SwapMagazine(
            2.6f, Reloads.Presented with { Roll = -12, Z = 70 },
                Hold.Under(160, -42, 38) with { Centre = Mm(-54, -42, 160) }, new Shift(X: -24, Z: 46)),
    };

    private static Shape Valves()
    {
        Shape body = Block(-60, 120, -34, 22, 44, 8).Plus(Tube(-90, 330, 18, bevel: 4), 0.004f).Painted(Olive)
            .Stained(Block(-44, 14, -22, 8, 60, 0), Hazard, 0.0005f);
        // The last pipe point, (-54, -42, 66), lies on the bottle's axis inside its neck, which
        // spans z 60 to 84.
        Shape unions = Tube(-7, 7, 23, bevel: 2).Row(134, 76, 3).Plus(Tube(-104, -84, 15))
            .Plus(Wire(8, (-10, -14, 40), (-50, -36, 40), (-54, -42, 66))).Painted(Brass);
        Shape wheel = Shape.Ring(Mm(0, 42, 88), Vector3.Up, 0.022f, 0.0038f)
            .Plus(Wire(2.6f, (-22, 42, 88), (22, 42, 88))).Plus(Wire(2.6f, (0, 42, 66), (0, 42, 110))).Painted(Red)
            .Plus(Post(88, 18, 47, 5).Painted(Brass));
        return Shape.Union(
            body,
            unions,
            wheel,
            Gauge(21).Plus(Post(7, -40, -16, 5).Painted(Brass)).Turned(new Vector3(15, 22, 0)).At(-14, 50, 20),
            Wire(3.6f, (-16, 18, 110), (-22, 24, 140), (-22, 24, 330), (-36, 10, 370), (-38, 0, 560), (-34, 16, 584))
                .Painted(Copper),
            Hose(Mm(0, 0, -100), Mm(0, 0, -190), Mm(10, -130, -170), 11).Painted(Rubber),
            Screws(44, (30, 8), (104, 8), (104, -22)),
            Foregrip(320, -24),
            PistolGrip(0, -32, Walnut));
    }

    /// <summary>
    /// Heat colours build up towards the mouth, with ramps read in metres along z. At 0.47 the
    /// first tint is at its full 0.5 and the second is halfway, at 0.275. The darkest comes last so
    /// that it covers both, and Mottle breaks up its edge.
    /// </summary>
    private static Shape Nozzle() => Shroud(340, 520, 29, 9, 27)
        .Plus(Spindle((322, 18), (342, 31), (352, 31), (352, 20)))
        .Plus(Spindle((512, 31), (524, 31), (534, 23), (576, 34), (580, 34))
            .Minus(Spindle((530, 8), (584, 31)).Painted(Soot)))
        .Painted(Steel)
        .Coated((spot, paint) => paint.Mix(0x8a6428, Maths.Ramp(0.37f, 0.44f, spot.Position.Z) * 0.5f)
            .Mix(0x343a6a, Maths.Ramp(0.44f, 0.5f, spot.Position.Z) * 0.55f)
            .Mix(Paint.Of(0x141212), Maths.Ramp(0.5f, 0.6f, spot.Position.Z + spot.Mottle(0.02f) * 0.03f) * 0.9f));

    /// <summary>
    /// Shaped round its own axis and moved aside last, so the bands and label stay centred on it.
    /// The label's mask has radius 50 against the bottle's 38 and so wraps the full girth.
    /// </summary>
    private static Shape Bottle() => Tube(78, 262, 38, bevel: 24).Painted(Red)
        .Stained(Tube(128, 212, 50), Finish.Metal(0xcfc4a4, 0.2f, 0.35f, 0.2f), 0.0005f)
        .Lettered("FUEL", 204, -4, 26, 0x8c1810)
        .Plus(Tube(-5, 5, 39.5f).Row(116, 108, 2).Painted(Black))
        .Plus(Tube(60, 84, 12).Painted(Brass))
        .At(-54, -42, 0);
}
