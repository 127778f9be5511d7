/*
 * Paints the title lettering and a wide city backdrop in code, and offers both as sprites with a
 * shared request and readiness check. The skyline is layered from far to near: sky, three rows of
 * ruined blocks with mist after each, walking figures, then the ground. Variation comes from
 * Noise.Hash fed with indices or positions, so changing a loop's steps or a draw number also
 * changes the picture.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Stencil;

namespace Ashvale.Content.Screens;

/// <summary>The game's name, and the burning skyline behind it.</summary>
public static class TitleArt
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// These must stay above the two sprites, since static initialisers run in textual order and
    /// the painters use them.
    /// </summary>
    private static readonly Colour Night = Colour.Hex(0x080C10);
    private static readonly Colour Haze = Colour.Hex(0x24403F);
    private static readonly Colour Ember = Colour.Hex(0xD8682A);
    private static readonly Colour Blood = Colour.Hex(0x8E1C14);

    public static Sprite Wordmark { get; } = Artwork.Paint("wordmark", 880, 280, PaintWordmark, sharpness: 1.5f);

    public static Sprite Skyline { get; } = Artwork.Paint("skyline", Width, Height, PaintSkyline, sharpness: 1.25f);

    public static bool IsReady => Wordmark.Texture.IsReady && Skyline.Texture.IsReady;

    public static void Request()
    {
        Wordmark.Texture.Request();
        Skyline.Texture.Request();
    }

    /// <summary>Fills a screen with the skyline, standing on its bottom edge, and stops the pointer.</summary>
    public static void AddSkyline(this Node screen) => screen.AddScrim("Night", Night)
        .AddPicture("Skyline", Skyline, Place.Bottom(0, 0, 0, Height) with { Stretch = Vector2.UnitX });

    private static void PaintWordmark(Painter painter)
    {
        // The points of a crack step by slightly different amounts, so the five are not copies:
        // the first starts at x 130 and ends at 122, the last runs from 770 to 754.
        Stencil cracks = Union(Enumerable.Range(0, 5).Select(i => Line(
            2.2f, (130 + i * 160, 250), (118 + i * 163, 190), (140 + i * 156, 150), (122 + i * 158, 70))));
        // The cracks are cut out before the roughening, so their edges fray along with those of
        // the letters.
        Stencil name = (Text("ASHVALE", 0, 0, 150).Scaled(1.12f, 1.42f).Moved(440, 160).Grown(1.5f) - cracks)
            .Roughened(2.2f, 9);
        Stencil smear = Line(15, (70, 60), (420, 56), (810, 62)).Roughened(6, 26, 2);
        painter.Fill(name.Moved(0, -5), Theme.Ink.WithAlpha(0.85f), softness: 14);
        painter.Fill(smear, Blood);
        for (int i = 0; i < 17; i++)
        {
            float x = 90 + 700 * Noise.Hash(i, 1);
            // Squaring the draw keeps most drips short: 0.5 ends at y 36.5, and only a draw near 1
            // comes close to 8. They start at y 56, within the smear.
            float end = 46 - 38 * MathF.Pow(Noise.Hash(i, 2), 2);
            painter.Fill(Line(3, (x, 56), (x, end)) + Circle(x, end, 2.8f), Blood);
        }

        // This dark copy shows only below and to the right of the letters painted over it, as
        // their thickness.
        painter.Fill(name.Moved(2, -4), Colour.Hex(0x3A2418));
        painter.Fill(name, at =>
        {
            // The burn is strongest at the foot of the letters, and the clouds shift its height so
            // that the border is uneven.
            float burn = Maths.Ramp(170, 60, at.Y + (Artwork.Clouds(at, 7, 60) - 0.5f) * 130);
            float pits = Maths.Ramp(0.62f, 0.68f, Artwork.Clouds(at, 9, 7, 1));
            return Colour.Lerp(Theme.Bone, Ember, burn * 0.85f).Shaded(1 - pits * 0.55f);
        });
    }

    private static void PaintSkyline(Painter painter)
    {
        painter.Fill(painter.Everything, SkyAt);
        PaintBlocks(painter, ground: 215, tallest: 200, Colour.Hex(0x4A4036), seed: 1);
        PaintMist(painter, 215, Colour.Hex(0x8A5A36));
        PaintBlocks(painter, ground: 165, tallest: 190, Colour.Hex(0x222626), seed: 2);
        PaintMist(painter, 150, Colour.Hex(0x4A4A3E));
        PaintBlocks(painter, ground: 110, tallest: 130, Colour.Hex(0x0F1416), seed: 3);
        PaintMist(painter, 120, Colour.Hex(0x3C504C));
        for (int i = 0; i < 15; i++)
        {
            // Every figure gets its own slot, about 85 wide, and a random place within it, so they
            // spread over the whole width.
            float x = (i + Noise.Hash(i, 5)) * Width / 15;
            float size = 0.6f + 0.55f * Noise.Hash(i, 6);
            // A negative horizontal scale turns every third figure round. The feet stand at y 112,
            // and the ground painted next reaches about 118 and hides them.
            painter.Fill(Walker(Noise.Hash(i, 7)).Scaled(i % 3 == 0 ? -size : size, size).Moved(x, 112), Night);
        }

        painter.Fill(Rectangle(Width / 2, 0, Width + 80, 236).Roughened(9, 40), Night);
        // Only the sides darken: the middle half, x 320 to 960, is left alone.
        painter.Retouch((at, colour) =>
            Colour.Lerp(colour, Night, Maths.Ramp(0.25f, 0.62f, Math.Abs(at.X / Width - 0.5f)) * 0.8f));
    }

    private static Colour SkyAt(Vector2 at)
    {
        // Shifting x by half of y slants the smoke.
        float smoke = Artwork.Clouds(new Vector2(at.X - at.Y * 0.5f, at.Y), 260, 95);
        // Distance from x 700 counts as extra height, 100 across being worth 30 up, so the glow
        // peaks low down around that point.
        float fire = Maths.Ramp(560, 140, at.Y + Math.Abs(at.X - 700) * 0.3f + (smoke - 0.5f) * 300);
        Colour sky = Colour.Lerp(Haze.Shaded(0.35f + smoke), Ember, fire * 0.9f);
        return Colour.Lerp(sky, Night, Maths.Ramp(380, Height - 10, at.Y));
    }

    private static void PaintMist(Painter painter, float height, Colour colour) => painter.Fill(
        Rectangle(Width / 2, height, Width * 2, 40),
        at => colour.WithAlpha(Artwork.Clouds(at, 170, 36, (int)height) * 0.9f),
        softness: 60);

    private static void PaintBlocks(Painter painter, float ground, float tallest, Colour colour, int seed)
    {
        for (float left = -20; left < Width;)
        {
            // The draws depend on left, which must therefore not change before the last line of
            // the loop. Multiplying the seed by 10 keeps the rows' draws 0 to 5 apart.
            float Luck(int draw) => Noise.Hash((int)left, seed * 10 + draw);
            float right = left + 34 + 26 * seed * Luck(0);
            float top = ground + 24 + tallest * Luck(1) * Luck(1);
            float breach = float.Lerp(left, right, 0.3f + 0.5f * Luck(2));
            // Up to a draw of 0.35 the right part keeps its height; a draw of 1 would drop it by
            // 45.5.
            float fallen = top - Math.Max(0, Luck(3) - 0.35f) * 70;
            Stencil block = Polygon(
                (left, 0), (left, top), (breach - 6, top), (breach, (top + fallen) / 2), (breach + 7, fallen + 4),
                (right, fallen), (right, 0));
            // With a low fifth draw the mast points down into the block, where the same colour
            // hides it.
            painter.Fill(block, colour).Fill(Line(1.5f, (left + 9, top), (left + 9, top + 44 * Luck(4) - 14)), colour);
            // A badly fallen block gives a negative height here, and then no windows are painted.
            PaintWindows(painter, new Rect(left + 8, ground, right - left - 14, fallen - ground - 10), seed);
            // The gap runs from -3 to 11, so neighbours may overlap a little. As a block is at
            // least 34 wide, left always advances and the loop ends.
            left = right + 14 * Luck(5) - 3;
        }
    }

    private static void PaintWindows(Painter painter, Rect wall, int seed)
    {
        for (float y = wall.Y; y < wall.Max.Y; y += 9 + seed * 2)
        {
            for (float x = wall.X; x < wall.Max.X; x += 7 + seed * 2)
            {
                // About one window in twenty is lit, and the others are faint dark panes of
                // varying strength.
                float luck = Noise.Hash((int)x, (int)y);
                Colour glass = luck > 0.95f ? Theme.Accent.WithAlpha(0.85f) : Night.WithAlpha(luck * 0.4f);
                painter.Fill(Rectangle(x, y, 2 + seed, 3.5f + seed), glass);
            }
        }
    }

    /// <summary>One of the dead, about 70 units high, with its feet at the origin.</summary>
    private static Stencil Walker(float lurch) => (
        Line(7, (-9, 0), (-4, 17), (0, 33)) + Line(7, (11 - 6 * lurch, 0), (9, 18), (1, 33))
        + Line(14, (0, 35), (3 + 4 * lurch, 52)) + Ellipse(9 + 7 * lurch, 64 - 3 * lurch, 5.5f, 6.5f)
        + Line(4.5f, (6, 53), (18, 42 + 8 * lurch), (20 + 12 * lurch, 28 + 22 * lurch))
        + Line(4.5f, (-1, 53), (-9, 41), (-8, 27))).Roughened(1.2f, 4);
}
