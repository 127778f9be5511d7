/*
 * Stores a corner and a size and derives the rest on demand.
 */
namespace Ashvale.Engine;

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Centre => Min + Size * 0.5f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size * 0.5f, centre + size * 0.5f);

    /// <summary>
    /// Low edges count as inside and high ones as outside, so a point on an edge shared by two
    /// rectangles is in just one; a width of zero contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
