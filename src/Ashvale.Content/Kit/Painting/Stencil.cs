/*
 * Describes flat shapes as a box and a function that gives the signed distance from a point to the
 * edge. The factories make basic shapes, and the operators and methods wrap the functions of
 * existing stencils in new ones, leaving the old ones as they were. Nothing is measured until
 * DistanceAt is called, and each call then runs the whole chain. Painter visits only the pixels in
 * the box, widened by its fade, so an operation that enlarges or moves a shape must do the same to
 * its box. It also calls DistanceAt from several threads at once, so a distance function must not
 * change shared state.
 */
namespace Ashvale.Content.Kit;

/// <summary>A flat shape to paint through, given by the distance to its edge: negative inside.</summary>
public sealed class Stencil(Rect box, Func<Vector2, float> distance)
{
    /// <summary>Holds the whole shape.</summary>
    public Rect Box { get; } = box;

    public float DistanceAt(Vector2 point) => distance(point);

    public static Stencil Circle(float x, float y, float radius) => new(
        Rect.Around(new(x, y), new(radius * 2)), point => Vector2.Distance(point, new(x, y)) - radius);

    /// <summary>
    /// Only the edge itself is exact, as distances are scaled by the smaller radius. With radii 4
    /// and 2, a point at 6 on the long axis measures (6 / 4 - 1) * 2 = 1, though it is 2 away.
    /// </summary>
    public static Stencil Ellipse(float x, float y, float radiusX, float radiusY) =>
        Circle(0, 0, 1).Scaled(radiusX, radiusY).Moved(x, y);

    /// <summary>A rectangle given by its centre.</summary>
    public static Stencil Rectangle(float x, float y, float width, float height, float rounding = 0)
    {
        var centre = new Vector2(x, y);
        // The rounding is taken off here and given back as distance below, so that the outer size
        // stays as asked. A 4 by 2 rectangle with rounding 0.5 has a core of 1.5 by 0.5.
        Vector2 core = new Vector2(width, height) / 2 - new Vector2(rounding);
        return new Stencil(Rect.Around(centre, new(width, height)), point =>
        {
            Vector2 beyond = Vector2.Abs(point - centre) - core;
            // The first term measures from outside the core and the second from inside it, where
            // it is negative; one of them is always zero.
            return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
        });
    }

    /// <summary>A stroke with round ends through the points.</summary>
    public static Stencil Line(float width, params (float X, float Y)[] points)
    {
        Vector2[] path = ToVectors(points);
        // A bare path has no inside, since its distance is never negative. Growing it by half the
        // width gives it one, and widens the box to match.
        return new Stencil(BoxRound(path), point => DistanceToPath(point, path)).Grown(width / 2);
    }

    /// <summary>
    /// The outline joins the last corner to the first, so the first need not be repeated. Its edges
    /// are worked out once, here, and not for each point.
    /// </summary>
    public static Stencil Polygon(params (float X, float Y)[] corners) =>
        new(BoxRound(ToVectors(corners)), new Outline(corners).Distance);

    /// <summary>A stroke along a circle, between angles in degrees anticlockwise from the right.</summary>
    public static Stencil Arc(float x, float y, float radius, float width, float from, float to) =>
        Line(width, [.. Enumerable.Range(0, 33).Select(i => OnCircle(x, y, radius, from + (to - from) * i / 32))]);

    /// <summary>
    /// Corners alternate between the two radii, starting with an outer one at the top. Five points
    /// make ten corners, 36 degrees apart.
    /// </summary>
    public static Stencil Star(float x, float y, float outerRadius, float innerRadius, int points = 5) => Polygon(
        [.. Enumerable.Range(0, points * 2)
            .Select(i => OnCircle(x, y, i % 2 == 0 ? outerRadius : innerRadius, 90 + i * 180f / points))]);

    /// <summary>Bold lettering, centred on a point and narrowed if it would be wider than allowed.</summary>
    public static Stencil Text(string text, float x, float y, float size, float maxWidth = float.PositiveInfinity)
    {
        TextLayout layout = new TextLayout().Set(Font.Bold, text, size, align: TextAlign.Centre);
        // The lettering is centred on the origin before it is narrowed, because scaling works
        // about the origin and would otherwise shift it sideways. A layout 200 wide with 150
        // allowed is scaled by 0.75 across and keeps its height.
        return new Stencil(Rect.Around(Vector2.Zero, layout.Size), point => -layout.DepthAt(point + layout.Size / 2))
            .Scaled(Math.Min(1, maxWidth / layout.Size.X), 1)
            .Moved(x, y);
    }

