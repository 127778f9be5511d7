/*
 * Scatters and builds loose litter for scenes, from rubble, decals and weeds to sandbags, luggage
 * and a wrapped body. The scattering methods ask the site for random spots in a rectangle and vary
 * the size, tilt or shade of what they place there. The others build one object at the site
 * itself, and of these only Sandbags adds a solid.
 */
using Ashvale.Content.Kit.Sets;

namespace Ashvale.Content.Scenes;

/// <summary>What the city's fall left lying about.</summary>
public static class Debris
{
    /// <summary>Broken bits over a level rectangle; most are small.</summary>
    public static void Rubble(
        this Site at, Coating coating, int count, double width, double length, double largest = 0.2)
    {
        foreach (Site spot in at.Scatter(count, width, length))
        {
            // Cubing the draw favours small pieces: a draw of 0.5 gives 0.2 + 0.8 * 0.125 = 0.3 of
            // the largest size. The range is 0.2 to 1 times largest, though a piece's width may be
            // up to 1.8 times its size.
            double size = largest * (0.2 + 0.8 * Math.Pow(at.Between(0, 1), 3));
            // The centre is at 0.14 of the size but half the thickness is 0.175, so pieces sink in
            // a little and tilted ones don't seem to float.
            spot.At(0, size * 0.14, 0, pitch: at.Between(-22, 22), roll: at.Between(-22, 22))
                .Box(coating.Shaded(at.Between(0.7, 1.1)), default, (size * at.Between(1, 1.8), size * 0.35, size), 0);
        }
    }

    /// <summary>Decals over a level rectangle, each within a third of the given length.</summary>
    public static void Strew(this Site at, Decal decal, int count, double width, double length, double size) =>
        Array.ForEach(at.Scatter(count, width, length), spot => spot.Mark(decal, size * at.Between(0.75, 1.25)));

    /// <summary>Tufts of dry grass over a level rectangle.</summary>
    public static void Weeds(this Site at, int count, double width, double length)
    {
        const int Blades = 7;
        foreach (Site tuft in at.Scatter(count, width, length))
        {
            // Drawn once for each tuft, so its blades share a colour.
            Coating grass = Coating.Paint(at.OneOf(0x68743c, 0x8a8048, 0x546838));
            for (int i = 0; i < Blades; i++)
            {
                double height = at.Between(0.2, 0.5);
                // The blades turn evenly round the tuft and lean by varying amounts. Each starts
                // 0.04 off the axis and narrows to a tenth of its width at the tip.
                tuft.At(0, 0, 0, yaw: i * 360.0 / Blades, pitch: at.Between(5, 35))
                    .Sheet(grass, 1, 1, (u, v) => ((u - 0.5) * 0.05 * (1 - v * 0.9), v * height, 0.04));
            }
        }
    }

    /// <summary>A wall of sandbags, centred here and running along X.</summary>
    public static void Sandbags(this Site at, int bags, int courses)
    {
        const double BagLength = 0.72;
        const double BagHeight = 0.23;
        for (int course = 0; course < courses; course++)
        {
            // Every second course has one bag fewer, which shifts it by half a bag so that joints
            // are bridged: 4 bags in 3 courses lie as 4, 3, 4. Use at least 2 bags, or the odd
            // courses are empty.
            int count = bags - course % 2;
            double reach = (count - 1) * BagLength / 2;
            foreach (Site bag in at.Row(
                count, (-reach, (course + 0.5) * BagHeight, 0), (reach, (course + 0.5) * BagHeight, 0)))
            {
                // Bags are 0.04 longer and higher than their spacing, so they press into each
                // other and the jitter opens no gaps.
                bag.At(0, 0, at.Between(-0.04, 0.04), yaw: at.Between(-8, 8), roll: at.Between(-4, 4)).Box(
                    Coating.Cloth(0x94865e)
                        .Shaded(at.Between(0.8, 1.05)), default, (BagLength + 0.04, BagHeight + 0.04, 0.46), 0.125);
            }
        }

        // One plain block stands in for the whole wall and ignores the jitter: 4 bags and 3
        // courses make it 2.88 by 0.69.
        at.Solid((0, courses * BagHeight / 2, 0), (bags * BagLength, courses * BagHeight, 0.46), Impact.Ground);
    }

    /// <summary>A strapped suitcase lying on its side.</summary>
    public static void Suitcase(this Site at, int rgb)
    {
        at.Box(Coating.Paint(rgb), (0, 0.14, 0), (0.85, 0.28, 0.6), 0.06)
            .Box(Coatings.Steel, (0, 0.15, 0), (0.86, 0.02, 0.61), 0)
            .Tube(Coatings.Rubber, 0.018, (-0.12, 0.12, -0.3), (-0.1, 0.1, -0.38), (0.1, 0.1, -0.38),
                (0.12, 0.12, -0.3));
        Array.ForEach([-0.26, 0.26], x => at.Box(Coating.Paint(0x3a2c20), (x, 0.142, 0), (0.06, 0.29, 0.615), 0.028));
    }

    /// <summary>A body wrapped and roped, lying along Z with its boots showing.</summary>
    public static void Shroud(this Site at, Coating cloth)
    {
        // The sections run in order along Z from the feet at -0.92 to the head end at 1.08.
        HullSection[] body =
        [
            new(-0.92, 0.3, 0, 0.17), new(-0.7, 0.33, 0, 0.19), new(-0.45, 0.42, 0, 0.25), new(-0.2, 0.45, 0, 0.24),
            new(0.05, 0.56, 0, 0.3), new(0.25, 0.54, 0, 0.29), new(0.5, 0.66, 0, 0.35), new(0.68, 0.6, 0, 0.3),
            new(0.76, 0.24, 0, 0.2), new(0.9, 0.31, 0, 0.31), new(1.02, 0.27, 0, 0.28), new(1.08, 0.12, 0.04, 0.18),
        ];
        at.Hull(cloth.Shaded(0.8), 2.4, body).At(0.1, 0, 0.4).Mark(Decals.BloodPool, 1.5);
        // The ropes are chosen by index, so adding or removing a section above moves them. Index 8
        // is the narrow place at Z 0.76.
        foreach (HullSection tied in (HullSection[])[body[1], body[3], body[5], body[8]])
        {
            // The extra width puts the rope 0.02 proud on either side, and its two copies make a
            // band 0.04 long.
            HullSection rope = tied with { Width = tied.Width + 0.04, Top = tied.Top + 0.02 };
            at.Hull(Coating.Cloth(0x40342a), 2.4, rope with { Z = rope.Z - 0.02 }, rope with { Z = rope.Z + 0.02 });
        }

        foreach (int side in Coatings.BothSides)
        {
            // The boots lie just past the first section, and the sign of side rolls them in
            // opposite directions.
            at.At(side * 0.1, 0, -0.98, roll: -side * 22).Box(Coatings.Rubber, (0, 0.16, 0), (0.13, 0.34, 0.15), 0.055);
        }
    }
}
