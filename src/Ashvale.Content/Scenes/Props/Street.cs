/*
 * Builds outdoor props, from lamps and fires to fences, barriers and trees, as extension methods
 * that add shapes, lights and blocking volumes to a Site at ground level. Larger props reuse
 * smaller ones: Brazier sets a Blaze on a Barrel, Dumpster is topped with RubbishBags, and
 * WireFence repeats MeshPanel. DeadTree hands its trunk to Bough, which calls itself for each
 * fork. Bark is shared by the pole and the tree, and RoadPaint by the strokes of RoadMarks.
 * Several props draw random values from the site, so their details vary.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>What stands about out of doors.</summary>
public static class Street
{
    private static readonly Coating Bark = new Coating(Tilings.Wood).Tinted(0x4a4038);

    public static Coating Tarmac { get; } = new(Tilings.Asphalt, Impact.Ground);

    /// <summary>
    /// Noise decides where the paint has worn off: below 0.3 it is gone, above 0.5 it reaches its
    /// full alpha of 0.85, and a value of 0.4 gives about 0.43.
    /// </summary>
    private static Decal RoadPaint { get; } =
        new("road paint", 24, 192, painter => painter.Fill(painter.Everything, point =>
        Colour.Hex(0xc0bca4).WithAlpha(Maths.Ramp(0.3f, 0.5f, Noise.Fractal(new Vector3(point * 22, 0))) * 0.85f)));

    /// <summary>A lamp post whose arm reaches out towards -Z. It is dead at power 0.</summary>
    public static void StreetLamp(this Site at, int rgb, double power = 45)
    {
        Coating iron = Coating.Metal(0x4a5254);
        // The arm starts at 5.7, inside the post that ends at 5.8, so the joint has no gap.
        at.Lathe(iron, default, (0.2, 0), (0.18, 0.9), (0.1, 1.1), (0.07, 5.8))
            .Tube(iron, 0.06, (0, 5.7, 0), (0, 6.3, -0.15), (0, 6.7, -0.8), (0, 6.8, -1.8))
            .Box(iron, (0, 6.8, -2.1), (0.4, 0.16, 0.9), 0.07)
            .Box(power > 0 ? Coating.Glow(rgb) : Steel, (0, 6.7, -2.15), (0.3, 0.1, 0.6), 0.04)
            .Footprint((0, 1, 0), (0.3, 2, 0.3));
        // With no power the panel above is plain steel, and the lamp, halo and shaft are left out
        // together. When lit, the lamp hangs at 6.4, clear of the panel's underside at 6.65.
        if (power > 0)
        {
            at.Lamp((0, 6.4, -2.15), rgb, power, aim: (0, -1.6, 0), size: 0.2)
                .Halo((0, 6.65, -2.15), rgb, 1.5, 0.55).Shaft((0, 6.75, -2.15), (0, 0.5, -2.15), rgb, 0.7, 8, 0.13);
        }
    }

    /// <summary>A work light on a tripod or mast, shining down towards -Z.</summary>
    public static void Floodlight(this Site at, int rgb, double height = 3, double power = 30)
    {
        // The mast thickens with height, 0.036 at the default of 3, but the legs keep their size
        // and join it at 1.1, so the height should exceed that.
        at.Tube(DarkSteel, 0.012 * height, (0, 0.3, 0), (0, height, 0));
        for (int leg = 0; leg < 3; leg++)
        {
            at.At(0, 0, 0, yaw: leg * 120).Tube(DarkSteel, 0.025, (0, 1.1, 0), (0, 0, 0.6));
        }

        // The case, lens, lamp, halo and shaft are all chained in the tilted frame, so changing
        // this pitch turns the beam with the head. The lamp sits at -0.45, in front of the case,
        // so the case does not surround it.
        at.At(0, height, 0, pitch: -24).Box(Coating.Metal(0xa88a28), default, (0.62, 0.44, 0.22), 0.03)
            .Box(Coating.Glow(rgb), (0, 0, -0.11), (0.52, 0.34, 0.02), 0)
            .Lamp((0, 0, -0.45), rgb, power, aim: (0, 0, -2))
            .Halo((0, 0, -0.2), rgb, 1.3, 0.5).Shaft(default, (0, 0, -7), rgb, 0.6, 8, 0.12);
    }

    /// <summary>Something burning here, which lights what is round it.</summary>
    public static void Blaze(this Site at, double size = 1)
    {
        // Light power grows with the square of the size: 0.8 gives 7.68 and 2 gives 48.
        at.Lump(Coating.Glow(0xb84410), default, (size * 0.6, size * 0.14, size * 0.6), 0.5)
            .Lamp((0, size * 0.9, 0), 0xff9448, size * size * 12, size: size * 0.3)
            .Halo((0, size * 0.5, 0), 0xff6820, size * 2, 0.4);
        Node hearth = at.Anchor("Fire");
        Ambience.Fire(hearth, default, (float)size);
        // Smoke starts strictly above 1.5 and rises from one size up, on the same node as the
        // fire.
        if (size > 1.5)
        {
            Ambience.Smoke(hearth, Vector3.Up * (float)size, (float)size * 1.5f);
        }
    }

    public static void Brazier(this Site at)
    {
        at.Barrel(0x6a5a50);
        // A height of 1.06 lies between the barrel's sunken lid at 1.04 and its rim at 1.08, so
        // the embers rest inside the rim.
        at.At(0, 1.06, 0).Blaze(0.8);
    }

    /// <summary>A concrete road barrier along X.</summary>
    public static void Barrier(this Site at)
    {
        // The solid is added before the turn and is sized along X. The prism's cross-section is
        // drawn in X and Y and extruded along Z, so it needs the yaw of 90 to lie the same way.
        at.Solid((0, 0.5, 0), (2.6, 1, 0.6)).At(0, 0, 0, yaw: 90).Prism(
            Concrete.Shaded(1.1), default, 2.6, (-0.38, 0), (0.38, 0), (0.38, 0.15), (0.16, 0.45), (0.12, 1.05),
                (-0.12, 1.05), (-0.16, 0.45), (-0.38, 0.15));
        // At height 0.8 the wall is about 0.137 from the centre line and leans by nearly 4
        // degrees, so this offset and pitch hold the stripes just off its surface. The second
        // poster yaws first and then leans towards its own side.
        at.At(0, 0.8, -0.145, pitch: 4).Poster(Decals.Stripes(), 0.3);
        at.At(0, 0.8, 0.145, yaw: 180, pitch: 4).Poster(Decals.Stripes(), 0.3);
    }

    public static void TrafficCone(this Site at) => at
        .Box(Rubber, (0, 0.02, 0), (0.46, 0.04, 0.46), 0)
        .Lathe(Coating.Paint(0xd8581c), default, (0.18, 0.04), (0.03, 0.8), (0, 0.8))
        .Lathe(Coating.Paint(0xd8d4c4), default, (0.115, 0.4), (0.085, 0.55));

    public static void Dumpster(this Site at, int rgb)
    {
        Coating steel = RustyIron.Tinted(rgb);
        at.Box(steel, (0, 0.8, 0), (2.2, 1.25, 1.3), 0.04).Box(steel.Shaded(0.7), (0, 1.38, 0), (2.3, 0.1, 1.4))
            .Solid((0, 0.7, 0), (2.2, 1.4, 1.3), Impact.Metal)
            .At(0.55, 1.45, 0.65, pitch: 28).Box(Rubber.Shaded(1.6), (0, 0, -0.65), (1.08, 0.05, 1.3));

        foreach (Site rib in at.Row(4, (-0.95, 0, -0.66), (0.95, 0, -0.66)))
        {
            rib.Box(steel.Shaded(0.8), (0, 0.75, 0), (0.09, 1.2, 0.06), 0).Hoop(Rubber, (0, 0.09, 0.1), 0.06, 0.06);
        }

        at.At(-0.5, 1.3, 0).RubbishBags(2);
    }

    public static void RubbishBags(this Site at, int count)
    {
        // The spread grows with the count, so a bigger pile widens: two bags use 0.6 by 0.44, six
        // use 1.8 by 1.32.
        foreach (Site bag in at.Scatter(count, count * 0.3, count * 0.22))
        {
            // The bag reaches 0.07 below its base, which gives it a flat foot on the ground.
            bag.Lump(Coating.Paint(at.OneOf(0x2a2c30, 0x343a34, 0x3a4450)), (0, 0.27, 0), (0.75, 0.68, 0.62), 0.35)
                .Lathe(Coating.Paint(0x2a2c30), (0, 0.54, 0), (0.08, 0), (0.03, 0.09), (0.1, 0.19));
        }
    }

    public static void Tyres(this Site at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The roll lays each tyre flat. They are 0.28 thick but 0.27 apart, so the stack has
            // no gaps, and the sideways shift keeps it uneven.
            at.At(at.Between(-0.07, 0.07), 0.14 + i * 0.27, at.Between(-0.07, 0.07), roll: 90)
                .Hoop(Rubber.Shaded(1.6), default, 0.33, 0.28);
        }
    }

    /// <summary>A two-wheeled barrow with a load of sacks, tipped onto its shafts towards -Z.</summary>
    public static void Handcart(this Site at)
    {
        // The tilt of 17 degrees brings the shafts' far ends, 1.7 along the bed, down almost
        // exactly to the ground. A change to the height, the pitch or the shaft length needs the
        // others adjusted.
        Site bed = at.Footprint((0, 0.5, 0), (1.2, 1, 1.6)).At(0, 0.55, 0, pitch: -17);
        bed.Box(Timber, default, (1.05, 0.06, 1.6), 0)
            .Lump(Coating.Cloth(0x94865e), (-0.15, 0.2, -0.35), (0.65, 0.4, 0.8), 0.2)
            .Lump(Coating.Cloth(0x7a7a6a), (0.15, 0.22, 0.3), (0.7, 0.45, 0.7), 0.2);
        foreach (int side in BothSides)
        {
            bed.Box(Timber.Tinted(0x4a8a8c), (side * 0.52, 0.17, 0), (0.05, 0.3, 1.6), 0)
                .Beam(Timber, 0.06, (side * 0.45, -0.05, 0), (side * 0.4, -0.05, -1.7));
            // Wheels hang from the untilted site, so their height does not depend on the bed's
            // pitch.
            Site hub = at.At(side * 0.64, 0.48, 0.1).Hoop(DarkSteel, default, 0.45, 0.07);

            // Each bar spans the whole wheel, so four turns make eight spokes.
            foreach (double turn in (double[])[0, 45, 90, 135])
            {
                hub.At(0, 0, 0, pitch: turn).Box(Timber, default, (0.035, 0.88, 0.035), 0);
            }
        }
    }

    /// <summary>A striped trestle along X, which walkers go round and bullets pass.</summary>
    public static void Trestle(this Site at)
    {
        at.Footprint((0, 0.5, 0), (2, 1, 0.4)).Box(Timber, (0, 0.88, 0), (2.2, 0.26, 0.05), 0)
            .At(0, 0.88, -0.03).Poster(Decals.Stripes(0xc8c0b0), 0.25, 2.18);
        foreach (int side in BothSides)
        {
            // The two legs start apart on the ground and meet at the same top point, behind the
            // board.
            at.Beam(Steel, 0.05, (side * 0.85, 0, -0.35), (side * 0.85, 1.02, 0.04))
                .Beam(Steel, 0.05, (side * 0.85, 0, 0.4), (side * 0.85, 1.02, 0.04));
        }
    }

    /// <summary>A red signal flare that burns on the ground.</summary>
    public static void Flare(this Site at) => at
        .Box(Coating.Paint(0xa02820), (0, 0.03, 0.16), (0.05, 0.05, 0.32), 0)
        .Lump(Coating.Glow(0xffd0c0), (0, 0.05, 0), (0.1, 0.1, 0.1), 0)
        .Lamp((0, 0.4, 0), 0xff3828, 3, size: 0.08).Halo((0, 0.12, 0), 0xff3820, 0.7, 0.8);

    public static void Pallet(this Site at)
    {
        foreach (Site runner in at.Row(3, (-0.6, 0.06, 0), (0.6, 0.06, 0)))
        {
            runner.Box(Timber.Shaded(0.7), default, (0.1, 0.12, 1.2), 0);
        }

        // Slats centred at 0.135 and 0.03 thick rest exactly on the runners, whose tops are at
        // 0.12.
        foreach (Site slat in at.Row(6, (0, 0.135, -0.54), (0, 0.135, 0.54)))
        {
            slat.Box(Timber, default, (1.4, 0.03, 0.14), 0);
        }
    }

    /// <summary>A framed panel of wire mesh along X, centred here. It blocks nothing by itself.</summary>
    public static void MeshPanel(this Site at, double width, double height)
    {
        double half = width / 2;
        at.Tube(Steel, 0.035, (-half, 0, 0), (-half, height, 0), (half, height, 0), (half, 0, 0))
            .Tube(Steel, 0.025, (-half, 0.12, 0), (half, 0.12, 0))
            .Sheet(new Coating(Tilings.ChainLink), 3, 2, (u, v) => ((u - 0.5) * width, v * height, 0));
    }

    /// <summary>A mesh fence under razor wire, from here along +X.</summary>
    public static void WireFence(this Site at, int panels, double height = 2.9)
    {
        const double Panel = 3;

        // Row takes the first and last centres, so four panels stand from 1.5 to 10.5 and fill 12
        // metres.
        foreach (Site spot in at.Row(panels, (Panel / 2, 0, 0), ((panels - 0.5) * Panel, 0, 0)))
        {
            spot.MeshPanel(Panel, height);
        }

        // One footprint spans the whole fence, since the panels bring none. The wire is a coil of
        // radius 0.24 whose lowest point touches the fence top; 42 points a panel at 0.9 radians
        // each make about six turns.
        at.Footprint((panels * Panel / 2, height / 2, 0), (panels * Panel, height, 0.1))
            .Tube(Steel, 0.012, [.. Enumerable.Range(0, panels * 42).Select(i =>
                (Xyz)(i * Panel / 42, height + 0.24 + Math.Sin(i * 0.9) * 0.24, Math.Cos(i * 0.9) * 0.24))]);
    }

    /// <summary>A telegraph pole with its crossarm along X.</summary>
    public static void Pole(this Site at, double height = 8)
    {
        at.Lathe(Bark, default, (0.17, 0), (0.12, height), (0, height)).Footprint((0, 1, 0), (0.3, 2, 0.3))
            .Box(Bark, (0, height - 0.6, 0), (2.2, 0.12, 0.12), 0)
            .Cylinder(Steel.Shaded(0.7), (0.36, height - 2.2, 0), 0.24, 0.8);

        // The pins start at the top face of the crossarm, 0.06 above its centre.
        foreach (Site pin in at.Row(4, (-1, height - 0.54, 0), (1, height - 0.54, 0)))
        {
            pin.Cylinder(Steel, default, 0.045, 0.16);
        }
    }

    /// <summary>
    /// The default height gives a trunk 2.52 long and 0.21 thick in radius. Four levels of forking
    /// make 67 boughs in all, so another level adds many shapes.
    /// </summary>
    public static void DeadTree(this Site at, double height = 7) => Bough(at, height * 0.36, height * 0.03, forks: 4);

    /// <summary>Worn paint strokes in a row, each lying along Z: a lane line or a crossing.</summary>
    public static Site RoadMarks(this Site at, int count, Xyz from, Xyz to, double length, double width = 0.2)
    {
        // The strokes are laid for their effect alone, and the site itself is returned so that
        // calls can be chained.
        Array.ForEach(at.Row(count, from, to), spot => spot.Mark(RoadPaint, length, width));
        return at;
    }

    /// <summary>
    /// Each call draws one tapering limb and then its forks in frames that start on that limb, so
    /// bends add up along a branch. Forks falls by one each time, and at zero the limb narrows to a
    /// tip and the recursion ends.
    /// </summary>
    private static void Bough(Site at, double length, double radius, int forks)
    {
        at.Lathe(Bark, default, (radius, 0), (radius * (forks > 0 ? 0.66 : 0.1), length));
        // Three children while more than two levels remain, then two, which holds down the number
        // of twigs.
        for (int i = 0; forks > 0 && i < (forks > 2 ? 3 : 2); i++)
        {
            Site fork =
                at.At(0, length * (0.98 - i * 0.16), 0, yaw: i * 130 + at.Between(0, 80), pitch: at.Between(18, 46));
            // The child's radius of 0.6 is below the parent's 0.66 at its end, so its base stays
            // within the limb.
            Bough(fork, length * at.Between(0.6, 0.82), radius * 0.6, forks - 1);
        }
    }
}
