using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>A close attacker's strike at the player, who looks level at it, as the blow lands.</summary>
internal sealed class StrikeShots : IShotSet
{
    private static readonly (ZombieModel Kind, SceneID Scene, int Door)[] Strikers =
    [
        (ZombieModel.Homeless, SceneID.Hospital, 0), (ZombieModel.Policeman, SceneID.Prison, 0),
        (ZombieModel.Machinist, SceneID.Biolab, 0), (ZombieModel.Dog, SceneID.Slum, 0),
        (ZombieModel.Desmodus, SceneID.Bridge, 0), (ZombieModel.CrawlCeiling, SceneID.Hospital, 0),
        (ZombieModel.Rocky, SceneID.Bridge, 0), (ZombieModel.Troll, SceneID.Prison, 0),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Strikers.Select(striker => new Shot($"strike-{striker.Kind}".ToLowerInvariant(), studio =>
        {
            Staging.EnterEmptyBattle(studio, striker.Scene);
            Watch(studio, LetIn(striker.Kind, striker.Door));
        })),
    ];

    /// <summary>As a battle sends it: a boss at its own size, any other larger than life.</summary>
    // Strikers live through every blow, and a boss stands at his own size.
    private static ZombieBase LetIn(ZombieModel kind, int door)
    {
        bool isBoss = kind is ZombieModel.Rocky or ZombieModel.Troll or ZombieModel.Butcher;
        return Staging.LetIn(kind, door, withShield: false, hp: 1_000_000, size: isBoss ? 1 : 1.2f, withHat: false);
    }

    private static void Watch(Studio studio, ZombieBase zombie)
    {
        void Snap(float after, string caption)
        {
            studio.Step(after);
            Vector3 eye = VRController.instance.viewer.Position;
            VRController.instance.viewer.LookAt(zombie.Node.Position with { Y = eye.Y });
            studio.Step();
            studio.Snap(caption);
        }

        studio.Tiles(3);
        studio.StepUntil(() => zombie.stateManager?.currentState == ZombieState.Attack, 90);
        Snap(0.1f, "winds up");
        Snap(0.35f, "strikes");
        Snap(0.3f, "");
    }
}
