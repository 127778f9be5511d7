/*
 * Builds the shanty lane as a Set. Scenery sets the dawn light, then passes the origin Site to
 * builders for the ground, the two facing rows, the hillside and the loose dressing, and finally
 * sets up the sky. The left row is turned by -90 and the right by 90, so distance along a row is
 * +z on the left but -z on the right. The row and opening constants tie house fronts to the battle
 * plan's entrances. Washing and bulbs share OnCable, which finds points along a sagging line.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Tin Town at a wet blue dawn: shacks piled on shacks round a cobbled lane, and fire spreading from the far end.
/// </summary>
internal static partial class Slum
{
    private const double LeftRow = -5.4;
    private const double RightRow = 5.6;
    /// <summary>
    /// The outbuilding on the right is given a container's height because the entrance over its
    /// roof uses Jump_Container.
    /// </summary>
    private const double Low = Vehicles.ContainerHeight;
    /// <summary>
    /// This and the next three are z positions along the lane. The house builders centre an
    /// opening, roof or gap on each of them, and the battle plan puts an entrance there.
    /// </summary>
    private const double OpenWindow = 7.6;
    private const double LowRoof = 9.4;
    private const double Burrow = 12.6;
    private const double LeftAlley = 16.4;

    private static readonly int[] Paints = [0x4a8a8c, 0x946048, 0xa89858, 0x5a7a48, 0x8a8c88, 0x4a6a9a, 0x805054];
    /// <summary>
    /// Shared by the set's light and the sky, so the drawn sun matches the direction of the
    /// shadows.
    /// </summary>
    private static readonly Xyz TowardsSun = (0.9, 0.62, 0.7);

    /// <summary>
    /// Ten planks cross the 2.4 tile, each 0.24 wide. Passing 0.5 as the second CellEdge coordinate
    /// keeps it mid-cell, so seams appear only between planks and not across them. Taking the plank
    /// number modulo 3 gives neighbours different wear from three patterns.
    /// </summary>
    private static readonly Tiling Planks = new("planks", 2.4, 2.4, (u, v) =>
    {
        int plank = (int)(u * 10);
        float face = Maths.Ramp(0.01f, 0.07f, Tilings.CellEdge(u * 10, 0.5f));
        float grain = Noise.TilingFractal(u, v, 90, 3, 4, plank);
        float bare = Maths.Ramp(0.48f, 0.6f, Noise.TilingFractal(u, v, 14, 4, 5, plank % 3));
        Colour colour = Colour.Lerp(Tilings.Grey(0.8f), Colour.Hex(0x7a6450), bare);
        return new Texel(
            colour.Shaded((0.55f + grain * 0.35f + Noise.Hash(plank) * 0.2f) * (0.25f + face * 0.75f)), face);
    });

    /// <summary>Standing water, which shows the sky whatever light falls on it.</summary>
    private static readonly Decal Puddle = new("puddle", 256, 256, painter =>
    {
        // A dark rim slightly larger than the water is painted first, then the water over it. The
        // ramp's limits run backwards because distance is negative inside the shape: opacity
        // starts near the edge and reaches 0.85 once 0.05 inside.
        Stencil water = Stencil.Ellipse(0.5f, 0.5f, 0.32f, 0.22f).Roughened(0.16f, 0.22f).Roughened(0.04f, 0.05f);
        painter.Fill(water.Grown(0.02f), Colour.Hex(0x0c0c0c).WithAlpha(0.6f), softness: 0.04f)
            .Fill(water, point => Colour.Lerp(
                    Colour.Hex(0x0c1012), Colour.Hex(0x48545a),
                    Maths.Ramp(0.3f, 0.8f, Noise.Fractal(new Vector3(point * 5, 2))))
                .WithAlpha(Maths.Ramp(0.01f, -0.05f, water.DistanceAt(point)) * 0.85f));
    })
    { Glows = true };

    private static Set Scenery()
    {
        var set = new Set("Slum")
        {
            Ambient = new Colour(0.04f, 0.052f, 0.066f),
            Skylight = new Colour(0.5f, 0.68f, 0.9f),
            Sunlight = new Colour(2.6f, 2f, 1.3f),
            TowardsSun = TowardsSun,
            LightDetail = 12,
        };
        Site lane = set.Origin;
        LayLane(lane);
        BuildLeftRow(lane);
        BuildRightRow(lane);
        BuildHillside(lane);
        DressLane(lane);
        set.Root.Add<Atmosphere>(air =>
        {
            air.HasSky = true;
            air.FogThinning = 0.04f;
            air.SkyTexture = new Sky("smoke", Zenith: 0x2c4458, Horizon: 0x84949c)
            {
                TowardsSun = TowardsSun,
                Sun = 0xf8dcb0,
                Cloud = 0x28323c,
                Cover = 0.62f,
            }.Texture;
            air.AmbientSky = new Colour(0.14f, 0.17f, 0.2f);
            air.RimLeft = new Colour(0.4f, 0.6f, 0.65f);
            air.RimRight = new Colour(1.5f, 0.7f, 0.2f);
        });
        return set;
    }

    private static void LayLane(Site lane)
    {
        // Adding a whole period to row and along keeps them positive, since the int cast rounds
        // towards zero. At v 0 with a wander of -0.2, row is 29.86 and belongs to course 29, the
        // same one met at the opposite edge; without the 30, -0.14 would be cast to course 0. The
        // even number of courses also lets the half-stone stagger wrap without a break.
        var cobbles = new Tiling("cobbles", 6, 6, (u, v) =>
        {
            const int Courses = 30;
            const int Across = 18;
            float wander = Noise.TilingFractal(u, v, 12, 12, 2, 4) - 0.5f;
            float row = v * Courses + wander * 0.7f + Courses;
            float along = u * Across + (int)row % 2 * 0.5f + wander * 0.5f + Across;
            float luck = Noise.Hash((int)along % Across, (int)row % Courses);
            // Stones are 0.33 long and 0.2 across, so the distance along the course is scaled by
            // 1.6 to make joints look about equally wide both ways.
            float dome = Maths.Ramp(0.02f, 0.24f,
                Math.Min(Tilings.CellEdge(along, 0.5f) * 1.6f, Tilings.CellEdge(0.5f, row)));
            float churn = Noise.TilingFractal(u, v, 24, 24, 5, 2);
            float silt = Noise.TilingFractal(u, v, 4, 4, 4, 7);
            // A stone stands clear only where its dome, scaled by its own luck, beats the silt.
            // Unlucky stones sink into the mud first, and where silt is high whole patches
            // disappear.
            float proud = Maths.Ramp(0, 0.25f, dome * (0.6f + luck * 0.6f) - Maths.Ramp(0.42f, 0.66f, silt) - 0.12f);
            Colour stone = Colour.Lerp(Colour.Hex(0x44484c), Colour.Hex(0x5c5850), luck).Shaded(0.6f + churn * 0.8f);
            Colour mud = Colour.Lerp(Colour.Hex(0x24201c), Colour.Hex(0x4c4234), churn);
            return new Texel(Colour.Lerp(mud, stone, proud), dome * proud * 0.9f + churn * 4, 0.35f + proud * 0.65f);
        }, pixels: 1024)
        { Sheen = 0.9f };
        lane.Floor(new Coating(cobbles, Impact.Ground), -24, -24, 24, 36).Walkable(-11, -7, 11, 23);

        (double X, double Z, double Size)[] puddles =
            [(-0.9, 4.6, 2.6), (1, 7.6, 3.2), (-0.6, 11.4, 3.4), (1.6, 16, 4), (-1, -3, 3)];
        foreach ((double x, double z, double size) in puddles)
        {
            lane.At(x, 0, z, yaw: lane.Between(0, 360)).Mark(Puddle, size);
        }

        // The boards' centres are at 0.03 and they are 0.05 thick, so their undersides clear the
        // ground by 0.005 and do not flicker against it.
        foreach (Site board in lane.Row(3, (-1.1, 0.03, 4.5), (0.2, 0.03, 9.6)))
        {
            board.At(0, 0, 0, yaw: lane.Between(5, 40)).Box(Timber.Shaded(0.7), default, (0.3, 0.05, 2.1));
        }
    }

    private static void BuildLeftRow(Site lane)
    {
        Site row = lane.At(LeftRow, 0, 0, yaw: -90);
        // Each At moves on by the width of the shack just built. The third one ends at 0.4 + 4.6 =
        // 5, exactly where the hollow house begins, and so closes that house's left side, which
        // gets no wall of its own.
        row.At(-9, 0, 0.4).Shack(4.6, 2).At(4.6, 0, -0.4).Shack(4.8, 2).At(4.8, 0, 0.3).Shack(4.6, 1);
        row.At(2.6, 3.05, -0.1).Awning(0x9a3428, 3.4);
        row.At(2.6, 3.7, 0.1).Poster(Decals.Sign("RICE  OIL  SOAP", 0x2a6a48, aspect: 5), 0.66);

        // The house with the open window is hollow.
        Site house = row.At(OpenWindow - 2.6, 0, 0);
        // The opening is centred 2.6 along a house that starts at OpenWindow - 2.6, which puts it
        // on the entrance. Its last two numbers are top and sill: 3 and 1.2, matching the 1.8 high
        // frame placed at 1.2. The blocks form only the back and the far side.
        house.Wall(Siding(lane), 5.2, 3.4, 0.15, new Opening(2.6, 2.2, 3, 1.2))
            .Block(Siding(lane), (2.6, 1.7, 4), (5.2, 3.4, 0.2)).Block(Siding(lane), (5.1, 1.7, 2.07), (0.2, 3.4, 3.85))
            .Lamp((3.4, 2.4, 2), 0xffa050, 8).At(0, 3.4, -0.3).Shack(5.2, 1);
        house.At(2.6, 1.2, 0).WindowFrame(Timber, 2.2, 1.8, bars: false);

        // This one stands on stilts, with room to crawl under it.
        Site stilts = row.At(Burrow - 2.4, 0, 0);
        // Shack returns the raised Site, so the footprint's centre at -0.5 covers the space from
        // the ground up to the floor at 1.
        stilts.At(0, 1, 0).Shack(4.6, 2).Footprint((2.3, -0.5, 2), (4.6, 1, 4));
        // The wide gap between the posts at 1.2 and 3.6 is centred on 2.4, which is Burrow,
        // leaving the crawl-out entrance clear.
        Array.ForEach([0.1, 1.2, 3.6, 4.5], x => stilts.Box(Timber, (x, 0.5, 0.1), (0.16, 1, 0.16)));
        // The house begins at 18.1 and the one on stilts ends at 14.8, leaving the alley 3.3 wide
        // around LeftAlley.
        row.At(LeftAlley + 1.7, 0, -0.6).Shack(5.4, 3);
    }

    private static void BuildRightRow(Site lane)
    {
        Site row = lane.At(RightRow, 0, 0, yaw: 90);
        row.At(-22, 0, -0.4).Shack(6, 2);
        // Distance runs towards -z here, so starting at -LowRoof - 3 makes the low building span z
        // 12.4 down to 6.8, with LowRoof inside it. The two-storey shack stands 3.2 further back,
        // leaving the roof free to jump from.
        row.At(-LowRoof - 3, 0, 0).Block(Siding(lane), (2.8, Low / 2, 1.6), (5.6, Low, 3.2))
            .Box(Roofing(lane), (2.8, Low, 1.5), (5.9, 0.06, 3.4), 0).At(0, 0, 3.2).Shack(5.6, 2);
        row.At(-LowRoof, 1.5, 0).Poster(Decals.Scrawl("NO ONE CAME", 0xd8d4c4, aspect: 5), 0.85);
        row.At(-6.8, 0, 0.3).Shack(4.8, 2).At(4.8, 0, -0.3).Shack(5, 1).At(5, 0, 0.4).Shack(6, 2);

        // At 3.3, one storey up, the tank rests on the single-storey shack below. Making that
        // shack taller would bury it.
        Site tank = row.At(0.4, 3.3, 2);
        tank.Lathe(RustyIron.Tinted(0x4a6a9a), (0, 1.6, 0), (0, 0), (1.2, 0), (1.2, 1.9), (0, 2.4));

        foreach (Site leg in tank.Row(2, (-0.9, 0, -0.7), (0.9, 0, -0.7)))
        {
            leg.Beam(Timber, 0.14, default, (0, 1.6, 0));
        }
    }

    private static void BuildHillside(Site lane)
    {
        for (int terrace = 0; terrace < 4; terrace++)
        {
            // Terraces climb 3.6 and recede 4 at a time, with odd ones shifted by 2 so that the
            // houses do not line up in columns. The brick backdrop's top is level with the step.
            Site step = lane.At(-17.5 + terrace % 2 * 2, terrace * 3.6, 23.5 + terrace * 4);
            step.Backdrop(Brickwork.Shaded(0.7), (17, -3, 2.6), (40, 6, 4.6));

            // Seven plots over 30 units lie 5 apart, and no shack is wider than 5, so neighbours
            // do not overlap.
            foreach (Site plot in step.Row(7, default, (30, 0, 0)))
            {
                plot.At(0, 0, lane.Between(0, 0.9)).Shack(lane.Between(4.3, 5), lane.OneOf(1, 1, 2));
            }
        }

        // Plots are 4.6 apart and the shacks 4.7 wide, so they overlap slightly and close the near
        // end of the lane without slits.
        Array.ForEach(lane.Row(4, (9, 0, -9), (-4.8, 0, -9.6), yaw: 180), plot => plot.Shack(4.7, lane.OneOf(1, 2, 2)));

        // Side -1 starts at z 9 and runs forwards, side 1 starts at z 23 and runs back, so both
        // long houses cover z 9 to 23 behind the rows.
        foreach (Site plot in BothSides.Select(side => lane.At(side * 11.5, 0, 16 + side * 7, yaw: side * 90)))
        {
            plot.Shack(14, 2);
        }

        // The fires burn at about roof height of a single storey on the first and second terraces.
        lane.At(2.5, 3.4, 23.6).Blaze(2.8);
        lane.At(-5.5, 7, 27.6).Blaze(3);
    }

    private static void DressLane(Site lane)
    {
        Array.ForEach([lane.At(-4.4, 0, 4.6), lane.At(4.7, 0, 12.4), lane.At(4.6, 0, -5)], spot => spot.Pole());
        // Three parallel wires per span. The end points repeat the poles' positions above, so move
        // them together. On the first span the sag varies with the offset, from 0.73 to 1.27,
        // which keeps the wires from looking identical.
        foreach (double x in (double[])[-0.9, 0, 0.9])
        {
            lane.Cable(Rubber, (-4.4 + x, 7.5, 4.6), (4.7 + x, 7.5, 12.4), 1 + x * 0.3, 0.016)
                .Cable(Rubber, (-4.4 + x, 7.5, 4.6), (4.6 + x, 7.5, -5), 1.1, 0.016);
        }

        HangWashing(lane, new Vector3(-5.4f, 5.8f, 10.6f), new Vector3(8.8f, 6, 11.6f));
        HangWashing(lane, new Vector3(-5.2f, 5.2f, -4), new Vector3(5.8f, 5.4f, -5.5f));
        HangBulbs(lane, new Vector3(-5.4f, 4.8f, 6), new Vector3(5.8f, 4.9f, 5));
        lane.At(3.6, 0, 4.6).Brazier();
        lane.At(-3.7, 0, 2.6, yaw: 90).Table(Timber, 2.4);
        Array.ForEach(lane.Row(3, (-3.7, 0.93, 1.9), (-3.7, 0.93, 3.3)), spot => spot.Carton(0.5));
        lane.At(4.6, 0, 2.4).Tyres(4);
        lane.At(4.5, 0, 6.2).RubbishBags(4);
        lane.At(-4.4, 0, 10.2).Barrel(0x4a6a9a);
        lane.At(-4.4, 0, -2.4).RubbishBags(4);
        lane.At(4.9, 0.6, -0.8, yaw: 90, pitch: -70).Pallet();
        lane.At(1, 0, -6.4, yaw: 76).Car(0x6a5a48);
        lane.At(3.4, 0, 19.4, yaw: 20).Dumpster(0x7a5a3a);
        lane.At(2.9, 0, 9.4, yaw: 50).Shroud(Coating.Cloth(0x4a6a9a).Bloodied(0.2f));
        lane.At(-3.2, 0, 5.4, yaw: 30).Handcart();
        lane.At(1.3, 0, 10.2).Tyres(1);
        lane.At(-1.2, 0, 13.4, yaw: 30).Pallet();
        lane.At(4.4, 0, 16.6, yaw: 20).Crate();
        lane.At(1.5, 0.05, 5.4, yaw: 35, roll: 4).Box(Roofing(lane), default, (1, 0.03, 1.9), 0);
        lane.At(-1.6, 0.05, 8.2, yaw: -50, roll: -3).Box(Roofing(lane), default, (1, 0.03, 1.7), 0);
        lane.At(LeftRow + 0.6, 0, 9).Weeds(16, 1.2, 18);
        lane.At(RightRow - 0.7, 0, 9).Weeds(16, 1.2, 18);
        lane.At(0, 0, 7).Weeds(9, 7, 9);
        lane.At(0, 0, 6).Strew(Decals.Paper, 30, 10, 24, 0.36);
        lane.At(0, 0, 7).Strew(Decals.BloodSplash, 6, 7, 12, 1.8);
        lane.At(0, 0, 6).Rubble(Brickwork, 70, 10, 24, 0.25);
        lane.At(0, 0, 6).Rubble(Roofing(lane), 20, 9, 22, 0.6);
    }

    private static void HangWashing(Site lane, Vector3 from, Vector3 to)
    {
        const float Sag = 0.7f;
        lane.Cable(Rubber, from, to, Sag);
        // The random step hangs about five to nine pieces, and stopping below 0.9 keeps them off
        // the far end of the line.
        for (float along = 0.12f; along < 0.9f; along += (float)lane.Between(0.09, 0.16))
        {
            Vector3 peg = OnCable(from, to, Sag, along);
            double drop = lane.Between(0.7, 1.4);
            // Each cloth is 0.95 wide at the line and 0.8 at the hem. The ripple is multiplied by
            // v, so it is zero at the top and the cloth stays attached to its rope.
            lane.At(peg.X, peg.Y, peg.Z).Sheet(Coating.Cloth(lane.OneOf([0xc8c4b0, .. Paints])), 6, 4, (u, v) =>
                ((u - 0.5) * (0.95 - v * 0.15), -v * drop * (0.9 + Noise.Value(u * 5) * 0.2),
                    Math.Sin(u * 9 + v * 2) * 0.1 * v));
        }
    }

    private static void HangBulbs(Site lane, Vector3 from, Vector3 to)
    {
        const float Sag = 0.6f;
        lane.Cable(Rubber, from, to, Sag);
        // Starting at 1 and ending at 9 leaves both ends of the cable bare. Dividing by 10f
        // matters, as integer division would put all nine bulbs at the start.
        for (int i = 1; i < 10; i++)
        {
            Vector3 bulb = OnCable(from, to, Sag, i / 10f) + Vector3.Down * 0.08f;
            int rgb = lane.OneOf(0xffc060, 0xffc060, 0xff6040, 0x80e890);
            lane.Lump(Coating.Glow(rgb), bulb, (0.1, 0.14, 0.1), 0).Halo(bulb, rgb, 0.45, 0.55);
        }

        // Two real lamps stand in for the light of nine bulbs. The extra 0.4 of sag hangs them
        // 0.34 below the cable at these points.
        lane.Lamp(OnCable(from, to, Sag + 0.4f, 0.3f), 0xffc880, 5)
            .Lamp(OnCable(from, to, Sag + 0.4f, 0.7f), 0xffc880, 5);
    }

    /// <summary>
    /// A parabola added to the straight line: 4 * along * (1 - along) is 0 at both ends and 1 in
    /// the middle, so sag is the drop at mid-span. At 0.1 the drop is 0.36 of it. Callers give the
    /// same sag to Cable, or their pegs and bulbs would leave the line.
    /// </summary>
    private static Vector3 OnCable(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) + Vector3.Down * sag * 4 * along * (1 - along);
}
