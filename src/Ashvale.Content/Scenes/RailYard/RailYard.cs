/*
 * Builds the snowbound freight yard as a Set. Scenery sets the light, then hands the set's origin
 * Site to one builder after another: ground and wagons, locomotive, dock, crane, signal box and
 * loose dressing. Each builder draws relative to the Site it receives, and At yields a further
 * Site with its own offset and turn, so the rest of a call chain works in that new frame. The dock
 * and track constants are shared with the battle plan, so changing them moves entrances as well as
 * scenery.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>The freight yard in the first snow, under a full moon and the headlamp of a stalled locomotive.</summary>
internal static partial class RailYard
{
    /// <summary>
    /// The dock's front edge as an x position; DockNear and DockFar bound it in z. The entrance
    /// through the dock and its ledge are offset from this value too.
    /// </summary>
    private const double DockEdge = 7;
    private const double DockHeight = 1.8;
    private const double DockNear = 15.4;
    private const double DockFar = 24;
    /// <summary>
    /// An x position shared by the left track, its wagons and the crawl-out entrance. That entrance
    /// also repeats z 8.5 from the first boxcar, so move both together.
    /// </summary>
    private const double WagonTrack = -7;

    /// <summary>
    /// Used for both the set's light and the sky's bright disc, so that shadows agree with the moon
    /// the player sees.
    /// </summary>
    private static readonly Xyz TowardsMoon = (0.36, 0.4, 1);
    private static readonly Coating Snow =
        Coating.Paint(0xd0dce8) with { Tiling = Tilings.Weave, Impact = Impact.Ground };

    private static Set Scenery()
    {
        var set = new Set("Rail yard")
        {
            Ambient = new Colour(0.03f, 0.04f, 0.06f),
            Skylight = new Colour(0.12f, 0.19f, 0.32f),
            Sunlight = new Colour(0.5f, 0.75f, 1.15f),
            TowardsSun = TowardsMoon,
            Grime = 0.45f,
            LightDetail = 12,
        };
        Site yard = set.Origin;
        LayYard(yard);
        BuildLocomotive(yard.At(-1.6, 0, 27));
        BuildDock(yard);
        BuildCrane(yard.At(0, 0, 21));
        BuildSignalBox(yard.At(-2, 0, -11, yaw: 180));
        DressYard(yard);
        set.Root.Add<Atmosphere>(air =>
        {
            air.HasSky = true;
            air.FogThinning = 0.05f;
            air.SkyHaze = 0.14f;
            air.SkyTexture = new Sky("winter moon", Zenith: 0x0c1424, Horizon: 0x344c64)
            {
                TowardsSun = TowardsMoon,
                Sun = 0xb8d0e4,
                SunRadius = 3.2f,
                Cloud = 0x141c2a,
                Cover = 0.42f,
            }.Texture;
            air.AmbientGround = new Colour(0.06f, 0.08f, 0.11f);
            air.RimLeft = new Colour(1.1f, 0.7f, 0.25f);
            air.RimRight = new Colour(0.5f, 0.85f, 1.35f);
        });
        return set;
    }

    private static void LayYard(Site yard)
    {
        // Snow settles between the stones before it hides them: face is 0 in the gaps and 1 on top
        // of a stone, which shifts the drift value by +0.035 or -0.035. With drift at 0.5, a gap
        // reaches 0.535, almost the top of the 0.46 to 0.54 ramp, while a stone's top gets 0.465
        // and stays nearly bare.
        var snowyBallast = new Tiling("snowy ballast", 7, 7, (u, v) =>
        {
            NoiseCell stone = Noise.TilingCellular(u, v, 84, 84);
            float face = Maths.Ramp(0, 0.35f, stone.Edge);
            float drift = Noise.TilingFractal(u, v, 5, 4, 6, 3);
            float covered = Maths.Ramp(0.46f, 0.54f, drift + (0.5f - face) * 0.07f);
            Colour bare = Colour.Hex(0xa09890).Shaded((0.26f + stone.Id * 0.3f) * (0.4f + face * 0.6f));
            Colour snow = Colour.Hex(0xb4bec8).Shaded(0.9f + Noise.TilingValue(u, v, 260, 260) * 0.1f);
            return new Texel(Colour.Lerp(bare, snow, covered), face * (1 - covered) + drift * covered * 14);
        }, pixels: 1024);
        // The ground runs far past the fight so that its border stays distant; only x -5 to 16 and
        // z -7 to 28 is walkable.
        yard.Floor(new Coating(snowyBallast, Impact.Ground), -60, -60, 60, 72).Walkable(-5, -7, 16, 28);
        yard.At(-1.6, 0, -8).Track(48);
        yard.At(WagonTrack, 0, -36).Track(84);
        yard.At(3.4, 0, 14).Track(42);
        yard.At(WagonTrack, 0, 8.5).Boxcar(0x8a4030, "AV 2041");
        yard.At(WagonTrack - 0.01, 0, -5).TankWagon(0x9a9c98);
        yard.At(WagonTrack, 0, 32).Boxcar(0x4a5a6a, "AV 1187");
        yard.At(3.4, 0, 42).TankWagon(0x3a3c40);
        yard.At(-15, 0, 16, yaw: 90).WireFence(9);
        yard.At(18, 0, 17, yaw: 90).WireFence(9);

        // The first two containers stand behind the Jump_Container entrances at (6.8, 8.2) and
        // (-4.2, 17), which must stay at their near faces.
        yard.At(8.6, 0, 9.6, yaw: 90).Container(0x3a6a94, "NORDLINE", 6);
        yard.At(-6.2, 0, 18.4, yaw: 90).Container(0xa87828, "HALDEN", 5);
        yard.At(11.4, 0, 0, yaw: 4).Container(0x3a6a4a, "VERDE");
        yard.At(11.6, Vehicles.ContainerHeight, 0.6, yaw: -3).Container(0x8a3a30, "KASTOR");
        yard.At(9, 0, -8.5, yaw: 60).Container(0x7a8088, "HALDEN");
        foreach (Site tree in (Site[])[.. yard.At(-27, 0, 6).Scatter(7, 10, 50), .. yard.At(26, 0, 0)
            .Scatter(5, 10, 30), .. yard.At(6, 0, -26)
            .Scatter(5, 36, 10)])
        {
            tree.DeadTree(yard.Between(8, 13));
        }
    }

    private static void BuildLocomotive(Site at)
    {
        Coating paint = RustyIron.Tinted(0xb89028);
        // The nose points along -Z, towards the yard. One Solid, 12 long, covers the whole body in
        // place of the separate boxes. The lamp hangs at z -6.4, ahead of the glowing lens at
        // -5.72, and the last At shifts only the striped buffer beam that follows it.
        at.Underframe().Box(paint, (0, 2.6, -1.4), (2.3, 2.6, 8.6), 0.25).Box(paint, (0, 3.1, 4.2), (3.2, 3.6, 3), 0.2)
            .Solid((0, 2.4, 0), (3, 4.8, 12), Impact.Metal)
            .Box(Darkness, (0, 2.3, -5.7), (1.5, 1.3, 0.05), 0)
            .Box(Coating.Glow(0x907040), (0, 4.3, 2.7), (2.7, 0.6, 0.05), 0)
            .Cylinder(DarkSteel, (0, 3.9, -2), 0.3, 0.8)
            .Lump(Coating.Glow(0xfff0c8), (0, 3.45, -5.72), (0.55, 0.55, 0.2), 0)
            .Lamp((0, 3.5, -6.4), 0xffdca0, 120, aim: (0, -0.6, -3.5)).Halo((0, 3.45, -5.9), 0xffc880, 3.2, 0.6)
            .At(0, 0.75, -6.3).Box(DarkSteel, (0, 0, 0.1), (3, 0.8, 0.2), 0).Poster(Decals.Stripes(), 0.6, 3);
        at.At(0, 1.3, -6).Railing(paint, 2.9);
    }

    private static void BuildDock(Site yard)
    {
        const double Depth = 5;
        // Yaw 90 turns local +X to the yard's -Z and local +Z to its +X. Starting from DockFar,
        // the block therefore runs back 8.6 to DockNear and reaches 5 deep, from x 7 to 12.
        Site dock = yard.At(DockEdge, 0, DockFar, yaw: 90);
        const double Length = DockFar - DockNear;
        // The concrete stops at 1.76, 0.04 below the walkable level of DockHeight.
        dock.Block(Concrete, (Length / 2, DockHeight / 2 - 0.02, Depth / 2), (Length, DockHeight - 0.04, Depth))
            .At(Length / 2, DockHeight - 0.25, 0).Poster(Decals.Stripes(), 0.4, Length);
        yard.Walkable(DockEdge + 0.2, DockNear + 0.2, DockEdge + Depth, DockFar, DockHeight);
        // The ramp carries walkers while the stair below is what they see, so both start at x 3.6
        // and share one z. The ramp runs 0.2 past the stair's end to x 7.2, where the dock's
        // walkable area begins; stopping short would leave a gap between the two.
        yard.Set.Walkways.Ramp(yard.Point((DockEdge - 3.4, 0, DockFar - 1.2)),
            yard.Point((DockEdge + 0.2, DockHeight, DockFar - 1.2)), 1.4f);
        yard.At(DockEdge - 3.4, 0, DockFar - 1.2, yaw: 90).Stair(Steel.Shaded(0.6), 1.8, DockHeight, 3.4);

        // The shed's front lies at the dock's rear, x 12, and spans z 30 down to 12, so its
        // shutter at local 10 comes out at z 20, close to the dock entrance at z 19.4.
        Site shed = dock.At(-6, 0, Depth);
        shed.Block(Brickwork, (9, 4.5, 6), (18, 9, 12)).Box(Snow, (9, 9, 5.8), (18.6, 0.3, 12.6), 0.1)
            .At(10, DockHeight, 0).Shutter(0x4a6a7a, 4, 3.6);
        shed.At(10, 6, 0).WallLamp(0xffc880, 16);
        shed.At(10, 7.4, 0).Poster(Decals.Lettering("ASHVALE FREIGHT", 0xd8d4c4, aspect: 8), 1.5);
        yard.At(DockEdge + 4, DockHeight, DockNear + 1, yaw: 15).Crate(1.2);
    }

    private static void BuildCrane(Site at)
    {
        const double Height = 11;
        Coating paint = Coating.Metal(0x9a7828);
        foreach (double x in (double[])[-10.5, 6])
        {
            at.Beam(paint, 0.45, (x, 0, -1.6), (x, Height, 0)).Beam(paint, 0.45, (x, 0, 4.6), (x, Height, 0))
                .Footprint((x, 1, -1.5), (0.5, 2, 0.5));
        }

        at.Beam(paint, 0.35, (-12, Height, 0), (9, Height, 0))
            .Beam(paint, 0.3, (-12, Height + 1.5, 0), (9, Height + 1.5, 0));

        // Each joint sends one brace up to either side, forming the lattice between the two rails.
        // The outer joints are inset by the brace's reach of 1.3, so -10.7 and 7.7 land exactly on
        // the girder's ends at -12 and 9.
        foreach (Site joint in at.Row(8, (-10.7, Height, 0), (7.7, Height, 0)))
        {
            joint.Beam(paint, 0.16, default, (-1.3, 1.5, 0)).Beam(paint, 0.16, default, (1.3, 1.5, 0));
        }

        at.Box(DarkSteel, (2, Height - 0.5, 0), (1.6, 0.8, 1.2), 0.06)
            .Tube(DarkSteel, 0.04, (2, Height, 0), (2, 6.6, 0))
            .Tube(paint, 0.09, (2, 6.7, 0), (2, 6.1, 0), (2.35, 5.8, 0), (2.1, 5.4, 0), (1.7, 5.6, 0))
            .Halo((-12, Height + 1.9, 0), 0xff3020, 1, 0.9).Halo((9, Height + 1.9, 0), 0xff3020, 1, 0.9);
    }

    private static void BuildSignalBox(Site at)
    {
        at.At(-3.5, 0, 0).Tenement(Brickwork, 7, 2, depth: 5);
        at.At(1.6, 0, 0).ShutDoor(Coating.Paint(0x3a5a4a), Timber);
        at.At(1.6, 3.1, 0).WallLamp(0xffc880, 7);
        at.At(-1.3, 2.4, 0).Poster(Decals.Sign("EAST YARD", 0x24303c), 0.6);
        // A buffer stop for the locomotive's track. The site is turned by 180 degrees about x -2,
        // so local -0.4 becomes yard x -1.6, the track's own line, and local z -2.6 becomes -8.4,
        // just beyond the rails' start at -8.
        at.Box(Timber.Shaded(0.6), (-0.4, 1.2, -2.6), (3, 0.45, 0.4)).At(-0.4, 1.2, -2.8)
            .Poster(Decals.Stripes(0xb03020), 0.4, 3);

        foreach (double x in (double[])[-1.3, 0.5])
        {
            at.Beam(RustyIron, 0.18, (x, 0, -2.5), (x, 1.3, -2.4)).Beam(RustyIron, 0.18, (x, 0, -0.8), (x, 1.3, -2.4));
        }
    }

    private static void DressYard(Site yard)
    {
        yard.At(3.6, 0, 4.4).Brazier();
        yard.At(-4.2, 0, 1.2, yaw: -110).StreetLamp(0xffc890, 30);
        yard.At(5.2, 0, 1.6, yaw: 20).Crate(1.1);
        yard.At(5.6, 0, 3, yaw: 50).Pallet();
        yard.At(4.6, 0, -1.4, yaw: 80).Sandbags(4, 3);
        // The colour is picked inside the callback, so barrels are coloured one by one and not as
        // a group.
        Array.ForEach(yard.Row(3, (8.6, 0, 7.4), (10.2, 0, 7.6)), spot => spot.Barrel(yard.OneOf(0x4a6a8a, 0x8a4030)));
        // The snow cap repeats the position of the first container in LayYard and has to move with
        // it.
        yard.At(8.6, Vehicles.ContainerHeight, 9.6).Box(Snow, default, (5.9, 0.14, 2.7), 0.07);

        Site signal = yard.At(-4.3, 0, 12.6);
        signal.Tube(Steel, 0.08, default, (0, 5, 0)).Box(DarkSteel, (0, 4.7, -0.1), (0.6, 1.3, 0.3), 0.14)
            .Lump(Coating.Glow(0xff3020), (0, 5, -0.26), (0.3, 0.3, 0.1), 0).Halo((0, 5, -0.4), 0xff2818, 1.3, 0.7)
            .Lamp((0, 4.9, -0.9), 0xff3020, 6).At(0, 0, 0.3).Ladder(4.2);
        foreach (Site drift in yard.Row(5, (-5.3, 0, -6), (-5.4, 0, 5)).Concat(yard.Row(5, (9.8, 0, -3), (9.4, 0, 7))))
        {
            drift.Lump(Snow, default, (1.3, yard.Between(0.35, 0.7), 3), 0.3);
        }

        yard.At(1.4, 0, 8).Strew(Decals.BloodSplash, 6, 3, 11, 1.7);
        yard.At(1.3, 0, 5.6, yaw: 14).Mark(Decals.BloodTrail, 5.5, 1);
        yard.At(2, 0, 10.4, yaw: 70).Shroud(Coating.Cloth(0x5a6a50));
        yard.At(1, 0, 5).Rubble(Timber.Shaded(0.7), 26, 12, 20, 0.3);
    }
}
