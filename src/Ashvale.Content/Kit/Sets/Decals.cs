/*
 * Describes ready-made decals, each a name, a size in pixels and a callback that paints it only
 * when the decal is rendered. The blood stains go through Blood, which turns a function for the
 * cover at a point into a picture, with BloodAt for the colour and Wander and Drops for ragged
 * edges and spatter. Papers, signs and lettering are layers of stencils, painted from the bottom
 * up and mostly aged by Weathered at the end. All the irregularity comes from noise sampled by
 * position, not from a random generator, so a decal looks the same each time it is painted.
 */
using static Ashvale.Content.Kit.Noise;
using static Ashvale.Engine.Maths;

namespace Ashvale.Content.Kit.Sets;

/// <summary>The stains, papers and signs that many sets share.</summary>
public static class Decals
{
    /// <summary>
    /// With its bounds reversed, Ramp falls: cover is full within 0.53 of the centre and gone
    /// beyond 0.56, before Wander shifts the edge. Drops grow rarer outwards. Taking the larger of
    /// the two keeps overlaps from adding up.
    /// </summary>
    public static Decal BloodPool { get; } = Blood("pool", point => Math.Max(
        Ramp(0.56f, 0.53f, point.Length() + Wander(point, 1) * 1.1f), Drops(point, 22, 0.8f + point.Length() * 0.1f)));

    public static Decal BloodSplash { get; } = Blood("splash", point =>
    {
        // The noise depends only on the direction from the centre, so each spike runs straight
        // outwards. The fourth power leaves just a few long ones: noise of 0.5 reaches 0.04
        // further, and 0.9 reaches 0.46.
        float spikes = MathF.Pow(Value(new Vector3(point.Normalized() * 7, 0)), 4) * 0.7f;
        float core = Ramp(0.26f, 0.23f, point.Length() + Wander(point, 2) * 0.6f - spikes);
        return Math.Max(core, Drops(point, 26, 0.68f + point.Length() * 0.24f));
    });

    /// <summary>Where a body was dragged, from the bottom of the picture to the top.</summary>
    public static Decal BloodTrail { get; } = Blood("trail", point =>
    {
        // Sideways distance from a middle line that sways as the trail climbs.
        float off = point.X + MathF.Sin(point.Y * 3) * 0.25f;
        // The noise changes much faster across the trail than along it, which draws it out into
        // long streaks. The heaves below do the opposite and break the streaks into bands.
        float smears = Fractal(new Vector3(off * 8, point.Y * 2.2f, 3));
        float heaves = Fractal(new Vector3(point.X * 1.5f, point.Y * 7, 8)) - 0.5f;
        // The squared distance thins the smear towards its sides, and the last term thins it
        // towards the top, by 0.16 in all from one end to the other.
        float smeared = Ramp(0.45f, 0.62f, smears + heaves * 0.6f + 0.12f - off * off * 0.7f - point.Y * 0.08f);
        // Squeezing X and stretching Y in the noise makes the drops about five times as wide as
        // they are high.
        return Math.Max(smeared * 0.9f, Drops(point * new Vector2(0.3f, 1.6f), 24, 0.82f + off * off * 0.15f));
    });

    /// <summary>A splash on a wall that has run down it.</summary>
    public static Decal BloodRun { get; } = Blood("run", point =>
    {
        // Measured from the point of impact, which lies above the middle. The factor of 1.4
        // flattens the splash.
        var fromHit = new Vector2(point.X, (point.Y - 0.42f) * 1.4f);
        // The noise varies with X alone, so each run is a vertical column. The further below the
        // hit, the stronger a column must be: on the middle line, one unit of fromHit down, its
        // noise has to pass 0.68 instead of 0.48. Columns to the sides end sooner.
        float runs = Ramp(0, 0.04f, Value(point.X * 24, 0, 1) - 0.48f + fromHit.Y * 0.2f - point.X * point.X * 0.9f);
        float splash = Ramp(0.36f, 0.33f, fromHit.Length() + Wander(point, 3) * 1.1f);
        return Math.Max(Math.Max(splash, fromHit.Y < 0 ? runs : 0), Drops(point, 25, 0.73f + fromHit.Length() * 0.16f));
    });

