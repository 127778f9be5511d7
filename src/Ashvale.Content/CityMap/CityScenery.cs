/*
 * Models the city's scenery as one Set, then hangs it under the city node and shrinks it to
 * metres. Build lays the table, gives each district its quays and lots, and puts a landmark on
 * every mission's plot. The three distance functions are shared by FillDistrict, which decides
 * where things may stand, and PaintGround, which colours the ground and cuts the water out of it.
 * Buildings and painted streets agree only because both ask the same functions.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using Ashvale.Content.Scenes;

namespace Ashvale.Content.CityMap;

/// <summary>The miniature city: its rim, canals, streets and five districts. Nothing in it is clicked.</summary>
/// <remarks>It is modelled in centimetres, so that the scenery kit's sizes suit it.</remarks>
public static class CityScenery
{
    /// <summary>
    /// Positions and radii from City are multiplied by this on the way in, and Build divides the
    /// root's scale by it at the end.
    /// </summary>
    private const float Centimetres = 100;
    private const float Radius = City.Radius * Centimetres;
    private const float PlotRadius = 6;
    private const float IslandRadius = 8;
    /// <summary>
    /// The moat is the ring of water between IslandRadius and this, and the canals run outwards
    /// from it.
    /// </summary>
    private const float MoatRadius = 11.5f;
    private const float CanalHalfWidth = 1.9f;
    private const float WaterLevel = -1.1f;
    /// <summary>
    /// Has to be at least twice Radius, or the tile would repeat inside the city.
    /// </summary>
    private const float GroundSide = 132;

    private static readonly float[] RingRoads = [27.5f, 42.5f];

    private static readonly Vector3[] Plots = [.. City.Missions.Select(mission => mission.Position * Centimetres)];

    /// <summary>
    /// Static fields are set in the order they are written, and PaintGround reads RingRoads and
    /// Plots, so this stays below them. The cutout lets the water sheet show through the canals.
    /// </summary>
    private static readonly Tiling Ground =
        new("city ground", GroundSide, GroundSide, PaintGround, pixels: 1024) { Blend = Blend.Cutout };

    /// <param name="city">Its origin is the middle of the city, at street level.</param>
    public static void Build(Node city)
    {
        var set = new Set("City")
        {
            Viewpoint = null,
            Coarseness = 5,
            LightDetail = 13,
            Grime = 0.35f,
            Ambient = new Colour(0.04f, 0.05f, 0.07f),
            Skylight = new Colour(0.16f, 0.25f, 0.34f),
            Sunlight = new Colour(0.62f, 0.52f, 0.4f),
            TowardsSun = (-0.7, 0.9, -0.35),
        };
        Site centre = set.Origin;
        BuildTable(centre);
        foreach (District district in City.Districts)
        {
            // Only the canal at FromBearing is built here, so a district does not also build the
            // one at its far side.
            BuildQuays(centre.At(0, 0, 0, yaw: district.FromBearing));
            FillDistrict(centre, district);
        }

        foreach (Mission mission in City.Missions)
        {
            // The first At turns to the bearing, the second steps outwards along it and turns half
            // round, so that the plot's -Z faces out as Landmark expects.
            centre.At(0, 0, 0, yaw: mission.Spot.Bearing).At(0, 0, mission.Spot.Radius * Centimetres, yaw: 180)
                .Landmark(mission);
        }

        set.Raise().SetParent(city, keepWorld: false);
        // A plot radius of 6 in the model comes out as 0.06 m.
        set.Root.LocalScale = Vector3.One / Centimetres;
    }

    private static void BuildTable(Site centre)
    {
        const double Rim = CityTable.BaseRadius * Centimetres;
        const int Segments = 72;
        Coating water = Coating.Glow(0x163038) with
        {
            Stain = point => Tilings.Grey(0.55f + Noise.Fractal(point * 0.3f) * 0.8f),
        };
        // The water is a polar grid. Adding 0.02 to v keeps its inner edge off the axis, where
        // cells would collapse, and carries its outer edge a little past Radius, under the rim.
        centre.Panel(new Coating(Ground), (-Radius, 0, -Radius), (Radius * 2, 0, 0), (0, 0, Radius * 2))
            .Sheet(water, 48, 14, (u, v) =>
                (double.CosPi(2 * u) * (v + 0.02) * Radius, WaterLevel, double.SinPi(2 * u) * (v + 0.02) * Radius));
        for (int i = 0; i < Segments; i++)
        {
            Site spoke = centre.At(0, 0, 0, yaw: i * 360.0 / Segments);
            // The arc of one segment at the outer edge, plus 0.03 so that neighbouring boxes
            // overlap and show no gaps.
            const double Chord = Math.Tau * Rim / Segments + 0.03;
            // Segments are 5 degrees wide, so a long gold mark comes every 30 degrees.
            bool isMajor = i % 6 == 0;
            spoke.Box(Coating.Metal(0x50544e), (0, -2.4, (Radius + Rim) / 2), (Chord, 6, Rim - Radius), 0.35)
                .At(0, 0.6, Rim - 2)
                .Box(Coating.Metal(isMajor ? 0xd8a040 : 0x8a8468), default, (0.35, 0.1, isMajor ? 2.8 : 1.3), 0);
            // Spans from water level, -1.1, to 0.2 above the street. The arc at radius 8 is about
            // 0.7 a segment, so a width of 0.8 closes the ring.
            spoke.Box(Coatings.Concrete, (0, -0.45, IslandRadius), (0.8, 1.3, 0.4), 0);
        }
    }

    /// <summary>
    /// Expects a site already turned so that its +Z runs out along the canal.
    /// </summary>
    private static void BuildQuays(Site canal)
    {
        foreach (int side in Coatings.BothSides)
        {
            Xyz middle = (side * CanalHalfWidth, -0.45, (MoatRadius + Radius) / 2);
            canal.Box(Coatings.Concrete, middle, (0.4, 1.3, Radius - MoatRadius), 0);
        }

        // With 3 of play either way the boats lie at 16 to 22 and 51 to 57, clear of the ring
        // roads at 27.5 and 42.5.
        foreach (double z in (double[])[19, 54])
        {
            canal.At(0, WaterLevel, z + canal.Between(-3, 3), yaw: canal.Between(-20, 20))
                .Box(Coating.Paint(0x8a4030), (0, 0.2, 0), (1.2, 0.6, 3.2), 0.28)
                .Box(Coating.Paint(0xc8c4b0), (0, 0.8, 0.6), (0.8, 0.7, 1), 0);
        }
    }

    private static void FillDistrict(Site centre, District district)
    {
        const float LotSize = 3.1f;
        for (float radius = MoatRadius + LotSize * 0.7f; radius < Radius - LotSize / 2; radius += LotSize)
        {
            // The angle that one lot takes up at this radius: about 13 degrees on the first ring,
            // at 13.67, and less further out.
            float step = LotSize / radius * Maths.RadToDeg;
            for (float bearing = district.FromBearing + step / 2; bearing < district.ToBearing; bearing += step)
            {
                Site lot = centre.At(0, 0, 0, yaw: bearing).At(0, 0, radius, yaw: 180);
                float room = Math.Min(DistanceToPlots(lot.Position), DistanceToWater(lot.Position));
                // Spots that meet neither condition stay empty, such as those 1.2 to 1.5 from a
                // road's middle. The height limit grows from 2.8 at a room of 1 to 8.5 at about
                // 7.3.
                if (room > 1 && DistanceToRoads(lot.Position) > 1.5f)
                {
                    // Tall buildings keep away from the plots, whose rings they would hide.
                    lot.Lot(district.Id, tallest: Math.Min(1.9 + room * 0.9, 8.5));
                }
                else if (room > 0.3f && DistanceToRoads(lot.Position) < 1.2f)
                {
                    lot.Roadside();
                }
            }
        }
    }

    /// <summary>
    /// Measured from the plot's edge, so it is negative inside a plot.
    /// </summary>
    private static float DistanceToPlots(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (Vector3 plot in Plots)
        {
            nearest = Math.Min(nearest, Vector3.Distance(plot, point));
        }

        return nearest - PlotRadius;
    }

    /// <summary>
    /// Measured from the middle of the nearest ring road, not from its kerb.
    /// </summary>
    private static float DistanceToRoads(Vector3 point) => RingRoads.Min(ring => Math.Abs(point.Length() - ring));

    /// <summary>Negative on the water.</summary>
    private static float DistanceToWater(Vector3 point)
    {
        float radius = point.Length();
        // The moat alone: negative between the two banks, so a radius of 9 gives -1 and a radius
        // of 20 gives 8.5.
        float nearest = Math.Max(IslandRadius - radius, radius - MoatRadius);
        // Canals begin at the moat, so a point on the island is not measured against them.
        foreach (District district in radius > IslandRadius ? City.Districts : [])
        {
            (float sin, float cos) = MathF.SinCos(district.FromBearing * Maths.DegToRad);
            // Keeps the half of the line that runs out along the bearing. Without this each canal
            // would go on through the middle to the opposite side.
            if (point.X * sin + point.Z * cos > 0)
            {
                nearest = Math.Min(nearest, Math.Abs(point.X * cos - point.Z * sin) - CanalHalfWidth);
            }
        }

        return nearest;
    }

    private static Texel PaintGround(float u, float v)
    {
        // Centres the tile on the city by taking its upper half as negative: a u of 0.25 is x 33,
        // and 0.75 is x -33.
        var point = new Vector3(u < 0.5f ? u : u - 1, 0, v < 0.5f ? v : v - 1) * GroundSide;
        float bearing = Maths.Repeat(MathF.Atan2(point.X, point.Z) * Maths.RadToDeg, 360);
        // Measuring from FromBearing and wrapping lets a district cross north: one from 330 to 390
        // holds bearing 10, since 40 is within 60. First throws if the districts leave a gap.
        District district = City.Districts.First(
            zone => Maths.Repeat(bearing - zone.FromBearing, 360) <= zone.ToBearing - zone.FromBearing);
        Colour colour = CityBlocks.GroundOf(district.Id).Shaded(0.55f + Noise.Fractal(point * 0.45f) * 0.8f);

        float road = DistanceToRoads(point);
        // Bearing times radius grows with the arc, so dashes keep one length on both rings: a dash
        // and its gap take about 1.9 cm.
        bool dash = road < 0.09f && Tilings.Fraction(bearing * point.Length() / 110) < 0.5f;
        // The road reaches 1.3 from its middle, the outer 0.25 of it pale. The plot is painted
        // afterwards and so covers any road beneath it.
        colour = road < 1.3f ? Colour.Hex(road > 1.05f || dash ? 0x8a867a : 0x2c2e30) : colour;
        float plot = DistanceToPlots(point);
        colour = plot < 0 ? Colour.Hex(0x4c4c48).Shaded(0.8f + Noise.Hash((int)point.X, (int)point.Z) * 0.25f) : colour;
        return new Texel(colour, 0, DistanceToWater(point) > 0 && point.Length() < Radius + 0.5f ? 1 : 0);
    }
}
