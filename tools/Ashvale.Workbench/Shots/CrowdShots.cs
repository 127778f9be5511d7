using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Several creatures on the way in at once: whether they keep apart, and hold on to what carries them.</summary>
internal sealed class CrowdShots : IShotSet
{
    private static readonly Vector3 Eye = new(0, 2, 0);

    public IEnumerable<Shot> Shots =>
    [
        new("crowd-prison-crawlers", studio => Watch(studio, SceneID.Prison, [.. Enumerable.Repeat(
            (ZombieModel.CrawlCeiling, 1), 5), (ZombieModel.CrawlCeiling, 0), (ZombieModel.CrawlCeiling, 0)])),
        new("crowd-toad-walker", studio => Watch(studio, SceneID.Subway_Station, [
            (ZombieModel.Homeless, 0), (ZombieModel.Toad, 0), (ZombieModel.Homeless, 0), (ZombieModel.Toad, 0),
            (ZombieModel.Machinist, 0), (ZombieModel.Dog, 0)])),
        new("crowd-walkers", studio => Watch(studio, SceneID.Hospital, [
            (ZombieModel.Homeless, 0), (ZombieModel.Homeless, 0), (ZombieModel.Policeman, 0),
            (ZombieModel.Machinist, 0), (ZombieModel.Homeless, 0), (ZombieModel.Venom, 0)])),
    ];

    /// <summary>Lets the cast in one after another from their doors, and looks at the middle of the crowd.</summary>
    private static void Watch(Studio studio, SceneID scene, (ZombieModel Kind, int Door)[] cast)
    {
        Staging.EnterEmptyBattle(studio, scene);
        Gameplay.instance.currZombieAlive = cast.Length + 1;
        List<ZombieBase> crowd = [];
        foreach (var (kind, door) in cast)
        {
            crowd.Add(Staging.LetIn(kind, door, withShield: false));
            studio.Step(0.6f);
        }

        studio.Tiles(3, 2);
        for (int i = 0; i < 6; i++)
        {
            studio.Step(i == 0 ? 1 : 1.5f);
            Vector3 middle = Vector3.Zero;
            int count = 0;
            foreach (ZombieBase zombie in crowd.Where(zombie => !zombie.isDespawned))
            {
                (middle, count) = (middle + (zombie.bodyPart?.Node.Position ?? zombie.Node.Position), count + 1);
            }

            if (count > 0)
            {
                studio.Look(Eye, middle / count, 70);
            }

            studio.Snap($"{i * 1.5f + 1:0.0} s");
        }
    }
}
