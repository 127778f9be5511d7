/*
 * Stages the battle at the street corner: Scene pairs the Scenery builder with Fight, which adds
 * rain and smoke, then lists entrances, flight routes and a stage with two routes for the Butcher.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class CityCorner
{
    public static BattleScene Scene => new(BattleSites.CityCorner, Scenery, Fight);

    private static BattlePlan Fight(Site street)
    {
        Ambience.Rain(street.Set.Root, new Vector3(0, 0, 4));
        Ambience.Smoke(street.Set.Root, street.Point((-3.2, 0, 20)), 1.6f, Colour.Hex(0x8888a8));
        // The window way uses ShopWindow and the size, 3.2 by 2, of the diner's opening. The
        // Landing way stands 1.8 out from the hotel front, at the fire escape BuildRightSide puts
        // there.
        return new BattlePlan
        {
            Doors =
            [
                Plain(13.4, 16.6),
                Plain(-12.6, 16),
                street.At(-Fronts, 0, ShopWindow, yaw: -90).GlazedWay(Jump_Window_4, 3.2, 2),
                InTheOpen(-1.4, 13.4, Jump),
                street.At(Fronts - 1.8, 0, Landing, yaw: 90).Way(Jump_Lancan),
                InTheOpen(2.4, 22, Angry),
            ],
            FlyRoutes = [Flight((-3, 15, FarSide), (-2, 5, 12)), Flight((16, 8, 17), (3, 4.4, 11))],
            Butcher = new ButcherStage(
                street.Point((0, 0, 15)),
                Route((-9, 0, 20), (-4, 0, 20.5), (0, 0, 20), (4, 0, 19), (8, 0, 17.5)),
                Route((-1.6, 0, 16.5), (0, 0, 11), (2.6, 0, 15))),
        };
    }
}
