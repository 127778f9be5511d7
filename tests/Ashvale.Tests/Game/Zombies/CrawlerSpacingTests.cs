using RProject;

namespace Ashvale.Tests;

public class CrawlerSpacingTests : ZombieTest
{
    /// <summary>How near its spacing two crawlers must come apart to count as queueing.</summary>
    private const float Apart = 0.95f;

    /// <summary>How near two may come, against their spacing.</summary>
    private const float Nearest = 0.8f;

    private static readonly float[] Speeds = [1.2f, 3f, 1.8f, 2.6f, 1.5f, 3.2f];

    /// <summary>
    /// A crowd let in together, the faster behind the slower, from every door, so that some meet on one route and
    /// others where two routes come together: no two that are out on the ceiling come within their spacing, neither
    /// as they set off from one start nor as they close up at the end.
    /// </summary>
    [Theory]
    [InlineData(SceneID.Hospital)]
    [InlineData(SceneID.Prison)]
    public void CeilingCrawlersKeepTheirSpacingWhereverTheyMeet(SceneID scene)
    {
        EnterScene(scene);
        Game.player.curHP = int.MaxValue;
        foreach ((int index, float speed) in Speeds.Index())
        {
            ZombieTraveler traveller = Traveller(ZombieModel.CrawlCeiling, Health);
            (traveller.spawnPoint, traveller.speed) = (index % Battle.spawnPoints.Count, speed);
            Battle.spawnPoints[traveller.spawnPoint].zombies.Add(new ZombieSpawned { zombieConfig = traveller });
        }

        List<ZombieBase> crawlers = [];
        HashSet<(int, int)> apart = [];
        List<string> faults = [];
        for (int frame = 0; frame < 30 * 60 && faults.Count == 0; frame++)
        {
            Step();
            foreach (ZombieBase zombie in Battle.zombies)
            {
                if (zombie.ZOMBIE_TYPE == ZombieModel.CrawlCeiling && !crawlers.Contains(zombie))
                {
                    crawlers.Add(zombie);
                }
            }

            foreach (var (a, b) in Pairs(crawlers))
            {
                float gap = Vector3.Distance(a.Node.Position, b.Node.Position);
                float spacing = Math.Min(Spacing(a), Spacing(b));
                if (gap >= spacing * Apart)
                {
                    apart.Add((a.uuid, b.uuid));
                }
                else if (gap < spacing * Nearest)
                {
                    faults.Add($"two came to {gap:0.00} m at {a.Node.Position:0.0} after {frame / 60f:0.0} s");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Equal(Speeds.Length, crawlers.Count);
        Assert.All(crawlers, crawler => Assert.True(crawler.isStartedAction, "a crawler never set off"));
        string together = string.Join("; ", Pairs(crawlers)
            .Where(pair => !apart.Contains((pair.Item1.uuid, pair.Item2.uuid)))
            .Select(pair => $"{pair.Item1.Node.Position:0.0} and {pair.Item2.Node.Position:0.0}"));
        Assert.True(together.Length == 0, "some never came apart: " + together);
    }

    private static IEnumerable<(ZombieBase, ZombieBase)> Pairs(List<ZombieBase> crawlers) =>
        crawlers.SelectMany((a, i) => crawlers.Skip(i + 1).Select(b => (a, b)))
            .Where(pair => IsOut(pair.a) && IsOut(pair.b));

    private static bool IsOut(ZombieBase crawler) =>
        crawler.isStartedAction && crawler.stateManager?.currentState != ZombieState.Dead;

    private static float Spacing(ZombieBase crawler) => crawler.zombieInfo.zombieConfig.size * 1.65f;
}
