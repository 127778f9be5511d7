/*
 * Builds the laboratory set from shared constants, procedural coatings and decals. Scenery creates
 * the Set, hands each builder a Site placed and turned for its part, then adds the rim lights and
 * returns the set. Wall builders work in the wall's own coordinates, with x running along it and
 * negative z facing the room, so a lab depth must be converted to a distance along the wall. The
 * battle plan places its gate, window and tubes by the same constants.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Sublevel 4, where it began: cold steel, and two rows of sick green specimen tubes that lead to the great vat.
/// </summary>
internal static partial class Biolab
{
    private const double HalfWidth = 7;
    private const double Back = -7;
    private const double End = 22;
    private const double Height = 5.2;
    private const double TubeRow = 4.6;
    private const double TubeRadius = 0.85;
    private const double TubeHeight = 3;
    private const double TubeFoot = 0.36;
    private const double Observation = 6.4;
    private const double SideGate = 15.5;
    private const int Serum = 0xa0f090;

    private static readonly Coating Casework = Coating.Metal(0xb0b8b8);

    /// <summary>
    /// One tile is as tall as the wall, so y is the height above the floor and paint can change at
    /// fixed heights. The tile holds 3 by 4 plates, each 5.2 / 4 = 1.3 tall, so the dark band ends
    /// on a joint. Another Height moves the joints but not the bands.
    /// </summary>
    private static readonly Coating Panels = new(
        new Tiling("lab wall", 4, Height, (u, v) =>
        {
            float y = v * (float)Height;
            float face = Maths.Ramp(0.006f, 0.022f, Tilings.CellEdge(u * 3, v * 4));
            // Holding one coordinate at 0.5, mid-cell, leaves the distance to the other axis's
            // edges. The length is zero 0.06 in from both, which puts a bolt in each corner of a
            // plate. The Ramp bounds run downwards, so the bolt fades out by 0.02.
            float bolt = Maths.Ramp(0.02f, 0.012f,
                new Vector2(Tilings.CellEdge(u * 3, 0.5f) - 0.06f, Tilings.CellEdge(0.5f, v * 4) - 0.06f).Length());
            float louvre = y > 4.15f && y < 4.9f && Tilings.CellEdge(u * 3, 0.5f) > 0.14f
                ? Maths.Ramp(-0.2f, 0.4f, MathF.Sin(y * 60)) : 0;
            Colour paint = Colour.Hex(y < 1.3f ? 0x38444f : y < 1.5f ? 0xa87830 : 0xa4acb8)
                .Shaded((0.35f + face * 0.5f + Noise.TilingFractal(u, v, 6, 8, 5) * 0.25f) * (1 - louvre * 0.7f));
            return new Texel(Tilings.Streaked(paint, u, v, 0.35f), face + bolt - louvre);
        }, pixels: 1024),
        Impact.Metal);

    private static readonly Decal Spill = new("serum spill", 160, 160, painter => painter.Fill(
        Stencil.Circle(0.5f, 0.5f, 0.26f).Roughened(0.2f, 0.24f).Roughened(0.07f, 0.06f),
        point => Colour.Hex(0x2c5c28).Shaded(0.3f + Noise.Fractal(new Vector3(point * 9, 0))).WithAlpha(0.6f)))
    { Glows = true };

    /// <summary>
    /// Later fills paint over earlier ones. The same triangle grown by 0.06 and then 0.015 leaves a
    /// dark rim 0.045 wide. Each crescent is open on the side away from the pivot, because the cut
    /// reaches 0.525 + 0.092 = 0.617, past the disc's edge at 0.605.
    /// </summary>
    private static readonly Decal Hazard = new("hazard", 160, 160, painter => painter
        .Fill(Stencil.Polygon((0.08f, 0.12f), (0.92f, 0.12f), (0.5f, 0.88f)).Grown(0.06f), Colour.Hex(0x1c1c1c))
        .Fill(Stencil.Polygon((0.08f, 0.12f), (0.92f, 0.12f), (0.5f, 0.88f)).Grown(0.015f), Colour.Hex(0xc8a828))
        .Fill(
            Stencil.Union(Enumerable.Range(0, 3).Select(i =>
                (Stencil.Circle(0.5f, 0.48f, 0.125f) - Stencil.Circle(0.5f, 0.525f, 0.092f))
                    .Turned(i * 120, 0.5f, 0.38f)))
                - Stencil.Circle(0.5f, 0.38f, 0.025f) + Stencil.Circle(0.5f, 0.38f, 0.115f).Outlined(0.016f),
            Colour.Hex(0x1c1c1c))
        .Retouch(Decals.Weathered));

    private static Set Scenery()
    {
        var set = new Set("Biolab") { Ambient = new Colour(0.034f, 0.046f, 0.07f), Grime = 0.7f, LightDetail = 15 };
        Site lab = set.Origin;
        BuildShell(lab);
        BuildLeftWall(lab.At(-HalfWidth, 0, Back, yaw: -90));
        BuildRightWall(lab.At(HalfWidth, 0, End, yaw: 90));
        BuildVat(lab.At(0, 0, End - 2.6));
        BuildAirlock(lab.At(0, 0, Back, yaw: 180));
        DressLab(lab);
        set.Root.Add<Atmosphere>(air =>
        {
            air.RimLeft = new Colour(0.4f, 0.95f, 0.5f);
            air.RimRight = new Colour(0.4f, 0.75f, 1.2f);
        });
        return set;
    }

    private static void BuildShell(Site lab)
    {
        var plates = new Tiling("lab floor", 4, 4, (u, v) =>
        {
            float edge = Tilings.CellEdge(u * 3, v * 3);
            float face = Maths.Ramp(0.005f, 0.02f, edge);
            // Tread lies on a lattice turned 45 degrees and keeps off the plate joints. Adding 1
            // holds u - v + 1 at zero or more, and whole cells per tile let the pattern repeat
            // without a seam.
            float tread = edge > 0.06f ? Maths.Ramp(0.3f, 0.42f, Tilings.CellEdge((u + v) * 36, (u - v + 1) * 36)) : 0;
            float wear = Noise.TilingFractal(u, v, 6, 6, 6, 3);
            float tone =
                (0.26f + Noise.Hash((int)(u * 3), (int)(v * 3)) * 0.1f + wear * 0.22f) * (0.35f + face * 0.65f);
            return new Texel(Colour.Hex(0xd8e8f0).Shaded(tone), face + tread * 0.5f, face * (1.2f - wear));
        }, pixels: 1024)
        { Sheen = 1 };
        const double Outer = HalfWidth + 4.5;
        // Floor and ceiling run 4.5 past each side wall, behind the window and the gate. Walkable
        // ground takes in that strip on the right, where an entrance lies beyond the gate, but
        // stops at HalfWidth on the left.
        lab.Floor(new Coating(plates, Impact.Metal), -Outer, Back, Outer, End)
            .Ceiling(new Coating(plates, Impact.Metal), -Outer, Back, Outer, End, Height)
            .Walkable(-HalfWidth, Back, Outer, End)
            .At(-Outer, 0, End).Wall(Panels, Outer * 2, Height);
        foreach (int side in BothSides)
        {
            lab.At(side * Outer, 0, side < 0 ? Back : End, yaw: side * 90).Wall(Panels, End - Back, Height);
            lab.Pipe(Coating.Metal(0xa87830), 0.14, (side * TubeRow, 4.6, Back), (side * TubeRow, 4.6, End));
            lab.Pipe(Steel, 0.07, (side * (TubeRow + 0.5), 4.65, Back), (side * (TubeRow + 0.5), 4.65, End));

            // Seven marks over 19.2 stand 3.2 apart, the length of one mark, so they join into an
            // unbroken line.
            foreach (Site spot in lab.Row(7, (side * 3.1, 0, -4), (side * 3.1, 0, 15.2), yaw: 90))
            {
                spot.Mark(Decals.Stripes(), 0.3, 3.2);
            }
        }

        // Six ribs stand 4.46 apart. Those at 13.44 and 17.9 pass either side of the gate at 15.5,
        // those at 4.52 and 8.98 either side of the window at 6.4; another count could put one
        // across an opening.
        foreach (Site rib in lab.Row(6, (0, 0, -4.4), (0, 0, 17.9)))
        {
            rib.Backdrop(Casework.Shaded(0.6), (0, Height - 0.2, 0), (HalfWidth * 2, 0.4, 0.5));

            foreach (int side in BothSides)
            {
                double x = side * HalfWidth;
                rib.Box(Casework.Shaded(0.6), (x, Height / 2, 0), (0.5, Height, 0.5), 0.04)
                    .Beam(Casework.Shaded(0.6), 0.42, (x, Height - 1.5, 0), (x - side * 1.4, Height - 0.2, 0))
                    .Box(Coating.Glow(0x70d0e0), (side * (HalfWidth - 0.26), 2.4, 0), (0.02, 1.6, 0.07), 0);
            }
        }

        (double Z, double Power)[] lamps = [(-2.4, 9), (2.2, 12), (6.8, 13), (13.4, 12)];
        foreach ((double z, double power) in lamps)
        {
            lab.At(0, Height, z).TubeLamp(0xd8e8ff, power);
        }

        // The hole is a dark plate on the ceiling, with a mesh panel hanging from its edge at -1 -
        // 0.9 = -1.9. The battle plan puts its Falldown entrance and sparks at the same x and z.
        lab.Box(Darkness, (-1, Height, 11), (1.8, 0.03, 1.8), 0).At(-1.9, Height, 11, yaw: 90, pitch: 160)
            .MeshPanel(1.7, 1.7);
    }

    private static void BuildLeftWall(Site wall)
    {
        // Distance along this wall is z - Back, so Observation 6.4 lies at 13.4, and -Back + 0.2
        // means z = 0.2. The opening runs from 1.2 up to 3.2, which leaves the height of 2 used by
        // the frame and the battle plan's GlazedWay.
        wall.Wall(Panels, End - Back, Height, 0.3, new Opening(Observation - Back, 3.2, 3.2, 1.2));
        Site window = wall.At(Observation - Back, 1.2, 0);
        window.WindowFrame(Casework, 3.2, 2, bars: false);
        window.Lamp((1.5, 2.4, 2.2), 0xff4028, 16).At(0, 2.5, 0)
            .Poster(Decals.Sign("OBSERVATION", 0x24303c, aspect: 6), 0.4);
        wall.At(-Back + 0.2, 0, -0.6).Console();
        wall.At(-Back + 2.6, 2.8, 0).Poster(Hazard, 1.1);
        wall.At(-Back - 2.6, 2.2, 0).Poster(Decals.BloodRun, 1.8);
        wall.At(-Back - 3.8, 0, -0.45).Cabinet(0x8a949c, drawers: 5);
        wall.At(-Back - 2, 1.15, 0).Extinguisher();
    }

    private static void BuildRightWall(Site wall)
    {
        // This wall starts at End and runs back, so distance along it is End - z: SideGate 15.5
        // lies at 6.5, and End + 2 means z = -2.
        wall.Wall(Panels, End - Back, Height, 0.3, new Opening(End - SideGate, 3, 3.2));
        Site gate = wall.At(End - SideGate, 0, 0);
        gate.Casing(Coating.Metal(0xa88a28), 3, 3.2);
        gate.Lamp((0, 3, 2), 0xffa030, 12).At(0, 3.7, 0).WallLamp(0xffa030, 4);
        foreach (Site rack in wall.Row(4, (End - 3.4, 0, -0.5), (End - 0.5, 0, -0.5)))
        {
            rack.Box(DarkSteel, (0, 1.35, 0), (0.92, 2.7, 0.9), 0.03)
                .Solid((0, 1.35, 0), (0.92, 2.7, 0.9), Impact.Metal);
            foreach (Site unit in rack.Row(8, (0, 0.35, -0.46), (0, 2.4, -0.46)))
            {
                unit.Box(Steel.Shaded(0.55), default, (0.78, 0.22, 0.04), 0)
                    .Box(Coating.Glow(wall.OneOf(Serum, Serum, 0xffa030, 0xff3020)),
                        (wall.Between(0.1, 0.32), 0, -0.02), (0.04, 0.04, 0.02), 0);
            }
        }

        wall.At(End + 2, 0, -0.6).Console();
        Array.ForEach(wall.Row(2, (End + 4.1, 0, -0.45), (End + 4.78, 0, -0.45)), spot => spot.Cabinet(0x8a949c));
        wall.At(End + 0.2, 1.15, 0).Extinguisher();
        wall.At(End - 2, 3.4, 0).Poster(Decals.Lettering("SUBLEVEL 4", 0x24303c, aspect: 6), 0.8);
    }

    private static void BuildVat(Site at)
    {
        at.Scaled(1.35).SpecimenTube(radius: 1.6).Fluid(Bestiary.Troll, 0.85f, radius: 1.6);
        at.Lamp((0, 2.4, -3.2), Serum, 3);
        foreach (int side in BothSides)
        {
            at.Tube(Steel, 0.22, (side * 1.8, 4.7, 0), (side * 3.4, 4.4, 0), (side * 3.9, 3.6, 0.4), (side * 3.9, 0, 2))
                .At(side * 5.4, 2.6, 2.6).Poster(Hazard, 1.7).At(0, 1.4, 0).WallLamp(0xff4028, 7);
        }
    }

    private static void BuildAirlock(Site wall)
    {
        wall.At(-HalfWidth, 0, 0).Wall(Panels, HalfWidth * 2, Height);
        // Pitch -90 turns the door's y axis out from the wall into the room, so the lathe's
        // heights, and the 0.38 and 0.5 below, are distances from the wall.
        Site door = wall.At(0, 1.9, 0, pitch: -90);
        door.Lathe(Coating.Metal(0xa88a28), default, (2.1, 0), (2.1, 0.2), (1.8, 0.22), (1.8, 0.05))
            .Lathe(Casework, default, (1.8, 0.05), (1.7, 0.3), (0.5, 0.36), (0, 0.36));
        for (int bolt = 0; bolt < 8; bolt++)
        {
            door.At(0, 0.38, 0, yaw: bolt * 45).Box(Steel.Shaded(0.6), (0, 0, 1.55), (0.2, 0.16, 0.9), 0.04)
                .Tube(DarkSteel, 0.03, (0, 0.12, 0), (0, 0.12, 0.55));
        }

        door.At(0, 0.5, 0, roll: 90).Hoop(Coating.Metal(0xa02820), default, 0.55, 0.09);
        wall.At(0, 4.45, -0.06).LitSign("CONTAINMENT BREACH", 0xff4830, 0.45, aspect: 8);
        wall.At(-3.6, 2.6, 0).Poster(Hazard, 1.2);
        wall.At(3.8, 2.4, 0).Poster(Decals.Scrawl("WE MADE THEM", aspect: 5), 0.7);
        Array.ForEach(wall.Row(3, (3, 0, -0.7), (4.7, 0, -0.9)), spot => spot.Barrel(0xb89828));
        wall.At(-3.8, 0, -0.6).Cabinet(0xb0b8b8);
    }
}
