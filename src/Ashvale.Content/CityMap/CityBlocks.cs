/*
 * Puts up the small buildings that fill the city's streets, as extension methods on a Site. Lot
 * draws a luck and a height for one spot, and these with the district number choose between a
 * ruin, a tower, a house, greenery and containers. Tower hands back the site it was given and
 * Gabled the end of its chain, so landmarks can build on from them. GroundOf goes by the same
 * district numbers as Lot, so a change of numbering has to be made in both.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using Ashvale.Content.Scenes;

namespace Ashvale.Content.CityMap;

/// <summary>The ordinary buildings of the miniature city, in each district's manner. Sizes are centimetres.</summary>
internal static class CityBlocks
{
    /// <summary>
    /// The pattern is grey, so that Facade can give it a wall colour by tinting. A tile holds 12 by
    /// 10 cells, with wall near a cell's edge and pane in its middle.
    /// </summary>
    private static readonly Tiling Windows = new("city windows", 8, 8, (u, v) =>
    {
        bool pane = Tilings.CellEdge(u * 12, v * 10) > 0.24f;
        float soot = Maths.Ramp(0.5f, 0.75f, Noise.TilingFractal(u, v, 5, 3));
        return new Texel(Tilings.Grey(pane ? 0.14f : 0.72f - soot * 0.4f), pane ? -0.4f : 0);
    }, pixels: 256);

    private static readonly Coating Slate = Coating.Paint(0x48505a);

    public static Colour GroundOf(int district) => Colour.Hex(district switch
    {
        1 => 0x4c5450,
        2 => 0x54442e,
        3 => 0x3c5434,
        4 => 0x5a5044,
        _ => 0x44505c,
    });

    public static Coating Facade(int rgb) => new Coating(Windows).Tinted(rgb);

    public static void Lot(this Site at, int district, double tallest)
    {
        // One draw decides both the kind of building and its extras, so the thresholds below all
        // divide the same 0 to 1.
        double luck = at.Between(0, 1);
        double height = tallest * at.Between(0.55, 1);
        switch (district)
        {
            // Tested ahead of the district numbers, so luck above 0.84 makes a ruin in any
            // district. The later cases see 0.84 at most: the 0.42 of district 5 splits its
            // standing lots in half.
            case var _ when luck > 0.84:
                at.Ruin(height);
                break;
            case 1:
                at.Tower(at.OneOf(0xb8b8a8, 0x90a8a4, 0xa89884), 2.4, 2.3, height);
                break;
            case 2:
                at.Gabled(0x9a6048, Slate, 2.6, 2.3, Math.Min(height, 2));
                // The walls stop at 2 and the ridge about 1.1 above them, so a chimney of height +
                // 3.5 clears the roof. A height of 0 asks for none.
                at.Chimney(luck < 0.35 ? height + 3.5 : 0);
                break;
            case 3 when luck < 0.45:

                foreach (Site spot in at.Scatter(3, 1.8, 1.8))
                {
                    spot.Lump(Coating.Cloth(at.OneOf(0x4a6a34, 0x6a7030, 0x8a6428)), (0, 1, 0), (1.7, 2, 1.7), 0.4);
                }
                break;
            case 3:
                at.Gabled(0xd0c4a0, Coating.Paint(0x58907c), 2.5, 2.2, height * 0.8);
                break;
            case 4:
                at.At(0, 0, 0, yaw: at.OneOf(0, 90))
                    .Gabled(at.OneOf(0xd0b890, 0xb89878), Coating.Paint(0x844c3c), 2.3, 2.1, height * 0.75);
                // With luck under 0.1 this is a spire that rises 4.6 above the walls. Otherwise
                // the profile shrinks to a cap 0.1 high, which the pitched roof covers.
                at.Lathe(
                    Slate, (0, height * 0.75, 0), (0.6, 0), (0.55, luck < 0.1 ? 2 : 0), (0, luck < 0.1 ? 4.6 : 0.1));
                break;
            case 5 when luck < 0.42:
                at.Containers();
                break;
            default:
                at.Tower(at.OneOf(0x8094a8, 0x98a0a4), 2.5, 2.4, height);
                break;
        }
    }

    /// <summary>A street lamp or a wreck, beside or on a ring road.</summary>
    public static void Roadside(this Site at)
    {
        if (at.Between(0, 1) < 0.5)
        {
            at.Lamp((0, 1.5, 0), 0xffc070, 5).Halo((0, 1.3, 0), 0xffb050, 1, 0.7);
            return;
        }

        at.At(0, 0, 0, yaw: at.Between(-30, 30))
            .Box(Coating.Paint(at.OneOf(0xb03828, 0xc8a030, 0xc8c8c0)), (0, 0.2, 0), (1.2, 0.35, 0.55), 0)
            .Box(Coatings.DarkSteel, (0, 0.45, 0), (0.6, 0.2, 0.5), 0);
    }

    /// <summary>A flat-roofed block with a few lights still on.</summary>
    public static Site Tower(this Site at, int rgb, double width, double depth, double height)
    {
        // Boxes are placed by their middles, hence height / 2. The chain moves up to the roof for
        // its last box, so the method returns at, not the chain's end.
        at.Backdrop(Facade(rgb), (0, height / 2, 0), (width, height, depth))
            .Box(Coating.Paint(rgb).Shaded(0.62), (0, height, 0), (width + 0.15, 0.2, depth + 0.15), 0)
            .At(at.Between(-0.2, 0.2) * width, height, at.Between(-0.2, 0.2) * depth)
            .Box(Slate, (0, 0.3, 0), (0.8, 0.5, 0.6), 0);
        // One light for each 2 cm of height begun: a tower of 2.4 gets two.
        for (int i = 0; i < height / 2; i++)
        {
            // Half the depth either way puts the light on the front or the back wall, and its
            // thickness of 0.06 leaves it 0.03 proud.
            Xyz window = (at.Between(-0.38, 0.38) * width, at.Between(0.2, 0.85) * height, at.OneOf(-0.5, 0.5) * depth);
            at.Box(Coating.Glow(0xffc060), window, (0.34, 0.4, 0.06), 0);
        }

        return at;
    }

    /// <summary>A house with a pitched roof whose ridge runs along Z.</summary>
    public static Site Gabled(this Site at, int rgb, Coating roof, double width, double depth, double height) => at
        .Backdrop(Facade(rgb), (0, height / 2, 0), (width, height, depth))
        .Prism(roof, (0, height, 0), depth + 0.2, (-width * 0.55, 0), (width * 0.55, 0), (0, width * 0.42));

    /// <summary>
    /// Burns about the site's own origin, so callers first move the site to where the fire should
    /// be.
    /// </summary>
    public static void Blazing(this Site at) => at
        .Lump(Coating.Glow(0xff7820), default, (1, 1.1, 1), 0.6)
        .Lamp((0, 1.6, 0), 0xff7830, 14).Halo((0, 1, 0), 0xff5818, 3, 0.55);

    private static void Ruin(this Site at, double height)
    {
        // Three walls stand round the back and sides; the -Z side stays open.
        foreach (Site wall in (Site[])[at.At(0, 0, 1.1), at.At(1.1, 0, 0, yaw: 90), at.At(-1.1, 0, 0, yaw: 90)])
        {
            // The top runs back from x 1.2 to -1.2, so the outline closes without crossing itself.
            // The query draws new heights whenever it is enumerated; the spread below does so
            // once.
            var brokenTop = Enumerable.Range(0, 5).Select(i => (1.2 - i * 0.6, height * at.Between(0.35, 1)));
            wall.Prism(Facade(0x6a625a), default, 0.25, [(-1.2, 0), (1.2, 0), .. brokenTop]);
        }

        at.Lump(Coatings.Concrete, default, (2.8, 1.3, 2.8), 0.5);
        if (at.Between(0, 1) < 0.45)
        {
            at.At(0, 0.8, 0).Blazing();
        }
    }

    private static void Chimney(this Site at, double height)
    {
        if (height > 0)
        {
            // The last point returns to the axis 0.2 below the lip, which leaves a sunken mouth.
            at.Lathe(
                Coating.Paint(0x8a5038), (0.8, 0, 0.6), (0.5, 0), (0.3, height), (0.38, height + 0.2), (0, height));
        }
    }

    private static void Containers(this Site at)
    {
        foreach (Site stack in at.Row(3, (-0.9, 0, 0), (0.9, 0, 0)))
        {
            // Counting down to 0 keeps the lowest container on the ground, so a stack has one to
            // three. Levels are 0.76 apart and boxes 0.72 high, which leaves a thin gap.
            for (int level = at.OneOf(0, 1, 2); level >= 0; level--)
            {
                Coating paint = Coating.Paint(at.OneOf(0x3a6a94, 0xa04030, 0xc09830, 0x4a7a54));
                stack.Box(paint, (0, 0.38 + level * 0.76, 0), (0.8, 0.72, 2.4), 0);
            }
        }
    }
}