    /// <summary>
    /// Needs at least one stencil, as an empty sequence has nothing to start from and throws.
    /// </summary>
    public static Stencil Union(IEnumerable<Stencil> stencils) => stencils.Aggregate((a, b) => a + b);

    public static Stencil operator +(Stencil a, Stencil b) => new(
        BoxRound([a.Box.Min, a.Box.Max, b.Box.Min, b.Box.Max]),
        point => Math.Min(a.DistanceAt(point), b.DistanceAt(point)));

    /// <summary>
    /// Negating a distance swaps inside and outside, so the larger of the two is negative only
    /// within the first shape and outside the second.
    /// </summary>
    public static Stencil operator -(Stencil a, Stencil b) =>
        new(a.Box, point => Math.Max(a.DistanceAt(point), -b.DistanceAt(point)));

    /// <summary>
    /// The first shape's box is kept, since the overlap cannot reach beyond it. Putting the smaller
    /// shape first leaves fewer pixels to visit.
    /// </summary>
    public static Stencil operator &(Stencil a, Stencil b) =>
        new(a.Box, point => Math.Max(a.DistanceAt(point), b.DistanceAt(point)));

    /// <summary>
    /// A negative margin shrinks the shape, while the box stays as it is.
    /// </summary>
    public Stencil Grown(float margin) => new(Widened(margin), point => distance(point) - margin);

    /// <summary>A stroke along this shape's edge.</summary>
    public Stencil Outlined(float width) => new(Widened(width / 2), point => Math.Abs(distance(point)) - width / 2);

    /// <summary>With an edge that wanders by up to <paramref name="amount"/>, in features of a given size.</summary>
    public Stencil Roughened(float amount, float featureSize, int seed = 0) => new(Widened(amount), point =>
        distance(point) + (Noise.Fractal(new Vector3(point / featureSize, seed * 7.3f)) - 0.5f) * 2 * amount);

    public Stencil Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y), 1);

    /// <summary>Turned anticlockwise about a point.</summary>
    public Stencil Turned(float degrees, float x = 0, float y = 0) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.DegToRad, new Vector2(x, y)), 1);

    /// <summary>Scaled about the origin.</summary>
    public Stencil Scaled(float x, float y) =>
        Transformed(Matrix3x2.CreateScale(x, y), Math.Min(Math.Abs(x), Math.Abs(y)));

    /// <summary>This shape together with its mirror image about a vertical line.</summary>
    public Stencil Mirrored(float x = 0) => this + Scaled(-1, 1).Moved(2 * x, 0);

    private static (float X, float Y) OnCircle(float x, float y, float radius, float degrees) =>
        (x + MathF.Cos(degrees * Maths.DegToRad) * radius, y + MathF.Sin(degrees * Maths.DegToRad) * radius);

    private static Vector2[] ToVectors((float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    /// <summary>
    /// Throws when there are no points, so lines and polygons need at least one.
    /// </summary>
    private static Rect BoxRound(Vector2[] points) =>
        Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        float nearest = Vector2.DistanceSquared(point, path[0]);
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 edge = path[i] - path[i - 1];
            Vector2 offset = point - path[i - 1];
            // Clamping makes a point beyond either end measure to that end. The small addend keeps
            // two equal points in a row from dividing zero by zero.
            float along = Maths.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f));
            nearest = Math.Min(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private Rect Widened(float margin) => Rect.Around(Box.Centre, Box.Size + new Vector2(Math.Max(margin, 0) * 2));

    private Stencil Transformed(Matrix3x2 transform, float distanceScale)
    {
        Matrix3x2.Invert(transform, out Matrix3x2 inverse);
        // All four corners are needed, because any of them may end up outermost after a turn. A 2
        // by 2 box turned by 45 degrees becomes about 2.83 wide, while its Min and Max alone would
        // span no width.
        Vector2[] corners = [Box.Min, Box.Max, new(Box.Min.X, Box.Max.Y), new(Box.Max.X, Box.Min.Y)];
        return new Stencil(
            BoxRound([.. corners.Select(corner => Vector2.Transform(corner, transform))]),
            point => distance(Vector2.Transform(point, inverse)) * distanceScale);
    }
}
