/*
 * Fills the built shell of the ward with lamps, debris, furniture and the barricaded camp. Scenery
 * calls the three Dress methods after the Build methods, and they add to the set through the Site
 * they are given instead of returning anything. Positions are ward coordinates: x across the
 * corridor, y up from the floor, z from Back behind the camp to End at the far doorway. Several
 * spots match numbers in the shell or in Fight's plan, so they have to move together.
 */
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

internal static partial class Hospital
{
    private static void DressCeiling(Site ward)
    {
        ward.Pipe(Coating.Metal(0x7a4a34), 0.09, (2.5, 3.42, Back), (2.5, 3.42, End));
        ward.Pipe(Coating.Metal(0x6a7a78), 0.05, (2.22, 3.48, Back), (2.22, 3.48, End));
        ward.At(-0.2, Height, 0.6).TubeLamp(0xfff4dc, 4.6);
        // This lamp hangs 0.45 below the ceiling and tilted; the two tubes that follow run from
        // near its ends up to Height. Fight places its sparks at (0.9, 3.15, 5.25), just under the
        // start of the first tube.
        ward.At(0.3, 3.45, 5.4, yaw: 14, roll: -22).TubeLamp(power: 3.8);
        ward.Tube(Rubber, 0.007, (0.9, 3.2, 5.25), (0.85, Height, 5.3))
            .Tube(Rubber, 0.007, (-0.3, 3.7, 5.55), (-0.3, Height, 5.55));
        ward.At(0, Height, 8.8).TubeLamp(power: 0);
        ward.At(-0.6, Height, 13.6).TubeLamp(0xd8fff8, 6);
        ward.At(0, Height, 17.6).TubeLamp(0xc8f8ff, 5);
        ward.At(-1.5, Height - 0.3, 6.6).HangingSign(Decals.Sign("WARD 7  →", 0x24608a), drop: 0.2);
        ward.At(1.2, 3.3, 10.62).LitSign("EXIT", 0xff4830);
        foreach (Site spot in ward.At(0, Height, 7).Scatter(10, 4, 13))
        {
            spot.Cable(Rubber, default, (ward.Between(0.5, 1.4), 0, 0), ward.Between(0.3, 0.85));
        }

        (int Column, int Row)[] gaps = [(-2, 4), (-1, 4), (-1, 5), (1, 3), (-3, 9), (1, 10), (-2, -5), (0, -2)];
        // A pair counts ceiling tiles from the ward's origin, and adding 0.5 lands on the middle
        // of a tile: (-2, 4) gives x = -1.5 * 0.8 = -1.2 and z = 4.5 * 0.8 = 3.6.
        foreach ((int column, int row) in gaps)
        {
            MissingCeilingTile(ward.At(
                (column + 0.5) * HospitalTilings.CeilingTile, Height, (row + 0.5) * HospitalTilings.CeilingTile));
        }

        // The gap that walkers drop through.
        ward.Box(Darkness, (0.8, Height, 12), (1.56, 0.02, 1.56), 0);
        // The box is centred half its width to the left of its site, so the roll turns this flap
        // about the edge at x = 1.6 and not about its middle.
        ward.At(1.6, Height, 12, roll: 72).Box(Cream, (-0.38, 0, 0), (0.76, 0.02, 0.76), 0);
        ward.At(0.8, 0, 12).Rubble(Cream, 16, 1.8, 1.8, 0.4);
    }

    private static void MissingCeilingTile(Site gap)
    {
        gap.Box(Darkness, default, (0.76, 0.012, 0.76), 0);
        // Below 0.3 the tile still hangs: the first At rolls at its left edge and the second steps
        // 0.38 back to the middle. Otherwise it has dropped: the gap is at Height, so 0.04 -
        // Height brings it to 0.04 above the floor.
        Site fallen = gap.Between(0, 1) < 0.3
            ? gap.At(-0.38, -0.01, 0, roll: -gap.Between(35, 70)).At(0.38, 0, 0)
            : gap.At(gap.Between(-0.6, 0.6), 0.04 - Height, 1, yaw: gap.Between(0, 90), roll: 5);
        fallen.Box(Cream.Shaded(0.8), default, (0.72, 0.02, 0.55), 0);
    }

