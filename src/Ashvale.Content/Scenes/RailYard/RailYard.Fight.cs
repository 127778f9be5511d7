/*
 * Pairs the rail yard's scenery with its battle plan. Fight takes the yard's Site, adds falling
 * snow and a breakable fence, then returns the doors and fly routes. Entrances built from
 * WagonTrack, DockEdge and DockHeight follow the scenery's constants, but the two container jumps
 * are literal coordinates and must be moved by hand with their containers.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class RailYard
{
    public static BattleScene Scene => new(BattleSites.RailRoad, Scenery, Fight);

    private static BattlePlan Fight(Site yard)
    {
        Ambience.Snow(yard.Set.Root, new Vector3(0, 4, 4), new Vector3(20, 8, 20));
        yard.At(2.6, 0, 13.4).BreakableFence(3);
        return new BattlePlan
        {
            Doors =
            [
                Plain(1.4, 25),
                Plain(3.6, 20),
                yard.At(6.8, 0, 8.2).Way(Jump_Container),
                yard.At(-4.2, 0, 17).Way(Jump_Container),
                yard.At(WagonTrack + 1.6, 0, 8.5, yaw: -90).Way(CreepOut),
                new Entrance(yard.Point((DockEdge + 3.6, DockHeight, 19.4)))
                {
                    // The ledge sits at x 7.5, just inside the dock's walkable area, which starts
                    // at 7.2.
                    Ledges = [new Ledge(yard.Point((DockEdge + 0.5, DockHeight, 17.2)), Yaw: -90)],
                },
            ],
            FlyRoutes = [Flight((-8, 13, 26), (-2, 5, 12)), Flight((14, 11, 20), (3.5, 4.6, 10))],
        };
    }
}
