/*
 * Pairs the ward's scenery with the plan of its battle: where enemies enter and which paths
 * crawlers and flyers take. Fight also adds dust, sparks and the surgery door to the set it is
 * given. Entrances use the same coordinates as the openings made in Scenery, so moving one means
 * moving the other.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Hospital
{
    public static BattleScene Scene => new(BattleSites.Hospital, Scenery, Fight);

    private static BattlePlan Fight(Site ward)
    {
        // A crawler grips with its hands and feet a little above its middle.
        const double Ceiling = Height - 0.15;
        Ambience.Dust(ward.Set.Root, new Vector3(0, 2, 5), new Vector3(6, 3.5f, 10));
        Ambience.Sparks(ward.Set.Root, ward.Point((0.9, 3.15, 5.25)));
        // The hinge is at z = 6.5 and the 1.8 leaf runs to 8.3, which centres it on z = 7.4 within
        // the 1.9 opening of BuildWaitingRoom. The Plain entrance at x = 11.8 lies behind it.
        Node surgery = ward.At(RoomSide + 0.1, 0, RoomFar - 4.5, yaw: -90)
            .Movable("Surgery door", door => door.DoorLeaf(Teal, 1.8, 2.72));
        Obstacles.Door(surgery, 1.8f, 2.72f, openYaw: -100);
        return new BattlePlan
        {
            Doors =
            [
                Plain(-5, 17.8),
                Plain(RoomSide + 2.2, RoomFar - 3.6),
                ward.At(-HalfWidth, 0, BrokenWindow, yaw: -90).GlazedWay(Jump_Window_2, 2.1, 1.95),
                ward.At(HalfWidth, 0, CrawlHole, yaw: 90).Way(CreepOut),
                InTheOpen(0.8, 12, Falldown),
                Plain(5, 17.8),
            ],
            CrawlRoutes =
            [
                Route((-4.5, Ceiling, 17.8), (-1.6, Ceiling, 16.5), (-1.2, Ceiling, 10), (-1.4, Ceiling, 6),
                    (-0.9, Ceiling, 3.4)),
                Route((8.5, Ceiling, 8), (5, Ceiling, 8.6), (1.6, Ceiling, 7), (1.1, Ceiling, 3.4)),
            ],
            FlyRoutes = [Flight((-4.5, 2.8, 17.8), (-0.5, 2.7, 14)), Flight((9, 2.6, 7.4), (3, 2.6, 7.6))],
        };
    }
}