    /// <summary>
    /// The first layer is the smear below the palm, which breaks into streaks and fades downwards.
    /// The second joins four fingers, a palm and a thumb into one stencil before roughening, so
    /// that no seams show. The fingers fan out from 0.06 apart at the base to 0.1 at the tips, and
    /// the middle two end at 0.87, the outer two at 0.83.
    /// </summary>
    public static Decal HandPrint { get; } = new("hand print", 128, 128, painter => painter
        .Fill(Stencil.Rectangle(0.5f, 0.27f, 0.24f, 0.5f), point =>
            BloodAt(point).WithAlpha(Ramp(0.75f, 1, Value(point.X * 44, point.Y * 2) + point.Y * 0.9f)))
        .Fill(
            Stencil.Union(Enumerable.Range(0, 4).Select(i =>
                    Stencil.Line(
                        0.05f, (0.41f + i * 0.06f, 0.68f), (0.34f + i * 0.1f, 0.89f - Math.Abs(i - 1.5f) * 0.04f)))
                .Append(Stencil.Circle(0.5f, 0.55f, 0.12f) + Stencil.Line(0.055f, (0.6f, 0.55f), (0.75f, 0.67f))))
                .Roughened(0.02f, 0.08f),
            BloodAt));

    /// <summary>Soot, oil or damp: a soft dark patch.</summary>
    public static Decal Stain { get; } = new("stain", 128, 128, painter => painter.Fill(
        Stencil.Circle(0.5f, 0.5f, 0.26f).Roughened(0.14f, 0.25f), Colour.Hex(0x14120e)
            .WithAlpha(0.8f), softness: 0.12f));

    /// <summary>
    /// A sheet 1 unit high is 72 / 96 = 0.75 wide here, so 0.375 is its middle. The print has 12
    /// rows to the unit, inked over the lowest 35% of each. The row number goes into the noise, so
    /// the gaps between words cut straight through a row but differ from one row to the next.
    /// </summary>
    public static Decal Paper { get; } = new("paper", 72, 96, painter => painter
        .Fill(Stencil.Rectangle(0.375f, 0.5f, 0.72f, 0.97f), Colour.Hex(0xc8c4b0))
        .Fill(Stencil.Rectangle(0.375f, 0.5f, 0.52f, 0.76f), point => Colour.Hex(0x484848).WithAlpha(
            Tilings.Fraction(point.Y * 12) < 0.35f && Value(point.X * 18, MathF.Floor(point.Y * 12)) > 0.3f ? 0.55f
                : 0))
        .Retouch(Weathered));

    /// <summary>Lettering on a plate with a thin border.</summary>
    public static Decal Sign(string text, int plate, int ink = 0xe8e8e0, float aspect = 4) =>
        new($"sign {text} {plate} {aspect}", (int)(96 * aspect), 96, painter => painter
            .Fill(painter.Everything, Colour.Hex(plate))
            .Fill(Stencil.Rectangle(aspect / 2, 0.5f, aspect - 0.14f, 0.86f, 0.05f).Outlined(0.025f), Colour.Hex(ink))
            .Fill(Fitted(text, aspect, 0.64f), Colour.Hex(ink))
            .Retouch(Weathered));

    /// <summary>Worn lettering painted straight onto a surface.</summary>
    public static Decal Lettering(string text, int ink, float aspect = 4) =>
        new($"lettering {text} {ink}", (int)(96 * aspect), 96, painter => painter
            .Fill(Fitted(text, aspect, 0.9f), Colour.Hex(ink))
            .Retouch(
                (point, colour) => colour.WithAlpha(colour.A * Ramp(0.25f, 0.5f, Fractal(new Vector3(point * 7, 2))))));

    /// <summary>Words daubed by hand, with runs under them.</summary>
    public static Decal Scrawl(string text, int ink = 0x6c1611, float aspect = 4) =>
        new($"scrawl {text} {ink}", (int)(128 * aspect), 128, painter =>
        {
            // Set a little above the middle, to leave room for the runs beneath.
            Stencil words = Fitted(text, aspect * 0.95f, 0.6f).Moved(0, 0.1f);
            var daubed = new Stencil(Rect.Between(Vector2.Zero, painter.Size), point =>
            {
                Vector2 wobble = new(Value(point.X * 4, point.Y * 3) - 0.5f, Value(point.X * 2.5f, 9) - 0.5f);
                // Depends on X alone, so that a run falls straight. Most noise below 0.62 gives no
                // run at all, and the longest is 0.32 of the picture's height.
                float run = Ramp(0.62f, 0.9f, Value(point.X * 38, 4)) * 0.32f;
                float Letters(float above) => words.DistanceAt(point + wobble * 0.16f + new Vector2(0, above));
                // Looking up the letters from higher up draws them lower down, and the smallest
                // distance joins the copies into one shape. A run of 0.3 has copies 0, 0.1, 0.2
                // and 0.3 below the letters.
                return Math.Min(Letters(0), Math.Min(Letters(run / 3), Math.Min(Letters(run * 2 / 3), Letters(run))));
            });
            painter.Fill(daubed.Roughened(0.02f, 0.06f).Grown(-0.008f), Colour.Hex(ink).WithAlpha(0.92f));
        });

