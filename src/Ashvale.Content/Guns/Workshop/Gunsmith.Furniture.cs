using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

internal static partial class Gunsmith
{
    /// <summary>A ribbed magazine that curves forwards as it hangs from the middle of its top.</summary>
    public static Shape CurvedMagazine(float z, float y, float depth, float width, float radius, float degrees)
    {
        const int Steps = 7;
        Shape ribs =
            Shape.Union(Band(width + 3, -0.3f, -0.16f, 0.2f, 0.94f), Band(width + 3, 0.1f, 0.24f, 0.2f, 0.94f));
        return Band(width, -0.5f, 0.5f, 0, 1).Plus(ribs, 0.001f).Plus(Band(width + 4, -0.54f, 0.54f, 0.97f, 1.01f));

        Shape Band(float thickness, float front, float back, float top, float bottom) => Plate(
            thickness, 1.6f, [.. Edge(front, top, bottom), .. Edge(back, bottom, top)]);

        IEnumerable<(float, float)> Edge(float across, float from, float to) => Enumerable.Range(0, Steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(degrees * float.Lerp(from, to, i / (float)Steps))))
            .Select(turn =>
                (z + radius - (radius + across * depth) * turn.Cos, y - (radius + across * depth) * turn.Sin));
    }

    /// <summary>A solid butt with a rubber pad, reaching back from z.</summary>
    public static Shape Butt(float z, float length, Surface surface) => Plate(
            36, 11, (5, 8), (-60, -2), (-length, -8), (-length - 4, -118), (-length + 25, -114), (-70, -48), (5, -36))
        .Painted(surface)
        .Plus(Block(-length - 16, -length + 2, -121, -5, 39, 7).Painted(Rubber))
        .At(0, 0, z);

    /// <summary>A butt that slides on a tube, reaching back from z.</summary>
    public static Shape SlidingButt(float z, float length, Surface surface) => Tube(-length + 10, 6, 14, -6)
        .Painted(Black)
        .Plus(Plate(
            38, 8, (-length + 120, 16), (-length, 16), (-length, -108), (-length + 26, -108), (-length + 120, -30))
            .Minus(Plate(60, 0, (-length + 22, -32), (-length + 88, -32), (-length + 22, -82)), 0.004f)
            .Painted(surface))
        .Plus(Block(-length - 14, -length + 2, -111, 18, 41, 7).Painted(Rubber))
        .At(0, 0, z);

    /// <summary>A ribbed upright handle that hangs from this place.</summary>
    public static Shape Foregrip(float z, float y) => Post(z, y - 104, y, 16, bevel: 5)
        .Displaced(0.001f, p => MathF.Sin(p.Y * 300)).Painted(Rubber)
        .Plus(Block(z - 22, z + 22, y - 12, y + 4, 30, 3).Painted(Black));

    /// <summary>A slotted muzzle brake.</summary>
    public static Shape Brake(float back, float front, float radius) => Pipe(back, front, radius, radius * 0.45f)
        .Minus(Block(back + 10, front - 6, 2, radius + 4, radius * 0.36f, 1.5f).Around(6)).Painted(Black);

    /// <summary>A sleeve round a barrel, with rows of cooling holes.</summary>
    public static Shape Shroud(float back, float front, float radius, int holesAround, float step) =>
        Tube(back, front, radius).Minus(
            Block(-step * 0.3f, step * 0.3f, radius - 3.5f, radius + 12, radius * 3.3f / holesAround,
                radius * 1.6f / holesAround)
                .Row(back + step * 0.8f, step, (int)((front - back) / step - 0.5f)).Around(holesAround).Painted(Soot));

    /// <summary>Spare shells in loops on the left of a receiver, brass upwards.</summary>
    public static Shape SideSaddle(float z, float x, int count, int rgb) =>
        Shotshell(rgb).Turned(new Vector3(90, 0, 0)).Plus(Post(0, -42, -24, 12.4f).Painted(Rubber))
            .Row(z, 26, count).At(x - 13, 9, 0)
            .Plus(Block(z - 16, z + count * 26 - 10, -40, 2, 6, 2, x - 1).Painted(Black));

    /// <summary>A dial that faces the player from the origin.</summary>
    public static Shape Gauge(float radius) => Tube(0, 14, radius, bevel: 2).Painted(Brass)
        .Minus(Tube(-6, 2, radius - 2.5f).Painted(Finish.Plain(0xb8b094, 0.6f)))
        .Stained(Block(0, 4, radius * 0.55f, radius * 0.75f, 1.2f, 0).Around(12), Soot, 0.0004f)
        .Stained(Wire(1, (0, 0, 2), (radius * 0.45f, radius * 0.45f, 2)), Finish.Plain(0xc01810), 0.0004f);

    /// <summary>A ribbed hose that sags from one point to another.</summary>
    public static Shape Hose(Vector3 from, Vector3 towards, Vector3 to, float radius) =>
        Shape.Arc(from, towards, to, radius * Millimetre, radius * Millimetre)
            .Displaced(0.0005f, p => MathF.Sin(Vector3.Distance(p, from) * 1100));
}
