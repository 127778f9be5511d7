/*
 * Builds the underground station as a Set. Scenery passes the origin Site to builders for the
 * platform, vault, track, train, right wall and both ends, then adds the dressing and rim lights.
 * The train and the walls are built in turned frames, where distance along a wall is measured from
 * one of its ends, so z positions must be converted before use. The constants carry those
 * positions and are shared with the battle plan, which places its entrances at the same openings.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Union Square station: a tiled vault, the track on the left, and the last train with its lights still on.
/// </summary>
internal static partial class Subway
{
    private const double Edge = -3.4;
    private const double TrackWall = -8;
    private const double RightWall = 6;
    private const double Back = -9;
    private const double End = 22;
    private const double Springing = 4;
    private const double TrackBed = -1.3;
    private const double TrainStart = 8.2;
    /// <summary>
    /// This and the next three are z positions of openings that enemies come through. BuildTrain
    /// and BuildRightWall cut the holes, and the battle plan places its entrances by the same
    /// values.
    /// </summary>
    private const double TrainWindow = 12.6;
    private const double Booth = 8;
    private const double Vent = 12.4;
    private const double Passage = 17;

    private static readonly Coating Columns = Coating.Metal(0x364c74);

    /// <summary>
    /// A tile is 0.3 by 0.15, so the distance along a row is doubled to keep grout equally wide on
    /// all sides. Alternate rows shift by half a tile, and taking the column modulo 16 makes the
    /// tile cut by the edge the same on both sides.
    /// </summary>
    private static readonly Coating Tiles = new(new Tiling("subway wall", 4.8, 4.8, (u, v) =>
    {
        int row = (int)(v * 32);
        float along = u * 16 + row % 2 * 0.5f;
        float face =
            Maths.Ramp(0.02f, 0.1f, Math.Min(Tilings.CellEdge(0.5f, v * 32), Tilings.CellEdge(along, 0.5f) * 2));
        float own = Noise.Hash((int)along % 16, row);
        // The noise is sampled once per tile, by its column and row, so tiles are missing whole
        // and not in ragged pieces. The smooth noise groups the losses into patches, and each
        // tile's own value breaks up their outline.
        if (Noise.TilingFractal(((int)along + 0.5f) / 16, row / 32f, 5, 6, 2, 3) + own * 0.2f > 0.83f)
        {
            return new Texel(Colour.Hex(0x4c463c).Shaded(0.7f + Noise.TilingValue(u, v, 200, 200) * 0.5f), -1);
        }

        // Rows 0 to 2 and the pair 20 and 21 are blue, the rows on either side of that pair are
        // gold, and the rest are cream.
        Colour glaze = Colour.Hex(row is < 3 or 20 or 21 ? 0x2a4478 : row is 19 or 22 ? 0xb08a30 : 0xb8b4a0);
        return new Texel(Tilings.Streaked(
            Colour.Lerp(Colour.Hex(0x34302a), glaze.Shaded(0.82f + own * 0.2f), face), u, v, 0.7f), face);
    }, pixels: 1024));

    private static Set Scenery()
    {
        var set = new Set("Subway") { Ambient = new Colour(0.036f, 0.045f, 0.075f), LightDetail = 15 };
        Site station = set.Origin;
        BuildPlatform(station);
        BuildVault(station);
        BuildTrack(station);
        // The turn of -90 makes the carriage's +X run along +z, and the 0.15 leaves a gap between
        // it and the platform. The train window's entrance repeats this offset.
        BuildTrain(station.At(Edge - 0.15, 0, TrainStart, yaw: -90));
        // Starting at End with yaw 90, local x equals End - z.
        BuildRightWall(station.At(RightWall, 0, End, yaw: 90));
        BuildEnds(station);
        DressPlatform(station);
        set.Root.Add<Atmosphere>(air =>
        {
            air.RimLeft = new Colour(1.2f, 0.9f, 0.4f);
            air.RimRight = new Colour(0.3f, 0.55f, 1.3f);
        });
        return set;
    }

    private static void BuildPlatform(Site station)
    {
        var slabs = new Tiling("platform", 4.8, 4.8, (u, v) =>
        {
            float face = Maths.Ramp(0.006f, 0.025f, Tilings.CellEdge(u * 6, v * 6)) - Tilings.Cracks(u, v, 6, 5) * 0.6f;
            float dirt = Noise.TilingFractal(u, v, 6, 6, 6, 4);
            float tone = 0.5f + Noise.Hash((int)(u * 6), (int)(v * 6)) * 0.16f
                + Noise.TilingValue(u, v, 340, 340) * 0.2f - dirt * 0.3f;
            // Cracks can push face below zero, so it is clamped for the last value only; the
            // second one keeps the dip.
            return new Texel(Colour.Hex(0xd8ccc0)
                .Shaded(tone * (0.5f + face * 0.5f)), face * 0.6f, Maths.Clamp01(face) * (1.2f - dirt));
        }, pixels: 1024)
        { Sheen = 1 };
        // The floor reaches 5 past the right wall because the passage and rooms behind the
        // openings need ground too. The painted edge strip meets the slabs at Edge + 0.6 without
        // overlapping them.
        station.Floor(new Coating(slabs, Impact.Ground), Edge + 0.6, Back, RightWall + 5, End + 1)
            .Floor(Coating.Paint(0x9a8030) with { Impact = Impact.Ground }, Edge, Back, Edge + 0.6, End + 1)
            .Walkable(Edge + 0.3, Back, RightWall + 5, End);

        foreach (Site spot in station.Row(4, (Edge + 1.05, 0, -5), (Edge + 1.05, 0, 13), yaw: -90))
        {
            spot.Mark(Decals.Lettering("MIND THE GAP", 0xc8b860, aspect: 6), 0.5);
        }

        // Six columns from -5.5 to 19.5 stand 5 apart, the same spacing as the vault's ribs, so
        // each has a rib at its own z.
        foreach (Site column in station.Row(6, (4.3, 0, -5.5), (4.3, 0, 19.5)))
        {
            column.Box(Columns, (0, 2.9, 0), (0.36, 5.8, 0.36), 0.02)
                .Box(Columns.Shaded(0.7), (0, 0.25, 0), (0.52, 0.5, 0.52), 0.04)
                .Box(Columns, (0, 4.3, 0), (0.6, 0.2, 0.6), 0.04).Solid((0, 2.5, 0), (0.4, 5, 0.4), Impact.Metal)
                .At(0, 2.5, -0.18).Poster(Decals.Sign("U", 0x181c28, aspect: 1), 0.3);
        }
    }

    private static void BuildVault(Site station)
    {
        const int Facets = 10;
        // Points on half an ellipse, centred at x -1 and 7 wide to each side. Step 0 is the right
        // springing at (6, 4), step 5 the crown at (-1, 6.2) and step 10 the left springing at
        // (-8, 4). The inset shrinks both radii, which keeps the ribs inside the ceiling panels.
        static Vector3 Arch(int step, double z, double inset = 0)
        {
            (double sin, double cos) = Math.SinCos(Math.PI * step / Facets);
            return (Xyz)((TrackWall + RightWall) / 2 + cos * ((RightWall - TrackWall) / 2 - inset),
                Springing + sin * (2.2 - inset), z);
        }

        for (int step = 0; step < Facets; step++)
        {
            station.Panel(
                Concrete.Tinted(0xc8c0b0), Arch(step, End), (0, 0, Back - End), Arch(step + 1, End) - Arch(step, End));
            for (double z = -5.5; z < End; z += 5)
            {
                station.Beam(Columns.Shaded(0.8), 0.3, Arch(step, z, 0.1), Arch(step + 1, z, 0.1));
            }
        }

        station.Solid((0, 6.6, 6), (18, 1, 34)).Pipe(DarkSteel, 0.07, (0.2, 4.62, Back), (0.2, 4.62, End));
        (double Z, double Power)[] lamps = [(-5, 6), (0.5, 7), (5.5, 8), (9.5, 0), (14, 8), (19, 6)];
        // The tube at 9.5 has zero power, so its fitting hangs there dark, beneath which the
        // battle plan drops its sparks. A weaker, bluish lamp off to the side takes a fifth of
        // each tube's power.
        foreach ((double z, double power) in lamps)
        {
            station.At(0.2, 4.55, z, yaw: 90).TubeLamp(0xe0ecff, power);
            station.Tube(DarkSteel, 0.015, (0.2, 4.6, z), (0.2, 6.1, z)).Lamp((-1, 5, z), 0xa0b8ff, power / 5);
        }

        station.At(1.2, 4.6, 7.6).Tube(DarkSteel, 0.02, default, (0, 1.5, 0))
            .At(0, -0.6, 0, roll: 4).LitSign("ALL TRAINS CANCELLED", 0xffa828, 0.4, aspect: 8);
    }

    private static void BuildTrack(Site station)
    {
        const double Middle = -5.3;
        // The rails run from z -23 to 10.2, which is 2 past the front of the train, so their end
        // lies hidden under it.
        station.Floor(Railway.Ballast, TrackWall, Back - 14, Edge + 0.5, End + 6, TrackBed)
            .At(Middle, TrackBed, Back - 14).Track(TrainStart - Back + 16);
        Site wall = station.At(TrackWall, TrackBed, Back - 14, yaw: -90);
        wall.Wall(Tiles, End - Back + 14, Springing - TrackBed);

        foreach (double y in (double[])[1.5, 1.7, 1.9])
        {
            wall.Pipe(Rubber.Shaded(1.6), 0.04, (0, y - 0.8, -0.06), (34, y - 0.8, -0.06));
        }

        // A second frame at platform height with x equal to the station's z, unlike the tiled wall
        // above, which starts at the track bed and at z -23.
        Site face = station.At(TrackWall, 0, 0, yaw: -90);
        face.At(0, 3.15, 0).Poster(Decals.Sign("UNION SQUARE", 0x24407a, aspect: 6), 0.7);
        face.At(-4.8, 2, 0).Billboard(Advert("SUNNY\nCOAST", 0x2a7a9a, 0xe0b040));
        face.At(5, 2, 0).Billboard(Advert("FEEL\nALIVE", 0x8a2420, 0xe8d8b0));
        face.At(0, 1.6, 0).Poster(Decals.Scrawl("END OF THE LINE", 0x1c1c20, aspect: 6), 0.9);
        Array.ForEach(face.Row(2, (-2.6, 3.7, 0), (2.8, 3.7, 0)), spot => spot.WallLamp(0xffd8a0, 4));
    }

    /// <summary>A carriage whose side facing the platform runs along +X.</summary>
    private static void BuildTrain(Site side)
    {
        const double Length = End - TrainStart + 2;
        const double Width = 3.4;
        const double Tall = 3.1;
        Coating skin = Coating.Metal(0x9aa2a8);
        Coating livery = Coating.Metal(0xa83024);
        // Distances from the front of the carriage. The second is 12.6 - 8.2 = 4.4, the window
        // enemies jump through. The door at 7 needs the wide gap between 4.4 and 9.6.
        double[] windows = [1.6, TrainWindow - TrainStart, 9.6, 12.4];
        // Each opening gives centre, width, top and sill, so 2.8 and 1.2 make the 1.6 height of
        // the casings below. The hull is turned by 90 so that its length follows the carriage, and
        // its nine sections divide that length into eight equal parts.
        side.Wall(skin, Length, Tall, 0.12, [.. windows.Select(along => new Opening(along, 2.1, 2.8, 1.2))])
            .Block(Coating.Paint(0xc8b888), (Length / 2, Tall / 2, Width - 0.06), (Length, Tall, 0.12))
            .Backdrop(DarkSteel, (Length / 2, -0.45, Width / 2), (Length, 0.9, Width - 0.1))
            .Box(livery, (Length / 2, 0.82, 0), (Length, 0.42, 0.03), 0)
            .At(0, 0, Width / 2, yaw: 90).Hull(skin.Shaded(0.8), 3.5,
                [.. Enumerable.Range(0, 9).Select(i => new HullSection(i * Length / 8, Width + 0.06, 2.85, 3.7))]);
        foreach (Site window in windows.Select(along => side.At(along, 1.2, 0)))
        {
            window.Casing(Rubber, 2.1, 1.6, wallThickness: 0.1);
            window.Box(Rubber, (0, 0, 0.05), (2.2, 0.08, 0.18), 0).Lamp((0, 1.3, 1.5), 0xffd888, 4.5)
                .Tube(Steel, 0.025, (1.3, -1.2, 1.2), (1.3, 1.9, 1.2)).Halo((0, 0.8, 0), 0xffb850, 1.7, 0.14);
        }

        side.At(7, 0, 0.03).ShutDoor(livery, DarkSteel, 1.6, 2.7);

        // Turned so that the cab's front, its -Z side, looks back along the track towards the
        // station's near end.
        Site cab = side.At(0, 0, Width / 2, yaw: 90);
        cab.Box(livery, (0, 1.25, 0), (Width, 3.9, 0.7), 0.3).Solid((0, 1.3, 0), (Width, 3.8, 0.7), Impact.Metal)
            .Box(Coating.Metal(0x1c2a34), (0, 2.05, -0.34), (2.6, 1.15, 0.05), 0.02)
            .Box(DarkSteel, (0, 2.05, -0.36), (0.08, 1.15, 0.05), 0)
            .Box(DarkSteel, (0, -0.4, -0.45), (2.9, 0.3, 0.4), 0.05).Lamp((0, 0.6, -1), 0xfff0d0, 16, aim: (0, 0, -2));
        cab.At(0, 2.85, -0.36)
            .Poster(Decals.Sign("LAST STOP", 0x201408, 0xffa828, aspect: 5) with { Glows = true }, 0.3);
        cab.At(0.5, 2, -0.37).Poster(Decals.HandPrint, 0.6);

        foreach (Site light in cab.Row(2, (-1.05, 0.6, -0.35), (1.05, 0.6, -0.35)))
        {
            light.Lump(Coating.Glow(0xfff0c8), default, (0.36, 0.36, 0.14), 0)
                .Halo(default, 0xffd898, 1, 0.5)
                .Shaft(default, (0, -0.4, -6), 0xffe0a8, 0.4, 5, 0.1);
        }
    }

    private static void BuildRightWall(Site wall)
    {
        // Positions are End minus the z constant: the passage lies at 5, the vent at 9.6 and the
        // booth at 14. The booth alone has a sill here, 1.2 high, which is where its frame is
        // placed further down.
        wall.Wall(
            Tiles, End - Back, Springing, 0.3,
            new Opening(End - Passage, 3, 3), new Opening(End - Vent, 1.6, 1.05),
                new Opening(End - Booth, 2.4, 3, 1.2));
        wall.At(0, 0, 4.5).Wall(Tiles, End - Back, Springing);
        wall.Ceiling(Concrete, 0, 0.3, End - Back, 4.8, Springing - 0.3);

        // These partitions split the space behind the wall into three rooms, one per opening, so
        // that the green, red and warm lamps do not mix. Moving an opening means checking that it
        // still falls between its two partitions.
        foreach (double along in (double[])[0.2, End - 14.6, End - 10.6, End - 5])
        {
            wall.Block(Tiles, (along, 1.85, 2.4), (0.2, 3.7, 4.2));
        }

        Site passage = wall.At(End - Passage, 0, 0);
        passage.Casing(Columns, 3, 3);
        passage.Lamp((0, 2.6, 2), 0x70ff98, 7).At(0, 3.45, -0.06).LitSign("WAY OUT", 0x50f080, 0.36, aspect: 4);

        Site vent = wall.At(End - Vent, 0, 0);
        vent.Casing(DarkSteel, 1.6, 1.05);
        vent.Lamp((0, 0.5, 1.2), 0xff4020, 2).Footprint((0, 0.5, 0.15), (1.6, 1, 0.3)).At(-1.7, 0.03, -0.3, pitch: 12)
            .MeshPanel(1.5, 1);

        Site booth = wall.At(End - Booth, 1.2, 0);
        booth.WindowFrame(Timber, 2.4, 1.8, bars: false);
        booth.Lamp((0, 1.6, 2), 0xffc070, 7).At(0, 2.25, -0.06).LitSign("TICKETS", 0xffd060, 0.36, aspect: 4);

        wall.At(End - 2.6, 2.3, 0).Billboard(Advert("WE CARE\nFOR YOU", 0x2a6a48, 0xd8e8d0));
        // Distances greater than End lie at negative z: End + 1.8 is z -1.8.
        wall.At(End + 1.8, 3.2, 0).Poster(Decals.Sign("UNION SQUARE", 0x24407a, aspect: 6), 0.6);
        wall.At(End + 1.8, 1.9, 0).Poster(Decals.BloodRun, 1.7);
        wall.At(End + 5, 2.2, 0).Poster(Decals.Notice("CURFEW", 0xa02820), 0.95);
        Array.ForEach([End - 2.6, End + 2.2], along => wall.At(along, 0, -0.5).Bench());
        wall.At(End - 0.2, 3.5, 0).WallLamp(0xffd8a0, 3);
    }

    private static void BuildEnds(Site station)
    {
        const double Width = RightWall - TrackWall;
        Site far = station.At(TrackWall, 0, End);
        // The opening is 9 from the track wall, which is x 1, where the stairs are centred. The
        // wall extends 5 past the right wall to close off the rooms behind it.
        far.Wall(Tiles, Width + 5, 6.4, 0.3, new Opening(9, 4, 3.6));
        Site stairs = station.At(1, 0, End);
        for (int step = 0; step < 14; step++)
        {
            // Steps advance by 0.42 but are 0.44 deep, and the overlap prevents slits between
            // them.
            stairs.Backdrop(Concrete, (0, step * 0.26 + 0.13, 1.2 + step * 0.42), (5, 0.26, 0.44));
        }

        stairs.Tube(Steel, 0.035, (0, 0, 0.9), (0, 1.1, 0.9), (0, 4.7, 6.7)).Solid((0, 3, 3), (5, 6, 0.3))
            .Block(Tiles, (-2.3, 3.5, 3.7), (0.3, 7, 6.8)).Block(Tiles, (2.3, 3.5, 3.7), (0.3, 7, 6.8))
            .Panel(Coating.Glow(0x88b0e0), (-2.5, 3, 7), (5, 0, 0), (0, 4, 0))
            .Lamp((0, 4.6, 3.6), 0xa8c8ff, 26).Halo((0, 2.4, 0), 0x80a8f0, 3.6, 0.22)
            .At(0, 4.1, 0).Poster(Decals.Sign("↑ STREET", 0x24407a), 0.6);

        Site back = station.At(RightWall, TrackBed, Back, yaw: 180);
        // The wall is turned by 180, so RightWall + 5.6 along it comes out at x -5.6, in line with
        // the dark block that ends the tunnel. It starts at the track bed, since the tunnel mouth
        // has to reach down to the rails.
        back.Wall(Tiles, Width, 7.8, 0.3, new Opening(RightWall + 5.6, 4.2, 5));
        station.Block(Darkness, (-5.6, 2, Back - 14), (5, 8, 0.3))
            .Block(Concrete, (-3.2, 1.5, Back - 7.2), (0.3, 6, 13.8))
            .Ceiling(Concrete, TrackWall, Back - 14, Edge, Back - 0.3, 3.8)
            .At(TrackWall, 2.2, Back - 4, yaw: -90).WallLamp(0xff3020, 5);
        Site gate = station.At(1.4, 0, Back, yaw: 180);
        gate.Shutter(0x7a8288, 4, 3);
        gate.Casing(Columns, 4, 3.05, wallThickness: 0.05);
        gate.At(0, 1.9, -0.1).Poster(Decals.Sign("STATION CLOSED", 0xa02820, aspect: 5), 0.5);
        gate.At(0, 0, -1.2).Sandbags(5, 3);
        gate.At(3, 0, -1).Crate();
        // The lantern shares the crate's x and z at height 1, so it rests on top.
        gate.At(3, 1, -1).Lantern(power: 4);
    }
}
