/*
 * Records floors and blocks as outlines in the ground plan and turns them into triangles to walk
 * on. Floor and Block only store shapes, and Ramp adds a tilted floor; the work is done in Build.
 * For each floor it takes away what is in the way or hangs too low and cuts the rest into facets,
 * which FacetJoiner then joins. Clearance, StepHeight and Headroom are read in Build, so they can
 * be set after shapes are added.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Ashvale.Engine;

/// <summary>
/// Describes where figures may walk: floors and ramps, less whatever stands on them. Floors that touch or overlap
/// within <see cref="StepHeight"/> are joined; a floor ends where another passes above it with no headroom.
/// </summary>
public sealed class SurfacePlan
{
    /// <summary>
    /// Lengthens a ramp at both ends, along its slope, so that it overlaps floors that end there
    /// instead of only touching them.
    /// </summary>
    private const float RampOverlap = 0.1f;
    private const float FarAway = 5000;
    private static readonly PrecisionModel Millimetres = new(1000);

    /// <summary>
    /// No two entries have matching slopes, because Floor merges such areas; Build relies on this
    /// to leave a floor out of its own overhangs by comparing slopes.
    /// </summary>
    private readonly List<(Geometry Area, Slope Slope)> floors = [];
    private readonly List<(Geometry Area, float Bottom, float Top)> blocks = [];

    /// <summary>How far a figure's centre keeps from anything blocked.</summary>
    public float Clearance { get; set; } = 0.4f;

    /// <summary>The tallest thing that a figure simply steps onto or over.</summary>
    public float StepHeight { get; set; } = 0.35f;

    public float Headroom { get; set; } = 1.9f;

    /// <summary>Adds a flat polygon, level or tilted. A figure's centre can go right to its rim.</summary>
    public SurfacePlan Floor(params Vector3[] corners)
    {
        var slope = Slope.Through(corners);
        var area = Outline(corners.Select(Planar.Of));
        var same = floors.FindIndex(floor => floor.Slope.Matches(slope));
        if (same < 0)
        {
            floors.Add((area, slope));
        }
        else
        {
            floors[same] = (Overlay(floors[same].Area, area, SpatialFunction.Union), floors[same].Slope);
        }

        return this;
    }

    public SurfacePlan Floor(float minX, float minZ, float maxX, float maxZ, float height = 0) =>
        Floor([new(minX, height, minZ), new(maxX, height, minZ), new(maxX, height, maxZ), new(minX, height, maxZ)]);

    /// <summary>Adds a ramp or a stair between the middles of its two ends.</summary>
    public SurfacePlan Ramp(Vector3 from, Vector3 to, float width)
    {
        var along = Vector3.Normalize(to - from) * RampOverlap;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * (width / 2);
        return Floor(from - along - side, from - along + side, to + along + side, to + along - side);
    }

    /// <summary>Blocks a footprint, given as (x, z) corners, between two heights.</summary>
    public SurfacePlan Block(IEnumerable<Vector2> footprint, float bottom, float top)
    {
        blocks.Add((Outline(footprint), bottom, top));
        return this;
    }

    /// <summary>Blocks a box turned by <paramref name="yaw"/> degrees.</summary>
    public SurfacePlan Block(Vector3 centre, Vector3 size, float yaw = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var right = new Vector2(cos, -sin) * (size.X / 2);
        var forward = new Vector2(sin, cos) * (size.Z / 2);
        var at = Planar.Of(centre);
        Vector2[] footprint = [at - right - forward, at + right - forward, at + right + forward, at - right + forward];
        return Block(footprint, centre.Y - (size.Y / 2), centre.Y + (size.Y / 2));
    }

    public WalkableSurface Build()
    {
        var rounding = new BufferParameters(quadrantSegments: 2);
        // Growing the blocks lets a figure be treated as a point from here on. Floors are not
        // shrunk, so their rims stay walkable.
        var grown = blocks.ConvertAll(block => block with { Area = block.Area.Buffer(Clearance, rounding) });
        var facets = new List<Facet>();
        foreach (var (area, slope) in floors)
        {
            var taken = grown.Select(block => InTheWay(block.Area, block.Bottom, block.Top, slope))
                .Concat(floors.Where(other => other.Slope != slope).Select(other => Overhang(other, slope)))
                .Where(part => !part.IsEmpty)
                .ToList();
            var open = taken.Count == 0
                ? area
                : Overlay(area, UnaryUnionNG.Union(taken, Millimetres), SpatialFunction.Difference);
            Triangulate(open, slope, facets);
        }

        FacetJoiner.Join(facets, StepHeight);
        return new WalkableSurface([.. facets]);
    }

    /// <summary>
    /// Keeps the part where the top is more than a step above the floor and the bottom is less than
    /// the headroom above it. With the defaults and a floor at 0, a block from 0 to 0.3 is ignored,
    /// one from 0 to 1 blocks, and one that starts at 2 leaves room to pass.
    /// </summary>
    private Geometry InTheWay(Geometry area, float bottom, float top, Slope floor) =>
        Above(Above(area, Slope.Level(top) - floor, StepHeight), floor - Slope.Level(bottom), -Headroom);

    /// <summary>
    /// Of two floors 0.2 apart, only the upper one is left where they overlap, since the lower is
    /// cut away beneath it; with 2.5 between them and the default headroom, both stay.
    /// </summary>
    private Geometry Overhang((Geometry Area, Slope Slope) upper, Slope floor) =>
        Above(Above(upper.Area, upper.Slope - floor, 0), floor - upper.Slope, -Headroom);

    /// <summary>The part of an area where a slope is higher than a limit.</summary>
    private static Geometry Above(Geometry area, Slope slope, float limit)
    {
        if (slope.IsLevel || area.IsEmpty)
        {
            return slope.Offset > limit ? area : Polygon.Empty;
        }

        var steepness = slope.Gradient.Length();
        var uphill = slope.Gradient / steepness;
        // Distance uphill from the origin at which the height equals the limit. For a block top at
        // 1 over a ramp with Y = 0.5 X and a limit of 0.35, uphill is -X and start is (0.35 - 1) /
        // 0.5 = -1.3, which keeps X below 1.3. The clamp stops the near edge from passing the far
        // one when the slope is almost level, and the plan has to lie within FarAway of the
        // origin.
        var start = Math.Clamp((limit - slope.Offset) / steepness, -FarAway, FarAway);
        Coordinate Corner(double up, double across) =>
            new((uphill.X * up) - (uphill.Y * across), (uphill.Y * up) + (uphill.X * across));
        var half = new Polygon(new LinearRing(
        [
            Corner(start, -FarAway), Corner(2 * FarAway, -FarAway), Corner(2 * FarAway, FarAway),
            Corner(start, FarAway), Corner(start, -FarAway),
        ]));
        return Overlay(area, half, SpatialFunction.Intersection);
    }

    /// <summary>
    /// Rounds results to the millimetre grid and drops lines and points left where shapes merely
    /// touch, as only areas can become facets.
    /// </summary>
    private static Geometry Overlay(Geometry a, Geometry b, SpatialFunction operation) =>
        new OverlayNG(a, b, Millimetres, operation) { StrictMode = true, AreaResultOnly = true }.GetResult();

    private static Geometry Outline(IEnumerable<Vector2> corners)
    {
        var ring = corners.Select(corner => new Coordinate(corner.X, corner.Y)).ToList();
        ring.Add(ring[0]);
        return new Polygon(new LinearRing([.. ring]));
    }

    private static void Triangulate(Geometry area, Slope slope, List<Facet> facets)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var triangles = ConstrainedDelaunayTriangulator.Triangulate(area);
        for (var i = 0; i < triangles.NumGeometries; i++)
        {
            var corners = Array.ConvertAll(
                triangles.GetGeometryN(i).Coordinates,
                corner => new Vector2((float)corner.X, (float)corner.Y));
            // The ring repeats its first corner, so three are enough. Slivers are skipped before a
            // number is given, so the facet numbers run on from floor to floor without gaps.
            if (MathF.Abs(Planar.Cross(corners[1] - corners[0], corners[2] - corners[0])) > 1e-6f)
            {
                facets.Add(new Facet(facets.Count, corners[0], corners[1], corners[2], slope));
            }
        }
    }
}
