/*
 * Builds small props out of primitive shapes through extension methods on Site. The site passed in
 * is the prop's origin at floor level, and coordinates are local to it, with Y up and the front at
 * -Z. Shape calls chain within one frame, while At opens a moved or turned frame for whatever
 * follows it, so the order of a chain matters. Footprint and Solid give bounds apart from the
 * visible shapes and must be kept in step with them.
 */
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>Things that stand on a floor, with their fronts towards -Z, at the scale of a two-metre eye.</summary>
public static class Furniture
{
    public static void Chair(this Site at, int rgb)
    {
        at.At(0, 0.53, 0, pitch: 4).Box(Coating.Paint(rgb), default, (0.53, 0.05, 0.53), 0.025);
        at.At(0, 0.88, 0.29, pitch: 10).Box(Coating.Paint(rgb), default, (0.53, 0.36, 0.045), 0.022);
        foreach (double x in BothSides.Select(side => side * 0.23))
        {
            // One tube bends from the front foot under the seat and up to the backrest, and the
            // second adds the rear leg.
            at.Tube(DarkSteel, 0.016, (x, 0, -0.26), (x, 0.47, -0.21), (x, 0.49, 0.24), (x, 0.96, 0.34))
                .Tube(DarkSteel, 0.016, (x, 0.49, 0.2), (x, 0, 0.31));
        }
    }

    public static void Table(this Site at, Coating top, double width = 1.8, double depth = 0.9)
    {
        at.Box(top, (0, 0.9, 0), (width, 0.06, depth), 0.02)
            .Box(DarkSteel, (0, 0.83, 0), (width - 0.16, 0.08, depth - 0.16), 0)
            .Footprint((0, 0.45, 0), (width, 0.9, depth));
        foreach (int side in BothSides)
        {
            // Legs stand 0.1 in from the edges, so the default width of 1.8 puts them at 0.8
            // either side.
            double x = side * (width / 2 - 0.1);
            foreach (Site leg in at.Row(2, (x, 0, 0.1 - depth / 2), (x, 0, depth / 2 - 0.1)))
            {
                leg.Box(DarkSteel, (0, 0.43, 0), (0.05, 0.86, 0.05), 0);
            }
        }
    }

    /// <summary>A steel cabinet of drawers, some of them pulled out.</summary>
    public static void Cabinet(this Site at, int rgb, int drawers = 4)
    {
        Coating steel = Coating.Metal(rgb);
        // Each drawer takes 0.38, so four give 1.6, and the top drawer, centred at 1.39, ends at
        // 1.555, inside the body.
        double height = drawers * 0.38 + 0.08;
        at.Box(steel.Shaded(0.8), (0, height / 2, 0), (0.62, height, 0.7), 0.02)
            .Solid((0, height / 2, 0), (0.62, height, 0.7), Impact.Metal);
        for (int i = 0; i < drawers; i++)
        {
            // Three of the five choices are zero and leave a drawer shut, its front 0.02 proud of
            // the body. The solid keeps the body's size however far a drawer comes out.
            at.At(0, 0.25 + i * 0.38, -at.OneOf(0, 0, 0, 0.12, 0.25))
                .Box(steel, (0, 0, -0.17), (0.54, 0.33, 0.4))
                .Box(Steel, (0, -0.02, -0.38), (0.18, 0.03, 0.03), 0)
                .Box(Coating.Paint(0xd0cab0), (0, 0.08, -0.37), (0.12, 0.06, 0.01), 0);
        }
    }

    public static void Carton(this Site at, double size = 0.55)
    {
        at.Box(Cardboard.Shaded(at.Between(0.8, 1.1)), (0, size * 0.36, 0), (size, size * 0.72, size * 0.8))
            .Box(Coating.Paint(0xb8a478), (0, size * 0.56, 0), (0.08, size * 0.33, size * 0.81), 0);
        // The frame sits on the top edge and the flap is offset by half its own width, so the roll
        // swings it about that edge like a hinge.
        at.At(size / 2, size * 0.72, 0, roll: at.Between(-50, 30))
            .Box(Cardboard, (size * 0.17, 0, 0), (size * 0.34, 0.008, size * 0.8), 0);
    }

    /// <summary>A braced wooden crate.</summary>
    public static void Crate(this Site at, double size = 1)
    {
        Site crate = at.Scaled(size);
        crate.Box(Timber.Shaded(0.75), (0, 0.5, 0), (0.94, 0.97, 0.94), 0).Solid((0, 0.5, 0), (1, 1, 1));
        for (int side = 0; side < 4; side++)
        {
            // Turning about the centre before stepping out 0.48 carries the boards to each of the
            // four faces; the other order would spin them in place. Their differing thicknesses
            // keep overlapping boards from sharing a front plane.
            Site face = crate.At(0, 0.5, 0, yaw: side * 90).At(0, 0, -0.48);
            face.Box(Timber, (0, 0.44, 0), (1, 0.12, 0.045), 0).Box(Timber, (0, -0.44, 0), (1, 0.12, 0.045), 0)
                .Box(Timber, (0.44, 0, 0), (0.12, 0.76, 0.04), 0).Box(Timber, (-0.44, 0, 0), (0.12, 0.76, 0.04), 0)
                .At(0, 0, 0, roll: 45).Box(Timber, default, (1.15, 0.11, 0.03), 0);
        }
    }

    /// <summary>
    /// Profile pairs are radius and height, from the floor up. The last points step in and down to
    /// 1.04, which sinks the lid below the rim at 1.08.
    /// </summary>
    public static void Barrel(this Site at, int rgb) => at
        .Lathe(
            RustyIron.Tinted(rgb), default,
            (0.35, 0), (0.35, 0.33), (0.375, 0.36), (0.35, 0.39), (0.35, 0.69), (0.375, 0.72), (0.35, 0.75),
            (0.36, 1.08), (0.33, 1.08), (0.33, 1.04), (0, 1.04))
        .Solid((0, 0.54, 0), (0.65, 1.08, 0.65), Impact.Metal);

    public static void Mattress(this Site at, Coating cloth) =>
        at.Box(cloth, (0, 0.1, 0), (1.05, 0.2, 2.2), 0.08)
            .Lump(Coating.Cloth(0xc8c4b0), (0, 0.25, 0.8), (0.7, 0.18, 0.45), 0.15);

    /// <summary>A paraffin lantern that is still burning.</summary>
    public static void Lantern(this Site at, double power = 3) => at
        .Lathe(Coating.Metal(0x6a2a20), default, (0.1, 0), (0.1, 0.06), (0.05, 0.09))
        .Lathe(Coating.Glow(0xffd090), default, (0.05, 0.09), (0.075, 0.16), (0.045, 0.26))
        .Lathe(Coating.Metal(0x6a2a20), default, (0.07, 0.26), (0.03, 0.32), (0, 0.33))
        .Tube(DarkSteel, 0.006, (-0.1, 0.05, 0), (-0.11, 0.3, 0), (0, 0.44, 0), (0.11, 0.3, 0), (0.1, 0.05, 0))
        .Lamp((0, 0.55, 0), 0xffb868, power, size: 0.08)
        .Halo((0, 0.18, 0), 0xff9840, 0.8, 0.55);
}
