/*
 * Supplies the station's loose dressing and the furniture its walls reuse. DressPlatform scatters
 * luggage, litter and blood over the platform from fixed positions. Bench and Billboard extend
 * Site, so the wall builders can place them in a wall's own frame, and Advert paints the decal
 * that Billboard then frames.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

internal static partial class Subway
{
    private static void DressPlatform(Site station)
    {
        station.At(-1.9, 0, 3.6, yaw: -20).Suitcase(0x6a3428);
        station.At(5.4, 0, 4.4).Barrel(0x3a5a4a);
        station.At(5.2, 0, 5.6).RubbishBags(3);
        station.At(2.1, 0, 3.7).TrafficCone();
        station.At(1.2, 0, 10.6, yaw: -30).Shroud(Coating.Cloth(0x9aa4b0).Bloodied());
        station.At(1.4, 0, 6).Strew(Decals.Paper, 70, 8, 28, 0.38);
        station.At(1.4, 0, 6).Rubble(Coating.Paint(0xb8b4a0), 90, 8.6, 28, 0.17);
        station.At(1.2, 0, 7).Strew(Decals.BloodSplash, 7, 6, 16, 1.7);
        station.At(-0.8, 0, 5.6, yaw: -62).Mark(Decals.BloodTrail, 4.6, 1);
        station.At(0.9, 0, 4.4).Mark(Decals.BloodPool, 1.8);
    }

    private static void Bench(this Site at)
    {
        foreach (Site slat in at.Row(3, (0, 0.54, -0.22), (0, 0.54, 0.12)))
        {
            slat.Box(Timber, default, (2.6, 0.05, 0.14));
        }

        Array.ForEach(at.Row(2, (0, 0.82, 0.26), (0, 1.02, 0.3)), slat => slat.Box(Timber, default, (2.6, 0.15, 0.05)));

        foreach (double x in (double[])[-1.1, 1.1])
        {
            // One bent tube per side serves as front leg, seat support and backrest post.
            at.Tube(DarkSteel, 0.03, (x, 0, -0.26), (x, 0.5, -0.26), (x, 0.5, 0.26), (x, 1.1, 0.36));
        }

        at.Footprint((0, 0.5, 0), (2.6, 1, 0.6));
    }

    /// <summary>
    /// The panel is 0.14 larger than the poster both ways, leaving a border of 0.07 all round.
    /// </summary>
    private static void Billboard(this Site at, Decal advert) =>
        at.Box(DarkSteel, default, (1.7 * advert.Aspect + 0.14, 1.84, 0.08)).At(0, 0, -0.04).Poster(advert, 1.7);

    /// <summary>
    /// At 320 by 192 the picture is about 1.67 wide for a height of 1, hence the text centred at
    /// 1.2. Mirrored applies to the circle alone, giving a second eye at 0.49, while the smile is
    /// already centred on 0.42. Fills are layered in order, with the weathering last.
    /// </summary>
    private static Decal Advert(string slogan, int ground, int ink) =>
        new($"advert {slogan}", 320, 192, painter => painter
        .Fill(painter.Everything, point => Colour.Hex(ground).Shaded(0.6f + point.Y * 0.6f))
        .Fill(Stencil.Star(0.42f, 0.52f, 0.38f, 0.26f, 14), Colour.Hex(ink))
        .Fill(Stencil.Arc(0.42f, 0.52f, 0.14f, 0.03f, 200, 340) + Stencil.Circle(0.35f, 0.59f, 0.028f)
        .Mirrored(0.42f), Colour.Hex(ground))
        .Fill(Stencil.Text(slogan, 1.2f, 0.54f, 0.22f, 0.76f), Colour.Hex(ink))
        .Fill(Stencil.Circle(1.6f, -0.05f, 0.3f).Roughened(0.14f, 0.2f), Colour.Hex(0xb8b098))
        .Retouch(Decals.Weathered));
}
