/*
 * Defines the symbols as stencils, shapes joined with + and cut with -, and turns them into
 * sprites through Draw. Draw passes a shape to Artwork.Paint as a function, so it is worked out
 * only when the picture is painted, and then shades it. The picture is cached under the icon's
 * name, so no two icons may share one. Operators run from left to right, so a cut spares whatever
 * is added after it, and a call such as Mirrored applies only to the shape it follows. Heights
 * count upward from the bottom edge.
 */
using Ashvale.Content.Kit;
using static Ashvale.Content.Kit.Stencil;

namespace Ashvale.Content.Screens;

/// <summary>White symbols to be tinted, each drawn on a square of 100 units.</summary>
public static class Icons
{
    /// <summary>
    /// Serves as the canvas's width and height and as the divisor of the shading's height. At
    /// Draw's sharpness of 1.28 the texture is 128 pixels square.
    /// </summary>
    private const int Side = 100;

    /// <summary>
    /// The gaps between the teeth start at 6, below the jaw's lower edge at 26 - 18 = 8, so they
    /// are open at the bottom.
    /// </summary>
    public static Stencil SkullShape { get; } =
        Ellipse(50, 60, 37, 33) + Rectangle(50, 26, 40, 36, 7) + Ellipse(27, 39, 12, 9).Mirrored(50)
        - Line(3.4f, (41.5f, 6), (41.5f, 21)).Mirrored(50) - Line(3.4f, (50, 6), (50, 21));

    /// <summary>
    /// The triangle trims the inner top of the eye socket into a slanted brow before both are
    /// mirrored. The crack starts at 94, above the top of the skull, so it breaks the outline.
    /// </summary>
    public static Stencil SkullHollows { get; } =
        (Ellipse(34, 50, 11.5f, 12) - Polygon((18, 66), (50, 53), (50, 70))).Mirrored(50)
        + Polygon((50, 41), (44, 29), (56, 29)).Grown(1) + Line(1.8f, (60, 94), (56, 82), (62, 76), (59, 69));

    public static Stencil LeftShape { get; } = Polygon((58, 88), (20, 50), (58, 12), (72, 26), (48, 50), (72, 74));

    public static Sprite Skull { get; } = Draw("skull", () => SkullShape - SkullHollows);

    /// <summary>
    /// The sign is added after the circle is cut; put before it, the cut would remove it.
    /// </summary>
    public static Sprite Cash { get; } = Draw("cash", () =>
        Rectangle(50, 44, 92, 52, 5) - Rectangle(50, 44, 78, 38, 3).Outlined(3) - Circle(50, 44, 16)
        + Text("$", 50, 44, 26) + Rectangle(50, 78, 78, 7, 3));

    public static Sprite Energy { get; } = Draw("energy", () =>
        Polygon((60, 96), (18, 43), (45, 43), (37, 4), (83, 60), (55, 60)).Grown(1));

    /// <summary>
    /// The qualifier is needed, for in this class plain Star means this sprite.
    /// </summary>
    public static Sprite Star { get; } = Draw("star", () => Stencil.Star(50, 46, 46, 20).Grown(2));

    /// <summary>
    /// Each bar passes through the centre and makes two teeth, so four bars at steps of 45 degrees
    /// give eight. They reach 45 from the centre against the disc's 33, and the hole is cut last so
    /// that it goes through them too.
    /// </summary>
    public static Sprite Gear { get; } = Draw("gear", () =>
        Union(Enumerable.Range(0, 4).Select(i => Rectangle(50, 50, 19, 90, 3).Turned(i * 45, 50, 50)))
        + Circle(50, 50, 33) - Circle(50, 50, 15));

    public static Sprite Play { get; } = Draw("play", () => Polygon((26, 14), (26, 86), (86, 50)).Grown(3));

    /// <summary>
    /// The door runs from 2 to 42 and the wall ends at 10, so the cut leaves it open below.
    /// </summary>
    public static Sprite Home { get; } = Draw("home", () =>
        Polygon((50, 92), (4, 48), (18, 48), (18, 10), (82, 10), (82, 48), (96, 48)) - Rectangle(50, 22, 20, 40, 3));

