/*
 * Pairs the slum's scenery with its battle plan. Fight adds drifting embers and a breakable fence,
 * then returns the doors and fly routes. Most doors are placed by the row and opening constants
 * that the house builders also use, so an entrance and its window, low roof or crawl space move
 * together.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Slum
{
    public static BattleScene Scene => new(BattleSites.Slum, Scenery, Fight);

    private static BattlePlan Fight(Site lane)
    {
        Ambience.Embers(lane.Set.Root, new Vector3(0, 3, 10), new Vector3(11, 6, 18), perSecond: 22);
        // The fence fills the alley mouth, and the second Plain door lies 3 beyond it at the same
        // z.
        lane.At(LeftRow - 0.2, 0, LeftAlley, yaw: -90).BreakableFence(3);
        return new BattlePlan
        {
            Doors =
            [
                Plain(-1, 22),
                Plain(LeftRow - 3, LeftAlley),
                lane.At(LeftRow, 0, OpenWindow, yaw: -90).Way(Jump_Window_3),
                lane.At(RightRow, 0, LowRoof, yaw: 90).Way(Jump_Container),
                lane.At(LeftRow, 0, Burrow, yaw: -90).Way(CreepOut),
                InTheOpen(3.6, 14.2, Jump),
            ],
            FlyRoutes = [Flight((-4, 13, 27), (-1, 4, 13)), Flight((10, 10, 16), (2.4, 3.8, 9))],
        };
    }
}
