/*
 * Follows single creatures through a whole encounter, from the door to the death, as seen through
 * the viewer. Each entry of Encounters becomes a shot that lets the creature in and passes it to
 * Watch, which waits on the creature's own state before the attack and before the kill. Finale
 * instead kills a boss as soon as it is near and open to a hit, then watches what follows at even
 * intervals.
 */
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Each kind as the player meets it: coming in, drawing near, attacking and dying.</summary>
internal sealed class EncounterShots : IShotSet
{
    private static readonly (ZombieModel Kind, SceneID Scene, int Door)[] Encounters =
    [
        (ZombieModel.Homeless, SceneID.Hospital, 2), (ZombieModel.Machinist, SceneID.Biolab, 2),
        (ZombieModel.Policeman, SceneID.Prison, 4), (ZombieModel.Venom, SceneID.Slum, 3),
        (ZombieModel.Scientist, SceneID.Biolab, 0), (ZombieModel.Boomer, SceneID.Subway_Station, 0),
        (ZombieModel.CrawlCeiling, SceneID.Hospital, 0), (ZombieModel.Dog, SceneID.Slum, 0),
        (ZombieModel.Toad, SceneID.Subway_Station, 0), (ZombieModel.Desmodus, SceneID.Bridge, 0),
        (ZombieModel.Rocky, SceneID.Bridge, 0), (ZombieModel.Butcher, SceneID.City_Corner, 0),
        (ZombieModel.Troll, SceneID.Prison, 0),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Encounters.Select(encounter => new Shot($"encounter-{encounter.Kind}".ToLowerInvariant(), studio =>
        {
            Staging.EnterEmptyBattle(studio, encounter.Scene);
            Watch(studio, Staging.LetIn(encounter.Kind, encounter.Door));
        })),
        new("boss-finale", Finale),
    ];

    /// <summary>From the shot that kills a boss to the result.</summary>
    private static void Finale(Studio studio)
    {
        Staging.EnterEmptyBattle(studio, SceneID.Bridge);
        // Makes the boss the last one in the count, as its death is to lead on to the result.
        Gameplay.instance.currZombieAlive = 1;
        ZombieBase boss = Staging.LetIn(ZombieModel.Rocky, 0);
        studio.Step(1);
        // The killing hit waits for a boss within 10 units of the origin that is no longer
        // protected.
        studio.StepUntil(() => boss.Node.Position.Length() < 10 && !boss.isProtected());
        VRController.instance.viewer.LookAt(boss.bodyPart!.Node.Position);
        boss.BeHit(1_000_000, ZombiePart.Head, boss.getTopPosition(), boss.Node.Position, false, false);
        studio.Tiles(4, 3);
        for (int i = 1; i <= 12; i++)
        {
            studio.Step(1.25f);
            studio.Snap($"{i * 1.25f} s");
        }
    }

    private static void Watch(Studio studio, ZombieBase zombie)
    {
        // The viewer is turned after the time has passed, and one further step lets the turn take
        // effect before the picture. A creature that is despawned or shrunk to a tenth is no
        // longer followed, and the viewer keeps its last direction.
        void Snap(float after, string caption)
        {
            studio.Step(after);
            if (!zombie.isDespawned && zombie.Node.LocalScale.X > 0.1f)
            {
                VRController.instance.viewer.LookAt(zombie.bodyPart!.Node.Position);
            }

            studio.Step();
            studio.Snap(caption);
        }

        // Also true once the creature is dead, so the wait does not hang on an attack that can no
        // longer come.
        bool IsAttacking() => zombie.isDeadAlready
            || zombie.stateManager?.currentState is ZombieState.Attack or ZombieState.Throw;

        studio.Tiles(3, 3);
        Snap(0.9f, "enters");
        Snap(2.5f, "comes on");
        studio.StepUntil(IsAttacking);
        Snap(0.45f, "attacks");
        Snap(0.7f, "");
        Snap(0.6f, "");
        studio.StepUntil(() => !zombie.isProtected());
        // It may have died during the attack, in which case the deaths below are shown without
        // another hit.
        if (!zombie.isDead())
        {
            zombie.BeHit(1_000_000, ZombiePart.Head, zombie.getTopPosition(), zombie.Node.Position, false, false);
        }

        bool isBoss = RSystem.instance.boss == zombie;
        Snap(0.5f, "dies");
        // A boss is followed for about 7.2 seconds after the hit, the others for about 2.6.
        Snap(isBoss ? 4.2f : 0.9f, "");
        Snap(isBoss ? 1.8f : 0.95f, "");
        Snap(isBoss ? 0.7f : 0.25f, "");
    }
}
