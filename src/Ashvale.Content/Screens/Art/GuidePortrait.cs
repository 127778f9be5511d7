/*
 * Paints a 128 by 128 portrait in code and exposes it as one sprite. Paint works from back to
 * front, so the order of its calls decides what covers what: back hair, clothes and neck, face,
 * features, front locks, cap and frame. Solid parts go through Model, which gives them a common
 * outline and light, while fine details are filled directly. Coordinates grow to the right and
 * upwards.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Stencil;

namespace Ashvale.Content.Screens;

/// <summary>Wren, the night porter, lit by her lamp from the right.</summary>
public static class GuidePortrait
{
    /// <summary>
    /// Static initialisers run in textual order, so these colours stay above Wren, whose
    /// initialiser hands Paint to the artwork code.
    /// </summary>
    private static readonly Colour Skin = Colour.Hex(0xC98F68);
    private static readonly Colour Hair = Colour.Hex(0x3A2018);
    private static readonly Colour Coat = Colour.Hex(0x2C4450);
    private static readonly Colour Scarf = Colour.Hex(0x9A3020);
    private static readonly Colour Outline = Colour.Hex(0x24120E);
    private static readonly Colour Lamp = Colour.Hex(0xFFC878);

    public static Sprite Wren { get; } = Artwork.Paint("wren", 128, 128, Paint, sharpness: 3);

    private static void Paint(Painter painter)
    {
        Stencil face = Polygon((47, 86), (46, 62), (52, 48), (64, 40), (76, 47), (82, 62), (82, 86)).Grown(4);
        // The rectangle is centred on y 108 and 34 high, so it cuts the dome off flat at y 91. The
        // dark band painted later at that height covers the cut.
        Stencil cap = (Ellipse(64, 96, 29, 19) & Rectangle(64, 108, 80, 34)) + Ellipse(64, 106, 32, 10);
        painter.Fill(painter.Everything, at => Colour.Lerp(
            Colour.Hex(0x101A1C), Colour.Hex(0x6A4A28), Maths.Ramp(110, 0, Vector2.Distance(at, new(112, 70)))));
        // This is only the hair behind the head. The locks that fall over the face need their own
        // shapes after it.
        Model(painter, (Ellipse(64, 72, 29, 34) + Ellipse(36, 46, 9, 19)).Roughened(1.6f, 5), Hair);
        Model(painter, Ellipse(64, -4, 56, 35), Coat);
        Model(painter, Rectangle(64, 36, 21, 26, 4), Skin.Shaded(0.62f));
        Model(painter, (Ellipse(64, 24, 25, 10) + Polygon((50, 20), (74, 20), (60, -2))).Roughened(1.2f, 7), Scarf);
        painter.Fill(Line(1, (44, 25), (60, 19), (82, 26)) + Line(1, (60, 16), (62, 5)), Outline.WithAlpha(0.5f));
        Model(painter, face, Skin);
        PaintFeatures(painter);
        Model(painter, Polygon((39, 92), (70, 92), (56, 82), (47, 76), (43, 58), (38, 68)).Roughened(1, 3), Hair);
        Model(painter, Polygon((74, 92), (89, 92), (89, 64), (83, 78)).Roughened(1, 3), Hair);
        // The cap's shadow is clipped to the face so that it does not darken the hair, and comes
        // before the cap.
        painter.Fill(Ellipse(64, 86, 24, 6) & face, Outline.WithAlpha(0.45f), softness: 2.5f);
        Model(painter, cap, Coat);
        Model(painter, Ellipse(66, 91, 29, 5.5f), Colour.Hex(0x161C20));
        Model(painter, Stencil.Star(66, 105, 6, 3.4f, 6), Theme.Accent);
        // A cloud value of 0.5 leaves the colour as it is, and others darken or lighten it
        // slightly. The frame is painted afterwards and so stays even.
        painter.Retouch((at, colour) => colour.Shaded(0.88f + 0.24f * Artwork.Clouds(at, 5, 5)));
        painter.Fill(Rectangle(64, 64, 126, 126, 3).Outlined(3), Colour.Hex(0x4A4C48));
    }

    private static void PaintFeatures(Painter painter)
    {
        // Two circles overlap from y 68.3 to 73.7, which leaves an almond about 12 wide and 5.4
        // high.
        Stencil eye = Circle(55, 65.5f, 8.2f) & Circle(55, 76.5f, 8.2f);
        painter.Fill(Ellipse(55, 71, 7, 4.5f).Mirrored(65), Outline.WithAlpha(0.3f), softness: 2.5f);
        painter.Fill(eye.Mirrored(65), Colour.Hex(0xE4DCC8));
        // The irises are placed by hand, not mirrored: both sit 1 to the right of their eye's
        // centre (55 and 75), so the eyes look the same way. Mirroring would make her squint.
        painter.Fill((Circle(56, 71.3f, 2.9f) + Circle(76, 71.3f, 2.9f)) & eye.Mirrored(65), Colour.Hex(0x2E4A38));
        painter.Fill(Circle(56, 71.3f, 1.4f) + Circle(76, 71.3f, 1.4f), Theme.Ink);
        painter.Fill(Circle(57, 72.2f, 0.6f) + Circle(77, 72.2f, 0.6f), Colour.White);
        painter.Fill(Line(1.3f, (47.8f, 71.8f), (52, 73.6f), (57, 73.8f), (61, 71.4f)).Mirrored(65), Outline);
        painter.Fill(Line(1.9f, (48, 78), (53, 79.4f), (61, 77.2f)).Mirrored(65), Hair);
        painter.Fill(Line(2.2f, (63.5f, 70), (62, 60), (65, 58)), Outline.WithAlpha(0.32f), softness: 1);
        painter.Fill(Ellipse(63, 58.2f, 1.4f, 0.8f).Mirrored(65.5f), Outline.WithAlpha(0.65f));
        painter.Fill(Ellipse(65.5f, 50, 6.4f, 2.6f), Colour.Hex(0x9A4A3C), softness: 0.4f);
        painter.Fill(Line(0.9f, (58, 50.4f), (65, 50.2f), (73, 51.4f)), Outline);
        painter.Fill(Rectangle(77, 60, 9, 3.4f, 1).Turned(24, 77, 60), Colour.Hex(0xE0CFAE));
        painter.Fill(Ellipse(52, 59, 5, 3), Outline.WithAlpha(0.2f), softness: 2.5f);
    }

    /// <summary>An outlined shape that is dark on the left, with a rim of lamplight on the right.</summary>
    private static void Model(Painter painter, Stencil shape, Colour colour) => painter
        .Fill(shape.Grown(0.7f), Outline)
        .Fill(shape, at =>
        {
            // Sampling 9 to the left falls outside the shape near its left edge. At an upright
            // edge the shade is full up to 6.5 inside and gone by 11.5.
            float shade = Maths.Ramp(-2.5f, 2.5f, shape.DistanceAt(at + new Vector2(-9, -2)));
            // The same trick towards the right: 1 inside an upright right edge the sample lies 1.2
            // outside, giving the full 45% of lamplight, while 4 inside there is none.
            float rim = Maths.Ramp(-1, 1, shape.DistanceAt(at + new Vector2(2.2f, 0.8f)));
            return Colour.Lerp(colour.Shaded(1 - 0.4f * shade), Lamp, rim * 0.45f);
        });
}
