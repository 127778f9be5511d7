/*
 * Plays real battle scenes and checks that zombies get close enough to hit the player without
 * being hidden by scenery. Both tests enter a scene, let a zombie in through a door index and step
 * the game until the player is hit. IsInView then judges the position by casting rays from the
 * eye. The first test gathers its failures across doors and kinds, while the second asserts in
 * each round of a boss fight.
 */
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Tests;

public class SceneApproachTests : ZombieTest
{
    public static TheoryData<SceneID> Scenes => [.. BattleScene.All.Select(scene => scene.Site.Scene)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void FromEveryDoorZombiesReachThePlayerAndStrikeInPlainView(SceneID scene)
    {
        EnterScene(scene);
        List<ZombieModel> kinds =
        [
            ZombieModel.Homeless, ZombieModel.Policeman, ZombieModel.Dog, ZombieModel.Venom, ZombieModel.Scientist,
            ZombieModel.Toad, ZombieModel.Desmodus,
        ];
        if (CrawlRouteManager.instance.routes.Length > 0)
        {
            kinds.Add(ZombieModel.CrawlCeiling);
        }

        List<string> hidden = [];
        foreach (var (door, kind) in Battle.zombieSpawnPoints.Index()
            .SelectMany(_ => kinds, (at, kind) => (at.Index, kind)))
        {
            ZombieBase zombie = LetIn(kind, door, entry => entry.shield = kind == ZombieModel.Policeman ? 100 : 0);
            StepUntilPlayerIsHit(60, $"the {kind} from door {door}");
            // A zombie that is already gone when the player is hit has no place left to judge, so
            // it is skipped.
            if (!zombie.isDespawned && !IsInView(zombie))
            {
                hidden.Add($"{kind} from door {door} at {zombie.Node.Position}");
            }

            // Leftovers must go before the next pair starts, since an old zombie or its throw
            // could land the hit that the next wait looks for.
            zombie.Despawn();
            OBThrowByZombie.ClearTweener();
            Battle.zombies.Remove(zombie);
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    [Theory]
    [InlineData(SceneID.Bridge, ZombieModel.Rocky)]
    [InlineData(SceneID.Slum, ZombieModel.Rocky)]
    [InlineData(SceneID.City_Corner, ZombieModel.Butcher)]
    [InlineData(SceneID.Prison, ZombieModel.Troll)]
    public void ABossKeepsFightingInPlainViewHoweverOftenItsArmourBreaks(SceneID scene, ZombieModel kind)
    {
        EnterScene(scene);
        ZombieBase boss = LetIn(kind, 0, entry => entry.hp = 0);
        // The armour hangs on two types with no shared accessor here, so a boss that is neither
        // fails on the cast.
        BossArmor armour = (boss as ZombieWalkingBoss)?.Armor ?? ((ZombieTroll)boss).Armor;
        for (int round = 0; round < 14; round++)
        {
            StepUntil(() => armour.currentBossState == eBossState.HaveArmor, 90, "fresh armour");
            StepUntilPlayerIsHit(60, $"a hit in round {round}");
            Step(Dice.Range(0, 120));
            StepUntil(() => !boss.isProtected(), 30, "an opening");
            Assert.True(IsInView(boss), $"Hidden at {boss.Node.Position}.");
            Shoot(boss, ZombiePart.BodyUpper, boss.armor * 5);
            StepUntilIn(boss, ZombieState.BeHit, 3);
        }
    }

    /// <summary>
    /// One clear line, to head or body, is enough. The ray stops at the part's own distance, so
    /// scenery behind the zombie does not count.
    /// </summary>
    private static bool IsInView(ZombieBase zombie) => new[] { zombie.headPart, zombie.bodyPart }.Any(part =>
        !Physics.Raycast(
            new Ray(Eye, CentreOf(part) - Eye), out _, Vector3.Distance(Eye, CentreOf(part)), RUtil.SceneryMask));
}
