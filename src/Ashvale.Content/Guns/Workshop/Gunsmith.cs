using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

/// <summary>The solids that guns are made of, in millimetres. The bore runs along +Z at y = 0.</summary>
internal static partial class Gunsmith
{
    public const float Millimetre = 0.001f;

    public static Vector3 Mm(float x, float y, float z) => new Vector3(x, y, z) * Millimetre;

    /// <summary>A side view of (z, y) corners, given a width.</summary>
    public static Shape Plate(float width, float bevel, params (float Z, float Y)[] corners) => Shape.Profile(
        width * Millimetre, bevel * Millimetre, [.. corners.Select(at => (at.Z * Millimetre, at.Y * Millimetre))]);

    public static Shape Block(
        float back, float front, float bottom, float top, float width, float bevel = 1, float x = 0) =>
        Shape.Box(
            Mm(x, (bottom + top) / 2, (back + front) / 2), Mm(width, top - bottom, front - back) / 2,
                bevel * Millimetre);

    public static Shape Tube(float back, float front, float radius, float y = 0, float x = 0, float bevel = 1) =>
        Shape.Cylinder(Mm(x, y, back), Mm(x, y, front), radius * Millimetre, bevel * Millimetre);

    public static Shape Pipe(float back, float front, float radius, float wall, float y = 0) =>
        Tube(back, front, radius, y).Minus(Tube(back - 5, front + 5, radius - wall, y).Painted(Soot));

    /// <summary>A cylinder that lies across the gun.</summary>
    public static Shape Pin(float z, float y, float radius, float width, float x = 0, float bevel = 0.8f) =>
        Shape.Cylinder(Mm(x - width / 2, y, z), Mm(x + width / 2, y, z), radius * Millimetre, bevel * Millimetre);

    /// <summary>A cylinder that stands upright.</summary>
    public static Shape Post(float z, float bottom, float top, float radius, float x = 0, float bevel = 1) =>
        Shape.Cylinder(Mm(x, bottom, z), Mm(x, top, z), radius * Millimetre, bevel * Millimetre);

    /// <summary>Turned on a lathe, from (z, radius) corners in order of z.</summary>
    public static Shape Spindle(params (float Z, float Radius)[] corners) => Shape
        .Lathe([.. corners.Prepend((Z: corners[0].Z, Radius: 0)).Append((Z: corners[^1].Z, Radius: 0))
            .Select(at => (at.Radius * Millimetre, at.Z * Millimetre))])
        .Turned(new Vector3(90, 0, 0));

    public static Shape Wire(float radius, params (float X, float Y, float Z)[] points) =>
        Shape.Chain([.. points.Select(at => (Mm(at.X, at.Y, at.Z), radius * Millimetre))]);

    public static Shape Hoop(float z, float radius, float thickness, float y = 0, float x = 0) =>
        Shape.Ring(Mm(x, y, z), Vector3.UnitZ, radius * Millimetre, thickness * Millimetre);

    public static Shape At(this Shape shape, float x, float y, float z) => shape.Moved(Mm(x, y, z));

    /// <summary>Copies along the barrel of a shape whose middle is at z = 0.</summary>
    public static Shape Row(this Shape shape, float first, float step, int count) =>
        shape.Repeated(Vector3.Zero, Mm(0, 0, step), count).At(0, 0, first);

    /// <summary>Copies round the bore of a shape that lies straight above it.</summary>
    public static Shape Around(this Shape shape, int count)
    {
        float sector = MathF.Tau / count;
        Vector2[] turns = [.. Enumerable.Range(-count, count * 2 + 1).Select(i => MathF.SinCos(i * sector))
            .Select(turn => new Vector2(turn.Sin, turn.Cos))];
        return shape.Warped(p =>
        {
            Vector2 turn = turns[count + (int)MathF.Round(MathF.Atan2(p.X, p.Y) / sector)];
            return new Vector3(p.X * turn.Y - p.Y * turn.X, p.X * turn.X + p.Y * turn.Y, p.Z);
        });
    }

    /// <summary>Cuts a diamond pattern for grip.</summary>
    public static Shape Chequered(this Shape shape, float pitch = 3.4f)
    {
        float rate = MathF.PI / (pitch * Millimetre);
        return shape.Displaced(0.0002f, p => MathF.Sin((p.Y + p.Z + p.X) * rate) * MathF.Sin((p.Y - p.Z) * rate));
    }

    /// <summary>Letters on the left side, which is the one the player sees, from their bottom front corner.</summary>
    public static Shape Lettered(this Shape shape, string text, float z, float y, float size, int rgb = 0xc8c4b4)
    {
        const float FontSize = 32;
        TextLayout layout = new TextLayout().Set(Font.Bold, text, FontSize);
        float scale = size * Millimetre / FontSize;
        Shape field =
            Block(z - layout.Size.X * size / FontSize, z, y, y + layout.Size.Y * size / FontSize, 100, 0, -50);
        return shape.Coated((spot, paint) =>
        {
            if (field.Distance(spot.Position) > 0 || spot.Normal.X > -0.5f)
            {
                return paint;
            }

            Vector3 from = spot.Position - Mm(0, y, z);
            float depth = layout.DepthAt(new Vector2(-from.Z, from.Y) / scale);
            return paint.Mix(Paint.Of(rgb), Maths.Ramp(-0.8f, 0.8f, depth) * 0.85f);
        });
    }
}
