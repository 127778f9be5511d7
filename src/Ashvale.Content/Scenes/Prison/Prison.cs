/*
 * Builds the prison's fixed scenery from one set of dimensions. Scenery creates the set, raises
 * the hall, both cell walls, the end wall and the guard post, then has the floor and riot props
 * added and sets the atmosphere. Each builder receives a site already moved and turned, so wall
 * code works in local coordinates: X along the wall, -Z out into the hall and +Z behind the face.
 * The constants are also read by the battle plan and the dressing, so changing one moves scenery
 * and routes alike.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Block C after the riot: three tiers of cells under sodium lamps, and the moon in the great window.
/// </summary>
internal static partial class Prison
{
    private const double HalfWidth = 7.4;
    private const double GalleryEdge = 5.4;
    private const double Back = -7;
    private const double End = 26;
    private const double Tier = 3.6;
    /// <summary>
    /// Three tiers of 3.6 and 0.6 of headroom give 11.4. Trusses, lamp cords and duct hangers are
    /// all measured from this.
    /// </summary>
    private const double Height = Tier * 3 + 0.6;
    /// <summary>
    /// The hall's length of 33 divides into exactly 11 cells of this width. Another value would
    /// leave a strip of wall without a cell.
    /// </summary>
    private const double CellWidth = 3;
    private const double DuctX = 3.1;
    private const double DuctY = 4.9;
    private const double DuctWidth = 1.7;
    private const double DuctDepth = 0.55;
    /// <summary>
    /// Must be the centre of a cell on the right-hand wall. Counted from End, 26 - 12.5 = 13.5 =
    /// 4.5 * 3, which is the fifth cell, C-116.
    /// </summary>
    private const double BurstCell = 12.5;

    private static readonly Coating Iron = Coating.Metal(0x5a6450);
    private static readonly Coating SheetMetal = Coating.Metal(0x8c928e);

    /// <summary>
    /// The pattern is one Tier high, so the painted bands start again on each storey. It holds 12
    /// courses of 6 blocks.
    /// </summary>
    private static readonly Coating Masonry = new(new Tiling("prison wall", 4, Tier, (u, v) =>
    {
        int course = (int)(v * 12);
        // Odd courses shift by half a block, which gives the masonry its bond.
        float along = u * 6 + course % 2 * 0.5f;
        // Holding one coordinate at mid-cell measures the joint in the other direction only. A
        // block is 4 / 6 = 0.67 wide and 0.3 high, so the factor 2.2 makes upright joints about as
        // thick as level ones.
        float face =
            Maths.Ramp(0.02f, 0.07f, Math.Min(Tilings.CellEdge(0.5f, v * 12), Tilings.CellEdge(along, 0.5f) * 2.2f));
        // The narrow ramp from 0.64 to 0.65 gives flaked paint a hard edge. The same value lowers
        // the surface below.
        float flaked = Maths.Ramp(0.64f, 0.65f, Noise.TilingFractal(u, v, 7, 6, 6, 4)) * 0.7f;
        Colour paint = Colour.Hex(v < 0.42f ? 0x565e3c : v < 0.45f ? 0x30341f : 0xa8a488);
        // The remainder keeps a block's shade whole across the tile's seam. On an odd course u
        // 0.95 gives 6.2 and u 0.05 gives 0.8, and both hash as block 0.
        Colour colour = Colour.Lerp(paint, Colour.Hex(0x6a665c), flaked)
            .Shaded((0.6f + face * 0.3f) + Noise.Hash((int)along % 6, course) * 0.1f
                + Noise.TilingValue(u, v, 180, 180) * 0.08f);
        return new Texel(Tilings.Streaked(colour, u, v, 0.55f), face * 0.6f - flaked * 0.4f);
    }, pixels: 1024));

    /// <summary>
    /// A flat picture of a barred cell for the upper tiers. Its 112 by 144 shape makes it 2.1 wide
    /// at a height of 2.7, the width of the real openings below.
    /// </summary>
    private static readonly Decal FarCell = new("cell front", 112, 144, painter => painter
        .Fill(painter.Everything, Colour.Hex(0x0a0b0a))
        .Fill(
            Stencil.Union(Enumerable.Range(0, 9).Select(i => Stencil.Rectangle(0.015f + i * 0.094f, 0.5f, 0.024f, 1)))
                + Stencil.Rectangle(0.39f, 0.45f, 0.78f, 0.04f) + Stencil.Rectangle(0.39f, 0.5f, 0.76f, 0.98f)
                    .Outlined(0.06f),
            Colour.Hex(0x6a745c)));

    private static Set Scenery()
    {
        var set = new Set("Prison")
        {
            Ambient = new Colour(0.042f, 0.056f, 0.072f),
            Sunlight = new Colour(1.3f, 1.9f, 2.2f),
            TowardsSun = (0.1, 0.42, 1),
            LightDetail = 13,
        };
        Site hall = set.Origin;
        BuildHall(hall);
        // The left wall runs from Back towards End and the right wall from End towards Back, so
        // numbers 101 to 111 go up the hall and 112 to 122 come back down. The burst distance is
        // therefore measured from End.
        BuildCells(hall.At(-HalfWidth, 0, Back, yaw: -90), firstNumber: 101, burst: null);
        BuildCells(hall.At(HalfWidth, 0, End, yaw: 90), firstNumber: 112, burst: End - BurstCell);
        BuildEndWall(hall.At(0, 0, End));
        BuildGuardPost(hall.At(0, 0, Back, yaw: 180));
        DressFloor(hall);
        DressRiot(hall);
        set.Root.Add<Atmosphere>(air =>
        {
            air.FogThinning = 0.06f;
            air.RimLeft = new Colour(0.55f, 0.85f, 1f);
            air.RimRight = new Colour(1.1f, 0.65f, 0.12f);
        });
        return set;
    }

    private static void BuildHall(Site hall)
    {
        const double Outer = HalfWidth + 3.5;
        var screed = new Tiling("prison floor", 6, 6, (u, v) =>
        {
            // Joints and cracks share one value that feeds both tone and height, so dark lines are
            // also sunken.
            float joint =
                Maths.Ramp(0.003f, 0.012f, Tilings.CellEdge(u * 3, v * 3)) - Tilings.Cracks(u, v, 5, 3) * 0.8f;
            float wear = Noise.TilingFractal(u, v, 7, 7, 6, 2);
            float tone = 0.17f + wear * 0.22f + Noise.TilingValue(u, v, 300, 300) * 0.06f;
            return new Texel(Tilings.Grey(tone * (0.55f + joint * 0.45f)), joint * 0.5f, 1 - wear);
        }, pixels: 1024)
        { Sheen = 0.8f };
        // The walkable area passes the cell fronts on the right side only, since the burst cell is
        // there. Floor and walkable area run on to End + 4 to cover the passage behind the end
        // wall.
        hall.Floor(new Coating(screed, Impact.Ground), -Outer, Back, Outer, End + 4)
            .Ceiling(Concrete, -Outer, Back, Outer, End + 0.4, Height)
            .Walkable(-HalfWidth, Back, Outer, End + 4);
        // BuildDuct hangs its rods from the same six positions, so the count and the Z range here
        // and there must stay equal.
        foreach (Site truss in hall.Row(6, (0, Height - 1.2, -4), (0, Height - 1.2, 23.5)))
        {
            truss.Beam(Iron, 0.22, (-HalfWidth, 0, 0), (HalfWidth, 0, 0));

            foreach (Site joint in truss.Row(6, (-6, 0, 0), (6, 0, 0)))
            {
                // Joints are 2.4 apart and each strut leans 1.2, so neighbouring struts meet at
                // the ceiling, 1.2 above the beam.
                joint.Beam(Iron, 0.1, default, (-1.2, 1.2, 0)).Beam(Iron, 0.1, default, (1.2, 1.2, 0));
            }
        }

        foreach (Site lamp in hall.Row(4, (0, 7.2, -3), (0, 7.2, 18)))
        {
            lamp.Tube(Rubber, 0.015, default, (0, Height - 7.2, 0))
                .Lathe(Iron, default, (0, -0.34), (0.55, -0.36), (0.42, -0.12), (0.1, 0.04))
                .Lump(Coating.Glow(0xffe0a0), (0, -0.38, 0), (0.4, 0.24, 0.4), 0)
                .Lamp((0, -0.85, 0), 0xffd890, 30, aim: (0, -1, 0), size: 0.25)
                .Halo((0, -0.45, 0), 0xffb850, 1.7, 0.5).Shaft((0, -0.4, 0), (0, -6, 0), 0xffc870, 0.8, 7, 0.09);
        }

        // The crawlers creep along the undersides of these air ducts, which are as broad as a crawler's reach.
        foreach (double x in BothSides.Select(side => side * DuctX))
        {
            BuildDuct(hall.At(x, DuctY, 0));
            hall.RoadMarks(8, (x * 1.45, 0, -4), (x * 1.45, 0, 24), 4, 0.16);
        }
    }

    /// <param name="duct">Under the middle of the duct's underside, level with the player.</param>
    private static void BuildDuct(Site duct)
    {
        const double Seams = 22;
        double middle = (Back + End) / 2;
        // The visible box and the solid repeat the same centre and size, so change them together.
        // Back and End are used directly as Z, so the site must lie at the hall's Z 0 and be
        // unturned.
        duct.Box(SheetMetal, (0, DuctDepth / 2, middle), (DuctWidth, DuctDepth, End - Back), 0.02)
            .Solid((0, DuctDepth / 2, middle), (DuctWidth, DuctDepth, End - Back), Impact.Metal);
        foreach (Site seam in duct.Row((int)Seams, (0, DuctDepth / 2, Back + 0.75), (0, DuctDepth / 2, End - 0.75)))
        {
            seam.Box(Steel.Shaded(0.8), default, (DuctWidth + 0.05, DuctDepth + 0.05, 0.07), 0.01);
        }

        // Each hanger is a pair of rods down from a truss and a strap under the duct.
        const double Rise = Height - 1.2 - DuctY - DuctDepth;
        // The rods start at the duct's top, 4.9 + 0.55 = 5.45, and Rise is 4.75, so they end at
        // the trusses' 10.2.
        foreach (Site hanger in duct.Row(6, (0, DuctDepth, -4), (0, DuctDepth, 23.5)))
        {
            foreach (double x in BothSides.Select(side => side * (DuctWidth / 2 + 0.04)))
            {
                hanger.Tube(DarkSteel, 0.02, (x, -DuctDepth - 0.03, 0), (x, Rise, 0));
            }

            hanger.Box(DarkSteel, (0, -DuctDepth - 0.03, 0), (DuctWidth + 0.1, 0.04, 0.08), 0.01);
        }
    }

    /// <param name="burst">How far along the wall the cell lies whose gate is an obstacle instead of scenery.</param>
    private static void BuildCells(Site wall, int firstNumber, double? burst)
    {
        const double Length = End - Back;
        const double Depth = HalfWidth - GalleryEdge;
        double[] cells = [.. Enumerable.Range(0, (int)(Length / CellWidth)).Select(i => (i + 0.5) * CellWidth)];
        // Only the lowest tier is hollow. Its front has real openings and a back wall stands at
        // 3.4, while one solid block fills everything from Tier to Height.
        wall.Wall(Masonry, Length, Tier, 0.3, [.. cells.Select(along => new Opening(along, 2.1, 2.8))])
            .Block(Masonry, (Length / 2, (Tier + Height) / 2, 1.9), (Length, Height - Tier, 3.8))
            .At(0, 0, 3.4).Wall(Masonry, Length, Tier);
        foreach ((int i, double along) in cells.Index())
        {
            Site cell = wall.At(along, 0, 0);
            // The partition spans 0.3 to 3.4 in depth, exactly from the front wall's rear to the
            // back wall. Each cell builds only the one on its lower side.
            cell.Block(Masonry, (-CellWidth / 2, Tier / 2, 1.85), (0.2, Tier, 3.1))
                .At(0, 3.1, 0).Poster(Decals.Lettering($"C-{firstNumber + i}", 0x24241c, aspect: 3), 0.4);
            cell.At(0, Tier + 1.4, 0).Poster(FarCell, 2.7).At(0, Tier, 0).Poster(FarCell, 2.7);
            cell.Box(Iron, (-CellWidth / 2, Tier, -Depth), (0.16, Tier * 2, 0.16), 0)
                .Footprint((-CellWidth / 2, 1, -Depth), (0.1, 2, 0.1));
            // The comparison is exact, so burst must equal a computed cell centre. With null it is
            // true for every cell, so the left wall gets all its gates.
            if (along != burst)
            {
                // One of the four choices slides the gate 1.1 along, leaving about half the
                // opening free. The footprint moves with the bars.
                cell.At(wall.OneOf(0, 0, 0, 1.1), 0, -0.06).Bars(2.1, 2.8).Footprint((0, 1, 0), (2.1, 2, 0.1));
                FurnishCell(cell);
            }

            // Picks cells 1, 4, 7 and 10 by index and hangs the lamps on the line between that
            // cell and the next. The lower lamp is red at 4 and 10.
            if (i % 3 == 1)
            {
                cell.At(CellWidth / 2, 2.9, 0).WallLamp(i % 2 == 0 ? 0xff4428 : 0xffe0a0, 3);
                cell.At(CellWidth / 2, Tier + 2.8, 0).WallLamp(0xffe0a0, 4);
            }
        }

        // Each site lies at walking height on the gallery's outer edge, so the slab goes down from
        // it and back to the wall.
        foreach (Site gallery in wall.Row(2, (Length / 2, Tier, -Depth), (Length / 2, Tier * 2, -Depth)))
        {
            gallery.Backdrop(Concrete, (0, -0.1, Depth / 2), (Length, 0.2, Depth))
                .Box(Iron, (0, -0.15, 0), (Length, 0.34, 0.1), 0)
                .Railing(Coating.Metal(0xa89038), Length, spacing: 0.75);
        }

        // The top edge, 1.1 above the upper gallery, is level with its handrail, and 0.06 puts the
        // cloth on the outer side.
        foreach (Site sheet in wall.Row(3, (9, Tier * 2 + 1.1, -Depth - 0.06), (22, Tier * 2 + 1.1, -Depth - 0.06)))
        {
            sheet.Sheet(Coating.Cloth(0xb8b4a0).Bloodied(0.2f), 10, 6, (u, v) =>
                (u * 1.5 * (1 - v * 0.25), -v * (2.3 + Noise.Value(u * 6) * 0.7), Math.Sin(u * 14) * 0.08 * v));
        }
    }

    private static void FurnishCell(Site cell)
    {
        // The bunks reach X 1.325, just short of the partition's face at 1.4.
        foreach (Site bunk in cell.Row(2, (0.8, 0.55, 1.9), (0.8, 1.7, 1.9)))
        {
            bunk.Box(Iron, default, (1.05, 0.07, 2.3), 0).Mattress(Coating.Cloth(0x8a7a5a));
        }

        cell.Lathe(Steel, (-0.8, 0, 2.9), (0.2, 0), (0.18, 0.25), (0.32, 0.5), (0.24, 0.5), (0, 0.3));
        cell.Lamp((-0.3, 2.6, 1.6), cell.OneOf(0x90c8d8, 0x90c8d8, 0xffb060), cell.OneOf(0.4, 0.7, 2));
    }

    private static Site Bars(this Site at, double width, double height)
    {
        // The division is cut to a whole number and the first and last bars stand on the edges: a
        // width of 2.1 gives 10 bars about 0.23 apart.
        foreach (Site bar in at.Row((int)(width / 0.2), (-width / 2, 0, 0), (width / 2, 0, 0)))
        {
            bar.Tube(Iron, 0.024, default, (0, height, 0));
        }

        Array.ForEach([0.1, height * 0.45, height - 0.05], y => at.Box(Iron, (0, y, 0), (width + 0.08, 0.09, 0.06), 0));
        return at.Box(DarkSteel, (width / 2 - 0.16, height * 0.45, 0), (0.28, 0.34, 0.1));
    }

    private static void BuildEndWall(Site wall)
    {
        const double Sill = 6.4;
        const double Tall = 4.2;
        const double Outer = HalfWidth + 3.5;
        wall.At(-Outer, 0, 0).Wall(Masonry, Outer * 2, 5.4, 0.4, new Opening(Outer, 5.4, 5));
        // This upper part starts at 5.4, so the window's sill and top are given relative to that:
        // 1 and 5.2. The opening takes its top edge, not the height of the hole.
        wall.At(-Outer, 5.4, 0)
            .Wall(Masonry, Outer * 2, Height - 5.4, 0.4, new Opening(Outer, 5.6, Sill - 5.4 + Tall, Sill - 5.4));
        wall.At(0, Sill, 0.2).Bars(5.6, Tall).Panel(Coating.Glow(0x4c7884), (-3, 0, 0.3), (6, 0, 0), (0, Tall, 0))
            .Solid((0, Tall / 2, 0.4), (6, Tall, 0.1), Impact.None).Halo((0, 2, -0.5), 0x70b0c0, 5.5, 0.22);

        foreach (Site pane in wall.Row(3, (-1.8, Sill + 2, 0), (1.8, Sill + 2, 0)))
        {
            pane.Shaft(default, (-1.4, -6.2, -15), 0x5890a8, 2, 1.3, 0.17);
        }

        wall.Casing(Iron, 5.4, 5, wallThickness: 0.4);
        // The first site is the hinge on the opening's edge. Stepping half the leaf's width along
        // the turned axis puts the leaf's side, not its middle, on that hinge.
        wall.At(-2.7, 0, 0, yaw: 112).At(1.35, 0, 0).Bars(2.7, 4.8);
        wall.At(0, 5.7, 0).Poster(Decals.Lettering("BLOCK C", 0xd8d0b0, aspect: 5), 1.1);
        // Closes the passage 4 behind the face, where the hall's floor also ends.
        wall.At(-Outer, 0, 4).Wall(Masonry, Outer * 2, 5.4);
        wall.Ceiling(Concrete, -Outer, 0.4, Outer, 4.3, 5.4).Lamp((0, 3.6, 2), 0xff3818, 26)
            .Halo((0, 2.4, 1), 0xff3010, 4, 0.22);
    }

    private static void BuildGuardPost(Site wall)
    {
        // The site is turned by 180 degrees, so a negative X here lies on the hall's positive
        // side, and a negative Z comes forward from the wall.
        wall.At(-HalfWidth, 0, 0).Wall(Masonry, HalfWidth * 2, Height);
        wall.ShutDoor(Iron, DarkSteel, 1.8, 2.9);
        wall.At(0, 0, -0.3).Bars(2.4, 3.1);
        wall.At(0, 3.6, -0.06).LitSign("LOCKDOWN", 0xff4830, 0.45, aspect: 4.5f);
        wall.At(0, 5.4, 0).Clock();
        wall.At(-3.1, 2.3, 0)
            .Poster(Decals.Sign("NO INMATES BEYOND\nTHIS POINT", 0xb89020, 0x1c1c1c, aspect: 2.8f), 0.8);
        wall.At(3.2, 2.4, 0).Poster(Decals.Scrawl("LET US OUT"), 0.9);
        wall.At(-3, 0, -1.1).Table(Timber, 2.2);
        wall.At(-2.5, 0.93, -1.1).Lantern();
        wall.At(-3.6, 0, -2.2, yaw: 200).Chair(0x4a5a6a);
        Array.ForEach(wall.Row(3, (2.6, 0, -0.4), (3.9, 0, -0.4)), spot => spot.Cabinet(0x6a7466));
        wall.At(0, 0, -1.6).Sandbags(4, 3);
    }
}
