/*
 * Furnishes the prison hall once its walls, cells and ducts stand: Scenery calls DressFloor, then
 * DressRiot. Both place props in the hall's own coordinates, where X 0 is the centre line and Z
 * grows from the guard post to the end wall. MessTable builds the tables for DressRiot, and the
 * gratings come from the class's own Bars helper.
 */
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

internal static partial class Prison
{
    private static void DressRiot(Site hall)
    {
        hall.At(-0.3, 0, 11.2).MessTable();
        hall.At(0.2, 0, 20.6, yaw: 30).MessTable();
        // The height matches the top of the MessTable lathe, 0.86, so the lantern stands on the
        // first table.
        hall.At(-0.4, 0.86, 11.1).Lantern();

        // A barricade of bunks and lockers, broken through in the middle.
        hall.At(3.6, 0, 14.6, yaw: -20).Cabinet(0x6a7466);
        hall.At(4.2, 1, 14.9, yaw: 10, pitch: -68).Mattress(Coating.Cloth(0x8a7a5a).Bloodied());
        hall.At(-3.7, 0.05, 12.2, yaw: 20, pitch: 58).Bars(2.1, 2.2);
        hall.At(-3.5, 0, 13.5).Barrel(0x4a5a6a);
        // Lying almost flat, the grating needs this 0.06 lift because its lock box reaches 0.05 to
        // either side of the bars.
        hall.At(1.1, 0.06, 6.2, yaw: 55, pitch: 89).Bars(1.4, 2.2);
        hall.At(2.3, 0, 13).Flare();
        hall.At(-1.9, 0.3, 9.2, yaw: 140, roll: 88).Chair(0xb8642a);

        Site banner = hall.At(0, DuctY, 14.5);
        // The cable spans the undersides of both ducts. The ripple grows with v, so the cloth's
        // top edge stays straight, and it peaks at 0.04, which keeps the lettering clear at 0.06
        // in front. At aspect 5 the lettering is 3.6 wide on 4 of cloth.
        banner.Cable(Rubber, (-DuctX, 0, 0), (DuctX, 0, 0), 0.1, 0.015)
            .Sheet(Coating.Cloth(0xb8b4a0), 12, 3, (u, v) =>
                ((u - 0.5) * 4, -0.1 - v * (0.85 + Noise.Value(u * 9) * 0.3), Math.Sin(u * 20) * 0.04 * v))
            .At(0, -0.52, -0.06).Poster(Decals.Scrawl("STILL ALIVE", aspect: 5), 0.72);
    }

    /// <summary>A round steel table with four stools, bolted to the floor.</summary>
    private static void MessTable(this Site at)
    {
        Coating steel = Coating.Metal(0x8a9490);
        at.Lathe(steel, default, (0.3, 0), (0.1, 0.08), (0.1, 0.78), (0.62, 0.8), (0.62, 0.86), (0, 0.86))
            .Footprint((0, 0.4, 0), (1, 0.8, 1));

        foreach (double yaw in (double[])[45, 135, 225, 315])
        {
            // The seat's inner edge is at 0.88 - 0.22 = 0.66, just outside the table top's radius
            // of 0.62.
            at.At(0, 0, 0, yaw).Tube(Iron, 0.04, (0, 0.2, 0), (0, 0.2, 0.8), (0, 0.48, 0.88))
                .Cylinder(Coating.Paint(0xb8642a), (0, 0.46, 0.88), 0.22, 0.06);
        }
    }

    private static void DressFloor(Site hall)
    {
        Coating mess = Coating.Metal(0x8a9490);
        hall.At(-3.9, 0, 4.6, yaw: 70).Table(mess, 2.2);
        // Uses the table's own X and Z, just above its top, so moving the table means moving this
        // too.
        hall.At(-3.9, 0.935, 4.6).Strew(Decals.BloodSplash, 1, 0.1, 0.1, 0.7);
        hall.At(3.7, 0.46, 4.4, yaw: 35, pitch: 90).Table(mess, 2.2);
        hall.At(4.2, 0, 17, yaw: 80).Table(mess, 2.2);
        hall.At(-2.7, 0.3, 3.4, yaw: 10, roll: 88).Chair(0xb8642a);
        hall.At(4.3, 0, 0.4, yaw: 70).Chair(0xb8642a);
        hall.At(-3.9, 0, 15.6, yaw: 20).Mattress(Coating.Cloth(0x3a342c));
        hall.At(-3.9, 0.2, 15.6).Blaze(1.1);
        hall.At(-4, 0, -0.6, yaw: -15).Mattress(Coating.Cloth(0x8a7a5a).Bloodied());
        hall.At(-4.3, 0, 7.4, yaw: 20).Shroud(Coating.Cloth(0x8a5a34).Bloodied(0.2f));
        hall.At(0, 0, 8).Rubble(Concrete, 120, 13, 28, 0.24);
        hall.At(0, 0, 7).Strew(Decals.Paper, 70, 12, 26, 0.36);
        hall.At(0, 0, 9).Strew(Decals.Stain, 10, 10, 26, 3);
        hall.At(0, 0, 8).Strew(Decals.BloodSplash, 9, 9, 16, 1.9);
        hall.At(-1, 0, 4.6).Mark(Decals.BloodPool, 2.2);
        hall.At(2.4, 0, 10.4, yaw: 55).Mark(Decals.BloodTrail, 7, 1.1);
    }
}
