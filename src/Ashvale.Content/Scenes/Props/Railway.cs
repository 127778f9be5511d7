/*
 * Lays railway track and builds wagons to stand on it, with the site at ground level and the
 * length along Z. Boxcar and TankWagon both begin with Underframe, which adds the chassis, wheels
 * and buffers and hands back the same site, so the bodies chained after it still measure from the
 * ground. Track and Underframe share HalfGauge, and their heights must also agree for the wheels
 * to meet the rails. Ladder serves both wagons.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>Track and rolling stock, lying along Z.</summary>
public static class Railway
{
    private const double HalfGauge = 0.86;

    /// <summary>
    /// The shade is a stone's own tone times a factor that falls to 0.4 in the gaps. With Id 0.5
    /// that gives 0.475 on the face and 0.19 at the edge.
    /// </summary>
    public static Tiling Stones { get; } = new("ballast", 2.6, 2.6, (u, v) =>
    {
        NoiseCell stone = Noise.TilingCellular(u, v, 34, 34);
        float face = Maths.Ramp(0, 0.35f, stone.Edge);
        return new Texel(Colour.Hex(0xb0a89c).Shaded((0.3f + stone.Id * 0.35f) * (0.4f + face * 0.6f)), face * 1.5f);
    });

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Stones or it would be
    /// built from null.
    /// </summary>
    public static Coating Ballast { get; } = new(Stones, Impact.Ground);

    /// <summary>Rails on sleepers from here towards +Z, low enough to walk over.</summary>
    public static void Track(this Site at, double length)
    {
        // The count is cut to a whole number and spread over the full length, so 12 gives 14
        // sleepers about 0.92 apart.
        foreach (Site sleeper in at.Row((int)(length / 0.85), (0, 0.015, 0), (0, 0.015, length)))
        {
            sleeper.Box(Timber.Shaded(at.Between(0.45, 0.7)), default, (2.7, 0.08, 0.3), 0);
        }

        // Pieces are a fixed 6 long, and rounding up makes them overlap instead of leaving gaps. A
        // length of 13 lays three, centred at 3, 6.5 and 10, with both ends flush. That flush fit
        // needs a length of at least 6.
        foreach (Site stretch in at.Row((int)Math.Ceiling(length / 6), (0, 0, 3), (0, 0, length - 3)))
        {
            foreach (double x in BothSides.Select(side => side * HalfGauge))
            {
                stretch.Box(RustyIron.Shaded(0.6), (x, 0.09, 0), (0.06, 0.1, 6), 0)
                    .Box(Steel, (x, 0.15, 0), (0.09, 0.04, 6), 0);
            }
        }
    }

    /// <summary>A covered goods wagon, twelve metres long.</summary>
    public static void Boxcar(this Site at, int rgb, string number)
    {
        Coating frame = Coating.Metal(rgb).Shaded(0.6);
        // Seven roof sections 2.04 apart run from -6.12 to 6.12, so the roof overhangs the 12
        // metre body by 0.12 at each end.
        at.Underframe().Block(new Coating(Tilings.Corrugated, Impact.Metal).Tinted(rgb), (0, 2.9, 0), (3.2, 3.2, 12))
            .Hull(Coating.Paint(0xc8d4e0), 2.6,
                [.. Enumerable.Range(0, 7).Select(i => new HullSection(i * 2.04 - 6.12, 3.45, 4.2, 4.9))]);
        // Each flank is turned so that its -Z points outwards and its X runs along the wagon,
        // which lets one set of numbers dress both sides. The door, 2.9 wide, fits between the
        // ribs at -1.6 and 1.6.
        foreach (Site flank in BothSides.Select(side => at.At(side * 1.6, 0, 0, yaw: -side * 90)))
        {
            Array.ForEach([-5.9, -3.8, -1.6, 1.6, 3.8, 5.9], x => flank.Box(frame, (x, 2.9, 0), (0.16, 3.2, 0.14), 0));
            flank.Box(RustyIron.Tinted(rgb), (0, 2.8, -0.06), (2.9, 2.8, 0.1), 0)
                .Box(frame, (0.6, 4.3, -0.1), (4.6, 0.1, 0.1), 0)
                .Beam(frame, 0.1, (-1.4, 1.5, -0.12), (1.4, 4.1, -0.12))
                .Beam(frame, 0.1, (1.4, 1.5, -0.12), (-1.4, 4.1, -0.12));

            foreach (double x in (double[])[-2.7, 2.7])
            {
                flank.At(x, 3.5, 0).Poster(Decals.Lettering(number, 0xd8d4c4, aspect: 3), 0.62);
            }
        }

        at.At(0.9, 0.9, -6.08).Ladder(3.5);
    }

    public static void TankWagon(this Site at, int rgb)
    {
        Coating tank = RustyIron.Tinted(rgb);
        // The solid and the dome are placed before the pitch, in upright coordinates. The pitch of
        // 90 then lays the lathe's axis along Z, so its profile heights become distances along the
        // wagon.
        at.Underframe().Solid((0, 2.7, 0), (2.8, 2.8, 11.4), Impact.Metal).Cylinder(tank, (0, 4.1, 0), 0.55, 0.55)
            .At(0, 2.8, 0, pitch: 90).Lathe(
                tank, default, (0, -5.9), (0.8, -5.75), (1.3, -5.45), (1.5, -5), (1.5, 5), (1.3, 5.45), (0, 5.9));

        foreach (Site strap in at.Row(4, (0, 2.8, -4), (0, 2.8, 4), yaw: 90))
        {
            // The radius of 1.52 clears the shell's 1.5, so the straps show on its surface.
            strap.Hoop(DarkSteel, default, 1.52, 0.09);
        }

        at.At(0, 2.8, -5.92).Poster(Decals.Sign("FLAMMABLE", 0xa02820), 0.36);
        at.At(-1.58, 0.9, 0, yaw: 90).Ladder(2.6);
    }

    public static void Ladder(this Site at, double height)
    {
        Array.ForEach([-0.25, 0.25], x => at.Tube(DarkSteel, 0.025, (x, 0, 0), (x, height, 0)));

        // Rungs are spread evenly from 0.2 above the foot to 0.2 below the top: a height of 3.5
        // gives nine, about 0.39 apart.
        foreach (Site rung in at.Row((int)(height / 0.38), (0, 0.2, 0), (0, height - 0.2, 0)))
        {
            rung.Tube(DarkSteel, 0.018, (-0.25, 0, 0), (0.25, 0, 0));
        }
    }

    /// <summary>The chassis, bogies and buffers of a twelve-metre vehicle.</summary>
    public static Site Underframe(this Site at)
    {
        at.Box(DarkSteel, (0, 1.18, 0), (3, 0.28, 12.2), 0).Footprint((0, 1, 0), (3.2, 2, 12.4));
        foreach (int end in BothSides)
        {
            // The pitch follows the end, so each buffer grows outwards from the chassis.
            foreach (int side in BothSides)
            {
                at.Box(DarkSteel.Shaded(1.3), (side * 1.1, 0.66, end * 4), (0.14, 0.26, 2.6))
                    .At(side, 1.18, end * 6.1, pitch: end * 90)
                    .Lathe(Steel.Shaded(0.6), default, (0.1, 0), (0.1, 0.45), (0.26, 0.46), (0, 0.52));

                foreach (double z in (double[])[3.1, 4.9])
                {
                    // A centre at 0.66 with radius 0.5 puts the wheel's lowest point at 0.16, just
                    // inside the rail head, whose top is at 0.17. Starting the cylinder at -0.08
                    // centres its 0.16 width on the rail.
                    at.At(side * HalfGauge, 0.66, end * z, roll: 90)
                        .Cylinder(RustyIron.Shaded(0.6), (0, -0.08, 0), 0.5, 0.16);
                }
            }
        }

        return at;
    }
}
