/*
 * Builds street fronts out of boxes, tubes, sheets and painted decals, each as an extension that
 * draws on the site it is given. Tenement raises a block and hands its face to UpperStoreys, Shop
 * sets a name board over a Shutter, and FireEscape joins its landings with Railing and Stair.
 * Railing also serves the prison galleries. Repeated parts are spaced by cutting a length to a
 * whole count and spreading that count evenly, so real gaps differ slightly from the nominal ones.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>House fronts and what hangs on them. A front runs along +X from its site and faces -Z.</summary>
public static class Buildings
{
    public const double Storey = 3.6;

    private const double Bay = 2.9;

    private static readonly Decal DarkWindow = Window("dark", 0x10181e, 0x34485a);
    private static readonly Decal LitWindow = Window("lit", 0xd88838, 0xffd890) with { Glows = true };

    /// <summary>
    /// Paints the dark window first and a ragged hole over it. Static fields are set in the order
    /// written, so keep DarkWindow above this one.
    /// </summary>
    private static readonly Decal BrokenWindow = new("window broken", 96, 144, painter =>
    {
        DarkWindow.Paint(painter);
        painter.Fill(Stencil.Star(0.36f, 0.4f, 0.26f, 0.12f, 7).Roughened(0.07f, 0.1f), Colour.Hex(0x040506));
    });

    /// <summary>A block whose upper storeys have windows. Its ground floor is left bare, to be dressed.</summary>
    public static void Tenement(this Site at, Coating wall, double width, int storeys, double depth = 10)
    {
        // Three storeys give 3 * 3.6 + 1.2 = 12. UpperStoreys centres its cornice at 11.8, so it
        // covers the block's upper edge.
        double height = storeys * Storey + 1.2;
        at.Block(wall, (width / 2, height / 2, depth / 2), (width, height, depth)).UpperStoreys(width, storeys);
    }

    /// <summary>The windows, string course and cornice above the ground floor of a front.</summary>
    public static void UpperStoreys(this Site at, double width, int storeys)
    {
        Coating stone = Coating.Paint(0x8a867a);
        at.Box(stone, (width / 2, Storey + 0.45, 0), (width + 0.1, 0.26, 0.24), 0)
            .Box(stone, (width / 2, storeys * Storey + 1, 0), (width + 0.4, 0.45, 0.7), 0)
            .Tube(DarkSteel, 0.07, (0.3, 0, -0.1), (0.3, storeys * Storey + 0.8, -0.1));
        // A width of 9 gives 3 bays of 3, with windows at 1.5, 4.5 and 7.5. The width must be at
        // least one Bay, because a count of 0 would be a divisor below.
        int bays = (int)(width / Bay);
        // Starting at 1 leaves the ground floor bare, so a single storey gets the trim but no
        // windows.
        for (int storey = 1; storey < storeys; storey++)
        {
            double y = storey * Storey + 1.2;
            foreach (Site sill in at.Row(bays, (width / bays / 2, y, 0), (width - width / bays / 2, y, 0)))
            {
                // One draw decides both glass and boards: below 0.11 is lit, from there to 0.4
                // broken, the rest dark. Boards need more than 0.88, so they cover dark windows
                // only.
                double luck = at.Between(0, 1);
                sill.At(0, 1.05, 0).Poster(luck < 0.11 ? LitWindow : luck < 0.4 ? BrokenWindow : DarkWindow, 2.05);
                sill.Box(stone, default, (1.65, 0.13, 0.34), 0).Box(stone, (0, 2.17, 0), (1.65, 0.22, 0.14), 0);
                if (luck > 0.88)
                {
                    sill.Boards(3, 1.2, 1.9);
                }
            }
        }
    }

    /// <summary>A closed roller shutter with its box, centred here at its foot.</summary>
    public static void Shutter(this Site at, int rgb, double width, double height)
    {
        Coating slats = Coating.Metal(rgb);
        // A height of 2.9 gives 13 slats about 0.223 apart. Each is 0.02 taller than its share, so
        // tilted neighbours still overlap.
        int count = (int)(height / 0.22);
        foreach (Site slat in at.Row(count, (0, 0.11, -0.04), (0, height - 0.11, -0.04)))
        {
            slat.At(0, 0, 0, pitch: 14)
                .Box(slats.Shaded(at.Between(0.85, 1)), default, (width, height / count + 0.02, 0.04), 0);
        }
    }

    /// <summary>A shuttered shop under its name board, centred here.</summary>
    public static void Shop(this Site at, string name, int rgb, double width = 4.4)
    {
        at.Shutter(0x7a8288, width, 2.9);
        at.At(0, 0, -0.1).Casing(DarkSteel, width, 2.95, wallThickness: 0.1);
        // The box is set back by half its thickness, which leaves its front face at this site's Z
        // 0, where the poster goes.
        at.At(0, 3.42, -0.16).Box(DarkSteel, (0, 0, 0.08), (width + 0.2, 0.8, 0.16))
            .Poster(Decals.Sign(name, rgb, aspect: 6), 0.72, width + 0.1);
    }

    /// <summary>Glowing tube lettering, centred here, that lights the street.</summary>
    public static void Neon(this Site at, string text, int rgb, double height, float aspect = 4)
    {
        Stencil letters = Stencil.Text(text, aspect / 2, 0.5f, 0.8f / (text.Count('\n') * 1.15f + 1), aspect * 0.86f);
        // This is the pixel height. Upright signs need more, since their width is only a fraction
        // of it: aspect 0.25 gives 96 by 384, aspect 4 gives 448 by 112.
        int pixels = aspect < 1 ? 384 : 112;
        // The wide, soft fill in the sign's colour goes down first, then a thinner and paler core
        // over it, so the order matters.
        var tubes = new Decal($"neon {text}", (int)(pixels * aspect), pixels, painter => painter
            .Fill(letters.Grown(0.01f), Colour.Hex(rgb), softness: 0.035f * Math.Min(1, aspect))
            .Fill(letters.Grown(-0.028f * Math.Min(1, aspect)), Colour.Lerp(Colour.Hex(rgb), Colour.White, 0.6f)))
        { Glows = true };
        // The longer side of the sign, so that light and halo grow with upright and wide signs
        // alike.
        double reach = height * Math.Max(1, aspect);
        at.Box(Coating.Metal(0x1c1820), (0, 0, 0.08), (height * aspect, height, 0.16))
            .Poster(tubes, height)
            .Lamp((0, 0, -1.1), rgb, reach * 3.2, size: 0.5)
            .Halo((0, 0, -0.3), rgb, reach * 0.85, 0.3);
    }

    /// <summary>A sagging striped canopy that slopes out from here.</summary>
    public static void Awning(this Site at, int rgb, double width)
    {
        int stripes = (int)(width / 0.45);
        for (int i = 0; i < stripes; i++)
        {
            // The cast prevents whole-number division, which would put every stripe at the left
            // edge.
            double left = width * ((double)i / stripes - 0.5);
            double torn = at.Between(0.85, 1);
            // The canopy reaches its full 1.5 outward at v 0.77 and then hangs straight down. Each
            // stripe's own torn value shortens its drop, from 0.95 to about 0.71 at 0.85, which
            // makes the hem uneven.
            at.Sheet(Coating.Cloth(i % 2 == 0 ? rgb : 0xc8c0a8), 1, 4, (u, v) =>
                (left + u * width / stripes, -0.95 * Math.Pow(v * torn, 1.8), -1.5 * Math.Min(v * 1.3, 1)));
        }
    }

    /// <summary>A handrail on posts along X, centred here.</summary>
    public static void Railing(this Site at, Coating coating, double length, double height = 1.08, double spacing = 1.3)
    {
        at.Tube(coating, 0.035, (-length / 2, height, 0), (length / 2, height, 0))
            .Tube(coating, 0.02, (-length / 2, height / 2, 0), (length / 2, height / 2, 0));

        // The extra post closes the far end. Length 4 at spacing 1.3 gives 4 posts 1.33 apart, so
        // gaps are never narrower than asked, and a length below the spacing leaves one post.
        foreach (Site post in at.Row((int)(length / spacing) + 1, (-length / 2, 0, 0), (length / 2, 0, 0)))
        {
            post.Tube(coating, 0.026, default, (0, height, 0));
        }
    }

    /// <summary>An open steel stair from here that climbs towards +Z.</summary>
    public static void Stair(this Site at, Coating coating, double width, double rise, double run)
    {
        // A rise of 3.6 gives 15 steps of 0.24. The last tread is level with the top, and treads
        // are 0.04 deeper than their share so that they overlap.
        int steps = (int)(rise / 0.24);

        foreach (Site tread in at.Row(steps, (0, rise / steps, run / steps / 2), (0, rise, run)))
        {
            tread.Box(coating, default, (width, 0.05, run / steps + 0.04), 0);
        }

        foreach (double x in BothSides.Select(side => side * width / 2))
        {
            at.Beam(coating, 0.12, (x, 0, 0), (x, rise, run))
                .Tube(coating, 0.028, (x, 0, 0), (x, 1.1, 0), (x, rise + 1.1, run), (x, rise, run));
        }
    }

    /// <summary>Iron landings up a front, the lowest one storey above here and two metres deep.</summary>
    public static void FireEscape(this Site at, int landings)
    {
        Coating iron = Coating.Metal(0x4a4440);
        for (int i = 1; i <= landings; i++)
        {
            Site landing = at.At(0, i * Storey, 0);
            // The slab's top is level with the landing's site, so railings and stairs can start
            // from height 0.
            landing.Box(iron, (0, -0.05, -0.9), (4, 0.1, 1.8), 0).At(0, 0, -1.8).Railing(iron, 4, spacing: 0.5);
            foreach (int side in BothSides)
            {
                landing.Beam(iron, 0.07, (side * 1.9, -1.1, 0), (side * 1.9, -0.1, -1.7))
                    .At(side * 2, 0, -0.9, yaw: 90).Railing(iron, 1.8, spacing: 0.6);
            }

            // Stairs link one landing to the next, so the top one has none. Turned by 90 degrees,
            // the flight runs along the front from X -1.6 to 1.4, within the landing's 4.
            if (i < landings)
            {
                landing.At(-1.6, 0, -0.4, yaw: 90).Stair(iron, 0.7, Storey, 3);
            }
        }
    }

    /// <summary>
    /// The picture is 2/3 wide for a height of 1, so mirroring at 1/3 repeats the left-hand shape
    /// on the right. The name does more than label the decal: exactly "lit" selects the darker
    /// frame.
    /// </summary>
    private static Decal Window(string name, int bottom, int top) => new($"window {name}", 96, 144, painter => painter
        .Fill(painter.Everything, point =>
            Colour.Lerp(
                Colour.Hex(bottom), Colour.Hex(top), point.Y + Noise.Value(point.X * 9, point.Y * 2) * 0.6f - 0.4f))
        .Fill(Stencil.Polygon((0, 1), (0.26f, 1), (0.12f, 0.3f), (0.14f, 0), (0, 0))
        .Mirrored(1 / 3f), Colour.Hex(0x3a2420).WithAlpha(0.6f))
        .Fill(
            Stencil.Rectangle(1 / 3f, 0.5f, 0.64f, 0.97f).Outlined(0.07f)
                + Stencil.Rectangle(1 / 3f, 0.55f, 0.66f, 0.035f) + Stencil.Rectangle(1 / 3f, 0.5f, 0.025f, 1),
            Colour.Hex(name == "lit" ? 0x241810 : 0x6a685e)));
}