    public static Sprite Retry { get; } = Draw("retry", () =>
        Arc(50, 48, 32, 13, 50, 345) + Polygon((90, 92), (90, 54), (52, 56)));

    /// <summary>
    /// Mirrored keeps the stroke beside its reflection, which makes the cross.
    /// </summary>
    public static Sprite Close { get; } = Draw("close", () => Line(15, (20, 20), (80, 80)).Mirrored(50));

    public static Sprite Check { get; } = Draw("check", () => Line(15, (14, 50), (40, 24), (86, 76)));

    public static Sprite Plus { get; } =
        Draw("plus", () => Rectangle(50, 50, 76, 20, 3) + Rectangle(50, 50, 20, 76, 3));

    public static Sprite Left { get; } = Draw("left", () => LeftShape);

    /// <summary>
    /// A half turn about the middle takes the tip from (20, 50) to (80, 50).
    /// </summary>
    public static Sprite Right { get; } = Draw("right", () => LeftShape.Turned(180, 50, 50));

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Draw("arrow", () =>
        Polygon((50, 5), (88, 50), (64, 50), (64, 94), (36, 94), (36, 50), (12, 50)));

    public static Sprite Clock { get; } = Draw("clock", () =>
        Circle(50, 50, 39).Outlined(10) + Line(9, (50, 73), (50, 49), (66, 38)));

    public static Sprite Video { get; } = Draw("video", () =>
        Rectangle(50, 50, 92, 68, 12) - Polygon((39, 32), (39, 68), (69, 50)));

    /// <summary>
    /// The nose's ellipse tops out at 38 and the body's lower edge is at 22, so it cuts a notch 16
    /// deep.
    /// </summary>
    public static Sprite Headset { get; } = Draw("headset", () =>
        Rectangle(50, 50, 94, 56, 14) - Circle(29, 53, 12).Mirrored(50) - Ellipse(50, 20, 11, 18));

    public static Sprite Crosshair { get; } = Draw("crosshair", () =>
        Circle(50, 50, 31).Outlined(8) + Circle(50, 50, 6)
        + Union(Enumerable.Range(0, 4).Select(i => Line(8, (50, 70), (50, 93)).Turned(i * 90, 50, 50))));

    /// <summary>
    /// Range takes a start and a count, so i is -1, 0 and 1 and the rounds stand 29 apart. The
    /// &amp; keeps the ellipse only from 61 up, which leaves a pointed tip ending at 92, with a gap
    /// of 4 above the case's top at 57.
    /// </summary>
    public static Sprite Bullets { get; } = Draw("bullets", () => Union(Enumerable.Range(-1, 3).Select(i =>
        (Rectangle(50, 33, 21, 48, 2) + (Ellipse(50, 61, 9.5f, 31) & Rectangle(50, 80, 30, 38))).Moved(i * 29, 0))));

    public static Sprite Rate { get; } = Draw("rate", () =>
        Line(12, (18, 18), (46, 50), (18, 82)) + Line(12, (54, 18), (82, 50), (54, 82)));

    public static Sprite Dot { get; } = Draw("dot", () => Circle(50, 50, 46));

    /// <summary>The chambers of a revolver, to be turned.</summary>
    public static Sprite Spinner { get; } = Draw("spinner", () => Circle(50, 50, 47) - Circle(50, 50, 6) - Union(
        Enumerable.Range(0, 6).Select(i =>
            Circle(50, 77, 10.5f).Turned(i * 60, 50, 50) + Circle(50, 103, 11).Turned(i * 60 + 30, 50, 50))));

    /// <summary>A symbol with the light from above and the scuffs that all of them share.</summary>
    public static Sprite Draw(string name, Func<Stencil> shape) => Artwork.Paint($"icons/{name}", Side, Side, painter =>
        painter.Fill(shape(), at =>
            Colour.White.Shaded(
                0.84f + 0.16f * at.Y / Side - 0.14f * Maths.Ramp(0.55f, 0.7f, Artwork.Clouds(at, 14, 14)))),
        sharpness: 1.28f);
}
