using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

internal static partial class Gunsmith
{
    /// <summary>A raked grip with its trigger, hung from the middle of its top.</summary>
    public static Shape PistolGrip(float z, float y, Surface surface) => Plate(
            31, 10, (-34, 6), (26, 6), (22, -28), (17, -40), (17, -52), (10, -62), (10, -74), (2, -104), (-50, -98),
            (-40, -58), (-24, -20))
        .Chequered().Painted(surface)
        .Plus(Trigger())
        .At(0, y, z);

    /// <summary>A trigger in its guard, for a grip that hangs from the origin.</summary>
    public static Shape Trigger() => Block(16, 72, -31, 6, 9, 4).Within(Pin(40, -4, 36, 20))
        .Minus(Block(22, 67, -27, 2, 60, 11), 0.001f).Painted(Black)
        .Plus(Wire(2.4f, (0, 2, 38), (0, -8, 36), (0, -16, 38), (0, -22, 44)).Painted(Steel));

    /// <summary>A slotted accessory rail that lies on a surface at height y.</summary>
    public static Shape Rail(float back, float front, float y) => Block(back, front, y - 2, y + 4, 15)
        .Plus(Block(back, front, y + 3, y + 8, 21, 1.6f))
        .Minus(Block(-2.8f, 2.8f, y + 4.8f, y + 12, 30, 0.3f).Row(back + 9, 12, (int)((front - back - 6) / 12)))
        .Painted(Black);

    /// <summary>A ring sight between two guards.</summary>
    public static Shape PeepSight(float z, float y) => Block(z - 14, z + 14, y - 1, y + 7, 25, 2)
        .Plus(Pipe(z - 3, z + 3, 8, 3, y + 15), 0.002f)
        .Plus(Plate(3.5f, 1, (z - 12, y), (z - 7, y + 21), (z + 4, y + 21), (z + 14, y)).At(12.5f, 0, 0).Mirrored())
        .Plus(Pin(z, y + 6, 4, 33))
        .Painted(Black);

    public static Shape BladeSight(float z, float y, float height) =>
        Plate(5, 1, (z - 10, y - 2), (z - 7, y + height), (z + 3, y + height), (z + 10, y - 2)).Painted(Black)
            .Plus(Tube(z - 10, z + 3, 2.6f, y + height - 1).Painted(Ember));

    /// <summary>A post inside a ring.</summary>
    public static Shape HoodedSight(float z, float bottom, float y) => Pipe(z - 7, z + 7, 12, 2.5f, y)
        .Plus(Plate(14, 2, (z - 13, bottom), (z - 7, y - 10), (z + 7, y - 10), (z + 10, bottom)), 0.002f)
        .Plus(Post(z, y - 11, y, 1.8f)).Painted(Black)
        .Plus(Shape.Sphere(Mm(0, y, z), 0.0026f).Painted(Ember));

    /// <summary>An open frame with a lit dot in it, clamped to a rail at height y.</summary>
    public static Shape ReflexSight(float z, float y) => Block(z - 34, z + 26, y - 4, y + 10, 30, 3)
        .Plus(Block(z - 2, z + 24, y + 4, y + 42, 38, 8).Minus(Block(z - 20, z + 40, y + 12, y + 38, 30, 6)), 0.002f)
        .Plus(Pin(z - 14, y + 2, 6, 42).Chequered(2.4f)).Painted(Black)
        .Plus(Block(z - 28, z - 18, y + 8, y + 15, 9, 2).Painted(Finish.Glowing(0xff3020)));

    /// <summary>Screw heads on both sides of a body of the given width.</summary>
    public static Shape Screws(float width, params (float Z, float Y)[] places) => Shape
        .Union(places.Select(at => Pin(at.Z, at.Y, 3.2f, width + 2.4f)
            .Minus(Block(at.Z - 5, at.Z + 5, at.Y - 0.6f, at.Y + 0.6f, 2, 0, width / 2 + 1.2f).Mirrored())))
        .Painted(Steel);

    /// <summary>A shallow recess in both sides of a body of the given width.</summary>
    public static Shape Recess(float back, float front, float bottom, float top, float width, float depth = 1.5f) =>
        Block(back, front, bottom, top, 20, MathF.Min(4, MathF.Min(top - bottom, front - back) / 2),
            width / 2 + 10 - depth)
            .Mirrored();

    /// <summary>A cartridge that points forwards from the origin.</summary>
    public static Shape Cartridge(float length, float radius) =>
        Spindle((0, radius), (length * 0.62f, radius), (length * 0.7f, radius * 0.7f)).Painted(Brass)
            .Plus(Shape.Rod(Mm(0, 0, length * 0.68f), Mm(0, 0, length), radius * 0.0007f, radius * 0.0003f)
                .Painted(Copper));

    /// <summary>A shotgun shell that points forwards from the origin.</summary>
    public static Shape Shotshell(int rgb) => Tube(8, 62, 10, bevel: 2).Painted(Finish.Polymer(rgb, 0.45f))
        .Plus(Tube(0, 14, 10.5f).Plus(Tube(-1, 2, 11.6f)).Painted(Brass))
        .Stained(Tube(-3, 1, 3), Steel, 0.0005f);
}
