/*
 * Draws the interface's plates and tintable white shapes in code, asking Artwork.Paint for each
 * one once, as the class initialises, and keeping it for callers to share. The panel and the keys
 * go the same way: Chamfered gives the outline, which is roughened and laid over its own shadow,
 * and PaintMetal then colours it point by point. The white shapes take their colour from the tint
 * of whoever shows them.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Screens;

/// <summary>The nine-slice plates of worn metal that panels and buttons are made of.</summary>
public static class Plates
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours stay above the sprites, whose
    /// painters read them.
    /// </summary>
    private static readonly Colour Steel = Colour.Hex(0x8A8C84);
    private static readonly Colour Rust = Colour.Hex(0x5A3018);

    /// <summary>
    /// Corner detail has to lie inside the border of 30, which nine-slicing leaves unstretched: the
    /// plate's cut ends at 7 + 12 = 19, the rivets at 24 + 2.6 = 26.6 and the inner line's cut at
    /// 14 + 14 = 28.
    /// </summary>
    public static Sprite Panel { get; } = Artwork.Paint("panel", 400, 320, PaintPanel, border: 30);

    /// <summary>A low panel, for bars and name boards.</summary>
    public static Sprite Strip { get; } = Key("strip", 0x22272A, 0x14171A, 0x4A4C48);

    public static Sprite Button { get; } = Key("button", 0x40464A, 0x262B2E, 0x72746E);

    /// <summary>
    /// Has the same size, border and cut as the plain button, so that swapping one for the other
    /// changes only the colours.
    /// </summary>
    public static Sprite ButtonLit { get; } = Key("button lit", 0x5E6466, 0x3A3E3E, 0xF2A63C);

    public static Sprite Primary { get; } = Key("primary", 0xB4601C, 0x74330E, 0xE8A050);

    public static Sprite PrimaryLit { get; } = Key("primary lit", 0xE4882A, 0xA04A14, 0xFFE0A0);

    /// <summary>A dark hollow, for tracks and figures.</summary>
    public static Sprite Well { get; } = Artwork.Paint("well", 32, 32, border: 7, paint: painter => painter
        .Fill(Stencil.Rectangle(16, 16, 31, 31, 5), Steel.WithAlpha(0.3f))
        .Erase(Stencil.Rectangle(16, 16.4f, 29, 29, 4))
        .Fill(Stencil.Rectangle(16, 16.4f, 29.5f, 29.5f, 4), Theme.Ink.WithAlpha(0.8f)));

    /// <summary>Plain white with rounded corners, to be tinted.</summary>
    public static Sprite Rounded { get; } = Artwork.Paint("rounded", 16, 16, border: 5, paint: painter =>
        painter.Fill(Stencil.Rectangle(8, 8, 15.5f, 15.5f, 3.5f), Colour.White));

    /// <summary>A white line that fades at both ends.</summary>
    public static Sprite Rule { get; } = Artwork.Paint("rule", 128, 2, painter => painter.Fill(
        painter.Everything, at => Colour.White.WithAlpha(Maths.Ramp(64, 20, Math.Abs(at.X - 64)))));

    public static Sprite Glow { get; } = Artwork.Paint("glow", 64, 64, painter =>
        painter.Fill(Stencil.Circle(32, 32, 12), Colour.White.WithAlpha(0.35f), softness: 19));

    private static void PaintPanel(Painter painter)
    {
        Vector2 size = painter.Size;
        Stencil plate = Chamfered(size, margin: 7, cut: 12).Roughened(0.9f, 9);
        painter.Fill(plate.Moved(0, -1), Theme.Ink.WithAlpha(0.6f), softness: 5);
        PaintMetal(painter, plate, Colour.Hex(0x262C2F), Colour.Hex(0x121517), Steel.Shaded(0.62f));
        painter.Fill(Chamfered(size, margin: 14, cut: 14).Outlined(0.8f), Steel.WithAlpha(0.16f));
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(0, 0), (0, 1), (1, 0), (1, 1)])
        {
            Stencil rivet = Stencil.Circle(float.Lerp(24, size.X - 24, x), float.Lerp(24, size.Y - 24, y), 2.6f);
            painter.Fill(rivet.Moved(0.5f, -1), Theme.Ink, softness: 1).Fill(rivet, Steel.Shaded(0.5f));
            // The highlight is a spot of radius 2.6 - 1.4 = 1.2, moved up and left, which makes
            // the rivet look domed.
            painter.Fill(rivet.Grown(-1.4f).Moved(-0.5f, 0.7f), Steel, softness: 0.5f);
        }
    }

    private static Sprite Key(string name, int top, int bottom, int rim) =>
        Artwork.Paint(name, 220, 56, border: 14, paint: painter =>
        {
            Stencil plate = Chamfered(painter.Size, margin: 2.5f, cut: 7).Roughened(0.4f, 7, 3);
            painter.Fill(plate.Moved(0, -0.8f), Theme.Ink.WithAlpha(0.8f), softness: 1.6f);
            PaintMetal(painter, plate, Colour.Hex(top), Colour.Hex(bottom), Colour.Hex(rim));
        });

    private static void PaintMetal(Painter painter, Stencil plate, Colour top, Colour bottom, Colour rim) =>
        painter.Fill(plate, at =>
        {
            // Distance is negative inside the plate, so depth is 0 at the edge and grows inward.
            float depth = -plate.DistanceAt(at);
            float height = at.Y / painter.Size.Y;
            float grime = Artwork.Clouds(at, 60, 45) * 0.5f + Artwork.Clouds(at, 5, 70, 1) * 0.2f;
            float grain = Noise.Hash((int)(at.X * 2), (int)(at.Y * 2)) * 0.07f;
            Colour paint = Colour.Lerp(bottom, top, height).Shaded(0.64f + grime + grain);
            // Ramp gives 0 at its first bound and 1 at its second, so rust is heaviest at the edge
            // and gone 26 units in.
            float rust = Maths.Ramp(0.56f, 0.72f, Artwork.Clouds(at, 16, 22, 2)) * Maths.Ramp(26, 0, depth);
            float scratch = Maths.Ramp(0.74f, 0.8f, Artwork.Clouds(new(at.X, at.Y + at.X * 0.35f), 45, 1.1f, 3));
            // Bare metal is full to a depth of 1.2 and gone by 2.2; where the clouds peak, the 2.5
            // taken off the depth moves these to 3.7 and 4.7.
            float chipped =
                Maths.Ramp(2.2f, 1.2f, depth - Maths.Ramp(0.55f, 0.75f, Artwork.Clouds(at, 6, 6, 4)) * 2.5f);
            paint = Colour.Lerp(Colour.Lerp(paint, Rust, rust * 0.55f), rim, scratch * 0.16f);
            // Chips go on last, so that neither rust nor scratches cover the bare edge.
            return Colour.Lerp(paint, rim.Shaded(0.55f + height * 0.45f), chipped);
        });

    private static Stencil Chamfered(Vector2 size, float margin, float cut)
    {
        (float left, float right, float low, float high) = (margin, size.X - margin, margin, size.Y - margin);
        // The corners run anticlockwise from the low left: the panel's plate starts (19, 7), (381,
        // 7), (393, 19). Margin plus cut must stay under half the shorter side, or the edges
        // cross.
        return Stencil.Polygon(
            (left + cut, low), (right - cut, low), (right, low + cut), (right, high - cut),
            (right - cut, high), (left + cut, high), (left, high - cut), (left, low + cut));
    }
}
