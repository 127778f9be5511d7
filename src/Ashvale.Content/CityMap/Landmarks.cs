/*
 * Gives each mission's plot a small model chosen by the scene it is played in. Landmark picks one
 * builder and runs it on the plot's site. The builders join the Tower, Gabled and Blazing of
 * CityBlocks to shapes from the scenery kit, and Prison and Citadel share the walls of Walled.
 * Each At in a chain moves the origin for what follows, so a height counts from the last At and
 * not always from the street.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Kit.Sets;
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>
/// The model on each mission's plot, which tells at a glance what kind of place it is. Sizes are centimetres.
/// </summary>
internal static class Landmarks
{
    private static readonly Coating Stone = Coating.Paint(0x9a9684);

    /// <summary>Builds on a plot whose -Z points away from the middle of the city.</summary>
    public static void Landmark(this Site at, Mission mission)
    {
        // The radius is tested first, so the mission in the middle gets the citadel whatever its
        // scene is. A scene with no case of its own becomes a laboratory.
        Action<Site> build = mission.Site.Scene switch
        {
            _ when mission.Spot.Radius == 0 => Citadel,
            SceneID.Hospital => Hospital,
            SceneID.Bridge => Bridge,
            SceneID.Prison => Prison,
            SceneID.Subway_Station => Station,
            SceneID.City_Corner => Corner,
            SceneID.RailRoad => RailYard,
            SceneID.Slum => Slum,
            _ => Laboratory,
        };
        build(at);
    }

    private static void Hospital(Site at)
    {
        // Drawn once, since the cross on the roof and the wings are both measured from it.
        double height = at.Between(3.6, 5);
        // Tower returns its site at street level, so the cross has to add height itself. Its two
        // bars lie flat, to be read from above.
        at.At(0, 0, 0.6).Tower(0xf0ecd8, 3.4, 3, height).Lamp((0, 2, -3.4), 0xb0fff0, 9)
            .Box(Coating.Glow(0xff3828), (0, height + 0.6, 0), (2.4, 0.12, 0.75), 0)
            .Box(Coating.Glow(0xff3828), (0, height + 0.6, 0), (0.75, 0.12, 2.4), 0)
            .Box(Coating.Paint(0x4f928c), (0, 1, -2), (2, 0.2, 1.2), 0);
        Array.ForEach([-2.8, 2.8], x => at.At(x, 0, 0).Tower(0xd8d8c8, 2.2, 5, height * 0.55));
    }

    private static void Bridge(Site at)
    {
        Coating girder = Coating.Paint(0xc04830);
        at.Box(Coating.Paint(0x484a4c), (0, 0.5, 0), (11, 0.35, 2.6), 0).Lamp((0, 3, 0), 0xffc070, 12);
        // Each pass uses side twice: for the girder and cable along one edge of the deck, and for
        // the beam across one of the two towers.
        foreach (int side in Coatings.BothSides)
        {
            double z = side * 1.35;
            // The cable peaks at 5 over the towers, at x -2.4 and 2.4, sags to 1.8 between them
            // and meets the deck at both ends.
            at.Box(girder, (side * 2.4, 4.7, 0), (0.45, 0.5, 2.7), 0).Box(girder, (0, 0.7, z), (11, 0.35, 0.16), 0)
                .Tube(girder, 0.13, (-5.4, 0.7, z), (-3.7, 2.3, z), (-2.4, 5, z), (-1.2, 2.6, z), (0, 1.8, z),
                    (1.2, 2.6, z), (2.4, 5, z), (3.7, 2.3, z), (5.4, 0.7, z));
            // Centred at 2.1 and 6.4 high, the legs reach from -1.1, the level of the water, to
            // 5.3.
            Array.ForEach([-2.4, 2.4], x => at.Box(girder, (x, 2.1, z), (0.5, 6.4, 0.45), 0));
        }
    }

    /// <summary>
    /// Two gabled wings cross at right angles. The longer reaches 2.7 from the middle, inside walls
    /// that stand at 3.4.
    /// </summary>
    private static void Prison(Site at) => Walled(at, 3.4, 1.7)
        .Gabled(0xa8a478, Coating.Paint(0x4c543c), 2.6, 5, 2.8).At(0, 0, 0, yaw: 90)
        .Gabled(0xa8a478, Coating.Paint(0x4c543c), 2, 5.4, 2);

    private static void Citadel(Site at)
    {
        // After the At, heights count from the roof of the lower tower: the spire starts 4.5 above
        // it, at 9 over the street, and ends at 14.
        Walled(at, 4, 2.4).Tower(0x8a8078, 5, 5, 4.5).At(0, 4.5, 0, yaw: 45).Tower(0x7a7068, 3, 3, 4.5)
            .Lathe(Coatings.DarkSteel, (0, 4.5, 0), (1.5, 0), (0.3, 2.6), (0, 5))
            .Lump(Coating.Glow(0xff3020), (0, 8.2, 0), (0.7, 0.7, 0.7), 0).Halo((0, 8.4, 0), 0xff2818, 3.4, 0.7);
        Array.ForEach([0, 120, 240], yaw => at.At(0, 0, 0, yaw).Lamp((0, 6.4, 4), 0xff4020, 24));
    }

    /// <summary>
    /// Each quarter turn adds one wall and the corner tower at one end of it, so four turns close
    /// the square with no corner built twice. The site comes back unturned for the caller to build
    /// on.
    /// </summary>
    private static Site Walled(Site at, double half, double height)
    {
        foreach (Site side in Enumerable.Range(0, 4).Select(i => at.At(0, 0, 0, yaw: i * 90)))
        {
            // The parts of a corner stack up, so their heights have to change together. For a wall
            // of 1.7 the shaft ends at 2.9, the glowing band at 3.25 and the cap at 3.95.
            side.Box(Stone, (0, height / 2, half), (half * 2, height, 0.4), 0)
                .Lathe(Stone, (half, 0, half), (0.6, 0), (0.55, height + 1.2))
                .Lathe(Coating.Glow(0xffd070), (half, height + 1.2, half), (0.5, 0), (0.5, 0.35))
                .Lathe(Coatings.DarkSteel, (half, height + 1.55, half), (0.85, 0), (0, 0.7))
                .Lamp((half - 1.1, height + 1.4, half - 1.1), 0xffd070, 3);
        }

        return at;
    }

    private static void Station(Site at)
    {
        // The second tower is placed from the first one's site, so it also stands at z -2.4.
        at.At(0, 0, -2.4).Tower(0xd0c0a0, 6, 1.6, 2.4).At(-2.2, 0, 0).Tower(0xd0c0a0, 1.4, 1.7, 5);
        at.Hull(Coating.Paint(0x4a74b8), 2, new(-1.6, 5.4, -3, 3.3), new(1, 5.4, -3, 3.3), new(3.8, 5.4, -3, 3.3))
            .Lamp((0, 1.6, -4.4), 0x90b8ff, 9).Box(Coating.Glow(0x68a8ff), (0.6, 2.9, -2.8), (2.6, 0.7, 0.2), 0);

        // The hoops run from z -1.4 to 3.7, just within the hull's ends at -1.6 and 3.8.
        foreach (Site rib in at.Row(5, (0, 0.15, -1.4), (0, 0.15, 3.7), yaw: 90))
        {
            rib.Hoop(Coatings.Steel, default, 2.95, 0.3);
        }
    }

    private static void Corner(Site at)
    {
        at.At(-2, 0, 1.4).Tower(0xb07860, 3, 3.2, at.Between(5, 6.6));
        at.At(1.9, 0, 1.6).Tower(0x9898b0, 3.2, 3, at.Between(3.8, 5));
        // The low block stands on the outer side, before the two taller ones, and its sign hangs
        // just above its roof of 2.4.
        at.At(0, 0, -1.9).Tower(0xc8b098, 5, 2.6, 2.4)
            .Box(Coating.Glow(0xff48b0), (0, 3.1, -0.6), (3.4, 0.9, 0.25), 0).Halo((0, 3.6, -0.6), 0xff40a8, 3, 0.35)
            .Lamp((0, 2, -2.6), 0xff50b0, 10);
    }

    private static void Slum(Site at)
    {
        foreach (Site shack in at.Scatter(20, 6.6, 6.6))
        {
            // The limit falls with distance from the middle, which heaps the shacks into a mound.
            // It would meet the minimum of 1 at 4.8 out, and the corner of a 6.6 square is only
            // 4.67 out.
            double height = at.Between(1, 4.6 - Vector3.Distance(shack.Position, at.Position) * 0.75);
            Coating paint = Coating.Paint(at.OneOf(0x4a9a9c, 0xc86a3c, 0xd0b050, 0x6a9a58, 0xb05058));
            // The roof is wider than the walls, so it still overhangs them when tilted by 10
            // degrees.
            shack.Box(paint, (0, height / 2, 0), (1.6, height, 1.5), 0)
                .At(0, height + 0.1, 0, pitch: 10)
                .Box(Coating.Paint(at.OneOf(0x9a9890, 0x9a6040)), default, (1.9, 0.12, 1.9), 0);
        }

        at.At(1.5, 1.6, -3).Blazing();
    }

    private static void RailYard(Site at)
    {
        foreach (Site track in at.Row(3, (-2.4, 0, 0), (2.4, 0, 0)))
        {
            Array.ForEach([-0.35, 0.35], x => track.Box(Coatings.Steel, (x, 0.1, 0), (0.16, 0.16, 9.4), 0));

            // The row's two ends are drawn apart, one for each wagon. At their closest, -1.6 and
            // 1.4, they are 3 apart, so wagons 2.8 long do not touch.
            foreach (Site wagon in track.Row(2, (0, 0.9, at.Between(-3, -1.6)), (0, 0.9, at.Between(1.4, 3))))
            {
                wagon.Box(Coating.Paint(at.OneOf(0xa04830, 0xd0a030, 0x5a7a9a)), default, (1.2, 1.3, 2.8), 0.2);
            }
        }

        // The short slanted steps near x -3.8 and 3.8 round off the gantry's shoulders. It passes
        // over all three tracks, whose wagons reach only 1.55.
        Xyz[] gantry = [(-4, 0, 0), (-3.8, 4.4, 0), (-3.4, 4.6, 0), (3.4, 4.6, 0), (3.8, 4.4, 0), (4, 0, 0)];
        at.Tube(Coating.Paint(0xe0b030), 0.28, gantry).Lamp((0, 3.6, -1), 0xc0d8ff, 12);
    }

    private static void Laboratory(Site at)
    {
        // The dome starts on the drum's top at 1.5 and reaches 4.1.
        at.Cylinder(Coating.Paint(0xd0d8d8), default, 3.4, 1.5)
            .Lathe(Coating.Glow(0x48b848), (0, 1.5, 0), (2.7, 0), (2.4, 1.3), (1.5, 2.2), (0, 2.6))
            .Halo((0, 4.2, 0), 0x60f050, 5, 0.35);
        foreach (Site spoke in Enumerable.Range(0, 3).Select(i => at.At(0, 0, 0, yaw: i * 120)))
        {
            // Centred at 1.45 with a radius of 2.72, a hoop tops out at 4.17, just over the dome.
            // The three turns make the hoops cross at the crown like ribs.
            spoke.Hoop(Coatings.Steel, (0, 1.45, 0), 2.72, 0.22).Cylinder(Coatings.Steel, (0, 0, 4), 0.8, 2.6)
                .Lamp((2.6, 1.6, 3.8), 0x70ff60, 6);
        }
    }
}
