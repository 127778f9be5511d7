/*
 * Builds the scenery round the city map: a square room with four dressed walls and a plank table
 * with its clutter. Build opens a Set, and BuildRoom and LayTable describe the geometry on sites,
 * which are nested frames, so that each position is relative to a wall, the table top or a single
 * prop. Both must run before the set is raised; the atmosphere and the dust are added after that.
 * Nothing is kept in fields, and only constants are shared.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using Ashvale.Content.Scenes;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.CityMap;

/// <summary>The shelter's planning room: the table that the city stands on, under one lamp.</summary>
public static class MapRoom
{
    /// <summary>
    /// With the floor at -1, the table top stands 0.94 above it.
    /// </summary>
    private const double TableTop = -0.06;
    private const double FloorLevel = -1;
    private const double HalfSide = 3;

    public static void Build()
    {
        var set = new Set("Map room")
        {
            Viewpoint = new Vector3(0, 0.6f, 0),
            Ambient = new Colour(0.02f, 0.035f, 0.05f),
            LightDetail = 22,
        };
        // The room's centre lies 0.4 ahead of the set's origin, so its walls stand at z = -2.6 and
        // 3.4.
        BuildRoom(set.Origin.At(0, FloorLevel, 0.4));
        LayTable(set.Origin.At(0, TableTop, CityTable.Centre.Z));
        set.Raise().Add<Atmosphere>(air => air.Key = new Colour(1.3f, 1.15f, 0.95f));
        Ambience.Dust(
            set.Root, CityTable.Centre + Vector3.Up * 0.3f + Vector3.Forward, new Vector3(3, 1, 1), motes: 24);
    }

    private static void BuildRoom(Site room)
    {
        const double Height = HospitalTilings.StoreyHeight;
        room.Floor(new Coating(HospitalTilings.Floor), -HalfSide, -HalfSide, HalfSide, HalfSide)
            .Ceiling(new Coating(HospitalTilings.Ceiling), -HalfSide, -HalfSide, HalfSide, HalfSide, Height);
        // Each site is turned first and then moved 3 along its own forward axis, which puts it at
        // the middle of its wall. From there x runs along the wall and negative z leads back into
        // the room, so props need a negative z to stand clear of it.
        Site[] walls = [.. Enumerable.Range(0, 4).Select(i => room.At(0, 0, 0, yaw: i * 90).At(0, 0, HalfSide))];
        Array.ForEach(walls, wall => wall.At(-HalfSide, 0, 0).Wall(Brickwork.Shaded(0.8), HalfSide * 2, Height));

        Site ahead = walls[0].Scaled(0.8);
        ahead.At(-2.9, 0, -0.5, yaw: -8).Cabinet(0x6a7a74);
        ahead.At(-1.7, 0, -0.6, yaw: 14).Crate();
        // The same spot as the crate before it, one unit higher: the lantern stands on the crate,
        // and the two must be moved together.
        ahead.At(-1.7, 1, -0.6).Lantern(power: 0.7);
        ahead.At(0.4, 0, -0.4).Sandbags(4, 5);
        ahead.At(2.6, 0, -0.6).Barrel(0x4a6a8a);
        // Right of and below the top bar's last button as the map's camera sees the wall, and below the headset's row.
        ahead.At(0.65, 1.64, 0).Poster(Decals.Scrawl("TAKE IT BACK", 0xc8c4b0, aspect: 5), 0.5);
        ahead.Lamp((2, 2.4, -1.2), 0x80c0ff, 1.2);
        walls[1].At(0, 0, -0.5).Scaled(0.8).Crate();
        walls[1].At(1, 2.2, 0).WallLamp(0xff4428, 0.6);
        walls[2].Scaled(0.8).ShutDoor(Coating.Paint(0x3f6e6a), DarkSteel);
        walls[2].At(0, 2.6, 0).WallLamp(0xffc880, 1);
        walls[3].At(0, 0, -1, yaw: 90).Scaled(0.8).Mattress(Coating.Cloth(0x6a7a8a));
        walls[3].At(0, 2, 0).Poster(Decals.Notice("MISSING", 0x303030), 0.6);
    }

    private static void LayTable(Site table)
    {
        const int Planks = 9;
        const double PlankWidth = 0.21;
        for (int i = 0; i < Planks; i++)
        {
            Coating wood = Timber.Tinted(0x7c7064).Shaded(table.Between(0.5, 0.66));
            // Planks / 2 is whole-number division, so i - 4 - 0.2 runs from -4.2 to 3.8 and the
            // centres from -0.882 to 0.798. A thickness of 0.06 centred at -0.03 puts the upper
            // face at 0, the level on which the props stand. The 0.008 taken off each width leaves
            // a gap between planks.
            table.Backdrop(wood, (0, -0.03, (i - Planks / 2 - 0.2) * PlankWidth), (3.4, 0.06, PlankWidth - 0.008));
        }

        // The dark slab spans -0.08 to -0.06 in height and so touches the planks from below: the
        // gaps look black instead of showing the floor.
        table.Box(Darkness, (0, -0.07, -0.04), (3.3, 0.02, 1.85), 0)
            .Cylinder(DarkSteel, (0, 0.002, 0), CityTable.BaseRadius, 0.02)
            .Lamp((-0.25, 1.35, -0.1), 0xffdcb0, 2.4, aim: (0.2, -2.4, 0), size: 0.12);

        Site radio = table.At(-1.08, 0, 0.5, yaw: -32);
        radio.Box(Coating.Metal(0x4a5434), (0, 0.11, 0), (0.4, 0.22, 0.2), 0.015)
            .Box(Coating.Glow(0x986428), (0.06, 0.16, -0.1), (0.2, 0.045, 0.01), 0)
            .Halo((0.06, 0.16, -0.11), 0xffa040, 0.2, 0.3)
            .Tube(Steel, 0.003, (-0.16, 0.22, 0.05), (-0.22, 0.7, 0.08));

        foreach (Site knob in radio.Row(3, (-0.02, 0.07, -0.1), (0.14, 0.07, -0.1)))
        {
            // Pitched by -90 so that the knob's axis points out of the radio's front, which lies
            // at z = -0.1, half the box's depth.
            knob.At(0, 0, 0, pitch: -90).Cylinder(Steel, default, 0.02, 0.02);
        }

        foreach (Site slot in radio.Row(6, (-0.12, 0.05, -0.1), (-0.12, 0.18, -0.1)))
        {
            slot.Box(Darkness, default, (0.11, 0.01, 0.006), 0);
        }

        // The mug's profile climbs the outside, crosses the rim from 0.048 to 0.043 and comes down
        // inside to 0.07, the height given to the dark cylinder that fills it.
        table.At(-0.86, 0, 0.1)
            .Lathe(Coating.Metal(0xb8c0b8), default, (0.042, 0), (0.048, 0.095), (0.043, 0.095), (0.04, 0.07))
            .Cylinder(Coating.Paint(0x2a1a10), default, 0.042, 0.07).At(0, 0, 0, yaw: 70)
            .Hoop(Steel, (0, 0.05, -0.06), 0.026, 0.009);
        Site[] spilled = table.At(0.78, 0, -0.36).Scatter(6, 0.22, 0.14);
        foreach (Site round in spilled.Concat(table.At(-0.66, 0, -0.42).Scatter(3, 0.1, 0.1)))
        {
            // Rolled onto its side and raised by its own radius of 0.008, so that the round rests
            // on the wood instead of sinking into it.
            round.At(0, 0.008, 0, roll: 90)
                .Lathe(Coating.Metal(0xd0a048), default, (0, 0), (0.008, 0), (0.008, 0.04), (0.005, 0.046), (0, 0.062));
        }

        table.At(-0.95, 0, 0.14, yaw: 24).Mark(Decals.Paper, 0.3);
        // Lifted by 0.001 because its edge can overlap the sheet laid before it, and two marks at
        // one level would flicker.
        table.At(-0.98, 0.001, -0.12, yaw: -14).Mark(Decals.Notice("EVACUATE", 0x782820), 0.26);
        table.At(0.92, 0, -0.1, yaw: -28).Mark(Decals.Paper, 0.3);
        table.At(0.7, 0, 0.68, yaw: 20).Mark(Decals.BloodSplash, 0.4);
        table.At(0.55, 0, -0.62, yaw: -20).Mark(Decals.HandPrint, 0.26);
    }
}
