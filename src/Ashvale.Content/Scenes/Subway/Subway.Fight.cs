/*
 * Pairs the station's scenery with its battle plan. Fight adds dust, sparks and a roller door,
 * then returns the doors and fly routes. Nearly all entrances use the same position constants as
 * the wall and train builders, so they stay lined up with the openings.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Subway
{
    public static BattleScene Scene => new(BattleSites.Subway, Scenery, Fight);

    private static BattlePlan Fight(Site station)
    {
        Ambience.Dust(station.Set.Root, new Vector3(0, 2.2f, 6), new Vector3(9, 4, 12));
        // The sparks fall just below the tube at z 9.5, the one BuildVault gives no power.
        Ambience.Sparks(station.Set.Root, station.Point((0.2, 4.4, 9.5)));
        station.At(RightWall, 0, Passage, yaw: 90).RollerDoor(0x7a8288, 3, 3);
        return new BattlePlan
        {
            Doors =
            [
                Plain(0.6, End - 1),
                Plain(RightWall + 2.4, Passage),
                station.At(Edge, 0, 6.4, yaw: -90).Way(ClimbUp),
                station.At(Edge - 0.15, 0, TrainWindow, yaw: -90).GlazedWay(Jump_Window_1, 2.1, 1.6),
                station.At(RightWall, 0, Booth, yaw: 90).GlazedWay(Jump_Window_3, 2.4, 1.8),
                station.At(RightWall, 0, Vent, yaw: 90).Way(CreepOut),
            ],
            FlyRoutes = [Flight((1, 3.2, End + 1), (1.4, 3.2, 13)), Flight((-5.5, 4.6, 20), (-1.8, 3.6, 10))],
        };
    }
}