    private static void DressCorridor(Site ward)
    {
        ward.At(-2.3, 0, 4.5, yaw: 9).Gurney();
        ward.Lamp((-1.9, 2.4, 3.6), 0x90ccff, 1.3, aim: (0, -1, 0));
        ward.At(-1.9, 0, 6.3, roll: 4).DripStand();
        ward.At(2.5, 0, 4.2, yaw: 35).Wheelchair();
        ward.At(2.6, 0, 6.1, yaw: 40).MonitorCart();
        // Rolled onto its side, the bed needs the 0.44 lift because its rails lie 0.4 to either
        // side of its origin and would otherwise sink into the floor.
        ward.At(-2.1, 0.44, 14.6, yaw: 12, roll: 84).Gurney();
        ward.At(-3, 0, 15.4).Curtain(1.3);
        Array.ForEach(ward.Row(3, (-2.7, 0, 10.3), (-2.6, 0, 11.6), yaw: -90), seat => seat.Chair(0xb8642a));
        Array.ForEach(ward.Row(2, (2.85, 0, 2), (2.8, 0, 1.65)), bottle => bottle.GasBottle());
        ward.At(2.2, 0, 8.9, yaw: 12).Shroud(Coating.Cloth(0xb8b6a4).Bloodied());
        Array.ForEach(ward.At(2.6, 0, 15.2).Scatter(3, 0.7, 1.2), spot => spot.Carton());
        ward.At(-2.6, 0, 1.9, yaw: 20).Carton(0.65);

        foreach (int side in BothSides)
        {
            ward.At(side * 2.6, 0, 5).Rubble(Cream.Shaded(0.8), 60, 1, 18, 0.16);
        }

        ward.At(0, 0, 7).Rubble(Coating.Paint(0x5a8a80), 36, 5, 13, 0.14);
        ward.At(-2.4, 0, BrokenWindow).Rubble(Coating.Paint(0xa8d8e8), 22, 1.3, 2, 0.16);
        ward.At(0.2, 0, 5.6, yaw: 12).Mark(Decals.BloodTrail, 4.2, 0.9);
        ward.At(-0.3, 0, 12, yaw: -17).Mark(Decals.BloodTrail, 4.4, 1);
        ward.At(-1.2, 0, 4.1).Mark(Decals.BloodPool, 1.9);
        ward.At(1.5, 0, 8.4, yaw: 100).Mark(Decals.BloodPool, 1.9);
        ward.At(0, 0, 5).Strew(Decals.BloodSplash, 7, 5, 14, 1.5);
        ward.At(0, 0, 5).Strew(Decals.Paper, 60, 5.6, 20, 0.36);
    }

    private static void DressCamp(Site ward)
    {
        // Turned by 180, the wall starts at x = 3.2 and runs towards -x, and its local -z points
        // into the corridor. That is why the props in front of the doors have negative z.
        Site wall = ward.At(HalfWidth, 0, Back, yaw: 180);
        wall.Wall(Walls, HalfWidth * 2, Height);
        Site doors = wall.At(HalfWidth, 0, 0);
        doors.At(-0.72, 0, 0).ShutDoor(Teal, Teal.Shaded(0.7));
        doors.At(0.72, 0, 0).ShutDoor(Teal, Teal.Shaded(0.7));
        doors.At(0, 0.9, -0.08).Boards(4, 2.7, 1.7);
        doors.At(0, 3.25, 0).Poster(Decals.Scrawl("HOLD THE WARD", 0x7a1a14, aspect: 5), 0.85);
        doors.At(0, 0, -0.8).Sandbags(5, 4);
        doors.At(-2.5, 0, -0.6, yaw: 12).Cabinet(0x7a8a84);
        doors.At(2.4, 0, -0.8, yaw: 20).Crate();
        doors.At(2.4, 1, -0.8, yaw: 50).Carton();

        Site table = ward.At(-1.9, 0, -3.6, yaw: 80);
        table.Table(Timber);
        table.At(0.4, 0.93, 0).Lantern(power: 5);
        table.At(-0.3, 0.935, 0).Strew(Decals.Paper, 4, 0.7, 0.4, 0.36);
        table.Box(Coating.Metal(0x4a5434), (-0.55, 1.06, 0.2), (0.5, 0.26, 0.24), 0.02)
            .Tube(Steel, 0.006, (-0.7, 1.19, 0.2), (-0.8, 1.9, 0.25));
        ward.At(-0.9, 0, -4.1, yaw: 130).Chair(0xb8642a);
        ward.At(1.4, 0, -4.6, yaw: 160).Mattress(Coating.Cloth(0x6a7a8a));
        ward.At(2.6, 0, -1.1, yaw: 60).Chair(0xb8642a);
        ward.At(0.6, Height, -4.4, yaw: 8).TubeLamp(0xfff0d0, 2.2);
        ward.At(-2.6, 0, -1).Barrel(0x4a6a8a);
    }
}
