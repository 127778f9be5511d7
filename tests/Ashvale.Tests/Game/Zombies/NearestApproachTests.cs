using Ashvale.Content.Campaign;
using Ashvale.Content.Scenes;
using RProject;

namespace Ashvale.Tests;

public class NearestApproachTests : ZombieTest
{
    /// <summary>An arm's length: no body comes nearer the eye, but a leap or a flying strike as it lands.</summary>
    private const float Limit = 1;

    private const float LeapLimit = 0.6f;

    /// <summary>
    /// No body nor limb comes nearer the box of any part of the drawn gun and hands than this: neither its hit volumes,
    /// nor the posed vertices of its meshes, which a boss's gear or a boomer's girth carry beyond them.
    /// </summary>
    private const float GunLimit = 0.35f;

    /// <summary>Points along each side of a part's box, at which the nearest body is measured.</summary>
    private const int GunPoints = 3;

    private const int Strikes = 2;

    private const int BossRounds = 6;

    public static TheoryData<SceneID, bool> Scenes
    {
        get
        {
            var scenes = new TheoryData<SceneID, bool>();
            foreach (BattleScene scene in BattleScene.All)
            {
                scenes.Add(scene.Site.Scene, false);
                scenes.Add(scene.Site.Scene, true);
            }

            return scenes;
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void NoKindComesNearerTheEyeThanArmsLengthNorIntoTheGunWhileStrikingBeingHitOrDying(
        SceneID scene, bool headset)
    {
        Application.Options = new LaunchOptions(Headset: headset);
        EnterScene(scene);
        List<string> faults = [];
        foreach (var (index, horde) in SortsIn(scene).Index())
        {
            var approach = new Approach(horde.Kind);
            ZombieBase zombie = LetIn(horde.Kind, index % Battle.zombieSpawnPoints.Length, entry =>
            {
                (entry.size, entry.fat, entry.speed) = (horde.Size / 100, horde.Girth / 100, horde.Speed);
                entry.shield = horde.Shield;
                entry.hp = IsBoss(horde.Kind) ? 50_000_000 : Health;
            });
            if (!Fight(zombie, approach))
            {
                faults.Add($"{scene}: a {horde.Kind} never landed a blow");
            }

            faults.AddRange(approach.Faults(scene));
            zombie.Despawn();
            OBThrowByZombie.ClearTweener();
            Battle.zombies.Remove(zombie);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each kind that the campaign sends here or could, at its fastest, and again with a shield; the boss last, since
    /// his death ends the battle.
    /// </summary>
    private static IEnumerable<Horde> SortsIn(SceneID scene)
    {
        Horde[] sent = [.. City.Missions.SelectMany(mission => mission.Hordes.Prepend(mission.Sends)
            .Where(horde => mission.Site.Scene == scene || !IsBoss(horde.Kind)))];
        bool hasCeiling = CrawlRouteManager.instance.routes.Length > 0;
        return sent.Where(horde => horde.Kind != ZombieModel.CrawlCeiling || hasCeiling)
            .GroupBy(horde => (horde.Kind, Shielded: horde.Shield > 0))
            .Select(sort => sort.MaxBy(horde => horde.Speed)!)
            .OrderBy(horde => IsBoss(horde.Kind));
    }

    private static bool IsBoss(ZombieModel kind) =>
        kind is ZombieModel.Rocky or ZombieModel.Butcher or ZombieModel.Troll;

    /// <summary>Lets the zombie strike, hits it and kills it; false if no blow of its own landed.</summary>
    private bool Fight(ZombieBase zombie, Approach approach)
    {
        bool isBoss = IsBoss(zombie.ZOMBIE_TYPE);
        int hitsBefore = Battle.CountPlayerBehit;
        for (int strike = 0; strike < (isBoss ? BossRounds : Strikes); strike++)
        {
            int before = Battle.CountPlayerBehit;
            Watch(zombie, approach, () => Battle.CountPlayerBehit > before, 60);
            if (isBoss)
            {
                // Only a break of his armour makes a boss reel, and two of them send the Butcher in.
                BossArmor armour = (zombie as ZombieWalkingBoss)?.Armor ?? ((ZombieTroll)zombie).Armor;
                Watch(zombie, approach, () => armour.currentBossState == eBossState.HaveArmor, 60);
                Watch(zombie, approach, () => !zombie.isProtected(), 30);
                Shoot(zombie, ZombiePart.BodyUpper, zombie.armor * 5);
                Watch(zombie, approach, () => zombie.stateManager!.currentState == ZombieState.BeHit, 3);
            }
        }

        foreach (ZombiePart part in (ZombiePart[])[ZombiePart.BodyUpper, ZombiePart.LeftLegBelow, ZombiePart.Head])
        {
            Watch(zombie, approach, () => !zombie.isProtected(), 30);
            Shoot(zombie, part, isBoss ? 0 : 1);
            Watch(zombie, approach, () => false, 0.6f);
        }

        (zombie.curTotalHP, zombie.curHeadHP) = (1, 1);
        for (int shot = 0; shot < 10 && !zombie.isDeadAlready; shot++)
        {
            Watch(zombie, approach, () => !zombie.isProtected(), 30);
            Shoot(zombie, zombie.uuid % 2 == 0 ? ZombiePart.Head : ZombiePart.BodyUpper, Lethal);
            Watch(zombie, approach, () => false, 1);
        }

        bool landed = Battle.CountPlayerBehit > hitsBefore;
        Watch(zombie, approach, () => zombie.isDespawned, 12);
        return landed;
    }

    /// <summary>Steps until the condition holds or the time is up, noting the nearest approach; true if held.</summary>
    private static bool Watch(ZombieBase zombie, Approach approach, Func<bool> done, float seconds)
    {
        for (float time = 0; time < seconds && !zombie.isDespawned; time += FrameTime)
        {
            if (done())
            {
                return true;
            }

            // The player keeps the gun on it, as in play, and so swings the gun into its reach.
            Node viewer = VRController.instance.viewer;
            if (zombie.bodyPart.Exists())
            {
                viewer.LookAt(zombie.bodyPart.Node.Position);
            }

            Step();
            approach.Note(zombie, viewer.Position, Game.player.gun);
        }

        return done();
    }

    /// <summary>Where the vertices of a mesh stand in the world as it is drawn now, posed on its bones.</summary>
    private static IEnumerable<Vector3> Posed(MeshRenderer renderer)
    {
        MeshData data = renderer.Mesh!.Data;
        Matrix4x4 node = renderer.Node.LocalToWorld;
        Node?[] bones = (renderer as SkinnedMeshRenderer)?.Bones ?? [];
        if (data.BoneWeights.Length != data.Positions.Length || bones.Length == 0)
        {
            foreach (Vector3 position in data.Positions)
            {
                yield return Vector3.Transform(position, node);
            }

            yield break;
        }

        Matrix4x4[] poses = [.. data.BindPoses.Select((bind, i) =>
            i < bones.Length && bones[i].Exists() ? bind * bones[i]!.LocalToWorld : node)];
        for (int i = 0; i < data.Positions.Length; i++)
        {
            Vector3 position = data.Positions[i];
            BoneWeight weight = data.BoneWeights[i];
            yield return (Vector3.Transform(position, poses[weight.B0]) * weight.Weights.X)
                + (Vector3.Transform(position, poses[weight.B1]) * weight.Weights.Y)
                + (Vector3.Transform(position, poses[weight.B2]) * weight.Weights.Z)
                + (Vector3.Transform(position, poses[weight.B3]) * weight.Weights.W);
        }
    }

    /// <summary>The nearest that one zombie came, measured against what its state allows.</summary>
    private sealed class Approach(ZombieModel kind)
    {
        private readonly bool leaps = kind is ZombieModel.Dog or ZombieModel.Desmodus;
        private (float Margin, float Gap, ZombieState? When) worst = (float.PositiveInfinity, 0, null);
        private (float Gap, ZombieState? When) nearestGun = (float.PositiveInfinity, null);
        private (float Gap, ZombieState? When, string Part) nearestDrawn = (float.PositiveInfinity, null, "");

        public void Note(ZombieBase zombie, Vector3 eye, GunController gun)
        {
            ZombieState? state = zombie.stateManager?.currentState;
            float gap = zombie.BodyDistanceFrom(eye);
            float margin = gap - (leaps && state == ZombieState.Attack ? LeapLimit : Limit);
            if (margin < worst.Margin)
            {
                worst = (margin, gap, state);
            }

            // Only a leap may come at the gun, which stands in front of the eye.
            if (leaps && state == ZombieState.Attack)
            {
                return;
            }

            NoteDrawn(zombie, gun, state);
            foreach (MeshRenderer part in gun.handModel.GetAllInChildren<MeshRenderer>())
            {
                Bounds box = part.Bounds;
                for (int point = 0; point < GunPoints * GunPoints * GunPoints; point++)
                {
                    int across = point % GunPoints;
                    var at = new Vector3(across, point / GunPoints % GunPoints, point / GunPoints / GunPoints);
                    float toGun = zombie.BodyDistanceFrom(box.Min + (box.Size * at / (GunPoints - 1)));
                    if (toGun < nearestGun.Gap)
                    {
                        nearestGun = (toGun, state);
                    }
                }
            }
        }

        private void NoteDrawn(ZombieBase zombie, GunController gun, ZombieState? state)
        {
            Bounds[] boxes = [.. gun.handModel.GetAllInChildren<MeshRenderer>()
                .Where(part => part.Enabled && part.Mesh is not null)
                .Select(part => Posed(part).Aggregate(Bounds.Empty, (box, at) => box.Including(at)))];
            foreach (MeshRenderer body in zombie.Node.GetAllInChildren<MeshRenderer>())
            {
                if (!body.Enabled || body.Mesh is null
                    || boxes.All(box => Gap(body.Bounds, box) > Math.Min(nearestDrawn.Gap, 1)))
                {
                    continue;
                }

                foreach (Vector3 at in Posed(body))
                {
                    foreach (Bounds box in boxes)
                    {
                        float gap = Vector3.Distance(box.ClosestPoint(at), at);
                        if (gap < nearestDrawn.Gap)
                        {
                            nearestDrawn = (gap, state, body.Node.Name);
                        }
                    }
                }
            }
        }

        private static float Gap(Bounds a, Bounds b) =>
            Vector3.Max(Vector3.Zero, Vector3.Max(a.Min - b.Max, b.Min - a.Max)).Length();

        public IEnumerable<string> Faults(SceneID scene)
        {
            if (worst.Margin < 0)
            {
                yield return $"{scene}: a {kind} came to {worst.Gap:0.00} m of the eye in {worst.When}";
            }

            if (nearestGun.Gap < GunLimit)
            {
                yield return $"{scene}: a {kind} came to {nearestGun.Gap:0.00} m of the gun in {nearestGun.When}";
            }

            if (nearestDrawn.Gap < GunLimit)
            {
                yield return $"{scene}: the drawn {nearestDrawn.Part} of a {kind} came to {nearestDrawn.Gap:0.00} m"
                    + $" of the drawn gun in {nearestDrawn.When}";
            }
        }
    }
}
