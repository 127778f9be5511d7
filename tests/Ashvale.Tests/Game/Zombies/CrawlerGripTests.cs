/*
 * Sends one ceiling crawler from each spawn point of a map to its attack and measures, every ten
 * steps, how far its hands and feet hang below the scenery. The first loose grip ends the search
 * along that route and is reported with its door, place and gap.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Tests;

public class CrawlerGripTests : ZombieTest
{
    /// <summary>How far below what it hangs from the wrist of its nearer hand, and the nearer ankle, may be.</summary>
    private const float Reach = 0.4f;

    [Theory]
    [InlineData(SceneID.Hospital)]
    [InlineData(SceneID.Prison)]
    public void ACeilingCrawlerHoldsOnWithAHandAndAFootAllTheWay(SceneID scene)
    {
        Game.PlayMap(City.Missions.First(mission => mission.Site.Scene == scene).Id);
        AwaitRange();
        HoldBattleOpen();
        List<string> loose = [];
        foreach (int door in Enumerable.Range(0, Battle.zombieSpawnPoints.Length))
        {
            ZombieBase crawler = LetIn(ZombieModel.CrawlCeiling, door);
            Node[] hands = [.. new[] { Side.Left, Side.Right }.Select(side => Limb(crawler, Biped.Hand(side)))];
            Node[] feet = [.. new[] { Side.Left, Side.Right }.Select(side => Limb(crawler, Biped.Foot(side)))];
            while (crawler.stateManager!.currentState != ZombieState.Attack && loose.Count == 0)
            {
                Step(10);
                // The nearer hand and the nearer foot must both hold: hands at 0.1 and 0.9 with
                // feet at 0.3 and 0.5 give 0.3, which passes.
                float gap = MathF.Max(hands.Min(GapAbove), feet.Min(GapAbove));
                if (gap > Reach && crawler.stateManager.currentState == ZombieState.Move)
                {
                    loose.Add($"from door {door} at {crawler.Node.Position:0.0}, {gap:0.00} m below");
                }
            }

            crawler.Despawn();
            Battle.zombies.Remove(crawler);
        }

        Assert.True(loose.Count == 0, "Hanging in the air " + string.Join("; ", loose));
    }

    private static Node Limb(ZombieBase crawler, string bone) => crawler.Node.FindDescendant(bone)!;

    /// <summary>
    /// With no scenery within 2 m it returns 2, which is above Reach and so counts as loose.
    /// </summary>
    private static float GapAbove(Node limb) =>
        Physics.Raycast(new Ray(limb.Position, Vector3.Up), out RayHit hit, 2, RUtil.SceneryMask) ? hit.Distance : 2;
}
