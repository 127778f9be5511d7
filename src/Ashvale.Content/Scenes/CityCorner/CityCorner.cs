/*
 * Builds a wet T-shaped junction: one street runs along z between fronts at x -8 and 8, and a
 * cross street lies between Corner and FarSide. Scenery creates the Set and passes its origin Site
 * to five builders, for the ground, the two sides, the cinema and the loose dressing, then adds
 * sky and rim lights. Buildings run from their origin along local x, so yaw decides which way a
 * row grows. ShopWindow and Landing also place entrances in the battle plan.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>Where Market Street meets the old cinema, on a wet night with the neon still burning.</summary>
internal static partial class CityCorner
{
    private const double Kerb = 5.2;
    private const double Fronts = 8;
    private const double Corner = 12;
    private const double FarSide = 25;
    private const double Reach = 30;
    private const double ShopWindow = 8.4;
    private const double Landing = 8.6;

    private static readonly Coating Stucco = Concrete.Tinted(0xc8b8a0);

    private static readonly Coating Paving = new(
        new Tiling("paving", 3.6, 3.6, (u, v) =>
        {
            // A tile of 3.6 holds 4 by 4 slabs of 0.9. Cracks are subtracted after the joint ramp,
            // so slab can drop below zero where a crack meets a joint; the last value is clamped
            // for that, while tone and the second value take slab as it is.
            float slab = Maths.Ramp(0.006f, 0.03f, Tilings.CellEdge(u * 4, v * 4)) - Tilings.Cracks(u, v, 5, 2) * 0.7f;
            float tone =
                0.36f + Noise.Hash((int)(u * 4), (int)(v * 4)) * 0.1f + Noise.TilingFractal(u, v, 9, 9, 6) * 0.2f;
            return new Texel(Tilings.Grey(tone * (0.5f + slab * 0.5f)), slab * 0.6f, Maths.Clamp01(slab) * 0.8f);
        })
        { Sheen = 0.9f },
        Impact.Ground);

    private static Set Scenery()
    {
        var set = new Set("City corner")
        {
            Ambient = new Colour(0.03f, 0.034f, 0.06f),
            Skylight = new Colour(0.12f, 0.15f, 0.3f),
            LightDetail = 12,
        };
        Site street = set.Origin;
        LayStreets(street);
        BuildLeftSide(street);
        BuildRightSide(street);
        BuildCinema(street);
        DressStreet(street);
        set.Root.Add<Atmosphere>(air =>
        {
            air.HasSky = true;
            air.FogThinning = 0.04f;
            air.SkyTexture = new Sky("rain", Zenith: 0x20243c, Horizon: 0x4c4468)
            {
                TowardsSun = (0.3, 0.8, 1),
                Sun = 0x8890c0,
                SunRadius = 0,
                Cloud = 0x161828,
                Cover = 0.75f,
            }.Texture;
            air.RimLeft = new Colour(0.35f, 0.8f, 1.3f);
            air.RimRight = new Colour(1.3f, 0.25f, 0.75f);
        });
        return set;
    }

    private static void LayStreets(Site street)
    {
        // Two walkable rectangles share the line z = Corner and make the T: x -8 to 8 from z -8 to
        // 12, then x -22 to 22 from 12 to 25.
        street.Floor(Street.Tarmac, -Reach, -Reach, Reach, FarSide)
            .Walkable(-Fronts, -8, Fronts, Corner).Walkable(-Reach + 8, Corner, Reach - 8, FarSide);
        foreach (int side in BothSides)
        {
            // Each side pavement is 44 long and centred at z -8, so it spans -30 to 14, 2 past the
            // corner into the cross street. Both pieces are centred on the ground: paving 0.12
            // thick rises 0.06 and the kerb 0.08, so the kerb stands slightly proud.
            double length = Corner + Reach + 2;
            street.Backdrop(
                Paving, (side * (Kerb + Reach) / 2, 0, Corner + 2 - length / 2), (Reach - Kerb, 0.12, length))
                .Box(Concrete, (side * Kerb, 0, Corner + 2 - length / 2), (0.24, 0.16, length), 0.03);
        }

        street.Backdrop(Paving, (0, 0, FarSide - 1.2), (Reach * 2, 0.12, 2.4))
            .RoadMarks(6, (0, 0, -21), (0, 0, 6.5), 2.8).RoadMarks(8, (-4.2, 0, 11.5), (4.2, 0, 11.5), 3.2, 0.62);
        street.At(1.5, 0, 5).Cylinder(RustyIron.Shaded(0.6), default, 0.5, 0.015)
            .Cylinder(DarkSteel, default, 0.43, 0.02);

        street.At(Fronts + 6, 0, -24, yaw: 180).Tenement(Brickwork, Fronts * 2 + 12, 5);
        street.At(-Reach, 0, Corner, yaw: -90).Tenement(Stucco, FarSide - Corner, 4);
        street.At(Reach, 0, FarSide, yaw: 90).Tenement(Brickwork, FarSide - Corner, 5);
    }

    private static void BuildLeftSide(Site street)
    {
        // The fronts join end to end: 14 from z -24 to -10, 14 more to 4, then the diner's 8 to
        // Corner. A changed width opens a hole or an overlap.
        street.At(-Fronts, 0, -24, yaw: -90).Tenement(Stucco.Tinted(0x98a8a8), 14, 4);
        street.At(-Fronts, 0, -10, yaw: -90).Tenement(Brickwork, 14, 5);
        street.At(-Fronts, 0, -0.4, yaw: -90).Shop("PAWN & LOAN", 0x7a5a18);
        street.At(-Fronts + 0.1, 1.5, -0.4, yaw: -90).Poster(Decals.Scrawl("THEY HEAR YOU", 0xc8c8c0, aspect: 5), 0.85);
        street.At(-Fronts, 0, -6.4, yaw: -90).Shop("LAUNDRY", 0x24608a);
        street.At(-Fronts, 0, -16, yaw: -90).Shop("BARBER", 0x7a2820);

        // The diner on the corner has a real room behind its window.
        const double Width = Corner - 4;
        Site diner = street.At(-Fronts, 0, 4, yaw: -90);
        // The room is what the blocks leave free: the upper floors start at 9.6 - 6 = 3.6, the
        // back block starts 4 behind the front, and a thin one closes the corner end. The wall
        // starts at z 4, so the window lies at ShopWindow - 4 = 4.4.
        diner.Wall(Stucco, Width, Buildings.Storey, 0.3, new Opening(ShopWindow - 4, 3.2, 3.2, 1.2))
            .Block(Stucco, (Width / 2, 9.6, 8), (Width, 12, 16))
            .Block(Coating.Paint(0x80c0b0), (Width / 2, 1.8, 10), (Width, 3.6, 12))
            .Block(Stucco, (Width - 0.15, 1.8, 2.15), (0.3, 3.6, 3.7))
            .Lamp((Width - 2.4, 2.8, 2.2), 0x90ffe8, 9).UpperStoreys(Width, 4);
        diner.At(ShopWindow - 4, 1.2, 0).WindowFrame(Steel, 3.2, 2, bars: false);
        diner.At(ShopWindow - 4, 3.9, 0).Awning(0x2a7a74, 4);
        diner.At(1.3, 0, 0).ShutDoor(Coating.Paint(0x2a7a74), Steel);
        diner.At(Width - 0.5, 5.3, -1.9, yaw: 90).Neon("DINER", 0x30e8ff, 1.1, aspect: 3.2f);
    }

    private static void BuildRightSide(Site street)
    {
        Site hotel = street.At(Fronts, 0, Corner, yaw: 90);
        hotel.Tenement(Brickwork, 16, 5, depth: 16);
        // The hotel starts at Corner and runs towards -z, so Corner - Landing = 3.4 is the
        // distance along it to z 8.6. Stair, door and lamp share that point, and the battle plan's
        // entrance has the same z.
        hotel.At(Corner - Landing, 0, 0).FireEscape(3);
        hotel.At(Corner - Landing, 0, 0).ShutDoor(Coating.Paint(0x5a2a2a), DarkSteel);
        hotel.At(Corner - Landing, 3.1, 0).WallLamp(0xffc070, 3);
        hotel.At(0.3, 7.6, -1, yaw: -90).Neon("H\nO\nT\nE\nL", 0xff4838, 5, aspect: 0.26f);
        hotel.At(11.4, 0, 0).Shop("CHEMIST", 0x2a7a4a);
        hotel.At(11.4, 4.7, -0.3).Neon("OPEN 24 H", 0x50ff88, 0.7, aspect: 5);
        hotel.At(7.2, 0, -0.9).Dumpster(0x3a6a4a);
        hotel.At(5.3, 0, -0.6).RubbishBags(4);

        foreach (Site spot in hotel.Row(3, (6.2, 2.4, 0), (8, 2.3, 0)))
        {
            spot.At(0, 0, 0, roll: street.Between(-6, 6)).Poster(Decals.Notice("MISSING", 0x303030), 0.85);
        }

        street.At(Fronts, 0, -4, yaw: 90).Tenement(Stucco, 20, 4);
        street.At(Fronts, 0, -9, yaw: 90).Shop("GROCER", 0x5a6a28);
    }

    private static void BuildCinema(Site street)
    {
        street.At(-Reach, 0, FarSide).Tenement(Brickwork, Reach - 9, 5);
        street.At(9, 0, FarSide).Tenement(Brickwork.Tinted(0xb0b8c0), Reach - 9, 4);
        street.At(-14, 0, FarSide).Shop("BUTCHER", 0x8a2018, 5);
        street.At(14, 0, FarSide).Shop("RADIO & TV", 0x24608a, 5);

        Site cinema = street.At(0, 0, FarSide);
        // Eighteen wide, the cinema fills the space from -9 to 9 that the two tenements of 21
        // leave between them. The backdrops above overlap by 0.2, so no gap shows between the
        // steps.
        cinema.Block(Stucco, (0, 7, 5), (18, 14, 10)).Backdrop(Stucco, (0, 15, 1), (9, 2.4, 2))
            .Backdrop(Stucco, (0, 17, 1), (4, 2, 2));

        foreach (Site pier in cinema.Row(7, (-8.4, 0, 0), (8.4, 0, 0)))
        {
            pier.Backdrop(Stucco.Shaded(0.85), (0, 7.2, 0), (0.8, 14.4, 0.6));
        }

        // Doors and piers both stand 2.8 apart, but the doors are half a step off, at -4.2 against
        // piers at -5.6 and -2.8, so each falls in the 2.0 left between two piers.
        foreach (Site door in cinema.Row(4, (-4.2, 0, 0), (4.2, 0, 0)))
        {
            door.ShutDoor(Coating.Paint(0x7a2028), Coating.Metal(0xa88a48), 1.7);
        }

        cinema.At(0, 8.2, -0.6).Neon("PALACE", 0xff40a8, 2.6, aspect: 4);

        Site marquee = cinema.At(0, 4.9, -2.6);
        // The site is at the canopy's front edge: the box goes back 2.6 to the cinema wall, and
        // lettering and bulbs sit at z 0.
        marquee.Box(Coating.Metal(0x6a2030), (0, 0, 1.3), (12, 1.9, 2.6), 0.06)
            .Poster(Decals.Sign("LAST SHOW TONIGHT", 0xc8b890, 0x201818, aspect: 8) with { Glows = true }, 1.25)
            .Lamp((-3, -1.5, 0.8), 0xffd098, 14).Lamp((3, -1.5, 0.8), 0xffd098, 14);
        foreach (Site bulb in BothSides.SelectMany(
            side => marquee.Row(20, (-5.7, side * 0.8, 0), (5.7, side * 0.8, 0))))
        {
            // One random draw per bulb leaves out roughly one in five of the forty, light and halo
            // together.
            if (street.Between(0, 1) < 0.8)
            {
                bulb.Box(Coating.Glow(0xffe0a0), default, (0.13, 0.13, 0.1), 0).Halo(default, 0xffb050, 0.4, 0.6);
            }
        }
    }

    private static void DressStreet(Site street)
    {
        street.At(-5.7, 0, 3.4, yaw: -90).StreetLamp(0xffe0c0, 32);
        street.At(5.7, 0, -6, yaw: 90).StreetLamp(0xffd0a0);
        street.At(-5.7, 0, -17, yaw: -90).StreetLamp(0xffd0a0);
        street.At(-13, 0, 23).StreetLamp(0xc8e0ff);
        street.At(13, 0, 23).StreetLamp(0xc8e0ff);

        Site signals = street.At(5.7, 0, 12.8);
        // The footprint covers just the pole; the arm and lamp head hang above 4.7 and have none.
        // One red lamp glows, and a single dark plate fills the space below it.
        signals.Tube(DarkSteel, 0.09, default, (0, 5.4, 0), (-0.6, 5.9, 0), (-2.9, 6, 0))
            .Footprint((0, 1, 0), (0.3, 2, 0.3))
            .Box(Coating.Metal(0x8a7420), (-2.6, 5.4, 0), (0.45, 1.25, 0.35), 0.05)
            .Box(Coating.Glow(0xff3020), (-2.6, 5.78, -0.18), (0.26, 0.26, 0.04))
            .Halo((-2.6, 5.78, -0.3), 0xff2818, 0.9, 0.7)
            .Box(Darkness, (-2.6, 5.22, -0.18), (0.26, 0.62, 0.04))
            .At(-1.3, 5.45, -0.1).Poster(Decals.Sign("MARKET ST", 0x2a7a54, aspect: 4.5f), 0.42);
        street.Cable(Rubber, (-Fronts, 9, 7), (Fronts, 10, 10), 1.4, 0.02)
            .Cable(Rubber, (-Fronts, 8, 11), (Fronts, 8.5, 3), 1.1, 0.02);

        street.At(3.9, 0, 3.6, yaw: 168).Car(0xa88c38, lightsOn: true);
        street.At(-3.6, 0, -6, yaw: 130).PoliceCar();
        street.At(2.6, 0, -13, yaw: 75).Bus(0x8a3a34, "NOT IN SERVICE");
        street.At(-4.4, 0, 13.4, yaw: 8).Car(0x50607a);
        Array.ForEach(street.Row(2, (0.6, 0, -5.2), (3.6, 0, -4.4)), spot => spot.Barrier());
        // The lathe takes pairs of radius and height; the last radius of 0 closes the top.
        street.At(-5.7, 0, 5.6).Lathe(
            Coating.Metal(0xa02820), default, (0.2, 0), (0.14, 0.12), (0.14, 0.7), (0.2, 0.72), (0.12, 0.9), (0, 0.98))
            .Tube(Coating.Metal(0xa02820), 0.07, (0, 0.55, -0.24), (0, 0.55, 0.24));
        street.At(-7, 0, 2.6).RubbishBags(3);
        street.At(-6.6, 0, -3.4).Brazier();
        street.At(-2.8, 0, 5.4).TrafficCone();
        street.At(0, 0, 6).Strew(Decals.Paper, 46, 10, 24, 0.38);
        street.At(0, 0, 8).Strew(Decals.BloodSplash, 6, 8, 12, 2);
        street.At(-1, 0, 6.4, yaw: -50).Mark(Decals.BloodTrail, 6, 1.1);
        street.At(0, 0, 6).Rubble(Brickwork, 60, 14, 22, 0.24);
    }
}
