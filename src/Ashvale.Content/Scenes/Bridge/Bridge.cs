/*
 * Builds the bridge set. Scenery creates the Set and passes its origin Site to five builders, for
 * the deck, the suspension, the traffic, the shelled road and the checkpoint, then adds sky, fog
 * and rim light. They share the deck's coordinates, with z along the bridge. LeftGap and RightGap
 * tie the parapets and hangers to the battle plan's climbing ways, and the cables take their curve
 * from Tower and TowerHeight.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// The suspension bridge at sundown: the last traffic out of town, jammed against an army checkpoint.
/// </summary>
internal static partial class Bridge
{
    private const double HalfWidth = 8;
    private const double Near = -48;
    private const double Far = 84;
    private const double Tower = 36;
    private const double TowerHeight = 30;
    private const double LeftGap = 9.5;
    private const double RightGap = 6.5;

    /// <summary>
    /// Shared by the set's sunlight and the painted sky, so that light falls from where the sun is
    /// drawn.
    /// </summary>
    private static readonly Xyz TowardsSun = (-0.6, 0.26, 1);
    private static readonly Coating Girder = new Coating(Tilings.Rust, Impact.Metal).Tinted(0x86382a);

    private static Set Scenery()
    {
        var set = new Set("Bridge")
        {
            Ambient = new Colour(0.04f, 0.035f, 0.05f),
            Skylight = new Colour(0.27f, 0.27f, 0.38f),
            Sunlight = new Colour(4.4f, 2.1f, 0.75f),
            TowardsSun = TowardsSun,
            LightDetail = 12,
        };
        Site deck = set.Origin;
        BuildDeck(deck);
        BuildSuspension(deck);
        JamTraffic(deck);
        ShellTheRoad(deck);
        BuildCheckpoint(deck);
        set.Root.Add<Atmosphere>(air =>
        {
            air.HasSky = true;
            air.FogThinning = 0.02f;
            air.SkyHaze = 0.06f;
            air.SkyTexture = new Sky("sundown", Zenith: 0x1c1c34, Horizon: 0x9c5430)
            {
                TowardsSun = TowardsSun,
                Sun = 0xffd088,
                SunRadius = 3,
                Cloud = 0x281e2a,
                Skyline = 0x40283a,
            }.Texture;
            air.AmbientSky = new Colour(0.14f, 0.13f, 0.2f);
            air.RimLeft = new Colour(1.9f, 0.95f, 0.35f);
            air.RimRight = new Colour(0.3f, 0.36f, 0.7f);
        });
        return set;
    }

    private static void BuildDeck(Site deck)
    {
        var ripples = new Tiling("river", 40, 40, (u, v) =>
            new Texel(Tilings.Grey(0.45f + Maths.Ramp(0.4f, 0.8f, Noise.TilingFractal(u, v, 9, 30, 4, 3)) * 0.55f)));
        // Walkable ground stays 0.3 inside the deck's edges and between z -8 and 30, short of the
        // wire fence at -9. The river is a sheet 360 square, 10 below the deck; its function maps
        // u and v from 0..1 to -180..180.
        deck.Floor(Street.Tarmac, -HalfWidth, Near, HalfWidth, Far).Walkable(0.3 - HalfWidth, -8, HalfWidth - 0.3, 30)
            .At(0, -10, 0).Sheet(new Coating(ripples) { Glows = true }.Tinted(0x544458), 24, 24,
                (u, v) => (u * 360 - 180, 0, v * 360 - 180));
        foreach (int side in BothSides)
        {
            // The inner marks are 3 long every 6, which gives dashes; the outer ones are 6 long
            // every 6, so they join into a solid line.
            deck.RoadMarks(14, (side * 2.4, 0, -27), (side * 2.4, 0, 51), 3)
                .RoadMarks(13, (side * 6.4, 0, -27), (side * 6.4, 0, 45), 6);

            // Something heavy has gone through the parapet on each side, and that is where they climb up.
            double gap = side < 0 ? LeftGap : RightGap;
            // Both sides use yaw -90, so local x is the bridge's z on either one and the same gap
            // arithmetic serves. Local z points to -x on both, so side must set the sign: side *
            // 0.9 puts rubble on the road, -side * 0.9 bends a rail outwards.
            Site edge = deck.At(side * HalfWidth, 0, 0, yaw: -90);
            Parapet(edge, Near, gap - 1.6);
            Parapet(edge, gap + 1.6, Far);
            edge.Tube(Girder, 0.05, (gap - 1.6, 1.3, 0), (gap - 1, 1.2, -side * 0.3), (gap - 0.6, 0.6, -side * 0.9))
                .Tube(Girder, 0.05, (gap + 1.6, 1.3, 0), (gap + 1.1, 1.5, -side * 0.5), (gap + 0.9, 1.9, -side * 1.1))
                .At(gap, 0, side * 0.9).Rubble(Concrete, 18, 3.6, 1.4, 0.4);
        }
    }

    /// <summary>
    /// Expects from to be less than to, since the difference is the length of each piece. The
    /// footprint reaches 1.4, just over the kerb and railing at 0.3 + 1.05.
    /// </summary>
    private static void Parapet(Site edge, double from, double to)
    {
        Site middle = edge.At((from + to) / 2, 0, 0);
        middle.Block(Concrete, (0, 0.15, 0), (to - from, 0.3, 0.5)).Footprint((0, 0.7, 0), (to - from, 1.4, 0.5))
            .At(0, 0.3, 0).Railing(Girder, to - from, 1.05, spacing: 0.8);
    }

    private static void BuildSuspension(Site deck)
    {
        static double CableHeight(double z)
        {
            // The cable drops along a square curve from the nearer tower, at z 36 or -44; half
            // their spacing is 40. At a tower it is at 30, 20 away at 3.5 + 26.5 * 0.25 = 10.1,
            // and midway, at z -4, at 3.5. Max stops it rising again beyond 40.
            double fromTower = Math.Min(Math.Abs(z - Tower), Math.Abs(z + Tower + 8));
            return 3.5 + (TowerHeight - 3.5) * Math.Pow(Math.Max(0, 1 - fromTower / (Tower + 4)), 2);
        }

        double[] stations = [.. Enumerable.Range(0, 31).Select(i => -Tower - 8 + i * 4)];
        foreach (double x in BothSides.Select(side => side * (HalfWidth + 0.7)))
        {
            deck.Tube(Girder, 0.26, [.. stations.Select(z => (Xyz)(x, CableHeight(z), z))]);
            // Drops a hanger that would stand within 1.4 of a gap. Stations fall on multiples of
            // 4, so the nearest, at 8, is 1.5 from both 9.5 and 6.5 and stays; moving a gap
            // slightly towards it would remove it.
            foreach (double z in stations.Where(z => Math.Abs(z - (x < 0 ? LeftGap : RightGap)) > 1.4))
            {
                deck.Tube(Girder.Shaded(0.7), 0.05, (x, -0.5, z), (x, CableHeight(z), z))
                    .Box(Girder, (x, 0, z), (1, 0.5, 0.4));
            }
        }

        foreach (Site tower in deck.Row(2, (0, 0, Tower), (0, 0, -Tower - 8)))
        {
            foreach (int side in BothSides)
            {
                double x = side * (HalfWidth + 0.7);
                // Centred at 8 and 48 tall, the leg runs from -16, below the river at -10, up to
                // 32. Each side draws beams to the opposite leg, so the two passes cross as an X.
                tower.Block(Girder, (x, TowerHeight / 2 - 7, 0), (2.2, TowerHeight + 18, 2.6))
                    .Backdrop(Girder.Shaded(0.8), (x, 3, 0), (2.8, 6, 3.2))
                    .Beam(Girder, 0.6, (x, 13, 0), (-x, 20, 0)).Beam(Girder, 0.6, (x, 22, 0), (-x, 28, 0))
                    .Halo((x, TowerHeight + 2.4, 0), 0xff3020, 1.6, 0.9);
            }

            Array.ForEach([12, 21, 29], y => tower.Backdrop(Girder, (0, y, 0), (HalfWidth * 2, 1.8, 1.8)));
        }

        Site gantry = deck.At(0, 0, 19);
        gantry.Tube(Steel, 0.13, (-7.6, 0, 0), (-7.6, 7.6, 0), (7.6, 7.6, 0), (7.6, 0, 0))
            .Tube(Steel, 0.09, (-7.6, 6.6, 0), (7.6, 6.6, 0));
        gantry.At(-2.9, 7.1, -0.2).Box(DarkSteel, (0, 0, 0.04), (5.6, 2.2, 0.06), 0)
            .Poster(Decals.Sign("ASHVALE\nCITY CENTRE", 0x2a7a54, aspect: 2.6f), 2.15);
        gantry.At(3.4, 6.9, -0.25, roll: -7).LitSign("TURN BACK", 0xffb030, 1, aspect: 5);
    }

    private static void JamTraffic(Site deck)
    {
        deck.At(-4.9, 0, 4.6, yaw: -24).Car(0x4f8a94);
        deck.At(4.9, 0, 1.2, yaw: 200).PoliceCar();
        deck.At(-4.7, 0, 18.6, yaw: -12).Bus(0xd0a030, "EVACUATION");
        deck.At(5.6, 0, 15, yaw: 0).Container(0x3a6a94, "NORDLINE");
        deck.At(0.2, 0, 27, yaw: 70).Car(0x9a3a30);
        Site burning = deck.At(4.4, 0, 31, yaw: -30);
        burning.Car(0x38322e);
        burning.At(0, 1.15, -1.5).Blaze(1.8);
        foreach (Site spot in deck.Row(4, (-4, 0, 33), (-4.6, 0, 60)).Concat(deck.Row(3, (2, 0, 40), (4, 0, 62))))
        {
            spot.At(0, 0, 0, yaw: deck.Between(-25, 25)).Car(deck.OneOf(0x8a8a84, 0x3a4a6a, 0x6a7a4a, 0xb0a488));
        }

        deck.At(-7.5, 0, 2, yaw: -90).StreetLamp(0xffd8a0, 0);
        deck.At(7.5, 0, 10, yaw: 90).StreetLamp(0xffd8a0, 26);
        deck.At(-7.5, 0, 26, yaw: -90).StreetLamp(0xffd8a0, 26);
        deck.At(-1.2, 0, 8.8, yaw: 80).Tyres(1);
        deck.At(2.2, 0, 8.4, yaw: 50).Shroud(Coating.Cloth(0x8a94a0).Bloodied());
        Array.ForEach(deck.Row(3, (2.7, 0, 3.8), (4.6, 0, 6.2)), spot => spot.TrafficCone());

        foreach (Site spot in deck.At(-2.6, 0, 9).Scatter(3, 2, 3))
        {
            spot.Suitcase(deck.OneOf(0x6a3428, 0x2c4460, 0x8a7a50));
        }

        deck.At(0, 0, 6).Rubble(Concrete, 90, 14, 26, 0.22);
        deck.At(0, 0, 8).Strew(Decals.Stain, 12, 13, 30, 3.4);
        deck.At(0, 0, 7).Strew(Decals.BloodSplash, 7, 10, 14, 2);
        deck.At(0, 0, 5).Strew(Decals.Paper, 40, 14, 24, 0.38);
    }

    /// <summary>What is left of the first roadblock: a shell hole, a wreck on its roof, trestles and flares.</summary>
    private static void ShellTheRoad(Site deck)
    {
        Site crater = deck.At(0.3, 0, 11.4).Mark(Decals.Stain, 7).Mark(Decals.Stain, 4);
        for (int slab = 0; slab < 11; slab++)
        {
            double reach = deck.Between(0.35, 0.6);
            // Turning first and moving 1.25 out second sets the slabs round a ring; in a single At
            // they would share one place. Eleven steps of 33 degrees make 363, a full turn to
            // within 3.
            crater.At(0, 0, 0, yaw: slab * 33).At(0, 0.04, 1.25, pitch: 90 - deck.Between(12, 30)).Prism(
                Concrete.Shaded(0.6), default, 0.12, (-0.4, -0.3), (0.4, -0.3), (0.3, reach * 0.6), (-0.15, reach));
        }

        crater.Blaze(0.7);
        crater.Rubble(Concrete.Shaded(0.7), 30, 5, 5, 0.45);
        // Rolled by 176, the body hangs below its origin, which is at road level for the upright
        // cars, so the wreck is raised by 1.62.
        deck.At(1, 1.62, 21.5, yaw: 62, roll: 176).Car(0x8a8a84);
        deck.At(-2.9, 0, 7.6, yaw: -22).Trestle();
        deck.At(3.1, 0, 14.4, yaw: 14).Trestle();
        deck.At(-2.6, 0, 13.8, yaw: 30).Barrier();
        Array.ForEach([deck.At(-1.7, 0, 6.6, yaw: 70), deck.At(2.4, 0, 13.2, yaw: 20)], spot => spot.Flare());
        deck.At(1.3, 0.05, 5.9, yaw: 24, pitch: 86).Box(DarkSteel, (0, 0, 0.03), (1.5, 0.75, 0.04), 0)
            .Poster(Decals.Sign("HALT", 0x60201c, 0x98948c, aspect: 2), 0.74);
        Array.ForEach([-7.4, 7.4], x => deck.At(x, 0, 8).Weeds(8, 0.5, 16));
    }

    private static void BuildCheckpoint(Site deck)
    {
        deck.At(-3.4, 0, -1.4, yaw: 100).Sandbags(4, 4);
        deck.At(-5.6, 0, -2.4).Brazier();
        Array.ForEach(deck.Row(3, (-6.2, 0, -6), (-0.8, 0, -6.4)), spot => spot.Barrier());
        deck.At(-7.5, 0, -9).WireFence(5);
        // Hangs 0.06 in front of the fence at z -9 and, by yaw 180, faces up the bridge towards
        // the fight.
        deck.At(0, 1.9, -8.94, yaw: 180)
            .Poster(Decals.Sign("QUARANTINE LINE\nDO NOT CROSS", 0xa02820, aspect: 2.6f), 1);
        deck.At(4.2, 0, -6, yaw: 12).Crate(1.2);
        deck.At(5.6, 0, -5.4, yaw: 40).Crate(0.9);
        deck.At(2.4, 0, -7.4, yaw: 170).Floodlight(0xd8ecff, 3.6, 12);
        deck.At(-4, 0, -15.5, yaw: 200).Lorry();
        deck.At(3.6, 0, -18, yaw: 140).Lorry();
    }
}
