/*
 * Builds the hospital's equipment out of simple shapes, as extension methods that Hospital calls
 * on a placed Site. Each method works in the local space of that site, with y measured from the
 * floor and the front of the cabinets, counter and lift towards -z. Nothing is returned: the
 * shapes go into the set behind the site, so the caller's position, yaw and roll carry the whole
 * prop. Details on a front face use depths worked out from the box behind them and must follow if
 * its size changes.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>Ward equipment.</summary>
internal static class HospitalProps
{
    private static readonly Coating Vinyl = Coating.Paint(0x5f8a8c);
    private static readonly Coating Enamel = Coating.Metal(0xc0bca8);

    /// <summary>A wheeled bed along Z, under a bloody sheet.</summary>
    public static void Gurney(this Site at)
    {
        foreach (int side in BothSides)
        {
            // One loop serves two purposes: side picks the left or right rails and legs by x, and
            // also the foot or head frame by z.
            double end = side * 1.15;
            at.Tube(Steel, 0.024, (side * 0.4, 0.82, -1.15), (side * 0.4, 0.82, 1.15))
                .Tube(Steel, 0.02, (side * 0.34, 0.24, -0.9), (side * 0.34, 0.24, 0.9))
                .Tube(Steel, 0.022, (-0.4, 0.82, end), (0.4, 0.82, end))
                .Tube(Steel, 0.022, (-0.4, 0.82, end), (-0.4, 1.2, end), (-0.31, 1.29, end), (0.31, 1.29, end),
                    (0.4, 1.2, end), (0.4, 0.82, end));

            foreach (Site bar in at.Row(3, (-0.2, 0, end), (0.2, 0, end)))
            {
                bar.Tube(Steel, 0.011, (0, 0.82, 0), (0, 1.29, 0));
            }

            foreach (Site leg in at.Row(2, (side * 0.35, 0, -0.9), (side * 0.35, 0, 0.9)))
            {
                leg.Tube(Steel, 0.024, (0, 0.12, 0), (0, 0.82, 0)).Hoop(Rubber, (0, 0.085, 0.02), 0.055, 0.06);
            }
        }

        at.Box(Vinyl, (0, 0.91, -0.34), (0.77, 0.14, 1.5), 0.06).Footprint((0, 0.6, 0), (0.85, 1.2, 2.3));
        at.At(0, 1.05, 0.72, pitch: -26).Box(Vinyl, default, (0.77, 0.14, 0.77), 0.06)
            .Lump(Coating.Cloth(0xd8d4c0), (0, 0.13, 0.05), (0.62, 0.16, 0.42), 0.15);
        at.Sheet(Coating.Cloth(0xc0beac).Bloodied(), 22, 16, (u, v) =>
        {
            // The cloth is 1.75 wide, and whatever lies more than 0.4 from the middle hangs down.
            // At u = 0, across is -0.875 and hanging 0.475, so that edge drops by roughly half a
            // metre, while x stops at 0.45 plus the folds.
            float across = (u - 0.5f) * 1.75f;
            float hanging = Math.Max(0, Math.Abs(across) - 0.4f);
            float z = -1 + v * 1.4f + across * 0.12f;
            float folds = hanging * 0.13f * (1 + MathF.Sin(z * 17 + MathF.Sin(z * 8) * 2));
            // Rumples belong to the top of the bed only; the ramp fades them out over the first
            // 0.1 of overhang so that they don't disturb the hanging folds.
            float rumples = Noise.Value(across * 8, z * 6) * 0.07f * Maths.Ramp(0.1f, 0, hanging);
            return (Math.Sign(across) * (Math.Min(Math.Abs(across), 0.45f) + folds),
                1 - hanging * (1 + 0.3 * Math.Sin(z * 4)) + rumples, z);
        });
    }

    public static void Wheelchair(this Site at)
    {
        Coating canvas = Coating.Cloth(0x2c4460);
        foreach (int side in BothSides)
        {
            double x = side * 0.29;
            Site hub = at.At(side * 0.36, 0.37, 0.12);
            hub.Hoop(Rubber, default, 0.36, 0.045).Hoop(Steel, (side * 0.05, 0, 0), 0.31, 0.02);
            // Each tube crosses the whole wheel, so six of them at 30 degree steps cover the half
            // turn and show twelve spokes. More steps would only repeat the first ones.
            for (int spoke = 0; spoke < 6; spoke++)
            {
                hub.At(0, 0, 0, pitch: spoke * 30).Tube(Steel, 0.005, (0, -0.35, 0), (0, 0.35, 0));
            }

            at.Tube(Steel, 0.017, (x, 1.14, 0.46), (x, 1.14, 0.31), (x, 0.58, 0.24), (x, 0.58, -0.29), (x, 0.12, -0.43))
                .Tube(Rubber, 0.024, (x, 0.82, 0.26), (x, 0.82, -0.19), (x, 0.58, -0.24))
                .Hoop(Rubber, (x, 0.08, -0.34), 0.06, 0.045);
        }

        at.Box(canvas, (0, 0.59, 0), (0.55, 0.05, 0.53), 0.02).Footprint((0, 0.5, 0), (0.7, 1, 0.8))
            .At(0, 0.89, 0.28, pitch: 7).Box(canvas, default, (0.55, 0.4, 0.03));
    }

    public static void DripStand(this Site at)
    {
        at.Tube(Steel, 0.014, (0, 0.1, 0), (0, 2.3, 0))
            .Tube(Steel, 0.009, (-0.19, 2.33, 0), (-0.14, 2.26, 0), (0.14, 2.26, 0), (0.19, 2.33, 0))
            .Box(Coating.Paint(0x9a1c18), (0.16, 2.08, 0), (0.15, 0.27, 0.055), 0.026)
            .Tube(Coating.Paint(0x8a1c18), 0.005, (0.16, 1.95, 0), (0.18, 1.3, 0), (0.06, 0.96, -0.12),
                (-0.24, 1.02, -0.48));
        // Five feet at 72 degrees make up the full turn; the count and the angle have to change
        // together.
        for (int foot = 0; foot < 5; foot++)
        {
            at.At(0, 0, 0, yaw: foot * 72).Tube(Steel, 0.014, (0, 0.12, 0), (0, 0.03, 0.33));
        }
    }

    /// <summary>A ragged curtain on a rail that runs along +X.</summary>
    public static void Curtain(this Site at, double width)
    {
        at.Tube(Steel, 0.016, (0, 3.2, 0), (width + 0.5, 3.2, 0), (width + 0.5, HospitalTilings.StoreyHeight, 0));
        // At v = 0 the cloth has its full width at the rail, and it draws in to 0.8 of that about
        // 0.7 of the way down. The noise depends on u alone, so each strip keeps its own length
        // and the hem comes out ragged. The folds deepen from 0.024 at the top to 0.084 at the
        // bottom.
        at.Sheet(Coating.Cloth(0x86b8aa).Bloodied(0.15f), 36, 6, (u, v) => (
            u * width * (1 - 0.2 * Math.Sin(v * 2.2)), 3.18 - v * (2.4 + Noise.Value(u * 14) * 0.4),
                Math.Sin(u * 36) * 0.06 * (0.4 + v)));
    }

    /// <summary>A trolley whose heart monitor still shows a flat line.</summary>
    public static void MonitorCart(this Site at)
    {
        var trace = new Decal("heart trace", 128, 96, painter => painter
            .Fill(painter.Everything, Colour.Hex(0x06200f))
            .Fill(
                Stencil.Line(
                    0.035f, (0.05f, 0.5f), (0.22f, 0.5f), (0.3f, 0.85f), (0.38f, 0.22f), (0.45f, 0.5f), (1.28f, 0.5f)),
                Colour.Hex(0x70ff98)))
        { Glows = true };
        at.Cabinet(0xa83028, drawers: 3);
        // The screen picture sits at z = -0.21, half the casing's depth of 0.42, and the halo and
        // lamp lie further out in front. All of them hang on the turned site, so they follow its
        // yaw.
        at.At(0, 1.45, 0, yaw: 12).Box(Enamel, default, (0.56, 0.44, 0.42), 0.04)
            .Lamp((0, 0, -0.55), 0x60ff90, 0.35).Halo((0, 0, -0.25), 0x40e070, 0.5, 0.25)
            .At(0, 0.01, -0.21).Poster(trace, 0.32);
    }

    public static void GasBottle(this Site at) => at
        .Lathe(Coating.Metal(0x3a7a58), default, (0.14, 0), (0.14, 1.25), (0.1, 1.39), (0.04, 1.44))
        .Cylinder(Steel, (0, 1.44, 0), 0.035, 0.14).Box(Steel, (0.04, 1.56, 0), (0.16, 0.035, 0.035));

    public static void VendingMachine(this Site at)
    {
        at.Box(Coating.Metal(0x8a2a22), (0, 1.15, 0), (1.3, 2.3, 0.9), 0.04)
            .Solid((0, 1.15, 0), (1.3, 2.3, 0.9), Impact.Metal)
            .Box(Coating.Glow(0x6a9088), (-0.15, 1.4, -0.45), (0.8, 1.4, 0.02), 0)
            .Box(Darkness, (-0.15, 0.38, -0.45), (0.7, 0.24, 0.03), 0)
            .Box(DarkSteel, (0.46, 1.4, -0.45), (0.2, 0.6, 0.03))
            .Lamp((-0.15, 1.4, -1), 0xb0f0e0, 1.4).Halo((-0.15, 1.4, -0.5), 0x80d0c0, 1.3, 0.2);
        // Shelves from 0.8 to 1.8 stay within the glowing front, which spans 0.7 to 2.1, and stand
        // slightly proud of it.
        foreach (Site shelf in at.Row(4, (-0.15, 0.8, -0.48), (-0.15, 1.8, -0.48)))
        {
            shelf.Box(DarkSteel, default, (0.8, 0.04, 0.05), 0);

            foreach (Site slot in shelf.Row(5, (-0.3, 0.12, 0), (0.3, 0.12, 0)))
            {
                // Colour and height are picked separately for each of the 4 * 5 slots; the height
                // of 0.01 leaves a slot looking almost empty.
                slot.Box(
                    Coating.Paint(at.OneOf(0xb03020, 0xd0a030, 0x3060a0, 0x305030)),
                    default,
                    (0.1, at.OneOf(0.01, 0.2, 0.16), 0.04),
                    0);
            }
        }
    }

    /// <summary>The nurses' counter, four metres long.</summary>
    public static void Counter(this Site at)
    {
        // The worktop is centred at 1.28 and 0.08 thick, so its surface is at 1.32. The things
        // standing on it take their heights from that: the 0.46 tall box is centred at 1.55 = 1.32
        // + 0.23.
        at.Block(Coating.Paint(0x4f827c), (0, 0.62, 0), (4, 1.24, 0.8))
            .Box(Timber, (0, 1.28, -0.05), (4.2, 0.08, 1), 0.03)
            .Box(DarkSteel, (0, 0.08, -0.01), (4.02, 0.16, 0.82), 0)
            .At(0, 0.8, -0.4).Poster(Decals.Lettering("ADMISSIONS", 0xe0dcc8, aspect: 6), 0.4);
        at.At(-1.1, 1.55, 0.1, yaw: 200).Box(Enamel, default, (0.55, 0.46, 0.45), 0.05);
        at.At(1.3, 1.32, 0).Lantern(power: 5);
        at.At(0.2, 1.325, -0.1).Strew(Decals.Paper, 5, 1.2, 0.4, 0.34);
        // The extra 0.002 keeps this decal in front of the counter's face and its lettering, both
        // at -0.4, where equal depths would flicker.
        at.At(1.3, 0.8, -0.402).Poster(Decals.BloodRun, 0.9);
    }

    /// <summary>Lift doors that have jammed ajar, laid on a wall.</summary>
    public static void LiftDoors(this Site at)
    {
        at.At(0, 0, -0.08).Casing(Steel, 2, 2.7, wallThickness: 0.08);
        // The leaves cover x from -1 to -0.16 and from 0.08 to 1, which leaves a gap of 0.24 where
        // the dark box shows through.
        at.Box(Darkness, (0, 1.35, 0), (2, 2.7, 0.02), 0).Box(DarkSteel, (1.3, 1.5, 0), (0.16, 0.32, 0.05))
            .Box(Coating.Glow(0xffa030), (1.3, 1.56, -0.03), (0.05, 0.05, 0.02), 0)
            .Box(Steel.Shaded(0.8), (-0.58, 1.35, -0.03), (0.84, 2.7, 0.05))
            .Box(Steel.Shaded(0.8), (0.54, 1.35, -0.03), (0.92, 2.7, 0.05));
        // The front of the leaves is at -0.03 - 0.025 = -0.055, so the hand prints sit 0.001
        // before it.
        at.At(-0.4, 1.6, -0.056).Poster(Decals.HandPrint, 0.6);
        at.At(0.35, 1.3, -0.056, roll: -14).Poster(Decals.HandPrint, 0.6);
    }
}