    /// <summary>A torn bill with a headline over small print.</summary>
    public static Decal Notice(string headline, int band) => new($"notice {headline}", 144, 192, painter => painter
        .Fill(Stencil.Rectangle(0.375f, 0.5f, 0.72f, 0.97f), Colour.Hex(0xd0cab0))
        .Fill(Stencil.Rectangle(0.375f, 0.78f, 0.64f, 0.3f), Colour.Hex(band))
        .Fill(Stencil.Text(headline, 0.375f, 0.78f, headline.Contains('\n') ? 0.11f : 0.17f, 0.58f),
            Colour.Hex(0xf0ecd8))
        .Fill(Stencil.Rectangle(0.375f, 0.33f, 0.58f, 0.48f), point => Colour.Hex(0x383838).WithAlpha(
            Tilings.Fraction(point.Y * 14) < 0.4f && Value(point.X * 22, MathF.Floor(point.Y * 14)) > 0.28f ? 0.7f : 0))
        .Erase(Stencil.Circle(0.8f, -0.04f, 0.24f).Roughened(0.08f, 0.15f))
        .Retouch(Weathered));

    /// <summary>Slanted warning stripes.</summary>
    public static Decal Stripes(int rgb = 0xc8a028) => new($"stripes {rgb}", 384, 48, painter => painter
        .Fill(painter.Everything, point =>
            Tilings.Fraction((point.X + point.Y) * 0.75f) < 0.5f ? Colour.Hex(rgb) : Colour.Hex(0x1c1c1c))
        .Retouch(Weathered));

    /// <summary>Darkens a picture unevenly, as years of dirt do.</summary>
    public static Colour Weathered(Vector2 point, Colour colour) =>
        colour.Shaded(0.68f + Fractal(new Vector3(point * 3.5f, 5), 5) * 0.5f);

    /// <summary>
    /// Divides the height among the lines, with a tenth extra for each line after the first: a size
    /// of 0.64 stays as it is for one line and becomes 0.64 / 2.1, about 0.3, for two.
    /// </summary>
    private static Stencil Fitted(string text, float aspect, float size) =>
        Stencil.Text(text, aspect / 2, 0.5f, size / (text.Count('\n') * 1.1f + 1), aspect - 0.3f);

    /// <param name="coverAt">How much blood lies at a point, with both axes running from -1 to 1.</param>
    private static Decal Blood(string name, Func<Vector2, float> coverAt) => new($"blood {name}", 248, 248, painter =>
        painter.Fill(painter.Everything, point =>
        {
            Vector2 centred = point * 2 - Vector2.One;
            // Fades the cover out over the last 15% before each edge, so that a stain which
            // reaches the border isn't cut off in a straight line.
            float inside = Ramp(1, 0.85f, Math.Max(Math.Abs(centred.X), Math.Abs(centred.Y)));
            return BloodAt(point).WithAlpha(coverAt(centred) * inside * 0.93f);
        }));

    /// <summary>
    /// Takes the point as the painter gives it, not centred, so the hand print can share it with
    /// the stains.
    /// </summary>
    private static Colour BloodAt(Vector2 point) =>
        Colour.Lerp(Colour.Hex(0x1c0807), Colour.Hex(0x481612), Fractal(new Vector3(point * 10, 0)));

    /// <summary>
    /// A shift between -0.5 and 0.5 for the distance to an outline. Each seed reads another slice
    /// of the noise, which keeps the stains from sharing one shape.
    /// </summary>
    private static float Wander(Vector2 point, int seed) => Fractal(new Vector3(point * 3.5f, seed * 9), 5) - 0.5f;

    /// <summary>
    /// Density sets how fine the spatter is, and rarity how high the noise must rise to leave a
    /// drop: at 0.8, noise of 0.8 gives nothing and 0.83 full cover. The narrow step between them
    /// is the soft rim.
    /// </summary>
    private static float Drops(Vector2 point, float density, float rarity) =>
        Ramp(rarity, rarity + 0.03f, Value(new Vector3(point * density, 7)));
}
