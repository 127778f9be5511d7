/*
 * Stages the battle in the lab: Scene pairs the Scenery builder with Fight, which adds dust,
 * sparks and a side gate to the set, then lists where creatures enter and fly. BreakableTube makes
 * two of those entrances. Positions come from the constants Scenery builds with, so gate and
 * window stay lined up with their walls.
 */
using Ashvale.Content.Battle;
using Ashvale.Content.Campaign;
using Ashvale.Content.Creatures;
using Ashvale.Content.Effects;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Ways;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

internal static partial class Biolab
{
    public static BattleScene Scene => new(BattleSites.Biolab, Scenery, Fight);

    private static BattlePlan Fight(Site lab)
    {
        Ambience.Dust(lab.Set.Root, new Vector3(0, 2.4f, 7), new Vector3(10, 4, 14), Colour.Hex(0x90b8c0));
        Ambience.Sparks(lab.Set.Root, lab.Point((-1, Height - 0.2, 11)));
        // Fills the opening of 3 by 3.2 that BuildRightWall cuts at SideGate; change the sizes
        // together.
        lab.At(HalfWidth, 0, SideGate, yaw: 90).RollerDoor(0xa89858, 3, 3.2);
        return new BattlePlan
        {
            Doors =
            [
                Plain(-3.4, 20.4) with { Spread = new Vector2(0.6f) },
                Plain(HalfWidth + 2.4, SideGate),
                BreakableTube(lab.At(-TubeRow, 0, 10, yaw: -90)),
                BreakableTube(lab.At(TubeRow, 0, 10, yaw: 90)),
                InTheOpen(-1, 11, Falldown),
                lab.At(-HalfWidth, 0, Observation, yaw: -90).GlazedWay(Jump_Window_1, 3.2, 2),
            ],
            FlyRoutes = [Flight((-5, 4, End - 1), (-1.6, 3.4, 13)), Flight((5, 4, End - 2), (2, 3.4, 12))],
        };
    }

    private static Entrance BreakableTube(Site at)
    {
        at.SpecimenTube();
        Node intact = at.Movable("Tube", tube => tube.Fluid(Bestiary.Homeless));
        Node broken = at.Movable("Broken tube", stump =>
        {
            // Twelve shards 30 degrees apart close the ring: each is 0.46 wide, against 0.445 of
            // circumference at radius 0.85, so neighbours just overlap.
            for (int shard = 0; shard < 12; shard++)
            {
                stump.At(0, TubeFoot, 0, yaw: shard * 30).Prism(
                    Coatings.Glass, (0, 0, TubeRadius), 0.02, (-0.23, 0), (0.23, 0),
                        (at.Between(-0.2, 0.2), at.Between(0.3, 1)));
            }

            stump.At(0, 0, -1.6).Mark(Spill, 2.8);
        });
        Obstacles.Tube(intact, broken, (float)TubeRadius, (float)TubeHeight);
        return at.Way(Jump_Tube);
    }
}
