/*
 * Paints the battle's HUD textures in code and puts them on nodes. A texture property passes a
 * name and a paint routine to Picture, which goes through the asset cache and scales the painter
 * to 100 units across; Trophy goes through Artwork instead, as a sprite. Over wraps a texture or a
 * plain colour in a material, and Show gives a node the renderer for it. Fills within a picture
 * are layered, later ones over earlier ones, so their order matters.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Screens;

/// <summary>The pictures that lie over a battle, each drawn from 0 to 100 units across.</summary>
internal static class HudArt
{
    /// <summary>How much larger than its skull the trophy's picture is.</summary>
    public const float TrophyHalo = 1.6f;

    private static readonly Colour Ink = Theme.Ink;
    private static readonly Colour Blood = new(0.5f, 0.015f, 0.01f);
    private static readonly Colour DriedBlood = new(0.17f, 0f, 0f);

    /// <summary>The tint of the HUD's plates, which lets a little of the scene through.</summary>
    public static Colour Veil => Colour.White.WithAlpha(0.8f);

    public static Texture Reticle => Picture("reticle", 64, painter =>
    {
        Stencil tick = Stencil.Line(9f, (50f, 74f), (50f, 89f));
        // One tick, turned by 0, 90, 180 and 270 degrees about the centre, makes all four arms.
        Stencil cross = Stencil.Union(Enumerable.Range(0, 4).Select(i => tick.Turned(90f * i, 50f, 50f)))
            + Stencil.Circle(50f, 50f, 7f);
        // The grown dark copy goes first and is left showing as an outline round the white.
        painter.Fill(cross.Grown(5f), Ink).Fill(cross, Colour.White);
    });

    /// <summary>A band well inside the rim, since a bullet's triangle cuts the corner of its arc.</summary>
    public static Texture BulletBand => Picture("bullet-band", 192, painter =>
        painter.Fill(Stencil.Circle(50f, 50f, 30f).Outlined(4.6f), Colour.Hex(0xFFC860)));

    /// <summary>
    /// Shares its centre and its radius of 30 with BulletBand, so that the bullets lie along the
    /// track.
    /// </summary>
    public static Texture BulletTrack(float fromDegrees, float toDegrees) => Picture("bullet-track", 192, painter =>
        painter.Fill(Stencil.Arc(50f, 50f, 30f, 7.2f, fromDegrees, toDegrees), Ink.WithAlpha(0.62f)));

    public static Texture DwellRing => Picture("dwell", 128, painter =>
        painter.Fill(Stencil.Circle(50f, 50f, 43f).Outlined(9f), Colour.White));

    /// <summary>The share of the radar's radius inside its rim, where the blips and the view lie.</summary>
    public const float RadarInside = 0.81f;

    /// <summary>The view, lighter than the radar's disc and laid over it.</summary>
    public static readonly Colour RadarSight = new(0.9f, 0.87f, 0.78f, 0.13f);

    /// <summary>The radar's disc, with two rings at the given shares of its radius.</summary>
    public static Texture RadarDisc(float nearRing, float farRing) => Picture("radar", 320, painter =>
    {
        // 50 * 0.81 gives a radius of 40.5; the cross lines are cut to it, which keeps them out of
        // the outer band.
        Stencil disc = Stencil.Circle(50f, 50f, 50f * RadarInside);
        // Joined with its own quarter turn, this makes a small plus, 44.7 units from the centre
        // and so outside the inner disc.
        Stencil bar = Stencil.Rectangle(50f, 5.3f, 6.6f, 2.2f);
        Colour line = new(0.9f, 0.87f, 0.78f, 0.16f);
        painter.Fill(Stencil.Circle(50f, 50f, 49f), Ink.WithAlpha(0.78f))
            .Fill(Stencil.Circle(50f, 50f, 50f * nearRing).Outlined(0.7f) + Stencil.Circle(50f, 50f, 50f * farRing)
                .Outlined(0.7f), line)
            .Fill((Stencil.Rectangle(50f, 50f, 100f, 0.5f) + Stencil.Rectangle(50f, 50f, 0.5f, 100f)) & disc, line)
            .Fill(disc.Outlined(0.7f) + Stencil.Circle(50f, 50f, 49f).Outlined(0.8f), line.WithAlpha(0.4f))
            .Fill(Stencil.Polygon((50f, 54.5f), (46.6f, 46.5f), (50f, 48.3f), (53.4f, 46.5f)), line.WithAlpha(1f))
            .Fill(bar + bar.Turned(90f, 50f, 5.3f), line.WithAlpha(1f));
    });

    /// <summary>Health on the left half, the lack of it on the right, where the band is dark and bloodied.</summary>
    public static Texture HealthStrip => Picture("health", 128, painter => painter.Fill(
        Stencil.Rectangle(50f, 50f, 200f, 70f),
        point => point.X < 50f ? Theme.Good.Shaded(0.75f + point.Y / 300f) : new(0.24f, 0.09f, 0.08f, 0.8f),
        softness: 14f));

    public static Texture Blip => Picture("blip", 48, painter => painter
        .Fill(Stencil.Circle(50f, 50f, 34f), new Colour(1f, 0.6f, 0.1f, 0.4f), softness: 26f)
        .Fill(Stencil.Circle(50f, 50f, 22f), new Colour(1f, 0.8f, 0.3f)));

    public static Texture SkullEyes => Picture("skull-eyes", 128, painter => painter.Fill(Eyes, Colour.White, 5f));

    /// <summary>A skull that has been earned: lit from behind, with burning eyes.</summary>
    public static Sprite Trophy => Artwork.Paint("trophy", 160, 160, painter =>
    {
        // 50 * (1.6 - 1) = 30 units on each side, which centres the 100 unit skull in a picture of
        // 160 and leaves room for the glow.
        const float inset = 50f * (TrophyHalo - 1f);
        Stencil skull = Icons.SkullShape.Moved(inset, inset);
        painter.Fill(skull.Grown(2f), Theme.Accent.WithAlpha(0.5f), softness: 34f)
            .Fill(skull, at => Theme.Bone.Shaded(0.5f + at.Y / 260f + 0.2f * Artwork.Clouds(at, 9f, 9f)))
            .Fill(Icons.SkullHollows.Moved(inset, inset) & skull, Ink)
            .Fill(Eyes.Moved(inset, inset), Theme.Accent, softness: 5f);
    });

    public static Texture BloodFrame => Picture("blood-frame", 512, painter =>
    {
        painter.Fill(painter.Everything, point =>
        {
            // Distance from the centre along each axis, as a share: 0 in the middle, 1 at an edge.
            Vector2 fromCentre = Vector2.Abs(point - new Vector2(50f)) / 50f;
            // A cubic norm gives a rounded square: 1 at the middle of an edge, about 1.26 in a
            // corner.
            float rim = MathF.Cbrt(MathF.Pow(fromCentre.X, 3f) + MathF.Pow(fromCentre.Y, 3f));
            float ragged = rim + (Noise.Fractal(new Vector3(point.X * 0.16f, point.Y * 0.09f, 3f)) - 0.5f) * 0.4f;
            // The smooth rim gives a faint haze from 0.45 outwards and the ragged one the dense
            // edge; the weights add up to 1, and the middle stays clear.
            float alpha = 0.4f * Maths.Ramp(0.45f, 1f, rim) + 0.6f * Maths.Ramp(0.88f, 1.02f, ragged);
            return Colour.Lerp(Blood, DriedBlood, Maths.Ramp(0.85f, 1.3f, ragged)).WithAlpha(alpha);
        });
        // The fixed seed repeats the same drops at each painting. Adding or reordering draws in
        // the loop changes them all.
        var random = new Random(5);
        for (int i = 0; i < 90; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // From 38 to 58 units out, so some drops fall partly or wholly beyond the edge.
            float reach = 38f + 20f * random.NextSingle();
            // Cubing favours small drops: a draw of 0.5 gives about 0.49, while the largest come
            // near 1.8.
            float size = 0.3f + 1.5f * MathF.Pow(random.NextSingle(), 3f);
            Stencil drop = Stencil.Ellipse(50f + cos * reach, 50f + sin * reach, size * 0.56f, size);
            painter.Fill(drop.Roughened(0.2f, 0.8f, i), Blood.WithAlpha(0.8f));
        }
    });

    public static Texture ClawMarks => Picture("claws", 320, painter => Wound(
        painter,
        Stencil.Union(Enumerable.Range(0, 4).Select(i =>
        {
            float length = i is 0 or 3 ? 32f : 42f;
            // Taking away a slightly longer ellipse, shifted left, leaves a crescent along the
            // right side, 4.2 units wide at its middle.
            Stencil gash = Stencil.Ellipse(0f, 0f, 6.5f, length) - Stencil.Ellipse(-4.2f, 0f, 6.5f, length + 1f);
            // Turned while still at the origin, then moved, so that each gash tilts in place: -4
            // degrees at x 27 up to 3.5 at x 66.
            return gash.Turned(-4f + 2.5f * i).Moved(27f + 13f * i, 50f);
        }))));

    /// <summary>A ring of punctures, the fangs deepest, in a bruise, with blood running from some.</summary>
    public static Texture BiteMark => Picture("bite", 320, painter =>
    {
        const int Teeth = 8;
        Stencil Row(float from, float to)
        {
            return Stencil.Union(Enumerable.Range(0, Teeth).Select(i =>
            {
                // Each tooth sits in the middle of its slot: from 15 to 165 the slots are 18.75
                // degrees wide and the first tooth is at 24.375.
                float degrees = from + (to - from) * (i + 0.5f) / Teeth;
                (float sin, float cos) = MathF.SinCos(degrees * MathF.PI / 180f);
                bool fang = i is 1 or Teeth - 2;
                // An ellipse's long side points along y, which is 90 degrees, so this turn makes
                // it point out from the centre.
                Stencil hole = Stencil.Ellipse(0f, 0f, fang ? 2.4f : 1.6f, fang ? 5.5f : 3f).Turned(degrees - 90f);
                // Teeth 0, 3 and 6 bleed. The drops of 4 and 11 units ignore the tooth's bearing,
                // so blood runs down in both rows. The other teeth get a dot too small to show
                // outside the hole.
                Stencil run = i % 3 == 0
                    ? Stencil.Line(1.2f, (0f, 0f), (cos * 5f, sin * 5f - 4f), (cos * 6f, sin * 6f - 11f))
                    : Stencil.Circle(0f, 0f, 0.1f);
                return (hole + run).Moved(50f + 27f * cos, 50f + 18f * sin);
            }));
        }

        // The same half axes, 27 and 18, as the teeth are placed on, so the bruise follows them.
        Stencil jaw = Stencil.Ellipse(50f, 50f, 27f, 18f);
        painter.Fill(jaw.Grown(7f).Roughened(2f, 5f, 4), Blood.WithAlpha(0.16f), softness: 6f)
            .Fill(jaw.Outlined(7f).Roughened(1.5f, 4f, 7), DriedBlood.WithAlpha(0.3f), softness: 4f);
        Wound(painter, Row(15f, 165f) + Row(195f, 345f));
    });

    public static Texture Splash(int seed) => Picture($"splash-{seed}", 320, painter =>
    {
        var random = new Random(seed);
        Stencil blot = Stencil.Circle(50f, 52f, 15f).Roughened(6f, 9f, seed);
        for (int i = 0; i < 26; i++)
        {
            float reach = 16f + 26f * random.NextSingle();
            // Farther drops are thinner: the half width falls from 3.16 at a reach of 16 to 0.82
            // at 42, and must stay above zero if the reach grows.
            Stencil drop = Stencil.Ellipse(0f, reach, 4.6f - reach * 0.09f, 2f + 4f * random.NextSingle());
            // Turning about the origin before the move swings the drop round the blot and keeps it
            // pointing outwards. At the farthest, 52 + 42 + 6 just reaches the top edge.
            blot += drop.Turned(360f * random.NextSingle()).Moved(50f, 52f);
        }

        painter.Fill(blot, new Colour(0.2f, 0.3f, 0.02f, 0.8f))
            .Fill(blot.Grown(-1.4f), new Colour(0.55f, 0.74f, 0.1f, 0.6f), softness: 2f);
    });

    /// <summary>
    /// The eye at x 35 is mirrored about 50 to give its twin at 65. SkullEyes and Trophy both use
    /// it, so their eyes match.
    /// </summary>
    private static Stencil Eyes => Stencil.Circle(35f, 48f, 4.5f).Mirrored(50f);

    /// <summary>A see-through material that no wall hides and no fog dims.</summary>
    public static Material Over(Texture? texture, Colour? colour = null) => new(Shading.Unlit, Blend.Alpha)
    {
        Texture = texture,
        Colour = colour ?? Colour.White,
        AlwaysVisible = true,
        Fogged = false,
    };

    /// <summary>
    /// Without a shape the renderer starts with no mesh. With one it gets a Mesh of its own, so
    /// RadarView can replace its wedge's data without changing another renderer.
    /// </summary>
    public static MeshRenderer Show(Node node, MeshData? shape, Material material, int order = 0) =>
        node.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material, renderer.SortingOrder) =
            (shape is null ? null : new Mesh(shape), material, order));

    /// <summary>
    /// The name is part of the cache key, which is why Splash puts its seed in it. Pixels set only
    /// the sharpness: 320 of them make 3.2 to a unit.
    /// </summary>
    public static Texture Picture(string name, int pixels, Action<Painter> paint) =>
        new(Asset.Cached($"battle/hud/{name}", () =>
        {
            var painter = new Painter(pixels, pixels, pixels / 100f);
            paint(painter);
            return painter.ToTexture();
        }))
        { Repeat = false };

    private static void Wound(Painter painter, Stencil cuts)
    {
        // Roughened once and shared by the three fills, so that halo, flesh and dark core follow
        // the same torn edge.
        Stencil torn = cuts.Roughened(0.9f, 3f);
        painter.Fill(torn.Grown(2f), Blood.WithAlpha(0.45f), softness: 6f)
            .Fill(torn, new Colour(0.72f, 0.04f, 0.02f))
            .Fill(torn.Grown(-1.1f), DriedBlood, softness: 1.2f);
    }
}
