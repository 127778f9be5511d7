/*
 * Builds the meshes of props from a few simple descriptions: boxes, tubes, turned profiles,
 * extruded outlines, lumps, hulls and sheets. The shapes describe their surface as a function from
 * grid position to point, normal and texture coordinate, and Patch.AddGrid turns that into
 * triangles. Lathe and Prism share Sweep, which carries an outline along a path, and Prism closes
 * its ends with AddCaps. Triangles are wound by their normals, so a shape that gets a normal's
 * sign wrong is turned inside out. Coarseness divides or multiplies the spacings and must be above
 * zero.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Ashvale.Content.Kit.Sets;

/// <summary>
/// The triangles of props, in their own space and with texture coordinates in metres. A coarseness of 1 is for
/// things close by; higher values give fewer triangles.
/// </summary>
internal static class PropShapes
{
    private const float Spacing = 0.5f;
    private const float SmallestBevel = 0.008f;
    /// <summary>
    /// Edges that bend by less than about 41 degrees are shaded as one smooth surface.
    /// </summary>
    private const float CreaseCosine = 0.75f;

    public static Patch Box(Vector3 size, float bevel, float coarseness)
    {
        Vector3 half = size / 2;
        // A bevel too small to notice is dropped: 0.02 at a coarseness of 3 falls below 0.024 and
        // becomes 0. The cap of 95% keeps the core from shrinking to nothing along the thinnest
        // side.
        bevel = bevel < SmallestBevel * coarseness ? 0
            : Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)) * 0.95f);
        Vector3 core = half - new Vector3(bevel);
        var patch = new Patch();
        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            // Faces come in pairs for each axis, the negative side first: face 3 has axis 1 and
            // sign +1, so it looks along +Y.
            Vector3 outward = Vector3.Zero.WithElement(axis, face % 2 * 2 - 1);

            // The texture's grain follows the longer side.
            (int along, int across) = ((axis + 1) % 3, (axis + 2) % 3);
            (along, across) = half[along] >= half[across] ? (along, across) : (across, along);
            float[] xs = Stops(half[across], bevel, coarseness);
            float[] ys = Stops(half[along], bevel, coarseness);
            patch.AddGrid(xs.Length, ys.Length, (i, j) =>
            {
                // The point starts on the sharp box and is pulled to the nearest place in the
                // core, then pushed out again by the bevel. In the middle of a face this changes
                // nothing; on an edge both faces arrive at the same rounded point with the same
                // diagonal normal, so no gap opens.
                Vector3 point = (outward * half).WithElement(across, xs[i]).WithElement(along, ys[j]);
                Vector3 inner = Vector3.Clamp(point, -core, core);
                Vector3 normal = bevel > 0 ? Vector3.Normalize(point - inner) : outward;
                // Adding the face number shifts the texture by a metre, so that the faces do not
                // all show the same part of it.
                return (inner + normal * bevel, normal, new Vector2(xs[i] + face, ys[j]));
            });
        }

        return patch;
    }

    public static Patch Tube(Vector3[] points, float radius, float coarseness)
    {
        // The given points all stay in the path; longer stretches between them only gain rings, so
        // that light at the vertices has somewhere to change.
        Vector3[] path = Divided(points, Spacing * 1.6f * coarseness);
        int sides = SidesFor(radius, coarseness);
        var tangents = new Vector3[path.Length];
        var spokes = new Vector3[path.Length];
        var travelled = new float[path.Length];
        for (int i = 0; i < path.Length; i++)
        {
            // At the first point the arriving edge has no length, and at the last the leaving one,
            // so the tangent there rests on the one real edge.
            Vector3 arriving = path[i] - path[Math.Max(i - 1, 0)];
            Vector3 leaving = path[Math.Min(i + 1, path.Length - 1)] - path[i];
            tangents[i] = (arriving.Normalized() + leaving.Normalized()).Normalized();
            // Each spoke is the previous one, flattened onto the plane across the new tangent.
            // Choosing a fresh perpendicular at every ring could turn neighbouring rings against
            // each other and twist the tube. The loop must therefore run in order.
            spokes[i] = i == 0
                ? tangents[0].Perpendicular()
                : Vector3.ProjectOnPlane(spokes[i - 1], tangents[i]).Normalized();
            travelled[i] = travelled[Math.Max(i - 1, 0)] + arriving.Length();
        }

        var patch = new Patch();
        // The last column repeats the first one's position but has the full girth as its texture
        // coordinate; sharing one vertex would squeeze the whole texture backwards into the last
        // side. The ends stay open.
        patch.AddGrid(sides + 1, path.Length, (side, i) =>
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
            Vector3 normal = spokes[i] * cos + Vector3.Cross(tangents[i], spokes[i]) * sin;
            return (path[i] + normal * radius, normal, new Vector2(side * MathF.Tau / sides * radius, travelled[i]));
        });
        return patch;
    }

    public static Patch Lathe(Vector2[] profile, float coarseness)
    {
        // The profile holds the radius in X and the height in Y, and is turned about the Y axis.
        // It must run upwards along an outer wall: a step of (0, 1) gives Sweep the normal (1, 0),
        // which points away from the axis.
        float widest = profile.Max(point => point.X);
        int sides = SidesFor(widest, coarseness);
        return Sweep(profile, closed: false, coarseness, sides + 1, (side, point, normal) =>
        {
            (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
            return (
                new Vector3(cos * point.X, point.Y, sin * point.X),
                new Vector3(cos * normal.X, normal.Y, sin * normal.X),
                Math.Abs(normal.Y) > 0.8f
                    ? new Vector2(cos, sin) * point.X
                    : new Vector2(side * MathF.Tau / sides * widest, point.Y));
        });
    }

    public static Patch Prism(Vector2[] outline, float depth, float coarseness)
    {
        // A LinearRing must end where it begins, so the first point is repeated for it, while
        // Sweep closes the outline by itself.
        var ring = new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);
        int steps = Patch.Steps(depth, Spacing * coarseness);
        // Sweep's normals point outwards only for an anticlockwise outline, so a clockwise one is
        // reversed first.
        Patch patch = Sweep(ring.IsCCW ? outline : [.. outline.Reverse()], closed: true, coarseness, steps + 1,
            (step, point, normal) =>
            {
                // Centres the prism on z = 0, from -depth / 2 to depth / 2.
                float z = depth * ((float)step / steps - 0.5f);
                var uv = new Vector2(z, Math.Abs(normal.Y) > 0.7f ? point.X : point.Y);
                return (new Vector3(point, z), new Vector3(normal, 0), uv);
            });

        // Caps are cut into strips, since their light is only known at the vertices.
        Envelope box = ring.EnvelopeInternal;
        int strips = Patch.Steps((float)box.Width, Spacing * 1.5f * coarseness);
        for (int strip = 0; strip < strips; strip++)
        {
            double left = box.MinX + box.Width * strip / strips;
            // The strip reaches 1 beyond the outline above and below, so that only its left and
            // right sides cut.
            var cut = new Envelope(left, left + box.Width / strips, box.MinY - 1, box.MaxY + 1);
            // Where a strip merely touches the outline, the intersection can hold loose points or
            // lines. Buffer(0) leaves only areas, and AddCaps passes over an empty result.
            AddCaps(patch, new Polygon(ring).Intersection(ring.Factory.ToGeometry(cut)).Buffer(0), depth);
        }

        return patch;
    }

    public static Patch Lump(Vector3 size, float roughness, int seed, float coarseness)
    {
        // Scales an ellipsoid's radius by noise. A noise of 0.5 leaves it as it is; 0.75 with a
        // roughness of 0.2 gives 1 + 0.25 * 2 * 0.2, or 1.1 times the radius.
        Vector3 Surface(Vector3 direction) =>
            direction * size / 2
                * (1 + (Noise.Fractal(direction * 1.7f + Noise.Offset(seed), 3) - 0.5f) * 2 * roughness);

        int sides = Math.Max(5, SidesFor(size.Length() / 5, coarseness));
        int rings = sides / 2 + 1;
        var patch = new Patch();
        patch.AddGrid(sides + 1, rings + 1, (side, ring) =>
        {
            Vector3 direction = Quaternion.FromEuler(180f * ring / rings, 360f * side / sides, 0).Rotate(Vector3.Up);
            // The normal comes from two nearby samples of the surface itself, not from the
            // triangles, so it stays much the same at any coarseness and agrees on both sides of
            // the seam. Their order makes the cross product point outwards.
            Vector3 sideways = direction.Perpendicular() * 0.15f;
            Vector3 point = Surface(direction);
            Vector3 normal = Vector3.Cross(
                Surface((direction + sideways).Normalized()) - point,
                Surface((direction + Vector3.Cross(direction, sideways)).Normalized()) - point);
            return (point, Vector3.Normalize(normal), new Vector2(point.X + point.Y * 0.6f, point.Z + point.Y * 0.6f));
        });
        return patch;
    }

    public static Patch Hull(HullSection[] sections, float squareness, float coarseness)
    {
        int sides = coarseness > 2 ? 12 : 20;
        Vector3 PointAt(int side, int ring)
        {
            // One extra ring at each end shrinks to a point and closes the body.
            HullSection section = sections[Math.Clamp(ring - 1, 0, sections.Length - 1)];
            // Opening is half a width for real sections and 0 for the end rings. Together with the
            // clamp above, this also answers the rings just outside the grid, which the normals
            // ask for.
            float open = ring > 0 && ring <= sections.Length ? 0.5f : 0;
            (float sin, float cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            // A squareness of 2 makes the exponent 1 and the section an ellipse; higher values
            // push the points towards the corners of a box.
            float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 2 / squareness), value) * open;
            double y = (section.Top + section.Bottom) / 2 + Squared(sin) * (section.Top - section.Bottom);
            return new Vector3(Squared(cos) * (float)section.Width, (float)y, (float)section.Z);
        }

        // Sections may run either way along Z, and this sign keeps the normals outward for both.
        // The first and last must differ in Z: a sign of 0 would wipe out the normals, and
        // AddTriangle would drop everything.
        float travel = Math.Sign(sections[^1].Z - sections[0].Z);
        var patch = new Patch();
        patch.AddGrid(sides + 1, sections.Length + 2, (side, ring) =>
        {
            Vector3 point = PointAt(side, ring);
            Vector3 along = (PointAt(side, ring + 1) - point).Normalized() + (point - PointAt(side, ring - 1))
                .Normalized();
            Vector3 normal = Vector3.Cross((PointAt(side + 1, ring) - PointAt(side - 1, ring)).Normalized(), along);
            // At the end rings all sides meet in one point, so there is no edge around the body to
            // take a normal from.
            bool isEnd = ring == 0 || ring > sections.Length;
            normal = isEnd ? Vector3.UnitZ * (ring == 0 ? -1 : 1) : normal.Normalized();
            return (point, normal * travel, new Vector2(point.Z + point.X * 0.5f, point.Y + Math.Abs(point.X)));
        });
        return patch;
    }

    public static Patch Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Nudge = 0.004f;
        // Measures the sheet along its two middle lines in eight straight pieces, so that texture
        // coordinates come out in metres even when it is curved.
        var size = new Vector2(
            Enumerable.Range(0, 8).Sum(i => Vector3.Distance(pointAt(i / 8f, 0.5f), pointAt((i + 1) / 8f, 0.5f))),
            Enumerable.Range(0, 8).Sum(i => Vector3.Distance(pointAt(0.5f, i / 8f), pointAt(0.5f, (i + 1) / 8f))));
        var patch = new Patch();
        // Both sides get their own vertices, as their normals are opposite. Each is moved 2 mm
        // along its normal, which keeps the two from lying in the same plane.
        foreach (int side in (int[])[-1, 1])
        {
            patch.AddGrid(columns + 1, rows + 1, (i, j) =>
            {
                (float u, float v) = ((float)i / columns, (float)j / rows);
                // The slope is taken across a small step to either side; at the borders the step
                // is cut short, so pointAt is never asked beyond 0 to 1.
                Vector3 normal = side * Vector3.Cross(
                    (pointAt(Math.Min(u + Nudge, 1), v) - pointAt(Math.Max(u - Nudge, 0), v)).Normalized(),
                    (pointAt(u, Math.Min(v + Nudge, 1)) - pointAt(u, Math.Max(v - Nudge, 0))).Normalized())
                        .Normalized();
                return (pointAt(u, v) + normal * 0.002f, normal, new Vector2(u, v) * size);
            });
        }

        return patch;
    }

    /// <summary>
    /// Sides grow with the root of the radius: 0.1 m gives 11 at a coarseness of 1 and 5 at a
    /// coarseness of 4.
    /// </summary>
    private static int SidesFor(float radius, float coarseness) =>
        Math.Clamp((int)(MathF.Sqrt(radius / coarseness) * 36), 3, 20);

    private static float[] Stops(float half, float bevel, float coarseness)
    {
        // With a half of 0.5, a bevel of 0.1 and a coarseness of 1 the stops are -0.5, -0.4, 0,
        // 0.4 and 0.5. The outer two carry the bevel.
        int steps = Patch.Steps(half * 2, Spacing * coarseness);
        IEnumerable<float> flat = Enumerable.Range(0, steps + 1).Select(i => (half - bevel) * (2f * i / steps - 1));
        return bevel > 0 ? [-half, .. flat, half] : [.. flat];
    }

    private static Vector3[] Divided(Vector3[] points, float spacing) =>
    [
        points[0],
        .. points.Zip(points.Skip(1)).SelectMany(edge =>
        {
            // Counting starts at 1, because each edge's start is already there as the end of the
            // one before.
            int steps = Patch.Steps(Vector3.Distance(edge.First, edge.Second), spacing);
            return Enumerable.Range(1, steps).Select(i => Vector3.Lerp(edge.First, edge.Second, (float)i / steps));
        }),
    ];

    /// <summary>
    /// Carries each edge of an anticlockwise outline along a path, smooth where the outline bends gently.
    /// </summary>
    private static Patch Sweep(
        Vector2[] outline,
        bool closed,
        float coarseness,
        int stations,
        Func<int, Vector2, Vector2, (Vector3, Vector3, Vector2)> place)
    {
        int edges = closed ? outline.Length : outline.Length - 1;
        Vector2 NormalOf(int edge)
        {
            // A closed outline wraps round. An open one clamps, so its first and last edges are
            // their own neighbours and keep their own normals at the ends.
            edge = closed ? (edge + edges) % edges : Math.Clamp(edge, 0, edges - 1);
            Vector2 along = outline[(edge + 1) % outline.Length] - outline[edge];
            return new Vector2(along.Y, -along.X).Normalized();
        }

        Vector2 Smoothed(int edge, int neighbour) => Vector2.Dot(NormalOf(edge), NormalOf(neighbour)) > CreaseCosine
            ? (NormalOf(edge) + NormalOf(neighbour)).Normalized()
            : NormalOf(edge);

        var patch = new Patch();
        for (int edge = 0; edge < edges; edge++)
        {
            (Vector2 from, Vector2 to) = (outline[edge], outline[(edge + 1) % outline.Length]);
            (Vector2 first, Vector2 last) = (Smoothed(edge, edge - 1), Smoothed(edge, edge + 1));
            int steps = Patch.Steps(Vector2.Distance(from, to), Spacing * 1.4f * coarseness);
            // Every edge has a grid of its own, so two edges that meet at a crease can hold
            // different normals at the same point.
            patch.AddGrid(stations, steps + 1, (station, step) => place(
                station, Vector2.Lerp(from, to, (float)step / steps), Vector2.Lerp(first, last, (float)step / steps)));
        }

        return patch;
    }

    private static void AddCaps(Patch patch, Geometry area, float depth)
    {
        if (area.IsEmpty)
        {
            return;
        }

        Geometry triangles = ConstrainedDelaunayTriangulator.Triangulate(area);
        // Each triangle is used twice, for the back and the front: i = 5 is triangle 2 at +depth /
        // 2.
        for (int i = 0; i < triangles.NumGeometries * 2; i++)
        {
            float side = i % 2 * 2 - 1;
            // A triangle's ring has four coordinates, the last repeating the first, so three are
            // taken.
            int[] corners = [.. triangles.GetGeometryN(i / 2).Coordinates.Take(3)
                .Select(corner => new Vector2((float)corner.X, (float)corner.Y))
                .Select(point => patch.Add(new Vector3(point, side * depth / 2), Vector3.UnitZ * side, point))];
            patch.AddTriangle(corners[0], corners[1], corners[2]);
        }
    }
}
