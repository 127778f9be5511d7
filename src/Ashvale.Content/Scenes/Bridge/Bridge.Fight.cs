/*
 * Stages the battle on the bridge: Scene pairs the Scenery builder with Fight, which adds embers
 * and lists entrances and flight routes.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Bridge
{
    public static BattleScene Scene => new(BattleSites.Bridge, Scenery, Fight);

    private static BattlePlan Fight(Site deck)
    {
        Ambience.Embers(deck.Set.Root, new Vector3(0, 2.5f, 9), new Vector3(16, 5, 16));
        // The climbing ways sit at LeftGap and RightGap, where BuildDeck leaves the parapet open.
        // The container way stands 3.5 short of the container JamTraffic sets at z 15.
        return new BattlePlan
        {
            Doors =
            [
                Plain(-4.2, 26.5),
                Plain(5.6, 21),
                deck.At(-HalfWidth, 0, LeftGap, yaw: -90).Way(ClimbUp),
                deck.At(HalfWidth, 0, RightGap, yaw: 90).Way(ClimbUp),
                deck.At(5.6, 0, 11.5).Way(Jump_Container),
                InTheOpen(-0.9, 16, Jump),
            ],
            FlyRoutes = [Flight((-14, 12, 30), (-2, 5, 12)), Flight((16, 10, 24), (4, 4.5, 10))],
        };
    }
}
