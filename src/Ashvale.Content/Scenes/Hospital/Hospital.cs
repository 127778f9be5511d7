/*
 * Builds the hospital set: floors, walls, openings and fixed lights first, then the loose
 * dressing. Scenery creates the Set and passes its origin through the Build and Dress methods,
 * which all draw into that one set. The constants below fix the plan in ward coordinates and are
 * shared with the dressing and with Fight. Walls run along the local +x of their site with local
 * +z pointing out of the room, so a wall's yaw decides which corner it must start from.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Ward 7 by moonlight: a long corridor with windows on the left, a waiting room on the right, a crossing at the far
/// end, and the survivors' last barricade behind the player.
/// </summary>
internal static partial class Hospital
{
    private const double Height = HospitalTilings.StoreyHeight;
    private const double HalfWidth = 3.2;
    private const double Back = -7;
    private const double Crossing = 16;
    private const double End = 19.6;
    private const double RoomNear = 3.4;
    private const double RoomFar = 11;
    private const double RoomSide = 9.6;
    private const double BrokenWindow = 8.8;
    private const double CrawlHole = 13.6;

    private static readonly Coating Walls = new(HospitalTilings.Wall);
    private static readonly Coating Cream = Coating.Paint(0xb4b09a);
    private static readonly Coating Teal = Coating.Paint(0x3f6e6a);
    /// <summary>
    /// These are z positions of window centres. BrokenWindow has to be in the list as the constant
    /// itself, since BuildWindowWall finds that window by exact comparison.
    /// </summary>
    private static readonly double[] Windows = [-4, 0.4, 4.6, BrokenWindow, 13];

    private static Set Scenery()
    {
        // TowardsSun has to be set before BuildWindowWall runs, because the light shafts there are
        // aimed with it. Its negative x puts the light source outside the window wall.
        var set = new Set("Hospital")
        {
            Ambient = new Colour(0.026f, 0.05f, 0.07f),
            Sunlight = new Colour(0.95f, 1.65f, 2.4f),
            TowardsSun = (-1, 0.66, 0.42),
            LightDetail = 18,
        };
        Site ward = set.Origin;
        BuildShell(ward);
        BuildWindowWall(ward.At(-HalfWidth, 0, Back, yaw: -90));
        BuildDoorWall(ward);
        BuildWaitingRoom(ward);
        BuildCrossing(ward);
        DressCeiling(ward);
        DressCorridor(ward);
        DressCamp(ward);
        set.Root.Add<Atmosphere>();
        return set;
    }

    private static void BuildShell(Site ward)
    {
        // The second rectangle reaches beyond the waiting room, to x = 13.6 and z = 16, so there
        // is also floor behind the surgery door and the crawl hole. The third goes 3 past End,
        // under the far doorway.
        var tiles = new Coating(HospitalTilings.Floor, Impact.Ground);
        var ceiling = new Coating(HospitalTilings.Ceiling);
        (double FromX, double FromZ, double ToX, double ToZ)[] rooms =
        [
            (-HalfWidth - 0.3, Back, HalfWidth, Crossing),
            (HalfWidth, RoomNear, RoomSide + 4, Crossing),
            (-7, Crossing, 7, End + 3),
        ];
        foreach ((double fromX, double fromZ, double toX, double toZ) in rooms)
        {
            ward.Floor(tiles, fromX, fromZ, toX, toZ).Ceiling(ceiling, fromX, fromZ, toX, toZ, Height)
                .Walkable(fromX, fromZ, toX, toZ);
        }

        // These pillars stand between the windows: 2.5 is midway between the windows at 0.4 and
        // 4.6. Moving a window can put a pillar in front of it.
        foreach (double z in (double[])[-1.8, 2.5, 6.7, 10.9, Crossing - 0.2])
        {
            ward.Backdrop(Cream.Shaded(0.85), (0, Height - 0.15, z), (HalfWidth * 2, 0.3, 0.4));
            foreach (int side in BothSides)
            {
                ward.At(side * HalfWidth, 0, z)
                    .Box(Cream.Shaded(0.85), (0, Height / 2 + 0.8, 0), (0.4, Height - 1.6, 0.42), 0.03)
                    .Box(Teal, (0, 0.8, 0), (0.44, 1.6, 0.46), 0.03)
                    .Solid((0, Height / 2, 0), (0.44, Height, 0.46));
            }
        }
    }

    private static void BuildWindowWall(Site wall)
    {
        const double Sill = 1.25;
        const double Tall = 1.95;
        Coating night = Coating.Glow(0x7ab4d8) with
        {
            Stain = point => Tilings.Grey(0.1f + point.Y * 0.12f + Noise.Fractal(point * 1.6f) * 0.42f),
        };
        // The wall starts at Back, so z - Back turns a ward position into a distance along it: the
        // window at 8.8 is centred at 15.8. An opening's height is measured from the floor, hence
        // Sill + Tall = 3.2.
        wall.Wall(Walls, Crossing - Back, Height, 0.3,
            [.. Windows.Select(z => new Opening(z - Back, 2.1, Sill + Tall, Sill))])
            .Box(Teal.Shaded(0.5), ((Crossing - Back) / 2, 0.07, 0), (Crossing - Back, 0.14, 0.05), 0);
        foreach (double z in Windows)
        {
            Site window = wall.At(z - Back, Sill, 0);
            window.WindowFrame(Cream, 2.1, Tall, bars: z != BrokenWindow);
            window.Panel(night, (-1.1, 0, 0.33), (2.2, 0, 0), (0, Tall, 0))
                .Lamp((0, 0.9, -0.6), 0x80c0ff, 0.8, size: 0.35);
            Vector3 middle = window.Point((0, 1, 0));
            // Subtracting the direction to the sun carries the shaft from the window down into the
            // corridor. Both ends are already in the set's coordinates, so it is drawn from the
            // set's origin and not from the window's site.
            wall.Set.Origin.Shaft(middle, middle - wall.Set.TowardsSun.Vector * 3.6f, 0x4c84b4, 1.9, 1.2, 0.26);
            if (z != BrokenWindow)
            {
                // Windows at -4, 0.4 and 4.6 pass 3 and the one at 13 passes 2. The broken one
                // gets neither boards nor radiator, as Fight brings enemies in through it.
                window.Boards(z < 5 ? 3 : 2, 2.1, Tall);
                wall.At(z - Back, 0, 0).Radiator(Cream);
            }
        }

        // The offset moves the poster off the pillar at 2.5 into the bare strip before the next
        // window, which starts at 4.6 - 1.05 = 3.55.
        wall.At(2.5 - Back + 0.68, 2, 0).Poster(Decals.BloodRun, 1.5, 0.8);
        wall.At(6.7 - Back + 0.62, 2.3, 0).Poster(Decals.Notice("WASH\nHANDS", 0x2a8a5a), 0.7);
        wall.At(-1.8 - Back + 0.65, 2.2, 0).Poster(Decals.Notice("REPORT\nBITES", 0xa02820), 0.7);
        wall.At(14.9 - Back, 1.9, 0).Poster(Decals.BloodRun, 1.6, 1.1);
    }

    private static void BuildDoorWall(Site ward)
    {
        // With yaw 90 the wall runs backwards, from RoomNear to Back, so a larger local x is
        // closer to the camp: the lift at 7.6 stands at z = 3.4 - 7.6 = -4.2.
        Site near = ward.At(HalfWidth, 0, RoomNear, yaw: 90);
        near.Wall(Walls, RoomNear - Back, Height);
        near.At(2.6, 0, 0).ShutDoor(Coating.Paint(0x8c6a48), Teal.Shaded(0.7));
        near.At(2.55, 1.75, -0.066).Poster(Decals.HandPrint, 0.62);
        near.At(1.52, 2.05, 0).Poster(Decals.Sign("73", 0x24608a, aspect: 1), 0.36);
        near.At(2.6, 3.1, 0).WallLamp(0xff4428, 1.8);
        near.At(3.95, 1.15, 0).Extinguisher();
        near.At(4.2, 2.6, 0).Poster(Decals.Notice("STAY\nCALM", 0x24608a), 0.7);
        near.At(7.6, 0, 0).LiftDoors();
        near.At(7.6, 3.15, 0).Poster(Decals.Sign("LIFT", 0x24608a, aspect: 3), 0.32);

        // Crawlers have burrowed through from the next room.
        Site far = ward.At(HalfWidth, 0, Crossing, yaw: 90);
        far.Wall(Walls, Crossing - RoomFar, Height, 0.3, new Opening(Crossing - CrawlHole, 1.5, 1.1));
        Site hole = far.At(Crossing - CrawlHole, 0, 0);
        hole.At(0, 0, -0.4).Rubble(Brickwork, 26, 2.2, 0.9, 0.26);
        hole.Lamp((0, 0.5, 1), 0xff5020, 2.5).Footprint((0, 0.5, 0.15), (1.5, 1, 0.3));
        // The bricks form an arch around the hole: the first roll goes from -100 to 100 in steps
        // of 25 about a point 0.3 up, then each brick moves out by 0.85. Brick 4 has roll 0 and
        // tops the arch at 1.15, just above the 1.1 opening.
        for (int brick = 0; brick < 9; brick++)
        {
            hole.At(0, 0.3, 0.12, roll: brick * 25 - 100).At(0, 0.85, 0, roll: hole.Between(-25, 25))
                .Box(Brickwork, default, (0.42, 0.24, 0.34));
        }

        hole.At(0, 2.2, 0).Poster(Decals.Scrawl("NO CURE"), 0.8);
    }

    private static void BuildWaitingRoom(Site ward)
    {
        const double Depth = RoomSide - HalfWidth - 0.3;
        ward.At(RoomSide, 0, RoomNear, yaw: 180).Wall(Walls, Depth, Height);
        ward.Backdrop(
            Cream.Shaded(0.85), (HalfWidth, Height - 0.25, (RoomNear + RoomFar) / 2), (0.36, 0.5, RoomFar - RoomNear));

        // The wall is 4 longer than the room is deep, so it carries on to x = 13.6 and also closes
        // the surgery behind the side wall.
        Site back = ward.At(HalfWidth + 0.3, 0, RoomFar);
        back.Wall(Walls, Depth + 4, Height);
        back.At(2.6, 0, -1.6).Counter();
        back.At(2.7, 3.1, 0).Clock();
        back.At(0.7, 0, -0.4).Cabinet(0x7a8a84);
        back.At(1.4, 0, -0.4, yaw: -5).Cabinet(0x7a8a84);
        back.At(4.4, 2.5, 0).Poster(Decals.Sign("QUARANTINE\nIN FORCE", 0xb89020, 0x1c1c1c, aspect: 2.2f), 0.75);

        Site side = ward.At(RoomSide, 0, RoomFar, yaw: 90);
        // Local 3.6 is z = 11 - 3.6 = 7.4 in the ward, the line on which Fight puts its surgery
        // door and the entrance behind it.
        side.Wall(Walls, RoomFar - RoomNear, Height, 0.3, new Opening(3.6, 1.9, 2.8));
        side.At(3.6, 0, 0).Casing(Teal.Shaded(0.7), 1.9, 2.8);
        side.At(3.6, 3.2, -0.06).LitSign("SURGERY", 0xff6048, aspect: 4);
        side.At(1.5, 0, -0.5).VendingMachine();
        side.At(0, 0, 4).Wall(Walls, RoomFar - RoomNear, Height);
        side.Lamp((3, 1.8, 1.8), 0xff9a48, 12).Halo((3.6, 1.5, 0), 0xff8030, 1.8, 0.25);

        ward.At(6.2, Height, 6.6, yaw: 90).TubeLamp(0xffe8c0, 4);
        Array.ForEach(ward.Row(4, (5.3, 0, 4.9), (7.3, 0, 4.9), yaw: 180), seat => seat.Chair(0xb8642a));
        ward.At(4.4, 0.3, 7.9, yaw: 40, roll: 88).Chair(0xb8642a);
        ward.At(6.4, 0, 7).Strew(Decals.Paper, 16, 5, 4, 0.36);
        ward.At(6, 0, 7, yaw: 70).Mark(Decals.BloodTrail, 5.5, 1.1);
    }

    private static void BuildCrossing(Site ward)
    {
        // The two short walls start at 3.5, not 3.2, to meet the outer faces of the 0.3 thick
        // corridor walls.
        ward.At(-HalfWidth - 0.3, 0, Crossing, yaw: 180).Wall(Walls, 3.5, Height);
        ward.At(7, 0, Crossing, yaw: 180).Wall(Walls, 3.5, Height);
        ward.At(-7, 0, Crossing, yaw: -90).Wall(Walls, End - Crossing, Height);
        ward.At(7, 0, End, yaw: 90).Wall(Walls, End - Crossing, Height);
        ward.At(-7, 0, End).Wall(Walls, 14, Height, 0.3, new Opening(7, 2.4, 2.9));

        Site doorway = ward.At(0, 0, End);
        doorway.Casing(Teal.Shaded(0.7), 2.4, 2.9);
        doorway.At(-1.2, 0, 0, yaw: 115).DoorLeaf(Teal, 1.2, 2.8);
        // The negative width runs the leaf from its right-hand hinge towards -x, mirroring the
        // other one. With these yaws both stand open into the crossing.
        doorway.At(1.2, 0, 0, yaw: -62).DoorLeaf(Teal, -1.2, 2.8);
        // The glowing panel hides what lies beyond the doorway, and the solid just behind it stops
        // anything from passing through.
        doorway.Panel(Coating.Glow(0x6cb8bc), (-2, 0, 1.5), (4, 0, 0), (0, Height, 0))
            .Solid((0, 2, 1.7), (4, 4, 0.3), Impact.None)
            .Lamp((0, 1.9, 0.2), 0xb0ffff, 7, size: 0.4)
            .Halo((0, 1.6, -0.5), 0x70e0e8, 4, 0.2);
        doorway.At(0, 3.3, 0).Poster(Decals.Sign("ISOLATION", 0x8a2018, aspect: 5), 0.42);
        ward.At(-5, 2.6, 17.8).Lamp(default, 0xb0ffff, 4);
        ward.At(5, 2.6, 17.8).Lamp(default, 0xff5030, 4);
    }
}
