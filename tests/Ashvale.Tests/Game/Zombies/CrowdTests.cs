/*
 * Walks two slow creatures and two fast ones behind them towards the player, and finds the deepest
 * overlap between any two living bodies over 900 frames. Only that worst case is kept, with a
 * description for the failure message.
 */
using RProject;

namespace Ashvale.Tests;

public class CrowdTests : ArenaTest
{
    /// <summary>How far into each other two bodies may be pressed, as a share of the room that they need.</summary>
    private const float MostOverlap = 0.25f;

    public static TheoryData<ZombieModel, ZombieModel> Pairs => new()
    {
        { ZombieModel.Homeless, ZombieModel.Toad },
        { ZombieModel.Homeless, ZombieModel.Dog },
        { ZombieModel.Homeless, ZombieModel.Homeless },
        { ZombieModel.Policeman, ZombieModel.Boomer },
        { ZombieModel.Venom, ZombieModel.Machinist },
        { ZombieModel.Scientist, ZombieModel.Toad },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void CreaturesOnTheWayToThePlayerKeepOutOfEachOther(ZombieModel front, ZombieModel rear)
    {
        // The rear pair is nearly four times as fast and starts 3 m or more behind, so it has to
        // catch up and find a way past.
        ZombieWalkingBase[] crowd =
        [
            (ZombieWalkingBase)Spawn(front, at: new Vector3(0, 0, 7), adjust: entry => entry.speed = 0.8f),
            (ZombieWalkingBase)Spawn(front, at: new Vector3(0.5f, 0, 9), adjust: entry => entry.speed = 0.8f),
            (ZombieWalkingBase)Spawn(rear, at: new Vector3(0.2f, 0, 12), adjust: entry => entry.speed = 3),
            (ZombieWalkingBase)Spawn(rear, at: new Vector3(-0.3f, 0, 14), adjust: entry => entry.speed = 3),
        ];

        string worst = "";
        float deepest = 0;
        for (int frame = 0; frame < 900; frame++)
        {
            Step();
            foreach (var (i, one) in crowd.Index())
            {
                // Starting after i compares each pair once and no creature with itself.
                foreach (ZombieWalkingBase other in crowd[(i + 1)..])
                {
                    float room = one.AGENT_RADIUS + other.AGENT_RADIUS;
                    // Radii of 0.4 each need 0.8; at 0.6 apart the overlap is 0.25, just allowed.
                    // Bodies clear of each other give a negative value, which never exceeds the
                    // starting 0.
                    float overlap = 1 - (Vector3.Distance(one.Node.Position.Flat(), other.Node.Position.Flat()) / room);
                    if (overlap > deepest && !one.isDead() && !other.isDead())
                    {
                        (deepest, worst) = (overlap, $"{Describe(one)} and {Describe(other)} after {frame} frames");
                    }
                }
            }
        }

        Assert.True(deepest <= MostOverlap, $"{deepest:P0} into each other: {worst}");
    }

    private static string Describe(ZombieBase zombie) =>
        $"{zombie.ZOMBIE_TYPE} at {zombie.Node.Position:0.00} ({zombie.stateManager?.currentState})";
}
