/*
 * Supplies the battle half of the prison: Scene pairs the Scenery builder with Fight, which adds
 * dust and a breakable gate to the set and then returns the plan of entrances and routes. The
 * positions reuse the constants that shape the hall, so ducts, galleries and routes move together.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Prison
{
    public static BattleScene Scene => new(BattleSites.Prison, Scenery, Fight);

    private static BattlePlan Fight(Site hall)
    {
        // A crawler grips with its hands and feet a little above its middle.
        const double Tray = DuctY - 0.15;
        Ambience.Dust(hall.Set.Root, new Vector3(0, 3, 7), new Vector3(10, 6, 14), Colour.Hex(0xb0a880));
        // This gate fills the opening that BuildCells leaves without bars. Both sides take the
        // position from BurstCell, and the entrance at HalfWidth + 1.9 lies inside the cell behind
        // it.
        Node gate = hall.At(HalfWidth, 0, BurstCell, yaw: -90).Movable("Cell gate", bars => bars.Bars(2.1, 2.7));
        Obstacles.FallingDoor(gate, 2, 2.7f);
        // At Z 11 the TrollRoutes pass at X -1.9 and 1.6, either side of the mess table near X
        // -0.3.
        return new BattlePlan
        {
            Doors =
            [
                Plain(-4.4, End + 2),
                Plain(HalfWidth + 1.9, BurstCell) with { Spread = new Vector2(0.6f) },
                hall.At(-GalleryEdge, 0, 9.5, yaw: -90).Way(Jump_Lancan),
                hall.At(GalleryEdge, 0, 9.5, yaw: 90).Way(Jump_Lancan),
                InTheOpen(-6.3, 18.5, Angry),
                InTheOpen(DuctX - 0.6, 13.5, Falldown),
            ],
            CrawlRoutes =
            [
                Route((-DuctX, Tray, End - 2), (-DuctX, Tray, 14), (-DuctX, Tray, 5)),
                Route((DuctX, Tray, End - 6), (DuctX, Tray, 12), (DuctX, Tray, 5)),
            ],
            FlyRoutes = [Flight((-1.5, 8.5, End - 1), (-1, 4.2, 13)), Flight((6.2, 9, 18), (1.5, 4, 10))],
            TrollRoutes =
            [
                Route((0, 0, End + 1), (-1.6, 0, 18), (-1.9, 0, 11), (-0.3, 0, 5.3)),
                Route((0, 0, End + 1), (1.6, 0, 18), (1.6, 0, 11), (0.3, 0, 5.3)),
            ],
        };
    }
}
