/*
 * Brings several creatures into an emptied battle scene and photographs how they share the space.
 * Watch serves the crowd shots and Grip follows a single crawler, while the toad shot is staged
 * inline because its walker needs a head start and a speed of its own. Each path goes the same
 * way: Staging empties the scene and lets creatures in, the studio steps the game on, and the
 * camera is aimed anew before a picture because the subjects keep moving.
 */
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Creatures on the way in together: whether they keep apart, and hold on to what they hang from.</summary>
internal sealed class CrowdShots : IShotSet
{
    private static readonly Vector3 Eye = new(0, 2, 0);

    public IEnumerable<Shot> Shots =>
    [
        new("crowd-prison-crawlers", studio => Watch(studio, SceneID.Prison, [.. Enumerable.Repeat(
            (ZombieModel.CrawlCeiling, 1), 5), (ZombieModel.CrawlCeiling, 0), (ZombieModel.CrawlCeiling, 0)])),
        new("crowd-prison-grip", studio => Grip(studio, SceneID.Prison, 1)),
        new("crowd-hospital-grip", studio => Grip(studio, SceneID.Hospital, 0)),
        new("crowd-toad-walker", studio => Watch(studio, SceneID.Subway_Station, [
            (ZombieModel.Homeless, 0), (ZombieModel.Toad, 0), (ZombieModel.Homeless, 0), (ZombieModel.Toad, 0),
            (ZombieModel.Machinist, 0), (ZombieModel.Dog, 0)])),
        new("crowd-toad-overtakes", studio =>
        {
            Staging.EnterEmptyBattle(studio, SceneID.Subway_Station);
            // Slowed to 0.5 and given 2.5 seconds alone, so that the faster toad comes up from
            // behind while the pictures are taken.
            ZombieBase walker = Staging.LetIn(ZombieModel.Homeless, 0, speed: 0.5f);
            studio.Step(2.5f);
            Staging.LetIn(ZombieModel.Toad, 0, speed: 3);
            studio.Tiles(3, 2);
            for (int i = 0; i < 6; i++)
            {
                // The captions add up these steps, counted from the toad's entry: 1.20 s, 1.45 s
                // and so on to 2.45 s.
                studio.Step(i == 0 ? 1.2f : 0.25f);
                Vector3 at = walker.Node.Position;
                studio.Look(at + new Vector3(0.3f, 6, 0.3f), at, 40);
                studio.Snap($"{(i * 0.25f) + 1.2f:0.00} s");
            }
        }),
        new("crowd-walkers", studio => Watch(studio, SceneID.Hospital, [
            (ZombieModel.Homeless, 0), (ZombieModel.Homeless, 0), (ZombieModel.Policeman, 0),
            (ZombieModel.Machinist, 0), (ZombieModel.Homeless, 0), (ZombieModel.Venom, 0)])),
    ];

    /// <summary>A crawler from the side as it creeps: whether its hands and feet meet what it hangs from.</summary>
    private static void Grip(Studio studio, SceneID scene, int door)
    {
        Staging.EnterEmptyBattle(studio, scene);
        ZombieBase crawler = Staging.LetIn(ZombieModel.CrawlCeiling, door);
        studio.Tiles(3, 1);
        foreach (float after in (float[])[4, 1.5f, 1.5f])
        {
            studio.Step(after);
            Vector3 at = crawler.Node.Position;
            // Seen from beside and slightly below, and aimed 0.3 under the crawler's origin, so
            // the contact with the surface above stays in view.
            studio.Look(at + new Vector3(-3.5f, -0.4f, -1), at + (Vector3.Down * 0.3f), 60);
            studio.Snap($"{at.Y:0.00} m");
        }
    }

    /// <summary>Lets the cast in one after another from their doors, and looks at the middle of the crowd.</summary>
    private static void Watch(Studio studio, SceneID scene, (ZombieModel Kind, int Door)[] cast)
    {
        Staging.EnterEmptyBattle(studio, scene);
        // One more than the cast, so the count would still stand at one if the whole cast were
        // taken off it.
        Gameplay.instance.currZombieAlive = cast.Length + 1;
        List<ZombieBase> crowd = [];
        foreach (var (kind, door) in cast)
        {
            crowd.Add(Staging.LetIn(kind, door, withShield: false));
            // Entries are spaced out: with seven in the cast, the first has had 4.2 seconds when
            // the pictures begin and the last 0.6.
            studio.Step(0.6f);
        }

        studio.Tiles(3, 2);
        for (int i = 0; i < 6; i++)
        {
            studio.Step(i == 0 ? 1 : 1.5f);
            Vector3 middle = Vector3.Zero;
            int count = 0;
            // Despawned creatures would drag the middle towards where they were left, so only
            // those still present are averaged.
            foreach (ZombieBase zombie in crowd.Where(zombie => !zombie.isDespawned))
            {
                (middle, count) = (middle + (zombie.bodyPart?.Node.Position ?? zombie.Node.Position), count + 1);
            }

            // With nobody left there is nothing to divide by, and the camera keeps its last aim.
            if (count > 0)
            {
                studio.Look(Eye, middle / count, 70);
            }

            studio.Snap($"{i * 1.5f + 1:0.0} s");
        }
    }
}
